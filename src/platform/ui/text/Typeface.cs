using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Voxmire.Platform;

/// <summary>One font file. Measures are in ems, so that they hold for every size.</summary>
internal sealed unsafe class Typeface
{
    private readonly stbtt_fontinfo info;
    private readonly float emsPerUnit;
    private readonly Dictionary<(int Left, int Right), float> kernings = [];

    public Typeface(byte[] file)
    {
        info = CreateFont(file, 0) ?? throw new InvalidDataException("The font file cannot be read.");
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(info, 1f);
    }

    /// <summary>The glyph that shows a character, or 0 when this face has none.</summary>
    public int IndexOf(int codePoint) => stbtt_FindGlyphIndex(info, codePoint);

    public float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(info, glyph, &advance, &bearing);
        return advance * emsPerUnit;
    }

    public float Kerning(int left, int right)
    {
        if (!kernings.TryGetValue((left, right), out float kerning))
            kernings[(left, right)] = kerning = stbtt_GetGlyphKernAdvance(info, left, right) * emsPerUnit;
        return kerning;
    }

    /// <summary>The pixels a glyph covers, from the pen on the baseline, with y pointing down.</summary>
    public (int Left, int Top, int Width, int Height) Box(int glyph, float pixelSize, float shift)
    {
        int left, top, right, bottom;
        float scale = pixelSize * emsPerUnit;
        stbtt_GetGlyphBitmapBoxSubpixel(info, glyph, scale, scale, shift, 0f, &left, &top, &right, &bottom);
        return (left, top, right - left, bottom - top);
    }

    /// <summary>Writes the coverage of each pixel of the glyph's <see cref="Box"/>, top row first.</summary>
    public void Rasterise(int glyph, float pixelSize, float shift, Span<byte> coverage, int width, int height)
    {
        float scale = pixelSize * emsPerUnit;
        fixed (byte* pixels = coverage)
            stbtt_MakeGlyphBitmapSubpixel(info, pixels, width, height, width, scale, scale, shift, 0f, glyph);
    }
}
