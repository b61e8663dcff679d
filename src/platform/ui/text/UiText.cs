namespace Voxmire.Platform;

/// <summary>A text laid out in its rectangle. It is shown as it stands: there is no markup.</summary>
public sealed partial class UiText : UiVisual
{
    private const float ShrinkStep = 0.94f;

    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private (Font Font, float Size, float Smallest, bool Wraps, float Spacing, Vector2 Room)? arrangedFor;
    private float shownSize;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            Write(value);
            text = value ?? "";
        }
    }

    public Font Font { get; set; } = Font.Body;

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>When above zero, a text that does not fit its rectangle is made smaller, down to this size.</summary>
    public float SmallestSize { get; set; }

    /// <summary>One of the points of <see cref="UiAnchor"/>.</summary>
    public Vector2 Alignment { get; set; } = UiAnchor.Centre;

    /// <summary>Whether lines break at the rectangle's width as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Transparent for none.</summary>
    public Color ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0f, -2f);

    /// <summary>Transparent for none.</summary>
    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; } = 1.5f;

    /// <summary>The room the text takes as it is shown now: wrapped and shrunk where it is set to be.</summary>
    public Vector2 MeasuredSize
    {
        get
        {
            Arrange(Rect.Area.Size);
            return Extent;
        }
    }

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    private Vector2 Extent => new Vector2(layout.Width, Font.LineHeight * (1f + (layout.Lines.Length - 1) * LineSpacing)) * shownSize;

    /// <summary>Sets the text without making a string, for labels that change every frame.</summary>
    public void Write(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;

        if (characters.Length < value.Length)
            characters = new char[2 * value.Length];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        arrangedFor = null;
    }

    /// <summary>How far from the rectangle's left edge a character of the first line begins.</summary>
    internal float PositionOf(int character)
    {
        Arrange(Rect.Area.Size);
        TextLayout.Line line = layout.Lines[0];
        float x = 0f;
        foreach (TextLayout.PlacedGlyph glyph in layout.GlyphsOf(line))
        {
            if (glyph.Character < character)
                x = glyph.Right;
        }

        return (Rect.Area.Width - line.Width * shownSize) * Alignment.X + x * shownSize;
    }

    private void Arrange(Vector2 room)
    {
        var wanted = (Font, FontSize, SmallestSize, Wraps, LineSpacing, room);
        if (arrangedFor == wanted)
            return;

        arrangedFor = wanted;
        for (shownSize = FontSize; ; shownSize = MathF.Max(SmallestSize, shownSize * ShrinkStep))
        {
            layout.Arrange(Font, Characters, Wraps ? room.X / shownSize : float.PositiveInfinity);

            // A single line may be higher than its box: its top and bottom are mostly empty.
            bool fits = Extent.X <= room.X + 0.1f && (layout.Lines.Length == 1 || Extent.Y <= room.Y) && !layout.CutAWord;
            if (fits || SmallestSize <= 0f || shownSize <= SmallestSize)
                return;
        }
    }
}
