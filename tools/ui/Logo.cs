/*
 * Computes the title picture pixel by pixel from a map of letter cells. Draw sends each pixel to
 * At, which tries the layers from front to back: face, earth flank, dark outline, then shadow. All
 * of them rest on IsFace, which DepthAt probes along a slanted path to find the flank. The
 * roughness comes from a hash of the position, so repeated runs give the same picture.
 */
namespace Voxmire.Content;

/// <summary>The title: golden block letters with turf on top, standing out from a bank of earth.</summary>
public static class Logo
{
    private const int Cell = 20;
    private const int Grain = 5;
    /// <summary>
    /// Has to hold the outline and shadow, which reach 6 + 9 = 15 pixels below the body.
    /// </summary>
    private const int Margin = 22;
    private const int Depth = 22;
    private const int Outline = 6;

    /// <summary>
    /// Rows must be equally long, since IsFace checks the column against the first one.
    /// </summary>
    private static readonly string[] Letters =
    [
        "##...## .####. ##..## ##...## ## #####. #####",
        "##...## ##..## ##..## ###.### ## ##..## ##...",
        "##...## ##..## .####. ####### ## ##..## ##...",
        "##...## ##..## ..##.. ##.#.## ## ##..## ####.",
        ".##.##. ##..## ..##.. ##...## ## #####. ##...",
        ".##.##. ##..## .####. ##...## ## ##.##. ##...",
        "..###.. ##..## ##..## ##...## ## ##..## ##...",
        "..###.. .####. ##..## ##...## ## ##..## #####",
    ];

    public static byte[] Draw()
    {
        // The flank leans one pixel right for every two down, so the width needs half of Depth.
        var picture = new Texture(Letters[0].Length * Cell + Depth / 2 + 2 * Margin, Letters.Length * Cell + Depth + 2 * Margin);
        for (int y = 0; y < picture.Height; y++)
        {
            // The row is flipped on writing, because At counts rows from the top.
            for (int x = 0; x < picture.Width; x++)
                picture[x, picture.Height - 1 - y] = At(x - Margin, y - Margin);
        }

        return Png.Encode(picture);
    }

    // From here on y runs downward from the top left of the letters.
    private static Color At(int x, int y)
    {
        Color ink = Color.Hex(0x24150E);
        if (IsFace(x, y))
            return Face(x, y);
        if (DepthAt(x, y) is > 0 and var depth)
        {
            // Dark where the flank hangs from a face's bottom edge; the second test leaves the
            // part beyond the corner as lighter side wall.
            bool underside = !IsFace(x - depth / 2, y - depth + 1) && IsFace(x, y - depth);
            return Color.Hex(0x8A5430).Scaled((underside ? 0.72f : 1f) * Speckle(x, y, 0.16f));
        }

        if (IsNearBody(x, y))
            return ink;
        // Looking 3 left and 9 up throws the shadow right and down.
        return ink with { A = IsNearBody(x - 3, y - 9) ? 0.25f : 0f };
    }

    private static Color Face(int x, int y)
    {
        // 15, 20 or 25 pixels deep, chosen for each column of grains.
        int turf = Grain * (3 + Hash(x / Grain, 0) % 3);
        // The height limit keeps turf to letter tops, including those that start in the second
        // row, and off lower bars.
        if (y < Cell + turf && !IsFace(x, y - turf))
            return Color.Hex(IsFace(x, y - Grain) ? 0x6DBB3Cu : 0xA6E060u).Scaled(Speckle(x, y, 0.14f));

        // The whole-number division steps the gold by rows of cells, from 0 / 7 to 7 / 7.
        Color gold = Color.Blend(Color.Hex(0xFFF0B8), Color.Hex(0xFFAE38), (float)(y / Cell) / (Letters.Length - 1));
        // The first match wins: shade under the turf, then right and lower edges, left and upper
        // edges, and joints between cells.
        float edge = y < 2 * Cell + Grain && !IsFace(x, y - turf - Grain) ? 0.8f
            : !IsFace(x + 3, y) || !IsFace(x, y + 3) ? 0.84f
            : !IsFace(x - 3, y) || !IsFace(x, y - 3) ? 1.12f
            : x % Cell == 0 || y % Cell == 0 ? 0.92f
            : 1f;
        return gold.Scaled(edge * Speckle(x, y, 0.05f));
    }

    /// <summary>
    /// The sign tests are needed because division truncates towards zero: -5 / 20 is 0, a valid
    /// cell.
    /// </summary>
    private static bool IsFace(int x, int y) =>
        x >= 0 && y >= 0 && y / Cell < Letters.Length && x / Cell < Letters[0].Length && Letters[y / Cell][x / Cell] == '#';

    /// <summary>How far behind a letter's face the point lies on its flank, or -1 beside the letters.</summary>
    private static int DepthAt(int x, int y)
    {
        // Searching from 0 finds the nearest face, and 0 itself means the point is on one.
        for (int depth = 0; depth <= Depth; depth++)
        {
            if (IsFace(x - depth / 2, y - depth))
                return depth;
        }

        return -1;
    }

    private static bool IsNearBody(int x, int y) =>
        Enumerable.Range(0, 9).Any(i => DepthAt(x + (i % 3 - 1) * Outline, y + (i / 3 - 1) * Outline) >= 0);

    private static float Speckle(int x, int y, float amount) => 1f - amount * (Hash(x / Grain, y / Grain) % 4) / 3f;

    /// <summary>
    /// The shift leaves 0 to 65535, so the remainders taken from it cannot be negative.
    /// </summary>
    private static int Hash(int x, int y) => (int)((uint)(x * 73856093 ^ (y + 1) * 19349663) * 2654435761u >> 16);
}
