/*
 * Draws the text as quads cut from the glyph atlas. Draw first lets Arrange settle the layout and
 * shownSize, which DrawPass reads, then runs one pass for a visible shadow, eight for a visible
 * outline and a last one for the text itself. The passes walk the same glyphs and differ only in
 * shift and colour.
 */
namespace Voxmire.Platform;

public sealed partial class UiText
{
    /// <summary>
    /// Half the square root of two, so that a diagonal copy lies as far out as a straight one.
    /// </summary>
    private const float Diagonal = 0.7071f;

    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(Diagonal, Diagonal), new(0f, 1f), new(-Diagonal, Diagonal),
        new(-1f, 0f), new(-Diagonal, -Diagonal), new(0f, -1f), new(Diagonal, -Diagonal),
    ];

    internal override void Draw(DrawList2D list, in UiPlacement placement)
    {
        if (length == 0)
            return;

        Arrange(placement.Area.Size);
        float alpha = Alpha * placement.Alpha;
        if (ShadowColor.A > 0f)
            DrawPass(list, placement, ShadowOffset, ShadowColor with { A = ShadowColor.A * alpha });

        if (OutlineColor.A > 0f)
        {
            // The copies overlap, so they have to fade faster than the text to seem to fade with it.
            Color outline = OutlineColor with { A = OutlineColor.A * alpha * alpha * alpha };
            foreach (Vector2 direction in OutlineDirections)
                DrawPass(list, placement, direction * OutlineWidth, outline);
        }

        DrawPass(list, placement, Vector2.Zero, Color with { A = alpha });
    }

    private void DrawPass(DrawList2D list, in UiPlacement placement, Vector2 shift, Color color)
    {
        // At a scale of 2, a size of 24 gives 48 pixels, but 200 gives 256 instead of 400, and the
        // factors below enlarge the quads to make up for it.
        float pixelSize = Math.Clamp(shownSize * UiRoot.Scale, 1f, GlyphAtlas.LargestSize);
        bool snaps = placement.IsPixelAligned && pixelSize < GlyphAtlas.LargestSize;
        Vector2 right = placement.ToScreen[0] * (shownSize / pixelSize);
        Vector2 up = placement.ToScreen[1] * (shownSize / pixelSize);
        Vector2 screenShift = snaps ? Vector2.Round(shift * UiRoot.Scale) : Vector2.TransformNormal(shift, placement.ToScreen);

        Rect area = placement.Area;
        // Y points up: this climbs to the top of the aligned block, then drops by the ascent.
        float baseline = area.Y + (area.Height - Extent.Y) * Alignment.Y + Extent.Y - Font.Ascent * shownSize;
        foreach (TextLayout.Line line in layout.Lines)
        {
            float left = area.X + (area.Width - line.Width * shownSize) * Alignment.X;
            Vector2 start = Vector2.Transform(new Vector2(left, baseline), placement.ToScreen);
            start = (snaps ? Vector2.Round(start) : start) + screenShift;
            foreach (TextLayout.PlacedGlyph glyph in layout.GlyphsOf(line))
            {
                if (glyph.IsSpace)
                    continue;

                // Always the same phase for a glyph, so that animating a text rasterises nothing new.
                int steps = (int)MathF.Round(MathF.Max(0f, glyph.X) * pixelSize * GlyphAtlas.Phases);
                (int whole, int phase) = Math.DivRem(steps, GlyphAtlas.Phases);
                (Rect box, Rect uv) = GlyphAtlas.Get(glyph.Glyph, pixelSize, phase);
                // The phase is already in the bitmap, so only whole pixels are added: 76 steps
                // make 25 pixels and phase 1.
                Vector2 corner = start + right * (whole + box.X) + up * box.Y;
                Vector2 across = right * box.Width, high = up * box.Height;
                // Get may have replaced the texture, so it is read only afterwards.
                list.Add(GlyphAtlas.Texture, corner, corner + high, corner + high + across, corner + across, uv, color);
            }

            baseline -= Font.LineHeight * LineSpacing * shownSize;
        }
    }
}
