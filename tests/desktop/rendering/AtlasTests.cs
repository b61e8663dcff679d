/*
 * Checks the smaller levels made from a tile atlas and the sorting of a box's faces by whether
 * their tile has holes, both on the two-coloured picture that Atlas paints.
 */
namespace Voxmire.Desktop.Tests;

public sealed class AtlasTests
{
    private const int Tiles = 2;

    [Theory]
    [InlineData(16, 4)]
    [InlineData(24, 3)]
    public void Smaller_levels_never_mix_tiles_or_take_colour_from_holes(int tileSize, int levels)
    {
        List<Texture> smaller = [.. TextureLevels.Below(Atlas(tileSize), Tiles)];

        Assert.Equal(levels, smaller.Count);
        // These are the pixels on both sides of the tile border. The right one is half holes,
        // hence alpha 128, yet its green stays 255.
        Assert.All(smaller, level => Assert.Equal(new Pixel(255, 0, 0), level[level.Width / 2 - 1, 0]));
        Assert.All(smaller, level => Assert.Equal(new Pixel(0, 255, 0, 128), level[level.Width / 2, 0]));
    }

    [Fact]
    public void Only_faces_on_a_tile_with_holes_are_cut_out_and_none_reads_past_its_tile()
    {
        Mesh mesh = new MeshBuilder()
            .Box(Vector3.Zero, Vector3.One, Color.White, face => new Rect(face.Y > 0f ? 0.5f : 0f, 0f, 0.5f, 0.5f))
            .Build();
        var packer = new MeshPacker();
        var groups = new MeshPacker.Group[MeshPacker.Groups];
        packer.Pack(mesh, new HoleMap(Atlas(4), Tiles), groups);

        // A face is two triangles, so 6 indices. Only the top face uses the right half, and its 6
        // stand at 8 instead of 1, seven groups on.
        Assert.Equal([6, 0, 6, 6, 6, 6, 0, 0, 6, 0, 0, 0, 0, 0], groups.Select(group => group.Count));
        Assert.DoesNotContain(packer.Vertices.ToArray(), vertex => vertex.Uv.X is 0f or 0.5f or 1f);
    }

    /// <summary>Red on the left; green, with every other column a black hole, on the right.</summary>
    private static Texture Atlas(int tileSize)
    {
        var atlas = new Texture(Tiles * tileSize, Tiles * tileSize);
        for (int i = 0; i < atlas.Pixels.Length; i++)
            atlas.Pixels[i] = i % atlas.Width < tileSize ? new Pixel(255, 0, 0) : i % 2 == 0 ? new Pixel(0, 255, 0) : default;
        return atlas;
    }
}
