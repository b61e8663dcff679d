/*
 * Checks the built atlases of each texture pack against the block table and against the pictures
 * that the pack's painter draws. The tests walk Rows, find the tiles a block uses through TilesOf
 * or TexturePosition, and cut them out with Cut. Coverage then tells whether a tile is painted,
 * and AssertShows whether it holds the right picture.
 */
using Voxmire.Content;
using static Voxmire.CTexturePackManager;

namespace Voxmire.Tests;

public class TexturePackTests
{
    private static readonly EDirection[] Faces =
        [EDirection.Up, EDirection.Down, EDirection.Front, EDirection.Back, EDirection.Left, EDirection.Right];

    public static TheoryData<ETexturePack> Packs => [.. Enum.GetValues<ETexturePack>().Except([ETexturePack.None])];

    private static IEnumerable<KeyValuePair<EBlockType, CBlockDataBase>> Rows =>
        CConfigBlocks.Rows.Where(row => row.Value is not CEmptyBlockData);

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_face_has_a_tile_and_a_block_that_hides_its_neighbours_has_no_holes(ETexturePack pack)
    {
        using var host = new TestHost();
        Texture atlas = Texture.Require($"TexturePacks/{pack}/AtlasBlocks");

        foreach (var (type, row) in Rows)
        {
            // A full block without empty spaces hides what is behind it, so a single clear pixel
            // would be a hole; other blocks need just over 5% painted.
            bool fillsCell = row is CFullBlockData { hasEmptySpaces: false };
            foreach (Vector2 tile in TilesOf(row))
            {
                float covered = Coverage(Cut(atlas, tile));
                Assert.True(fillsCell ? covered == 1f : covered > 0.05f, $"Tile {tile} of {type} is {covered:P0} painted.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_face_of_every_row_shows_the_picture_painted_for_that_block(ETexturePack pack)
    {
        using var host = new TestHost();
        Texture atlas = Texture.Require($"TexturePacks/{pack}/AtlasBlocks");
        // Single throws if a pack in the enum has no painter here, so a new pack must be added to
        // this list too.
        Pack painter = new Pack[] { new NormalPack(), new RealisticPack(), new SavannaPack() }.Single(each => each.Name == $"{pack}");
        var sprites = new ItemSprites(painter);
        var modelTiles = BlockAtlas.ModelTiles(painter).ToDictionary(each => each.Tile.ToVector2(), each => each.Picture.ToCanvas());

        foreach (var (type, row) in Rows)
        {
            // There are three sources of pictures: models look theirs up by tile, billboards use
            // the item's sprite, and the rest are painted face by face.
            if (row is CObjectBlockData)
            {
                foreach (Vector2 tile in TilesOf(row))
                {
                    Assert.True(modelTiles.TryGetValue(tile, out Canvas? picture), $"Nothing paints tile {tile} of the {type} model.");
                    AssertShows(atlas, tile, picture, $"the {type} model");
                }
            }
            else if (row is C1BillboardBlockData)
            {
                AssertShows(atlas, row.texRect.Min / CConfigBlocks.C_TILE_SIZE, sprites.Draw(type)!, $"{type}");
            }
            else
            {
                foreach (EDirection face in Faces)
                {
                    Canvas picture = BlockAtlas.Face(painter, type, face).ToCanvas();
                    AssertShows(atlas, row.TexturePosition(face).ToVector2(), picture, $"the {face} of {type}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_row_has_an_icon_unlike_any_other(ETexturePack pack)
    {
        Texture atlas = Texture.Require($"TexturePacks/{pack}/AtlasIcons");
        var seen = new List<(EBlockType Type, Pixel[] Icon)>();

        // Rows that share one icon rectangle count once, or they would be reported as looking like
        // each other. The comparison is between different places in the atlas.
        foreach (var (type, row) in Rows.DistinctBy(row => row.Value.spriteRect))
        {
            Pixel[] icon = Cut(atlas, row.spriteRect.Min / CConfigBlocks.C_TILE_SIZE);
            Assert.True(Coverage(icon) > 0.05f, $"{type} has no icon.");
            Assert.All(seen, other => Assert.False(icon.SequenceEqual(other.Icon), $"{type} looks like {other.Type}."));
            seen.Add((type, icon));
        }
    }

    /// <summary>
    /// A model's tiles come from its meshes, each moved by its own UV offset; other blocks name a
    /// tile for each face. Distinct avoids checking a shared tile twice.
    /// </summary>
    private static IEnumerable<Vector2> TilesOf(CBlockDataBase row) => row is CObjectBlockData model
        ? model.modelComponent!.meshHolders.SelectMany((mesh, i) => TilesOf(mesh, model.GetUVOffset(i))).Distinct()
        : Faces.Select(row.TexturePosition).Select(tile => new Vector2(tile.x, tile.y)).Distinct();

    /// <summary>
    /// Takes the middle of each triangle, because its corners may lie on the border between tiles.
    /// Corners at (3, 2), (4, 2) and (4, 3), counted in tiles, have their middle at (3.67, 2.33),
    /// which truncates to tile (3, 2).
    /// </summary>
    private static IEnumerable<Vector2> TilesOf(Mesh mesh, Vector2 offset) => mesh.Indices.ToArray().Chunk(3)
        .Select(corners => (mesh.Uvs[corners[0]] + mesh.Uvs[corners[1]] + mesh.Uvs[corners[2]]) / 3f + offset)
        .Select(middle => Vector2.Truncate(middle / CConfigBlocks.C_TILE_SIZE));

    private static Pixel[] Cut(Texture atlas, Vector2 tile)
    {
        // The tile size is a fraction of the atlas, so this gives the pixels along one tile's side
        // at any atlas resolution.
        int size = (int)(atlas.Width * CConfigBlocks.C_TILE_SIZE);
        return atlas.Crop((int)tile.X * size, (int)tile.Y * size, size, size).Pixels.ToArray();
    }

    /// <summary>Transparent pixels may carry any colour; the rest may differ by the last bit that processors round differently.</summary>
    private static void AssertShows(Texture atlas, Vector2 tile, Canvas picture, string what)
    {
        Pixel[] shown = Cut(atlas, tile), painted = Png.Decode(picture.ToPng()).Pixels.ToArray();
        // A pixel counts as wrong if its largest channel difference, alpha included, is over 1:
        // 200 against 201 passes, 202 doesn't. Where the picture is clear, the atlas must be fully
        // clear too.
        int wrong = Enumerable.Range(0, shown.Length).Count(i => painted[i].A == 0
            ? shown[i].A != 0
            : Math.Max(Math.Max(Math.Abs(shown[i].R - painted[i].R), Math.Abs(shown[i].G - painted[i].G)),
                Math.Max(Math.Abs(shown[i].B - painted[i].B), Math.Abs(shown[i].A - painted[i].A))) > 1);
        Assert.True(wrong == 0, $"Tile {tile}, drawn on {what}, differs from its picture in {wrong} of {shown.Length} pixels.");
    }

    /// <summary>
    /// The share of pixels that aren't fully transparent, so a faint pixel counts as much as a
    /// solid one.
    /// </summary>
    private static float Coverage(Pixel[] pixels) => (float)pixels.Count(pixel => pixel.A > 0) / pixels.Length;
}
