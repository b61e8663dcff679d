namespace Voxmire.Content;

/// <summary>A colour to paint with: channels from 0 to 1, alpha not premultiplied. An opaque one converts from 0xRRGGBB.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba Clear = default;
    public static readonly Rgba White = new(1f, 1f, 1f);
    public static readonly Rgba Black = new(0f, 0f, 0f);

    public float Luma => 0.299f * R + 0.587f * G + 0.114f * B;

    public static implicit operator Rgba(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Rgba Mix(Rgba from, Rgba to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above.</summary>
    public Rgba Scaled(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>This colour laid on top of another.</summary>
    public Rgba Over(Rgba under)
    {
        float alpha = A + under.A * (1f - A);
        return alpha <= 0f ? under : Mix(under, this, A / alpha).WithAlpha(alpha);
    }
}
