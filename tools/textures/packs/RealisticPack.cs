/*
 * Paints the land at 64 pixels for 32 units, so a pixel is half a unit wide, and tones are not
 * rounded but blend smoothly with some grain. Most surfaces start with Fill, which sets material
 * and tone, and then add light with Emboss, which only shifts tones; in the other order Fill would
 * wipe out the light. Grass, grit and leaves are instead laid down piece by piece in Scatter's
 * shuffled order. Each method returns a new tile, which Pack's shared methods go on painting, as
 * Capped does with turf.
 */
using static Voxmire.Content.Pattern;
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

/// <summary>Natural materials at twice the resolution: single blades and leaves, grit, weathered relief, muted colours.</summary>
public sealed class RealisticPack() : Pack("Realistic", 64, Earthy)
{
    /// <summary>
    /// Static, because it is passed to the base constructor, where instance members can't be used.
    /// Entries not listed, such as Coal and Flint, keep Palette's colours.
    /// </summary>
    private static readonly Palette Earthy = new()
    {
        Grass = new(0x22391a, 0x547a33, 0xa3b566),
        Dirt = new(0x382a20, 0x7e6348, 0xb89e7a),
        Stone = new(0x38393b, 0x7d7d7a, 0xc2c0b7),
        Sand = new(0x927a54, 0xc4b189, 0xe8ddc0),
        RedSand = new(0x7f4e31, 0xb9855a, 0xe0b98e),
        DarkSand = new(0x463a2e, 0x7f6d55, 0xb3a284),
        Snow = new(0x94a4be, 0xd8e0ea, 0xffffff),
        Clay = new(0x6a5346, 0xa2846d, 0xcfb8a0),
        Water = new(0x123c55, 0x286a84, 0xb0d8dc),
        Moss = new(0x22321a, 0x4c642c, 0x8c9c50),
        Leaf = new(0x162c14, 0x487632, 0x9cba5e),
        LightLeaf = new(0x1e3414, 0x62853a, 0xb8c872),
        DarkLeaf = new(0x102418, 0x35603a, 0x78a062),
        Needle = new(0x142822, 0x385c4a, 0x769a7e),
        Cactus = new(0x243f26, 0x52784a, 0xa2b782),
        Straw = new(0x7c6232, 0xbfa45e, 0xebdca6),
        Oak = new(0x2c221a, 0x725e48, 0xac997e),
        BigOak = new(0x1e1713, 0x534235, 0x8a7760),
        Birch = new(0x85827c, 0xd2cfc4, 0xf8f6ee),
        Jungle = new(0x221f14, 0x5f5536, 0x9a9160),
        Spruce = new(0x281c16, 0x6a4d3a, 0xa0846c),
        OakWood = new(0x553c25, 0xa07c50, 0xd2b486),
        BigOakWood = new(0x261912, 0x59402c, 0x8c6e4e),
        BirchWood = new(0x8a7553, 0xcdb98f, 0xefe3c4),
        JungleWood = new(0x4a271c, 0x94603f, 0xc4956c),
        SpruceWood = new(0x37281c, 0x755a3c, 0xa98c66),
        Timber = new(0x684d2f, 0xb59464, 0xe2c99c),
        RedBrick = new(0x4a231c, 0x94503a, 0xc68a6a),
        GreyBrick = new(0x2c2f33, 0x60646a, 0x9da1a3),
        DarkBrick = new(0x1a1616, 0x433938, 0x756763),
        Gold = new(0x7d5210, 0xe0ae34, 0xfff2b4),
        Iron = new(0x464b54, 0xa3a9b0, 0xf4f6f8),
        Leather = new(0x33201a, 0x7a5034, 0xb48a60),
        Cloth = new(0x4a181c, 0x953834, 0xc8786a),
    };

    public override Tile Grass()
    {
        Tile tile = Blank().Fill(Colours.Grass, (_, _) => -1.3f);
        foreach (var (x, y, luck) in Scatter(30, 30, 41, 1f))
        {
            // Scatter gives whole units; the shift of up to one unit either way keeps the roots
            // off that grid.
            float rootX = x + Hash((int)x, (int)y, 1), lean = 1.6f * Hash((int)x, (int)y, 2), length = 2.8f + luck;
            float tone = luck * 0.9f + 0.45f * Noise(x, y, 5, 5, 42);
            // A blade brightens by half a tone per unit of height: one 2.8 long runs from tone -
            // 0.6 at the root to tone + 0.8 at the tip.
            tile.Paint(Stroke(0.6f, rootX, y, rootX + lean, y - length), Colours.Grass, (_, at) => tone - 0.6f + (y - at) * 0.5f);
        }

        return tile;
    }

