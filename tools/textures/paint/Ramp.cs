namespace Voxmire.Content;

/// <summary>The colours of one material, from tone -3 (a cool shadow) over 0 to tone 3 (a warm highlight).</summary>
public sealed record Ramp(Rgba Shadow, Rgba Middle, Rgba Highlight)
{
    public const float Reach = 3f;

    public Rgba At(float tone) => Rgba.Mix(Middle, tone < 0f ? Shadow : Highlight, Math.Min(Math.Abs(tone) / Reach, 1f));

    public Ramp WithAlpha(float shadow, float middle, float highlight) =>
        new(Shadow.WithAlpha(shadow), Middle.WithAlpha(middle), Highlight.WithAlpha(highlight));
}
