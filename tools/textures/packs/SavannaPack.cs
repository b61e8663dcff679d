/*
 * Paints the land at one pixel per unit, where tones are rounded to whole steps at the end, so a
 * small shift shows only if it carries a tone past a half. Soil, rock, snow and bricks are filled
 * first and then split by Mosaic, which halves the tones already there along its joints. Grass,
 * bark, foliage and water get separate strokes or shapes over a filled ground, later ones covering
 * earlier ones. Patterns are given whole numbers of repeats in 32 units, so that the tiles join.
 */
using static Voxmire.Content.Pattern;
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

/// <summary>A dry, sun-bleached land: wind-swept straw, cracked red earth, banded rock, flat-topped foliage and mud brick.</summary>
public sealed class SavannaPack() : Pack("Savanna", 32, SunBleached)
{
    /// <summary>
    /// Entries not listed, such as Coal, Iron and Gold, keep Palette's colours.
    /// </summary>
    private static readonly Palette SunBleached = new()
    {
        Grass = new(0x786a3c, 0xb8a560, 0xe8da9c),
        Dirt = new(0x783e30, 0xbf764e, 0xeab07a),
        Stone = new(0x63504e, 0xa8917e, 0xe3d3b8),
        Sand = new(0xb87c4a, 0xdcb078, 0xf8e2b2),
        RedSand = new(0x8f3f2c, 0xcc7044, 0xf0ac74),
        DarkSand = new(0x63392e, 0xa06c4a, 0xd2a274),
        Snow = new(0xb8a6b2, 0xe8e0d8, 0xfffffa),
        Clay = new(0x8a4a38, 0xcf8a62, 0xf3c49a),
        Bedrock = new(0x170d12, 0x3a282c, 0x6e5450),
        Water = new(0x157482, 0x2eaaa6, 0xd2f7dc),
        Moss = new(0x545a2c, 0x8c9044, 0xc4c270),
        Leaf = new(0x343f22, 0x748638, 0xc9cf6a),
        LightLeaf = new(0x5c5426, 0xaaa240, 0xebe084),
        DarkLeaf = new(0x5a2a22, 0xb45a2c, 0xf2ac50),
        Needle = new(0x2c3a30, 0x5c7050, 0xa0ae7c),
        Cactus = new(0x3a5a48, 0x749866, 0xc6d69a),
        Straw = new(0xa06a34, 0xe0b866, 0xfff0b8),
        Oak = new(0x4a3530, 0x8e735c, 0xcbb391),
        BigOak = new(0x3a2a2c, 0x75595a, 0xb0948a),
        Birch = new(0xa8926a, 0xe2d4a4, 0xfff8d8),
        Jungle = new(0x522a22, 0x9a5a38, 0xd39a62),
        Spruce = new(0x352826, 0x6c5646, 0xa89072),
        OakWood = new(0x7d5c40, 0xc6a679, 0xf0dcb0),
        BigOakWood = new(0x45302c, 0x80614e, 0xb69a7c),
        BirchWood = new(0xa8957a, 0xe4d6b6, 0xfffae4),
        JungleWood = new(0x74301f, 0xc4683a, 0xf0a868),
        SpruceWood = new(0x5c4a40, 0x9c8770, 0xd0c0a4),
        Timber = new(0x8a5a36, 0xd6a468, 0xf9dea4),
        RedBrick = new(0x7a3526, 0xc4683f, 0xeea870),
        GreyBrick = new(0x54484a, 0x8c7e78, 0xc4b8a8),
        DarkBrick = new(0x2c1a1c, 0x5c3a34, 0x946a54),
        Mortar = new(0x94744f, 0xd2b486, 0xf5e4bc),
        Rust = new(0x4a2618, 0x96562c, 0xd0905c),
        Flint = new(0x4a3d3e, 0x8a7a70, 0xc8b9a4),
        Leather = new(0x5c2f1e, 0xb06e36, 0xeab46c),
        Cloth = new(0x84301c, 0xdc6e28, 0xfcbc5c),
        Dye = new(0x1c2448, 0x384c88, 0x86a0cc),
    };

    public override Tile Grass()
    {
        // Adding y to x slants the swells up to the right, like the straws, and still repeats
        // after 32 units.
        Tile tile = Blank().Fill(Colours.Grass, (x, y) => -0.1f + 0.6f * Noise(x + y, y, 8, 4, 61));
        foreach (var (x, y, luck) in Scatter(6, 6, 62, 0.45f))
        {
            // The half units start the stroke at a pixel's centre. It climbs 2 units over the
            // first 2, then only 1 over about 3, as if bent by wind.
            Shape straw = Stroke(1f, x + 0.5f, y + 0.5f, x + 2.5f, y - 1.5f, x + 5.5f + luck, y - 2.5f);
            // The shadow goes first, so that the straw covers it where they overlap. Visit passes
            // positions before wrapping them, so the test for the tip also holds for a straw that
            // crosses the tile's edge.
            tile.Paint(straw.Moved(0, 1), Colours.Grass, -1f)
                .Paint(straw, luck < -0.5f ? Colours.Moss : Colours.Grass, (at, _) => luck > 0.4f && at > x + 3f ? 2f : 1f);
        }

        return tile;
    }

    /// <summary>
    /// No mortar is given, so cracks keep the soil's ramp and only darken: a tone of 0.1 becomes
    /// -1.65, which rounds to -2.
    /// </summary>
    public override Tile Soil(Ramp ramp) => Blank().Fill(ramp, (x, y) => 0.1f + 0.45f * Noise(x, y, 8, 8, 63))
        .Mosaic((x, y) => Cell(x + Noise(x, y, 8, 8, 64), y, 3, 4, 65).Id, 0.4f, -1.7f, edge: 0.8f);

