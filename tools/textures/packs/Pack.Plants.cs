/*
 * Draws crops, bushes, mushrooms, cactus and melon. Plants stand on a bare tile and grow from its
 * lower edge, whereas cactus and melon faces fill the whole tile. Tuft, Twigs, Ribbed and Mushroom
 * are the shared bases: callers take the tile they return and add ears, snow, berries or flowers
 * on top. Shapes overlap, so parts at the back are drawn first.
 */
using static Voxmire.Content.Pattern;
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

// What grows. The crossed quads of a plant are wider than they are high, so plants are drawn a little slim.
public abstract partial class Pack
{
    public Tile Wheat()
    {
        Tile tile = Tuft(Colours.LightLeaf, 9, 15f, 101);
        foreach (var (root, tipX, tipY) in new (float, float, float)[] { (13, 8, 17), (19, 24, 16), (15, 13, 12), (17, 19, 13) })
        {
            // The lean carries the stalk's slope into the ear. For root 13 and tip (8, 17) it is
            // -1.5: the stalk bends at (9.5, 24), and the ear grows from (8, 19) by (-1.5, -9).
            float lean = (tipX - root) * 0.3f;
            tile.Paint(Stroke(1.1f, root, 31.4f, tipX - lean, tipY + 7, tipX, tipY), Colours.Straw, 0f)
                .Solid(Leaf(tipX, tipY + 2, lean, -9f, 3f), Colours.Straw, 1.4f);
        }

        return tile;
    }

    /// <summary>
    /// The snow line falls from y = 21 in the middle to 30.6 at the left edge, because the outer
    /// blades of a tuft are shorter and would otherwise stay green.
    /// </summary>
    public Tile FrostedGrass() => Tuft(Colours.Needle, 9, 17f, 102)
        .Stain(Whole.Where((x, y) => y < 21f + Math.Abs(x - 16f) * 0.6f), Colours.Snow);

    public Tile BerryBush()
    {
        Tile tile = Twigs(Colours.Spruce);
        foreach (var (x, y) in new (float, float)[] { (7, 17), (12, 12), (19, 10), (25, 15), (21, 19), (11, 21) })
        {
            tile.Solid(Disc(x, y + 2, 1.9f), Colours.Ruby).Solid(Oval(x, y - 0.5f, 2.8f, 1.3f), Colours.Snow, 1f);
        }

        return tile;
    }

    public Tile Twigs(Ramp wood) => Blank()
        .Paint(Stroke(1.2f, 15, 27, 10, 22, 7, 16) | Stroke(1.1f, 10, 22, 5, 22) | Stroke(1.2f, 17, 26, 22, 20, 25, 14), wood, -0.6f)
        .Paint(Stroke(1.2f, 16, 21, 12, 15, 12, 11) | Stroke(1.2f, 16, 22, 19, 15, 19, 9) | Stroke(1.1f, 22, 20, 27, 21), wood, 0.8f)
        .Solid(Stroke(2.2f, 16, 30.8f, 16, 21), wood);

    public Tile Sapling()
    {
        Tile tile = Blank().Solid(Stroke(2f, 16, 31, 15, 22, 16, 12), Colours.Oak, 1f);
        (float, float, float)[] leaves = [(24, 9, -4), (21, -10, -4), (17, 9, -7), (15, -8, -7), (13, 1, -11)];
        // The list runs from the lowest leaf to the top one, so upper leaves overlap lower ones;
        // their tone climbs from -0.72 at y = 24 to 0.6 at 13.
        foreach (var (y, alongX, alongY) in leaves)
        {
            tile.Raised(Leaf(15.5f, y, alongX, alongY, 4.6f), Colours.LightLeaf, (18f - y) * 0.12f);
        }

        return tile;
    }

    /// <summary>
    /// The inner call runs first, so the small mushroom stands behind the large one where their
    /// caps overlap.
    /// </summary>
    public Tile BrownMushrooms() => Mushroom(Mushroom(Blank(), 22, 26, 4f, Colours.Leather), 13, 21, 7f, Colours.Leather);

