namespace Voxmire.Desktop;

/// <summary>Makes the halved copies of a texture that are shown in the distance.</summary>
internal static class TextureLevels
{
    /// <summary>Each level below the full size, for as long as halving keeps the tiles apart.</summary>
    public static IEnumerable<Texture> Below(Texture texture, int tiles)
    {
        while (texture.Width % (2 * tiles) == 0 && texture.Height % (2 * tiles) == 0)
            yield return texture = Halve(texture);
    }

    private static Texture Halve(Texture large)
    {
        var small = new Texture(large.Width / 2, large.Height / 2);
        for (int y = 0; y < small.Height; y++)
        {
            Span<Pixel> row = small.Row(y);
            Span<Pixel> lower = large.Row(2 * y);
            Span<Pixel> upper = large.Row(2 * y + 1);
            for (int x = 0; x < row.Length; x++)
            {
                Vector4 sum = Weighted(lower[2 * x]) + Weighted(lower[2 * x + 1]) + Weighted(upper[2 * x]) + Weighted(upper[2 * x + 1]);
                if (sum.W > 0f)
                    row[x] = new Pixel(Round(sum.X / sum.W), Round(sum.Y / sum.W), Round(sum.Z / sum.W), Round(sum.W / 4f));
            }
        }

        return small;
    }

    // By alpha, or the unseen colour of holes would darken distant leaves.
    private static Vector4 Weighted(Pixel pixel) => new Vector4(pixel.R, pixel.G, pixel.B, 1f) * pixel.A;

    private static byte Round(float value) => (byte)(value + 0.5f);
}
