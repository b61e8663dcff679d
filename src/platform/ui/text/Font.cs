namespace Voxmire.Platform;

/// <summary>A character as one face draws it.</summary>
internal readonly record struct Glyph(Typeface Face, int Index, float Advance);

/// <summary>A chain of faces: each character comes from the first that has it. A face is read when first needed.</summary>
public sealed class Font
{
    /// <summary>The height of a line, in ems.</summary>
    internal const float LineHeight = 1.3f;

    /// <summary>From the top of a line to its baseline, in ems; capitals and Chinese both end up centred.</summary>
    internal const float Ascent = 1.015f;

    private static readonly Lazy<Typeface> Latin = Face("Manrope-Bold.ttf");
    private static readonly Lazy<Typeface> LatinDisplay = Face("Sora-Bold.otf");
    private static readonly Lazy<Typeface> Chinese = Face("NotoSansCJKsc-Bold.otf");

    private readonly Lazy<Typeface>[] faces;
    private readonly Dictionary<int, Glyph> glyphs = [];

    private Font(params Lazy<Typeface>[] faces) => this.faces = faces;

    /// <summary>For running text.</summary>
    public static Font Body { get; } = new(Latin, Chinese);

    /// <summary>Wider and heavier, for titles, buttons and numbers.</summary>
    public static Font Display { get; } = new(LatinDisplay, Latin, Chinese);

    /// <summary>Whether the character can be shown; one that cannot is drawn as a question mark.</summary>
    public bool Has(int codePoint) => faces.Any(face => face.Value.IndexOf(codePoint) != 0);

    internal Glyph this[int codePoint]
    {
        get
        {
            if (!glyphs.TryGetValue(codePoint, out Glyph glyph))
                glyphs[codePoint] = glyph = Find(codePoint);
            return glyph;
        }
    }

    private Glyph Find(int codePoint)
    {
        foreach (Lazy<Typeface> face in faces)
        {
            int index = face.Value.IndexOf(codePoint);
            if (index != 0)
                return new Glyph(face.Value, index, face.Value.Advance(index));
        }

        return this['?'];
    }

    private static Lazy<Typeface> Face(string file) => new(() => new Typeface(File.ReadAllBytes(Assets.PathOf($"fonts/{file}"))));
}
