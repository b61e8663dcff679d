namespace Voxmire.Content;

/// <summary>
/// One square picture being painted, 32 units across whatever its resolution. A pixel holds a material and a tone rather than a
/// colour, so that shading stays inside the palette. What is painted over one edge comes in at the other.
/// </summary>
/// <param name="size">Pixels across. Up to one per unit, tones snap to whole steps; a finer tile shades smoothly and has grain.</param>
public sealed class Tile(int size)
{
    public const int Units = 32;

    private static readonly Rgba Ink = 0x1b1424;

    private readonly Ramp?[] ramps = new Ramp?[size * size];
    private readonly float[] tones = new float[size * size];

    /// <summary>How many tones a bevelled edge is lighter or darker.</summary>
    public float Gloss { get; init; } = 1.2f;

    /// <summary>The width of a pixel in units.</summary>
    public float Pixel => (float)Units / size;

    public Tile Fill(Ramp ramp, Func<float, float, float> tone) => Paint(Shape.Whole, ramp, tone);

    public Tile Paint(Shape shape, Ramp ramp, float tone = 0f) => Paint(shape, ramp, (_, _) => tone);

    public Tile Paint(Shape shape, Ramp ramp, Func<float, float, float> tone) =>
        Visit(shape, (i, x, y) => (ramps[i], tones[i]) = (ramp, tone(x, y)));

    /// <summary>Changes the material and keeps the shading.</summary>
    public Tile Stain(Shape shape, Ramp ramp) => Visit(shape, (i, _, _) => ramps[i] = ramps[i] == null ? null : ramp);

    /// <summary>Takes part of another tile of the same size.</summary>
    public Tile Copy(Shape shape, Tile source) => Visit(shape, (i, _, _) => (ramps[i], tones[i]) = (source.ramps[i], source.tones[i]));

    public Tile Erase(Shape shape) => Visit(shape, (i, _, _) => ramps[i] = null);

    public Tile Shade(Shape shape, float by) => Visit(shape, (i, _, _) => tones[i] += by);

    public Tile Shade(Func<float, float, float> by) => Visit(Shape.Whole, (i, x, y) => tones[i] += by(x, y));

    /// <summary>Lights a height field from the top left.</summary>
    public Tile Emboss(float strength, Func<float, float, float> height) =>
        Shade((x, y) => (height(x + 0.3f, y + 0.5f) - height(x - 0.3f, y - 0.5f)) * strength);

    /// <summary>Paints a body lit from the top left; the deeper the bevel, the rounder it looks.</summary>
    public Tile Solid(Shape shape, Ramp ramp, float tone = 0f, float depth = 1f) =>
        Paint(shape, ramp, (x, y) => tone + Gloss * Bevel(shape, x, y, depth));

    /// <summary>A body that casts a small shadow on what is already there.</summary>
    public Tile Raised(Shape shape, Ramp ramp, float tone = 0f, float depth = 1f) =>
        Shade(shape.Moved(0f, 1f) | shape.Moved(1f, 1f), -1.2f).Solid(shape, ramp, tone, depth);

    /// <summary>Bevels what is already there: outwards for a positive amount, as a recess for a negative one.</summary>
    public Tile Relief(Shape shape, float amount) => Visit(shape, (i, x, y) => tones[i] += amount * Bevel(shape, x, y, 1f));

    /// <summary>Divides the surface into numbered pieces, each with a tone of its own, a lit edge and a joint towards the next.</summary>
    public Tile Mosaic(Func<float, float, int> piece, float variety, float jointTone, Ramp? mortar = null, float edge = 1f) =>
        Visit(Shape.Whole, (i, x, y) =>
        {
            int id = piece(x, y);
            bool Ends(float reach) => piece(x + reach, y) != id || piece(x, y + reach) != id;
            if (Ends(1f))
            {
                (ramps[i], tones[i]) = (mortar ?? ramps[i], jointTone + tones[i] * 0.5f);
                return;
            }

            tones[i] += Pattern.Hash(id, 17) * variety + (Ends(-1f) ? edge : Ends(2f) ? -0.6f * edge : 0f);
        });

    public Canvas ToCanvas() => new Canvas(size, size).Paint((x, y) =>
    {
        float tone = tones[y * size + x];
        return ramps[y * size + x]?.At(size > Units ? tone + Grain(x, y) : MathF.Round(tone)) ?? Rgba.Clear;
    });

    /// <summary>The picture with a dark line around it, tinted by the material that it touches.</summary>
    public Canvas ToOutlined()
    {
        Canvas picture = ToCanvas();
        return new Canvas(size, size).Paint((x, y) => picture[x, y].A > 0f ? picture[x, y]
            : (RampAt(x, y - 1) ?? RampAt(x - 1, y) ?? RampAt(x + 1, y) ?? RampAt(x, y + 1)) is { } touched
                ? Rgba.Mix(touched.Shadow, Ink, 0.7f)
            : Rgba.Clear);
    }

    private Ramp? RampAt(int x, int y) => (uint)x < size && (uint)y < size ? ramps[y * size + x] : null;

    private float Grain(int x, int y) => Pattern.Hash(x, y, 5) * 0.22f + Pattern.Rough(x * Pixel, y * Pixel, 6, 6, 9) * 0.35f;

    private float Bevel(Shape shape, float x, float y, float depth)
    {
        int steps = (int)(depth / Pixel), light = 0;
        for (int step = 1; step <= steps; step++)
        {
            float reach = step * Pixel;
            light += shape.Has(x - reach, y) && shape.Has(x, y - reach) ? 0 : 1;
            light -= shape.Has(x + reach, y) && shape.Has(x, y + reach) ? 0 : 1;
        }

        return (float)light / steps;
    }

    private Tile Visit(Shape shape, Action<int, float, float> visit)
    {
        for (int row = (int)MathF.Floor(shape.Top / Pixel); row * Pixel < shape.Bottom; row++)
        {
            for (int column = (int)MathF.Floor(shape.Left / Pixel); column * Pixel < shape.Right; column++)
            {
                float x = (column + 0.5f) * Pixel, y = (row + 0.5f) * Pixel;
                if (shape.Has(x, y))
                {
                    visit(Pattern.Wrap(row, size) * size + Pattern.Wrap(column, size), x, y);
                }
            }
        }

        return this;
    }
}
