using System.Runtime.InteropServices;
using System.Text;

namespace Voxmire.Platform;

/// <summary>Breaks a text into lines and places its glyphs. Measures are in ems. Reused, so laying out allocates nothing.</summary>
internal sealed class TextLayout
{
    // A box sized to a measured text must not wrap it through rounding.
    private const float Slack = 0.002f;
    private const string NeverStartsLine = "，。、；：？！）》」』】”’…,.;:?!)%";
    private const string NeverEndsLine = "（《「『【“‘(";

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    public ReadOnlySpan<PlacedGlyph> GlyphsOf(Line line) => CollectionsMarshal.AsSpan(glyphs).Slice(line.First, line.Count);

    public void Arrange(Font font, ReadOnlySpan<char> text, float maxWidth)
    {
        glyphs.Clear();
        lines.Clear();
        Width = 0f;
        CutAWord = false;

        int lineStart = 0;
        int wordStart = 0;
        int previous = ' ';
        float pen = 0f;
        for (int at = 0, length; at < text.Length; at += length)
        {
            Rune.DecodeFromUtf16(text[at..], out Rune rune, out length);
            int character = rune.Value == '\t' ? ' ' : rune.Value;
            if (character == '\n')
            {
                EndLine(lineStart, glyphs.Count);
                lineStart = wordStart = glyphs.Count;
                pen = 0f;
            }

            if (character < ' ')
                continue;

            Glyph glyph = font[character];
            if (glyphs.Count > lineStart && glyphs[^1].Glyph.Face == glyph.Face)
                pen += glyph.Face.Kerning(glyphs[^1].Glyph.Index, glyph.Index);
            if (MayBreakBetween(previous, character))
                wordStart = glyphs.Count;

            glyphs.Add(new PlacedGlyph(glyph, pen, at, character == ' '));
            pen += glyph.Advance;
            previous = character;

            while (character != ' ' && pen > maxWidth + Slack && glyphs.Count - 1 > lineStart)
            {
                CutAWord |= wordStart <= lineStart;
                int next = wordStart > lineStart ? wordStart : glyphs.Count - 1;
                EndLine(lineStart, next);
                pen -= MoveToLineStart(next);
                lineStart = next;
            }
        }

        EndLine(lineStart, glyphs.Count);
    }

    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || NeverStartsLine.Contains((char)after) || NeverEndsLine.Contains((char)before))
            return false;
        return before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsIdeographic(int character) => character is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private float MoveToLineStart(int first)
    {
        float shift = glyphs[first].X;
        for (int i = first; i < glyphs.Count; i++)
            glyphs[i] = glyphs[i] with { X = glyphs[i].X - shift };
        return shift;
    }

    private void EndLine(int first, int end)
    {
        int last = end - 1;
        while (last >= first && glyphs[last].IsSpace)
            last--;

        float width = last < first ? 0f : glyphs[last].Right;
        lines.Add(new Line(first, end - first, width));
        Width = MathF.Max(Width, width);
    }

    /// <summary>A glyph, its distance from the start of its line and the index of its character in the text.</summary>
    public readonly record struct PlacedGlyph(Glyph Glyph, float X, int Character, bool IsSpace)
    {
        public float Right => X + Glyph.Advance;
    }

    /// <summary>A run of glyphs and its width without trailing spaces.</summary>
    public readonly record struct Line(int First, int Count, float Width);
}
