/*
 * Draws the icons of worn items by stacking shapes on a blank tile, with y growing downwards.
 * Later calls cover earlier ones, so linings come first and trim last. Plate colours are passed
 * in, which lets one drawing serve several materials.
 */
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

// Armour is seen from the front: the left half is drawn and mirrored.
public sealed partial class ItemSprites
{
    /// <summary>
    /// Subtracting the higher oval leaves a curved band of dye. Mirrored applies to the small box
    /// alone, not to the whole expression.
    /// </summary>
    private Tile Hat() => Blank()
        .Solid(Oval(16, 21, 14.4f, 5), colours.Straw, 0f, 2f)
        .Raised(Oval(16, 16, 8, 9) & Box(0, 0, 32, 16) | Box(8, 16, 16, 2) | Oval(16, 18, 8, 3), colours.Straw, 0.6f, 3f)
        .Stain(Oval(16, 18, 8.4f, 3.2f) - Oval(16, 15, 9, 3) | Box(8, 16, 1, 3).Mirrored(), colours.Dye);

    /// <summary>
    /// The dark inside is painted first; the cheek pieces then cover its sides and leave the
    /// opening between x 12 and 20.
    /// </summary>
    private Tile Helmet(Ramp plate) => Blank()
        .Paint(Box(8, 14, 16, 9), plate, -3f).Paint(Box(8, 15, 16, 6), colours.Coal)
        .Solid(Polygon(5, 15, 9, 15, 9, 20, 12, 22, 12, 28, 5, 24).Mirrored(), plate, -0.3f)
        .Solid(Oval(16, 15, 11, 11) & Box(0, 0, 32, 15), plate, 0.3f, 3f)
        .Raised(Box(4, 13, 24, 3), plate, -0.6f)
        .Raised(Box(14.5f, 3, 3, 18), plate, 0.8f)
        .Paint(Box(7, 14, 1, 1).Mirrored() | Box(11, 14, 1, 1).Mirrored() | Stroke(1.1f, 9, 9, 11, 7), plate, 3f);

    /// <summary>
    /// The half outline reaches x 16, so it meets its mirror image without a gap.
    /// </summary>
    private Tile Vest(Ramp plate) => Blank()
        .Paint(Box(11, 5, 10, 6), plate, -3f)
        .Solid(Polygon(8, 5, 12, 4, 13, 8, 16, 10, 16, 29, 8, 27, 9, 21, 7, 14).Mirrored(), plate, 0.2f, 3f)
        .Shade(Box(16, 11, 1, 10) | Stroke(1f, 10, 16, 14, 17).Mirrored(), -1.4f)
        .Raised((Oval(7, 11, 5.4f, 6) & Box(0, 0, 11, 13)).Mirrored(), plate, 0.6f, 2f)
        .Raised(Box(8, 21, 16, 3), colours.BigOakWood).Solid(Box(14, 21, 4, 3), colours.Gold);

    private Tile Pants(Ramp plate) => Blank()
        .Solid(Polygon(8, 5, 16, 5, 16, 13, 14.4f, 15, 13.6f, 29, 6.4f, 29, 6.4f, 12).Mirrored(), plate, 0f, 2f)
        .Raised(Disc(10, 19, 3.2f).Mirrored(), plate, 0.8f)
        .Raised(Box(6, 26, 8, 3).Mirrored(), plate, -0.6f)
        .Raised(Box(7, 3, 18, 4), colours.BigOakWood).Solid(Box(14, 3, 4, 4), colours.Gold);

    /// <summary>
    /// The foot's oval is cut off at y 25, exactly where the sole begins.
    /// </summary>
    private Tile Boots(Ramp plate) => Blank()
        .Solid((Box(7, 9, 7, 16) | Oval(7, 25, 5.4f, 6) & Box(0, 0, 16, 25)).Mirrored(), plate, 0f, 2f)
        .Shade(Box(7, 18, 7, 1).Mirrored(), -1.8f)
        .Raised(Box(6, 6, 9, 4).Mirrored(), plate, 0.8f)
        .Paint(Box(2, 25, 12, 2).Mirrored(), colours.BigOakWood, -0.5f);
}
