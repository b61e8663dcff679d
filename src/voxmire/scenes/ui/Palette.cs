/*
 * Names the shared interface colours once, so that a tint changed here reaches the widgets that
 * read it; callers make fainter variants by copying a colour with another alpha.
 */
namespace Voxmire;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Text = Color.Hex(0xFFF4E0);
    public static readonly Color Muted = Color.Hex(0xC4AB92);
    public static readonly Color Faint = Color.Hex(0x8A7360);
    public static readonly Color Ink = Color.Hex(0x1E1410);
    public static readonly Color Wood = Color.Hex(0x8D684A);
    public static readonly Color Gold = Color.Hex(0xFFC55A);
    public static readonly Color Good = Color.Hex(0x8ED058);
    public static readonly Color Bad = Color.Hex(0xFF7B63);
    public static readonly Color Health = Color.Hex(0xF2564B);
    public static readonly Color Food = Color.Hex(0xF7A93B);
    public static readonly Color Armour = Color.Hex(0x8FC1E8);
    /// <summary>
    /// The alpha of 0.55 lets the scene behind a menu show through.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex(0x140C0A, 0.55f);
}
