/*
 * Builds the faces of walls, floors, doors, ladders and banners, along with plain materials that
 * other faces start from. A method usually fills a blank tile with a tone function of x and y,
 * then lays shapes over it in a grid of 32 units. Dressed is the common ground of the stone faces,
 * PlainWood and PlainMetal serve the door, and Studded sets the nail heads last so that nothing
 * covers them. Bricks and Ashlar are virtual, so a pack can replace them and the faces built on
 * them follow.
 */
using static Voxmire.Content.Pattern;
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

// Masonry, joinery and the plain surfaces of the block models.
public abstract partial class Pack
{
    public virtual Tile Bricks(Ramp ramp, Ramp mortar) => Dressed(ramp).Mosaic(Courses(16, 8, 8), 0.8f, -0.8f, mortar);

    /// <summary>Cut stone, laid long and short.</summary>
    public virtual Tile Ashlar(Ramp ramp) => Dressed(ramp).Mosaic((x, y) => Wrap((int)MathF.Floor(y), Tile.Units) switch
    {
        < 11 => Fraction((x + 26f) / 32f) < 0.6f ? 0 : 1,
        < 21 => Fraction((x + 17f) / 32f) < 0.5f ? 2 : 3,
        _ => Fraction((x + 11f) / 32f) < 0.4f ? 4 : 5,
    }, 0.55f, -2.6f, edge: 1.2f);

    public Tile MossyAshlar()
    {
        // One shape drives both the colour and the relief, so the raised parts are exactly the
        // mossy ones.
        Shape moss = Whole.Where((x, y) => Rough(x, y, 4, 4, 81) + 0.2f * Wave(y * 3f / 32f) > 0.18f);
        return Ashlar(Colours.Stone).Stain(moss, Colours.Moss).Relief(moss, 0.7f);
    }

    public Tile CarvedSandstone() => Dressed(Colours.Sand).Relief(Whole, 2f)
        .Shade(Frame(3, 3, 26, 26, 1), -2f)
        .Raised(Diamond(16, 16, 11, 11) - Diamond(16, 16, 8, 8), Colours.RedSand)
        .Raised(Disc(16, 16, 3.4f), Colours.Dye, 0.5f);

    /// <summary>
    /// The stripe test lights a fifth of every 16 units along the diagonal: x + y = 3 gives 0.19
    /// and a glint, 4 gives 0.25 and none.
    /// </summary>
    public Tile GoldenBricks() => Blank().Fill(Colours.Gold, (x, y) => Fraction((x + y) / 16f) < 0.2f ? 1f : 0f)
        .Mosaic(Courses(16, 8, 8), 0.4f, -2.6f, edge: 1.8f);

    public Tile Planks(Ramp wood, int seed)
    {
        // The shift of 9 units per board breaks the grain at each seam, so the four boards do not
        // look cut from one piece.
        Tile tile = Blank().Fill(wood, (x, y) => 0.85f * Noise(x + 9f * MathF.Floor(y / 8f), y, 3, tileSize * 3 / 4, seed));
        for (int board = 0; board < 4; board++)
        {
            // The joint lies between 3 and 28, which keeps the nails 2 units to either side of it
            // inside the tile. With seed 3 the boards get 18, 5, 18 and 5: a step of 13 is half of
            // 26, so joints alternate between two places.
            float top = board * 8f, end = Wrap(board * 13 + seed * 5, 26) + 3f;
            tile.Shade(Box(0, top, 32, 7), 0.45f * Hash(board, seed))
                .Shade(Box(0, top, 32, 1), 0.8f)
                .Paint(Box(0, top + 7f, 32, 1) | Box(end, top, 1, 7), wood, -2.3f)
                .Paint(Box(end - 2f, top + 3f, 1, 1) | Box(end + 2f, top + 3f, 1, 1), wood, -2f);
        }

        return tile;
    }

    public Tile PlainWood(Ramp wood) => Blank().Fill(wood, (x, y) => 0.9f * Noise(x, y, tileSize * 5 / 8, 2, 82));

    public Tile PlainMetal(Ramp metal) => Blank().Fill(metal, (x, y) => 0.2f + 0.7f * Noise(x + y, y, 6, 1, 83));

    public Tile Dressed(Ramp ramp) => Blank().Fill(ramp, (x, y) => 0.8f * Rough(x, y, 5, 7, 84));

    /// <summary>
    /// Each band is 4 units high with a dark seam of 1. Over 32 units the slope shifts it by 8, two
    /// whole bands, so the wrap meets itself at the tile's sides.
    /// </summary>
    public Tile LeatherWrap() => Blank().Fill(Colours.Leather, (x, y) => Fraction((y + x / 4f) / 4f) < 0.25f ? -2.4f : -1f);

    public Tile Linen() => Blank().Fill(Colours.Linen, (x, y) => 0.3f + 0.5f * Noise(x, y, 4, 16, 85));

    /// <summary>
    /// The two comparisons are made first and their results compared, which gives a slanted
    /// chequerboard. The seams repeat every 8 units, half the pattern's 16, and so fall on the
    /// borders of the checks.
    /// </summary>
    public Tile Quilt() => Blank()
        .Fill(Colours.Cloth, (x, y) => Fraction((x + y) / 16f) < 0.5f == Fraction((x - y) / 16f) < 0.5f ? 0.6f : 0f)
        .Shade(Whole.Where((x, y) => Fraction((x + y) / 8f) < 0.1f || Fraction((x - y) / 8f) < 0.1f), -0.8f);

    public Tile Flame() => Blank().Fill(Colours.Flame, (x, y) => 3.2f - y * 0.17f + 0.7f * Wave(x / 16f));

