/*
 * Paints the emblem in one chain from back to front: badge, sun, mire, reflections, reeds. The
 * mire starts at y = 21 and so hides the sun's lowest 3 units. Outlining comes before enlarging,
 * so the outline grows with the picture.
 */
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

/// <summary>The game's emblem: reeds before a square sun that rises from the mire.</summary>
public static class WindowIcon
{
    public static Canvas Paint()
    {
        var colours = new Palette();
        // The disc rounds the box's corners, which lie about 21.2 units from the centre against
        // its radius of 19.4.
        Shape badge = Box(1, 1, 30, 30) & Disc(16, 16, 19.4f);
        return new Tile(Tile.Units)
            .Paint(badge, colours.Dye, (_, y) => y * 0.2f - 2f)
            .Solid(Box(8, 6, 16, 16), colours.Gold, 0.6f, 2f)
            .Paint(badge & Box(0, 21, 32, 11), colours.DarkLeaf, (_, y) => (24f - y) * 0.3f)
            .Paint(Box(8, 22, 16, 1) | Box(11, 24, 10, 1) | Box(14, 26, 5, 1), colours.Gold, 1f)
            .Paint(Stroke(1.1f, 15, 21, 12.5f, 14) | Stroke(1.1f, 16.5f, 21, 17.5f, 12), colours.DarkLeaf, -2f)
            .Paint(Leaf(17, 22, 6, -9, 2.2f) | Leaf(15, 22, -6, -5, 2f), colours.DarkLeaf, -1f)
            .Paint(Stroke(2.6f, 12.5f, 14, 11.5f, 11) | Stroke(2.6f, 17.5f, 12, 18, 8.5f), colours.BigOak, -0.5f)
            .ToOutlined()
            .Enlarged(4);
    }
}