    public override Tile Soil(Ramp ramp)
    {
        Tile tile = Blank().Fill(ramp, (x, y) => 0.6f * Rough(x, y, 5, 5, 43)).Emboss(2f, (x, y) => Rough(x, y, 8, 8, 44));
        foreach (var (x, y, luck) in Scatter(6, 6, 45, 0.6f))
        {
            Shape grit = Oval(x, y, 1.1f + 0.5f * luck, 0.9f + 0.3f * luck);
            // The shadow lies one pixel down and right, and Solid then covers all but its rim.
            // Luck above 0.6, about one grain in five, makes a stone.
            tile.Shade(grit.Moved(0.5f, 0.5f), -1.3f).Solid(grit, luck > 0.6f ? Colours.Stone : ramp, luck > 0.6f ? -0.3f : 0.7f);
        }

        return tile;
    }

    /// <summary>
    /// Capping the distance at 0.3 keeps slabs level away from their cracks, so Emboss lights only
    /// the crack walls there.
    /// </summary>
    public override Tile Rock(Ramp ramp) => Blank().Fill(ramp, (x, y) => 0.6f * Rough(x, y, 4, 5, 46) + 0.3f * Noise(x, y, 48, 48, 47))
        .Emboss(2.6f, (x, y) => 0.7f * Rough(x, y, 4, 6, 48) + Math.Min(Fissure(x, y, 2, 4, 49), 0.3f) * 1.8f);

    /// <summary>
    /// Five whole ripples fit the 32 units, so they meet at the tile's edges; another factor must
    /// stay whole too.
    /// </summary>
    public override Tile Sand(Ramp ramp) => Blank().Fill(ramp, (x, y) => 0.55f * Noise(x, y, 64, 64, 50))
        .Emboss(0.8f, (x, y) => Wave((y + 2.2f * Noise(x, y, 3, 3, 51) + 1.2f * Wave(x / 32f)) * 5f / 32f));

    /// <summary>
    /// With 64 swells a pixel's noise is the mean of four hashes, so it seldom passes 0.8 and the
    /// glints stay sparse.
    /// </summary>
    public override Tile Snow() => Blank().Fill(Colours.Snow, (x, y) => Noise(x, y, 64, 64, 52) > 0.8f ? 2.5f : 0.2f)
        .Emboss(2.4f, (x, y) => Rough(x, y, 4, 5, 53));

    public override Tile Bark(Ramp ramp, int seed)
    {
        return Blank().Fill(ramp, (x, y) => -2f + 2.5f * Ridge(x, y) + 0.7f * Rough(x, y, 16, 6, seed)).Emboss(1.6f, Ridge);

        // Swapping x and y makes the cells about 16 units tall and 4 wide, as upright plates. They
        // level off a third of a cell step from the crack.
        float Ridge(float x, float y) => Math.Min(Fissure(y, x, 2, 8, seed) * 3f, 1f);
    }

    public override Tile Leaves(Ramp ramp, int seed, bool open = false)
    {
        // The open kind starts without material and skips the lowest, densest layer, so gaps
        // remain. The layers have 100, 81 and 64 leaves, each 0.9 tones lighter than the one
        // below.
        Tile tile = open ? Blank() : Blank().Fill(ramp, (_, _) => -2.4f);
        for (int layer = open ? 1 : 0; layer < 3; layer++)
        {
            foreach (var (x, y, luck) in Scatter(10 - layer, 10 - layer, seed + layer, 0.6f))
            {
                // The more a leaf points sideways the less it drops, from 5 units to 2.2, so it
                // always hangs and its length stays between about 4 and 5.
                float sideways = 4f * Hash((int)x, (int)y, layer);
                Shape leaf = Leaf(x, y, sideways, 5f - Math.Abs(sideways) * 0.7f, 2.5f);
                tile.Shade(leaf.Moved(0.5f, 1f), -0.7f).Solid(leaf, ramp, layer * 0.9f - 1f + 0.7f * luck);
            }
        }

        return tile;
    }

    public override Tile Water() => Blank().Fill(Colours.Water.WithAlpha(0.84f, 0.78f, 0.84f), (x, y) => 0.5f * Noise(x, y, 3, 4, 54))
        .Emboss(1.5f, (x, y) => Noise(x, y + Wave(x / 16f), 4, 9, 55) + 0.3f * Noise(x, y, 9, 16, 56));

    protected override float GrassFringe(float x) => 11.5f + 3f * Noise(x, 0f, 48, 1, 57) + 1.6f * Noise(x, 0f, 6, 1, 58);

    /// <summary>
    /// Rough reaches at most 1.18, so points move by up to 1.77 units. The box grows by 2 to hold
    /// them, since painting looks only inside it.
    /// </summary>
    protected override Shape Weathered(Shape shape) => new(shape.Left - 2f, shape.Top - 2f, shape.Right + 2f, shape.Bottom + 2f,
        (x, y) => shape.Has(x + 1.5f * Rough(x, y, 10, 10, 59), y + 1.5f * Rough(x, y, 14, 8, 60)));

    /// <summary>The distance from a net of ragged cracks.</summary>
    private static float Fissure(float x, float y, int across, int down, int seed) =>
        Cell(x + 2f * Rough(x, y, 4, 4, seed), y + 1.4f * Rough(x, y, 4, 4, seed + 7), across, down, seed).Inset;
}
