using static Voxmire.Content.Pattern;
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

/// <summary>
/// The painter of one texture pack. Each pack paints the land, which fills the screen, in a manner of its own; whatever is built
/// or grows on it is painted here, from that land, in the pack's colours and resolution.
/// </summary>
public abstract partial class Pack(string name, int tileSize, Palette colours)
{
    public string Name => name;

    public int TileSize => tileSize;

    public Palette Colours => colours;

    public abstract Tile Grass();

    public abstract Tile Soil(Ramp ramp);

    public abstract Tile Rock(Ramp ramp);

    public abstract Tile Sand(Ramp ramp);

    public abstract Tile Snow();

    public abstract Tile Bark(Ramp ramp, int seed);

    /// <summary>Foliage; the open kind has gaps to see through.</summary>
    public abstract Tile Leaves(Ramp ramp, int seed, bool open = false);

    public abstract Tile Water();

    // From the foot of a hill only the sides of its blocks show, so turf and snow hang well down them.
    public Tile GrassSide() => Capped(Grass(), GrassFringe);

    public Tile SnowSide() => Capped(Snow(), x => 18f + 1.8f * Wave(x / 16f) + 2.2f * Noise(x, 0f, 5, 1, 3));

    public Tile Clay() => Blank().Fill(Colours.Clay, (x, y) => 0.9f * Rough(x, y + Wave(x / 32f), 2, 8, 21));

    public Tile Sandstone() => Blank().Fill(Colours.Sand, (x, y) => -0.6f + 0.9f * Rough(x, y, 2, 10, 23))
        .Mosaic((x, y) => Cell(x, y, 2, 4, 24).Id, 0.5f, -2.4f);

    public Tile Bedrock() => Blank().Fill(Colours.Bedrock, (x, y) => Noise(x, y, 8, 8, 25))
        .Mosaic((x, y) => Cell(x, y, 4, 4, 26).Id, 1f, -3f);

    public Tile BirchBark()
    {
        Tile tile = Blank().Fill(Colours.Birch, (x, y) => 1.3f * Rough(x, y, 3, 8, 27));
        foreach (var (x, y, luck) in Scatter(2, 6, 28))
        {
            Shape scar = luck > 0.1f ? Diamond(x, y + 0.5f, 4.5f + 2f * luck, 1.7f) : Box(x, y, 4f, 1f);
            tile.Raised(Weathered(scar), luck > 0.1f ? Colours.DarkBrick : Colours.Flint);
        }

        return tile;
    }

    public Tile LogEnd(Tile bark, Ramp wood)
    {
        Shape cut = Box(2, 2, 28, 28) & Disc(16, 16, 18.2f);
        return bark.Paint(cut, wood,
            (x, y) => Fraction(Ring(x - 16f, y - 16f) / 3.6f + 0.12f * Noise(x, y, 4, 4, 29)) < 0.3f ? -0.9f : 0.6f)
            .Relief(cut, 1f)
            .Shade(Stroke(1f, 17, 15, 22, 11, 27, 9), -1.6f);

        static float Ring(float x, float y) => 0.6f * MathF.Sqrt(x * x + y * y) + 0.4f * Math.Max(Math.Abs(x), Math.Abs(y));
    }

    /// <summary>Fir boughs, each carrying more or less snow.</summary>
    public Tile SnowyBoughs(float load, int seed)
    {
        Tile tile = Leaves(Colours.Needle, seed);
        foreach (var (x, y, luck) in Scatter(2, 2, seed, 0.2f))
        {
            float width = load * (10f + luck);
            Shape drift = Oval(x, y, width, 6f * load).Where((u, v) => v < y + 2.5f * load + 1.6f * Wave((u - x) / 5f));
            tile.Raised(Weathered(drift), Colours.Snow, 0.3f, 3f);
        }

        return tile;
    }

    public Tile CoalOre() => Ore(Colours.Coal, 31, (x, y, luck) => Polygon(-5, -1, -2, -4, 3, -4 + luck, 5, 0, 2, 4, -3, 3).Moved(x, y));

    public Tile IronOre()
    {
        Tile tile = Ore(Colours.Rust, 32, (x, y, luck) => Box(x - 5, y - 2, 7, 6) | Box(x - 2, y - 4, 7, 6 + luck));
        foreach (var (x, y, _) in Deposits(32))
        {
            tile.Raised(Weathered(Box(x - 2, y - 3, 4, 3) | Box(x - 4, y + 1, 2, 2)), Colours.Iron, 1.5f);
        }

        return tile;
    }

    public Tile GoldOre() => Ore(Colours.Gold, 33, (x, y, luck) => Disc(x - 1, y, 3.3f) | Disc(x + 3, y + 2 * luck, 2.3f));

    public Tile GemOre(Ramp gem, int seed) => Ore(gem, seed, (x, y, _) => Diamond(x, y, 3.8f, 5.4f) | Diamond(x + 4, y + 2, 2.2f, 3.2f));

    public Tile Blank() => new(tileSize);

    /// <summary>How far down the side of a block the turf hangs.</summary>
    protected abstract float GrassFringe(float x);

    /// <summary>The outline that a natural lump has in this pack.</summary>
    protected virtual Shape Weathered(Shape shape) => shape;

    protected static Tile Ripples(Tile tile, int count, float strength, Func<float, float, float> bend) =>
        tile.Shade((x, y) => strength * (Fraction((y + bend(x, y)) * count / Tile.Units) switch
        {
            < 0.16f => 1f,
            < 0.36f => -0.9f,
            _ => 0f,
        }));

    private Tile Capped(Tile cover, Func<float, float> depth) => Soil(Colours.Dirt)
        .Shade(Whole.Where((x, y) => y < depth(x) + 2f), -1.5f)
        .Copy(Whole.Where((x, y) => y < depth(x)), cover.Shade((x, y) => y > depth(x) - 1.2f ? -1f : y < 3f ? 1f : 0.3f));

    private static IEnumerable<(float X, float Y, float Luck)> Deposits(int seed) =>
        new (float X, float Y)[] { (8, 7), (23, 6), (15, 16), (7, 25), (24, 24) }
            .Select((spot, i) => (spot.X + MathF.Round(Hash(i, seed)), spot.Y + MathF.Round(Hash(seed, i)), Hash(i, seed, 1)));

    private Tile Ore(Ramp mineral, int seed, Func<float, float, float, Shape> lump)
    {
        Tile tile = Rock(Colours.Stone);
        foreach (var (x, y, luck) in Deposits(seed))
        {
            Shape shape = Weathered(lump(x, y, luck));
            tile.Raised(shape, mineral, 0f, 2f).Relief(shape, 0.6f).Paint(Box(x - 2, y - 2, 2, 1) & shape, mineral, 3f);
        }

        return tile;
    }
}
