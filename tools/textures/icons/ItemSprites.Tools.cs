/*
 * Draws tool and weapon icons as layers, from handle to fittings. Shapes are laid out upright and
 * Slanted moves them onto the tile's diagonal, so mirroring and cutting come before it. Functions
 * that choose a tone from x and y work after the slant, where x + y stays constant along a tool
 * and changes across it. Hafted gives the shared handle, and Ridged the shading of two-edged
 * blades.
 */
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

// Tools are drawn upright around (0, 0), tip up, and then slanted so that they use the tile's diagonal.
public sealed partial class ItemSprites
{
    /// <summary>
    /// Mirrored(0) reflects about the upright tool's own axis, so it must precede Slanted.
    /// </summary>
    private Tile Hammer(Ramp head) => Hafted(-14)
        .Raised(Box(-6, -12, 12, 8).Slanted(), head, -0.4f, 2f)
        .Solid(Box(5, -13, 3.6f, 10).Mirrored(0).Slanted(), head, 0.5f);

    /// <summary>
    /// The head is a disc minus a larger, lower one. On the axis the first starts at y -12 and the
    /// second at -7.1, leaving a crescent 4.9 thick that narrows to points.
    /// </summary>
    private Tile PickAxe(Ramp head) => Hafted(-14)
        .Raised((Disc(0, 4, 16) - Disc(0, 12.5f, 19.6f)).Slanted(), head, 0.3f)
        .Solid(Box(-2.4f, -12.5f, 4.8f, 6.4f).Slanted(), colours.Leather);

    /// <summary>
    /// The &amp; binds before the |, so the box trims the oval alone, to its part above y -9; the
    /// straight blade and the socket are then joined on.
    /// </summary>
    private Tile Shovel(Ramp head) => Hafted(-4)
        .Raised((Oval(0, -9, 6, 9.5f) & Box(-9, -20, 18, 11) | Box(-6, -9, 12, 6) | Box(-1.8f, -4, 3.6f, 4)).Slanted(), head, 0.4f, 2f)
        .Shade(Box(-0.4f, -11, 1.4f, 9).Slanted(), -1.6f);

    private Tile Axe(Ramp head)
    {
        Shape bit = Polygon(-2, -9, -7.6f, -14, -11, -11, -12.4f, -6.5f, -11, -2, -7.6f, 1, -2, -4) | Box(-2, -9.6f, 6, 6);
        // The cutting edge is picked by x < -9 in upright coordinates, so Where has to run before
        // Slanted.
        return Hafted(-13).Raised(bit.Slanted(), head, 0f, 2f).Paint(bit.Where((x, _) => x < -9f).Slanted(), head, 2.4f);
    }

    private Tile Knife(Ramp blade) => Blank()
        .Solid(Box(-1.8f, 4, 3.6f, 10).Slanted(), colours.OakWood, -0.5f)
        .Paint(Polygon(2, 3, 2, -10, 3.4f, -16, -2, -10, -4, -4, -4, 3).Slanted(), blade,
            (x, y) => x + y < 29.5f ? 2.2f : x + y < 33f ? 0.2f : -1.4f)
        .Solid(Box(-4.6f, 2.4f, 7.8f, 2.4f).Slanted(), blade, -1.4f);

    private Tile Spear(Ramp head) => Blank()
        .Solid(Box(-1.1f, -8, 2.2f, 27).Slanted(), colours.OakWood, -0.4f)
        .Solid(Leaf(1, -4, 6, 8, 3).Slanted(), colours.Cloth)
        .Paint(Polygon(0, -20.5f, 4.6f, -10, 0, -4.5f, -4.6f, -10).Slanted(), head, Ridged)
        .Solid(Box(-1.8f, -5.4f, 3.6f, 2.8f).Slanted(), colours.Cloth);

    /// <summary>
    /// The guard, from y 6.6 to 9.4, is drawn after the blade and grip to hide where they meet at 7
    /// to 8.
    /// </summary>
    private Tile Sword(Ramp blade) => Blank()
        .Solid(Box(-1.1f, 8, 2.2f, 9).Slanted(), colours.Leather, -0.8f)
        .Paint(Polygon(0, -20.5f, 3.2f, -15, 2.6f, 7, -2.6f, 7, -3.2f, -15).Slanted(), blade, Ridged)
        .Raised(Box(-6.8f, 6.6f, 13.6f, 2.8f).Slanted(), blade, -0.6f)
        .Solid(Disc(0, 16.4f, 2.4f).Slanted(), blade, -0.4f)
        .Paint(Disc(0, 8, 1.5f).Slanted(), colours.Ruby, 0.5f);

    private Tile Bow(Ramp trim)
    {
        Shape limbs = Stroke(2.8f, 3.4f, -16, 1.4f, -13.6f, -3.4f, -10, -6.4f, -4, -6.4f, 4, -3.4f, 10, 1.4f, 13.6f, 3.4f, 16);
        // The string goes first, so that the limbs cover its ends.
        return Blank().Paint(Box(3.2f, -15, 0.7f, 30).Slanted(), colours.Linen, 1f)
            .Solid(limbs.Slanted(), colours.OakWood, -0.4f)
            .Stain(Whole - Box(-12, -11, 24, 22).Slanted() - Box(3.2f, -13.6f, 2, 27.2f).Slanted(), trim)
            .Solid(Box(-8.6f, -3, 4.4f, 6).Slanted(), trim);
    }

    /// <summary>
    /// The shaft is painted over the feathers and their stain, and the head over the shaft's end.
    /// </summary>
    private Tile Arrow(Ramp head) => Blank()
        .Solid(Polygon(0, 6, 4, 10, 4, 16.5f, 0, 13).Mirrored(0).Slanted(), colours.Linen, 0.5f)
        .Stain(Box(-5, 12.4f, 10, 6).Slanted(), colours.Cloth)
        .Paint(Box(-0.4f, -9, 1.4f, 24).Slanted(), colours.OakWood, (x, y) => x + y < 32.5f ? 1.4f : -1f)
        .Paint(Polygon(0, -18.5f, 5.4f, -6.5f, 0, -8.5f, -5.4f, -6.5f).Slanted(), head, Ridged);

    /// <summary>A wooden handle with a leather grip, reaching up to <paramref name="top"/>.</summary>
    private Tile Hafted(float top) => Blank()
        .Solid(Box(-1.1f, top, 2.6f, 17.5f - top).Slanted(), colours.OakWood, -0.4f)
        .Solid(Box(-1.8f, 9.5f, 4f, 7f).Slanted(), colours.Leather, -1f);

    /// <summary>The tones of a double-edged blade that lies along the diagonal.</summary>
    private static float Ridged(float x, float y) => (x + y - Tile.Units) switch
    {
        < -2.5f => 2.6f,
        < 0.5f => 1f,
        < 2.5f => -1.4f,
        _ => -0.4f,
    };
}
