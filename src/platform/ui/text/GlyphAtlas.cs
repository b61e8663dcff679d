namespace Voxmire.Platform;

/// <summary>Glyphs rasterised at the very size they have on the screen, packed on shelves as they are first needed.</summary>
internal static class GlyphAtlas
{
    /// <summary>Each glyph comes in this many horizontal shifts within a pixel, which keeps letter spacing even.</summary>
    public const int Phases = 3;

    /// <summary>Larger text is drawn from glyphs of this many pixels, enlarged.</summary>
    public const float LargestSize = 256f;

    private const int FirstSide = 1024;
    private const int LargestSide = 2048;
    private const int Gap = 2;

    private static readonly Dictionary<(Typeface Face, int Index, float Size, int Phase), Entry> Entries = [];
    private static byte[] coverage = [];
    private static int penX = Gap;
    private static int shelfY = Gap;
    private static int shelfHeight;

    public static Texture Texture { get; private set; } = Blank(FirstSide);

    /// <summary>Rises whenever the atlas was full and has been emptied, and enlarged if it could be.</summary>
    public static int Generation { get; private set; }

    private static int Side => Texture.Width;

    public static Entry Get(Glyph glyph, float pixelSize, int phase)
    {
        var key = (glyph.Face, glyph.Index, pixelSize, phase);
        if (!Entries.TryGetValue(key, out Entry entry))
        {
            entry = Rasterise(glyph, pixelSize, (float)phase / Phases);
            Entries[key] = entry;
        }

        return entry;
    }

    /// <summary>
    /// Starts over at the first size when the atlas has grown past it, as a scene begins: the one that ended may have drawn text
    /// at many sizes that the next will never draw again, and the largest atlas keeps 16 MiB.
    /// </summary>
    public static void StartOver()
    {
        if (Side == FirstSide)
            return;

        Empty(Blank(FirstSide));
        Entries.TrimExcess();
    }

    private static Entry Rasterise(Glyph glyph, float pixelSize, float shift)
    {
        (int left, int top, int width, int height) = glyph.Face.Box(glyph.Index, pixelSize, shift);
        if (width <= 0 || height <= 0)
            return default;

        if (coverage.Length < width * height)
            coverage = new byte[2 * width * height];
        glyph.Face.Rasterise(glyph.Index, pixelSize, shift, coverage, width, height);

        (int x, int y) = Reserve(width, height);
        for (int row = 0; row < height; row++)
        {
            Span<Pixel> pixels = Texture.Row(y + height - 1 - row).Slice(x, width);
            for (int column = 0; column < width; column++)
                pixels[column] = Pixel.White with { A = coverage[row * width + column] };
        }

        Texture.MarkChanged(y, height);

        // A clear pixel all round lets the edge fade out when the text is scaled or turned.
        return new Entry(
            new Rect(left - 1, -top - height - 1, width + 2, height + 2),
            new Rect((x - 1f) / Side, (y - 1f) / Side, (width + 2f) / Side, (height + 2f) / Side));
    }

    private static (int X, int Y) Reserve(int width, int height)
    {
        if (penX + width + Gap > Side)
            (penX, shelfY, shelfHeight) = (Gap, shelfY + shelfHeight + Gap, 0);

        if (shelfY + height + Gap > Side)
            Empty(Side < LargestSide ? Blank(Side * 2) : Blank(Texture));

        int x = penX;
        penX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return (x, shelfY);
    }

    private static void Empty(Texture blank)
    {
        (penX, shelfY, shelfHeight) = (Gap, Gap, 0);
        Entries.Clear();
        Texture = blank;
        Generation++;
    }

    private static Texture Blank(int side) => Blank(new Texture(side, side, TextureFilter.Smooth) { Name = "Glyphs" });

    private static Texture Blank(Texture texture)
    {
        texture.Pixels.Fill(Pixel.White with { A = 0 });
        texture.MarkChanged();
        return texture;
    }

    /// <summary>A glyph's pixels, measured from the pen on the baseline, and their place in the texture.</summary>
    public readonly record struct Entry(Rect Box, Rect Uv);
}
