/*
 * Composes the faces of shelves, workbench, chest, furnace and powder crate from the pack's
 * planks, bricks and dressed stone. Faces of one block build on each other: ChestFront extends
 * ChestSide, which extends ChestPanel, and FurnaceFront extends FurnaceSide, so a change to a base
 * face shows in those above it. Frames, fittings and studs are laid over the ground in that order.
 */
using static Voxmire.Content.Pattern;
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

// The faces of the blocks that are pieces of furniture.
public abstract partial class Pack
{
    public Tile Bookshelf()
    {
        Ramp[] bindings = [Colours.Cloth, Colours.Dye, Colours.Leather, Colours.Moss, Colours.Linen, Colours.Dye, Colours.Straw];
        Tile tile = Blank().Fill(Colours.BigOakWood, (_, _) => -2.6f);
        // The number is both the height at which the books stand and the first book's index, so
        // the two rows differ in widths, heights and bindings.
        foreach (int shelf in new[] { 15, 30 })
        {
            // A book starts at 26 at the latest and is at most 4 wide, so it ends by 30, where the
            // right side of the frame begins.
            for (int x = 2, book = shelf; x < 27; book++)
            {
                int width = Hash(book, 91) > 0f ? 4 : 3, height = 10 + (int)(2.6f * Hash(book, 92));
                tile.Solid(Box(x, shelf - height, width, height), bindings[book % bindings.Length], -0.4f)
                    .Paint(Box(x, shelf - height + 2, width - 1, 1), Colours.Gold, 0.5f);
                // A book whose index leaves 3 when divided by 5, such as 18, is followed by a gap
                // of 2 units.
                x += width + (book % 5 == 3 ? 2 : 0);
            }
        }

        return tile.Solid(Frame(0, 0, 32, 32, 2) | Box(0, 15, 32, 2), Colours.SpruceWood, 0.3f);
    }

    /// <summary>
    /// The studs at y = 25 are the marks on the long arm of the iron square, so they must move with
    /// it.
    /// </summary>
    public Tile WorkbenchTop() => Studded(
        Planks(Colours.Timber, 3).Solid(Frame(0, 0, 32, 32, 2), Colours.SpruceWood)
            .Raised(Polygon(5, 7, 21, 5, 23, 20, 7, 22), Colours.Dye)
            .Paint(Frame(10, 11, 8, 7, 1) | Stroke(1f, 10, 11, 14, 8, 18, 11), Colours.Linen)
            .Raised(Box(12, 25, 16, 3) | Box(25, 14, 3, 12), Colours.Iron, -0.5f),
        [14, 17, 20, 23], [25], Colours.Coal);

    public Tile WorkbenchSide(bool front)
    {
        Tile tile = Planks(Colours.BigOakWood, 4).Shade((_, _) => -0.6f)
            .Solid(Box(0, 0, 4, 32).Mirrored() | Box(0, 26, 32, 3), Colours.OakWood, -0.4f)
            .Raised(Box(0, 0, 32, 6), Colours.Timber, 0.2f);
        return front
            ? tile.Raised(Box(6, 8, 20, 7), Colours.OakWood).Raised(Box(6, 17, 20, 7), Colours.OakWood)
                .Raised(Box(14, 10, 4, 2) | Box(14, 19, 4, 2), Colours.Gold, -0.5f)
            : tile.Raised(Stroke(2f, 11, 11, 11, 23), Colours.Timber).Raised(Box(7, 9, 8, 4), Colours.Iron, -0.5f)
                .Raised(Disc(21.5f, 16, 5) - Disc(21.5f, 16, 2.4f), Colours.Straw, -0.4f);
    }

    public Tile ChestPanel() => Studded(
        Planks(Colours.JungleWood, 5).Solid(Frame(0, 0, 32, 32, 2), Colours.BigOakWood)
            .Raised(Box(5, 0, 4, 32).Mirrored(), Colours.Flint, -1f),
        [6, 24], [3, 16, 22, 28], Colours.Iron);

    public Tile ChestSide() => ChestPanel().Paint(Box(0, 11, 32, 1), Colours.Coal, -1f).Solid(Box(0, 12, 32, 2), Colours.Gold, -1.4f);

    /// <summary>
    /// The lock plate spans y = 9 to 16 and has to come after ChestSide, whose dark line and gold
    /// band at 11 to 14 it covers.
    /// </summary>
    public Tile ChestFront() => ChestSide().Raised(Box(12, 9, 8, 7) | Disc(16, 16, 4), Colours.Gold)
        .Paint(Disc(16, 13, 1.6f) | Box(15, 13, 2, 4), Colours.Coal);

    public Tile FurnaceSide() => Bricks(Colours.GreyBrick, Colours.Coal).Raised(Box(0, 0, 32, 4), Colours.Stone)
        .Solid(Box(0, 28, 32, 4), Colours.Stone, -0.6f);

    /// <summary>
    /// Adding 1 to x centres a slot bar on the middle of the tile: the bars are 2 wide, and one
    /// runs from 15 to 17.
    /// </summary>
    public Tile FurnaceTop() => Dressed(Colours.Stone).Relief(Whole, 1.6f).Raised(Disc(16, 16, 10), Colours.GreyBrick, 0.4f)
        .Paint(Disc(16, 16, 7), Colours.Coal, -1f)
        .Paint(Disc(16, 16, 7).Where((x, _) => Fraction((x + 1f) / 4f) < 0.5f), Colours.Flint, -1f);

    public Tile FurnaceFront()
    {
        // & binds before |, so this is a half disc of radius 8 standing on a box of the same
        // width. The surround repeats the form with radius 11, leaving an arch 3 units thick.
        Shape mouth = Disc(16, 18, 8) & Box(0, 0, 32, 18) | Box(8, 18, 16, 10);
        // The joints run from the arch's centre and cross the opening, so the mouth must be
        // painted after them. Without the wave, the flames begin at y = 20 in the middle and at
        // 22.4 at x = 8; the coal box then hides their foot.
        return FurnaceSide().Raised(Disc(16, 18, 11) & Box(0, 0, 32, 18) | Box(5, 18, 22, 10), Colours.RedBrick)
            .Shade(Stroke(1f, 16, 18, 8, 10) | Stroke(1f, 16, 18, 24, 10) | Box(5, 18, 22, 1) | Box(5, 23, 22, 1), -1.6f)
            .Paint(mouth, Colours.Coal, -1.5f)
            .Paint(mouth.Where((x, y) => y > 20f + 2.6f * Wave(x / 5.3f) + Math.Abs(x - 16f) * 0.3f), Colours.Flame,
                (_, y) => (y - 23f) * 0.7f)
            .Solid(Box(8, 26, 16, 2), Colours.Coal, 0.5f)
            .Raised(Box(14, 6, 4, 5), Colours.Stone, 1f);
    }

    /// <summary>A crate of blasting powder with a warning lozenge.</summary>
    public Tile PowderCrate() => Studded(
        Planks(Colours.Cloth, 6).Solid(Frame(0, 0, 32, 32, 3), Colours.BigOakWood, 0.3f)
            .Raised(Diamond(16, 16, 12, 12), Colours.Gold, 0.3f)
            .Solid(Disc(15.5f, 17.5f, 4.6f), Colours.Coal, 0f, 2f)
            .Paint(Stroke(1.2f, 17, 13, 18, 11, 16, 9), Colours.Coal)
            .Paint(Disc(16, 8.5f, 1.4f), Colours.Ruby),
        [1, 30], [1, 30], Colours.Iron);
}
