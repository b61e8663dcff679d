namespace Voxmire;

/// <summary>The weave of a surface; the values are the tiles of <see cref="HideTexture"/>.</summary>
internal enum EGrain
{
    Smooth,
    Fur,
    Wool,
    Cloth,
}

/// <summary>What a piece of a figure is painted with.</summary>
/// <param name="Shine">From 0 to 1: how much of its colour shows in the dark.</param>
internal readonly record struct Pigment(Color Color, EGrain Grain, float Shine = 0f)
{
    public static readonly Pigment Ink = Smooth(0x1c1518);
    public static readonly Pigment Ivory = Smooth(0xf6edd2);
    public static readonly Pigment Hoof = Smooth(0x40332e);

    public Pigment Darker => this with { Color = Color.Scaled(0.76f) };

    public static Pigment Smooth(uint rgb) => new(Color.Hex(rgb), EGrain.Smooth);

    public static Pigment Fur(uint rgb) => new(Color.Hex(rgb), EGrain.Fur);

    public static Pigment Wool(uint rgb) => new(Color.Hex(rgb), EGrain.Wool);

    public static Pigment Cloth(uint rgb) => new(Color.Hex(rgb), EGrain.Cloth);

    public static Pigment Glow(uint rgb) => new(Color.Hex(rgb), EGrain.Smooth, Shine: 1f);
}