    public Tile Pane()
    {
        Ramp glass = Colours.Glass.WithAlpha(0.2f, 0.2f, 0.6f);
        return Blank().Fill(glass, (_, _) => 0f)
            .Paint(Stroke(2f, 6, 14, 14, 6) | Stroke(1f, 6, 19, 19, 6) | Stroke(1f, 21, 27, 27, 21), glass, 2.4f)
            .Solid(Frame(0, 0, 32, 32, 2), Colours.Glass, -0.4f);
    }

    public Tile Bars()
    {
        Tile tile = Blank();
        for (int x = 3; x < Tile.Units; x += 8)
        {
            tile.Paint(Box(x, 0, 1, 32), Colours.Iron, 0f).Paint(Box(x + 1, 0, 1, 32), Colours.Iron, -2.6f);
        }

        // The stud columns repeat the x values of the loop above, and the rows 7 and 24 are the
        // middles of the two crossbars; change them together.
        return Studded(tile.Raised(Box(0, 6, 32, 3) | Box(0, 23, 32, 3), Colours.Iron, -1.8f), [3, 11, 19, 27], [7, 24], Colours.Iron);
    }

    public Tile Ladder()
    {
        Tile tile = Blank().Solid(Box(4, -1, 4, 34).Mirrored(), Colours.SpruceWood).Paint(Box(5, 0, 2, 32).Mirrored(), Colours.SpruceWood);
        for (int y = 2; y < Tile.Units; y += 8)
        {
            tile.Raised(Box(2, y, 28, 3), Colours.Timber);
        }

        return Studded(tile, [5, 26], [3, 11, 19, 27], Colours.Flint);
    }

    /// <summary>The lower or upper half of a door leaf.</summary>
    public Tile Door(Ramp ramp, bool wooden, bool upper)
    {
        Tile tile = wooden ? PlainWood(ramp).Shade(Whole.Where((x, _) => Fraction((x + 1f) / 8f) < 0.12f), -1.8f) : PlainMetal(ramp);
        // Only the outer end of each half gets a rail, so the two halves join into one leaf
        // without a bar across the middle.
        Shape frame = Box(0, 0, 3, 32).Mirrored() | Box(0, upper ? 0 : 29, 32, 3);
        tile.Paint(frame, ramp, -0.8f).Shade(Box(0, 0, 1, 32), 1.6f).Shade(Box(31, 0, 1, 32), -1.4f).Shade(Box(3, 3, 1, 26), -1f);
        if (upper)
        {
            Shape window = Disc(16, 15, 8) | Box(8, 15, 16, 7);
            // The raised surround is 2 units larger than the window. Taking the two strips out of
            // the erased shape leaves them standing as glazing bars.
            tile.Raised(Disc(16, 15, 10) | Box(6, 15, 20, 9), ramp, 0.8f).Erase(window - Box(15, 0, 2, 32) - Box(0, 15, 32, 2));
        }
        else if (wooden)
        {
            tile.Raised(Stroke(4f, 6, 23, 26, 7), ramp, 0.8f).Raised(Box(3, 3, 26, 4) | Box(3, 23, 26, 4), ramp, 0.6f);
        }
        else
        {
            tile.Shade(Box(7, 3, 18, 20), -0.8f).Relief(Box(7, 3, 18, 20), -1.8f).Raised(Diamond(16, 13, 6, 8), ramp, 0.8f, 2f);
        }

        int strap = upper ? 27 : 24;
        return Studded(tile.Raised(Box(0, strap, 11, 3), Colours.Flint, -1.6f), [2, 8], [strap + 1], Colours.Iron);
    }

    /// <summary>The left (0) or right (1) half of the banner: reeds against a sun that rises from the mire.</summary>
    public Tile Banner(int half)
    {
        // Both halves describe the same picture, 64 units wide; this moves the wanted half into
        // the tile and clips it. The sun spans 15 to 37, so it crosses the seam at 32, and any new
        // shape must pass through here to match there too.
        Shape Here(Shape shape) => Whole & shape.Moved(-Tile.Units * half, 0);

        return Blank().Fill(Colours.Dye, (_, _) => 0f)
            .Paint(Here(Box(0, 2, 64, 2) | Box(0, 28, 64, 2)), Colours.Linen)
            .Paint(Here(Disc(26, 19, 11) & Box(0, 0, 64, 20)), Colours.Gold, 0.4f)
            .Paint(Here(Stroke(1.2f, 21, 20, 20, 15) | Stroke(1.2f, 26, 20, 26, 13) | Stroke(1.2f, 31, 20, 32, 16)), Colours.Dye, -2f)
            .Paint(Here(Oval(20, 14, 1.4f, 2.6f) | Oval(26, 12, 1.4f, 2.6f) | Oval(32, 15, 1.4f, 2.6f)), Colours.Dye, -2f)
            .Paint(Here(Box(12, 21, 28, 1) | Box(17, 23, 18, 1) | Box(22, 25, 8, 1)), Colours.Gold, 1.5f)
            .Shade((x, y) => 0.8f * Wave((x + Tile.Units * half + y / 4f) / 22f))
            .Erase(Here(Polygon(65, 3, 50, 16, 65, 29)));
    }

    /// <summary>
    /// Paints one unit square for each pairing of a column with a row. The given tile itself is
    /// changed and returned, not a copy.
    /// </summary>
    private static Tile Studded(Tile tile, int[] columns, int[] rows, Ramp metal)
    {
        foreach (var (x, y) in columns.SelectMany(x => rows.Select(y => (x, y))))
        {
            tile.Paint(Box(x, y, 1, 1), metal, 1.6f);
        }

        return tile;
    }
}