    public Tile RedMushroom() => Mushroom(Blank(), 16, 22, 8f, Colours.Ruby)
        .Paint(Disc(12.5f, 18.5f, 1.5f) | Disc(17, 16, 1.3f) | Disc(20.5f, 19.5f, 1.4f), Colours.Linen, 2f);

    public Tile CactusSide()
    {
        Tile tile = Blank().Fill(Colours.Cactus, (x, y) => -1.3f * Wave(x / 8f + 0.1f) + 0.3f * Noise(x, y, 8, 4, 103));
        for (int spine = 0; spine < 16; spine++)
        {
            // Whole-number division gives four rows of four, with odd columns 4 units lower. Spine
            // 5 lands at x = 11, y = 13, and the last one at (27, 29), still inside the tile.
            float x = spine % 4 * 8 + 3, y = spine / 4 * 8 + spine % 2 * 4 + 1;
            tile.Raised(Box(x, y + 1, 1, 1) | Box(x - 1, y, 1, 1) | Box(x + 1, y, 1, 1), Colours.Linen, 0.5f);
        }

        return tile;
    }

    public Tile CactusTop() => Ribbed(Colours.Cactus).Raised(Oval(16, 16, 5, 2.2f) | Oval(16, 16, 2.2f, 5), Colours.Meat, 1f)
        .Paint(Disc(16, 16, 1.5f), Colours.Gold, 1f);

    public Tile MelonSide() => Blank().Fill(Colours.LightLeaf, (x, y) => 0.6f + 0.6f * Noise(x, y, 8, 8, 104))
        .Paint(Whole.Where((x, y) => Wave((x + 1.1f * Noise(x, y, 4, 12, 105)) / 8f) > 0f), Colours.Leaf, -0.8f)
        .Shade((_, y) => y < 2f || y > 29f ? -0.8f : 0f);

    public Tile MelonTop() => Ribbed(Colours.LightLeaf).Raised(Disc(16, 16, 2.4f) | Stroke(1.6f, 16, 16, 20, 13, 22, 15), Colours.Oak, 1f);

    /// <summary>Ribs that meet in the middle.</summary>
    public Tile Ribbed(Ramp ramp) => Blank().Fill(ramp, (x, y) =>
    {
        // The tone depends only on the ratio of the two distances, so it stays the same along any
        // line from the centre: (24, 20) and (20, 18) both give 0.5.
        float across = Math.Abs(x - 16f), down = Math.Abs(y - 16f);
        return -0.2f - 1.4f * Wave(2f * Math.Min(across, down) / Math.Max(across, down));
    });

    private Tile Tuft(Ramp ramp, int blades, float height, int seed)
    {
        Tile tile = Blank();
        // Sorting by the same hash that is added to the tone below puts the darker blades behind
        // the lighter ones.
        foreach (int i in Enumerable.Range(0, blades).OrderBy(i => Hash(i, seed)))
        {
            // With 9 blades the spread runs from -4 to 4. The tips move 3.1 units per step and the
            // feet 1.3, which fans the tuft out, and an outermost blade loses 5.2 units of length.
            float spread = i - (blades - 1) / 2f, length = height - Math.Abs(spread) * 1.3f + 2f * Hash(i, seed, 1);
            Shape blade = Polygon(14.6f + spread * 1.3f, 32, 17.4f + spread * 1.3f, 32, 16 + spread * 3.1f, 30 - length);
            tile.Paint(blade, ramp, (_, y) => (32f - y) * 0.22f - 0.4f + 0.7f * Hash(i, seed));
        }

        return tile;
    }

    /// <summary>
    /// The cap reaches one unit below the rim and is drawn after the stem, so it covers the stem's
    /// upper end.
    /// </summary>
    private Tile Mushroom(Tile tile, float x, float rim, float radius, Ramp cap) => tile
        .Solid(Box(x - radius / 4f, rim, radius / 2f, 32f - rim), Colours.Linen, -0.5f)
        .Raised(Oval(x, rim, radius, radius) & Box(0, 0, 32, rim + 1f), cap, 0.4f, 2f);
}