    /// <summary>Slabs of layered rock, each shifted against its neighbours.</summary>
    public override Tile Rock(Ramp ramp)
    {
        // The layers are 2 units thick, and each slab slides them by up to 11 units. Mosaic gets
        // the same Slab, so its joints fall exactly where the layers break.
        return Blank().Fill(ramp, (x, y) => 1.5f * Noise(x, y + 11f * Hash(Slab(x, y), 66), 2, 16, 66)).Mosaic(Slab, 0.3f, -1.8f);

        static int Slab(float x, float y) => Cell(x + 1.5f * Noise(x, y, 4, 10, 67), y, 2, 2, 67).Id;
    }

    /// <summary>
    /// The slope of x / 3 adds 32 / 3 units across the tile, which at 6 ripples per 32 units is two
    /// whole ripples, so the sides meet.
    /// </summary>
    public override Tile Sand(Ramp ramp) =>
        Ripples(Blank().Fill(ramp, (x, y) => 0.3f * Noise(x, y, 5, 5, 68)), 6, 0.6f, (x, y) => x / 3f + 1.4f * Wave(x / 16f + y / 32f));

    /// <summary>
    /// A variety of 0.3 alone rounds to 0, so it shows only at the rims: a hash of 0.5 gives 0.85,
    /// a lit step, but -0.8 gives 0.46, none.
    /// </summary>
    public override Tile Snow() => Blank().Fill(Colours.Snow, (_, _) => 0f)
        .Mosaic((x, y) => Cell(x, y, 3, 4, 69).Id, 0.3f, -1f, edge: 0.7f);

    public override Tile Bark(Ramp ramp, int seed)
    {
        // With a single swell down the tile the noise is the same at every height, so the grain
        // runs unbroken and only Wave makes it sway.
        Tile tile = Blank().Fill(ramp, (x, y) => 1.7f * Noise(x + 1.5f * Wave(y / 32f + x / 32f), y, 13, 1, seed));
        foreach (var (x, y, luck) in Scatter(2, 2, seed))
        {
            tile.Raised(Leaf(x, y, luck, 12f, 3.4f), ramp, 1.6f);
        }

        return tile;
    }

    public override Tile Leaves(Ramp ramp, int seed, bool open = false)
    {
        Tile tile = open ? Blank() : Blank().Fill(ramp, (_, _) => -2f);
        // Forked twigs go down before the foliage, so they show only between the pads. Their own
        // seed keeps them from lining up with these.
        foreach (var (x, y, luck) in Scatter(3, 3, seed + 1))
        {
            tile.Paint(Stroke(1.2f, x - 4, y - 4, x, y + 3, x + 4 + luck, y - 4), Colours.Oak, -1.5f);
        }

        foreach (var (x, y, luck) in Scatter(open ? 3 : 4, 8, seed))
        {
            // The smaller oval sits one unit higher and up to 2 units to the side, which gives a
            // low, uneven top.
            Shape pad = Oval(x, y, 5f + luck, 1.7f) | Oval(x + luck * 2f, y - 1f, 3f, 1.6f);
            // At pixel centres u + v is whole, so the test picks every third diagonal, and only
            // below the pad's middle.
            tile.Raised(pad, ramp, 0.7f * luck).Shade(pad.Where((u, v) => Fraction((u + v) / 3f) < 0.2f && v > y), -1f);
        }

        return tile;
    }

    public override Tile Water()
    {
        // Kept for the glints as well, so that they share the water's transparency.
        Ramp water = Colours.Water.WithAlpha(0.8f, 0.74f, 0.86f);
        Tile tile = Blank().Fill(water, (x, y) => -0.2f + 0.8f * Noise(x, y, 3, 10, 70));
        foreach (var (x, y, luck) in Scatter(2, 6, 71))
        {
            tile.Paint(Box(x, y, 6f + 2f * luck, 1f) | Box(x - 2f, y + 1f, 3f, 1f), water, luck > 0.3f ? 2f : 1f);
        }

        return tile;
    }

    /// <summary>
    /// Four courses of two bricks fill the tile; the even number keeps the stagger going from one
    /// tile to the next. The noise bends the joints by up to 0.9 units.
    /// </summary>
    public override Tile Bricks(Ramp ramp, Ramp mortar) => Blank().Fill(ramp, (x, y) => 0.6f * Noise(x, y, 8, 12, 72))
        .Mosaic((x, y) => Courses(16, 8, 8)(x + 0.9f * Noise(x, y, 4, 8, 73), y + 0.9f * Noise(x, y, 5, 4, 74)), 0.6f, -0.5f, mortar);

    /// <summary>Cut stone with a band of carved zigzag.</summary>
    public override Tile Ashlar(Ramp ramp) => base.Ashlar(ramp)
        .Paint(Box(0, 11, 32, 9), ramp, (x, y) => Math.Abs(y - 13.5f - Math.Abs(Fraction(x / 8f) * 8f - 4f)) < 1.1f ? -2f : 0.6f)
        .Paint(Box(0, 10, 32, 1) | Box(0, 20, 32, 1), ramp, -2f);

    /// <summary>
    /// Eight tufts, each 4 units wide, hang from 8.5 units at their left towards a depth between
    /// 9.7 and 15.7 at their right, then start afresh.
    /// </summary>
    protected override float GrassFringe(float x) => 8.5f + 6f * Fraction(x / 4f) * (0.7f + 0.5f * Hash((int)(x / 4f), 75));
}
