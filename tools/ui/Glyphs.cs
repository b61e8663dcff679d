/*
 * Builds each icon as a Figure and lays them out on one sheet of square cells. Sheet asks Draw for
 * the figure of each EGlyph value, then finds for each pixel its cell and its place on the 24-unit
 * grid, and samples that cell's figure. Shapes used by several icons are properties, and the
 * helpers at the end mirror, repeat or intersect parts. The result is white with the shape held in
 * alpha. The order of the enum's values fixes the order of the cells.
 */
using static Voxmire.Content.Figure;

namespace Voxmire.Content;

/// <summary>The interface icons, each drawn on a grid of 24 by 24.</summary>
internal static class Glyphs
{
    /// <summary>
    /// Whatever cuts a sheet into icons has to count on the same number of columns.
    /// </summary>
    private const int Columns = 8;
    /// <summary>
    /// Icon coordinates are in these units, with y downward, whatever the size of the cell in
    /// pixels.
    /// </summary>
    private const float Grid = 24f;
    /// <summary>
    /// Also the mirror axis: flipping sends x to 24 - x, so 8 becomes 16.
    /// </summary>
    private const float Middle = Grid / 2f;

    private static readonly Vector2 Centre = new(Middle);

    /// <summary>
    /// Points left, with its tip at (8, 12). The other directions come from this one: a flip gives
    /// right, a clockwise quarter turn gives up and an anticlockwise one gives down.
    /// </summary>
    private static Figure Chevron => Line(3.4f, 15, 5, 8, 12, 15, 19);

    /// <summary>
    /// Reaches from 2.8 to 21.2 with its round ends. Plus uses it upright and Close turns it by 45
    /// degrees, so a change here alters both.
    /// </summary>
    private static Figure Cross => Line(3.4f, 12, 4.5f, 12, 19.5f) + Line(3.4f, 4.5f, 12, 19.5f, 12);

    /// <summary>
    /// The sweep ends at 400, not 40, because the angles are interpolated: from 105 to 40 would run
    /// backwards and draw just the gap. The arc stops near (16.6, 7), on the long side of the
    /// triangle, whose middle is (17.1, 7), so the arrowhead closes over its end.
    /// </summary>
    private static Figure Turn => Arc(12, 12.5f, 7.2f, 105, 400, 2.9f) + Polygon(20.3f, 3.8f, 20.3f, 10.2f, 13.9f, 10.2f).Grown(0.6f);

    /// <summary>
    /// A five-pointed star is not centred by its middle point. Before growing, its top is at 2.6
    /// but its lower tips at 12 + 9.4 * cos 36 = 19.6, so the shift of 0.8 brings the halfway
    /// height from 11.1 to 11.9.
    /// </summary>
    private static Figure Pentagram => Spikes(5, 9.4f, 4.5f).Grown(1f).Moved(0, 0.8f);

    /// <summary>
    /// The brackets around the last pair make both pieces cut. Without them the small triangle
    /// would be added back over the hole, since + and - run from left to right.
    /// </summary>
    private static Figure Fire =>
        Disc(12, 15, 7) + Polygon(11.5f, 2.5f, 17.2f, 11, 12, 16, 8.4f, 10.5f, 11, 6.5f).Grown(0.5f)
            + Polygon(6.6f, 8, 11, 13, 5.6f, 14.5f).Grown(0.5f)
        - (Disc(12, 17.2f, 2.9f) + Polygon(12, 11.8f, 14.5f, 15.7f, 9.5f, 15.7f));

    /// <summary>
    /// The cell is the side of one icon in pixels. Icons are sampled afresh for each size, not
    /// scaled from a picture, so edges stay about one pixel soft.
    /// </summary>
    public static Canvas Sheet(int cell)
    {
        // Built once before painting, as making figures for each pixel would be wasteful. A value
        // that Draw has no arm for throws here, before there is a canvas.
        Figure[] figures = [.. Enum.GetValues<EGlyph>().Select(Draw)];
        // A cell of 32 gives 1.33 pixels to the unit and one of 128 gives 5.33.
        float pixelsPerUnit = cell / Grid;
        // Rounds the rows up so that a part-filled last row still gets its full height: 9 figures
        // would need (9 + 7) / 8 = 2 rows.
        return new Canvas(Columns * cell, (figures.Length + Columns - 1) / Columns * cell).Paint((x, y) =>
        {
            // Cells fill from left to right, then downward. With a cell of 32, pixel (70, 40) lies
            // in row 1, column 2, which is index 10.
            int index = y / cell * Columns + x / cell;
            // The remainder restarts the grid in each cell, so pixel (70, 40) samples (6.5, 8.5) /
            // 1.33, about (4.9, 6.4). Parts of an icon beyond 0 to 24 are therefore clipped and do
            // not spill into its neighbour.
            Vector2 point = new Vector2(x % cell + 0.5f, y % cell + 0.5f) / pixelsPerUnit;
            // Spare cells at the end have no figure and must be skipped. They stay white at zero
            // alpha, like the surroundings of an icon.
            return Rgba.White.WithAlpha(index < figures.Length ? figures[index].Coverage(point, pixelsPerUnit) : 0f);
        });
    }

    /// <summary>
    /// Order matters in these sums. A cut takes from all that stands before it, and a part added
    /// later stays whole: Eye cuts a disc of 4.5, then puts a pupil of 2.4 inside the hole. &amp;
    /// binds more loosely than + and -, so overlaps need brackets. Diagonal icons are drawn upright
    /// and turned last, so they may overrun the grid at first: the tip of Sword at (12, -1.3) lands
    /// near (21.4, 2.6). Cutting lines often start and end outside the shape to hide their round
    /// ends.
    /// </summary>
    private static Figure Draw(EGlyph glyph) => glyph switch
    {
        EGlyph.Heart => Both(Disc(7.6f, 9, 5.4f)) + Polygon(4.5f, 12, 12, 9, 19.5f, 12, 12, 20).Grown(1.05f),
        EGlyph.Food => Both(Line(10.5f, 8.8f, 12, 9.8f, 16.4f)) + Line(1.7f, 12, 8, 11, 3.5f)
            + Lens(15.6f, 3.9f, 3.4f, 2f).Turned(62, new(15.6f, 3.9f)),
        EGlyph.Armour => Shield().Grown(1.2f) - (Shield().Grown(-1.1f) & Box(12, 0, 24, 24)),
        EGlyph.Pause => Both(Box(5.5f, 4, 10.2f, 20, 1.6f)),
        EGlyph.Close => Cross.Turned(45, Centre),
        EGlyph.Left => Chevron,
        EGlyph.Right => Chevron.Flipped(Middle),
        EGlyph.Up => Chevron.Turned(90, Centre),
        EGlyph.Down => Chevron.Turned(-90, Centre),
        EGlyph.Back => Line(3, 11, 5, 4, 12, 11, 19) + Line(3, 5, 12, 20, 12),
        EGlyph.Backpack => Box(5, 5.5f, 19, 22, 4) + Arc(12, 5.5f, 2.9f, -90, 90, 1.7f) + Both(Box(1.8f, 13, 4, 20, 1.1f))
            - Box(8.3f, 14.2f, 15.7f, 19.2f, 1.4f).Outline(1.2f) - Line(1.2f, 4, 10.8f, 20, 10.8f) + Box(10.7f, 9, 13.3f, 12.6f, 0.8f),
        EGlyph.Anvil =>
            Polygon(2, 6.5f, 21.5f, 6.5f, 21.5f, 9, 16, 12, 15.5f, 15, 19, 17.5f, 19, 19, 7, 19, 7, 17.5f, 10.5f, 15, 10, 12, 5, 10)
            .Grown(0.7f),
        EGlyph.Furnace => Box(3, 7, 21, 21.5f, 2.5f) + Box(13.5f, 2, 18.5f, 9, 1) - Line(10, 12, 15.5f, 12, 26) + Box(3, 19.8f, 21, 22, 1)
            + Disc(12, 16.7f, 2.3f) + Polygon(12, 12, 14, 15.6f, 10, 15.6f),
        EGlyph.Chest => (Box(2.5f, 4, 21.5f, 26, 5) & Box(2.5f, 0, 21.5f, 20.5f, 1.5f)) - Line(1.4f, 0, 11, 24, 11)
            - Box(8.8f, 7.8f, 15.2f, 15.7f, 2) + Box(10.2f, 9.2f, 13.8f, 14.3f, 1),
        EGlyph.Gear => Disc(12, 12, 7.6f) + Around(8, Box(9.9f, 1.8f, 14.1f, 7, 1.1f)) - Disc(12, 12, 3.4f),
        EGlyph.Trash => Line(2.2f, 4.5f, 6, 19.5f, 6) + Box(9, 2.3f, 15, 6, 1.2f)
            + Polygon(6.7f, 9.7f, 17.3f, 9.7f, 16.3f, 20.5f, 7.7f, 20.5f).Grown(1.2f)
            - Both(Line(1.5f, 9.9f, 11.8f, 10.1f, 18.4f)),
        EGlyph.Pencil => (Box(9, 0.5f, 15, 4.4f, 1.4f)
            + Polygon(9.4f, 6, 14.6f, 6, 14.6f, 18.5f, 12, 23.3f, 9.4f, 18.5f).Grown(0.4f)).Turned(45, Centre),
        EGlyph.Play => Polygon(7.5f, 5.2f, 19, 12, 7.5f, 18.8f).Grown(1.6f),
        EGlyph.Plus => Cross,
        EGlyph.Minus => Line(3.4f, 4.5f, 12, 19.5f, 12),
        EGlyph.Check => Line(3.6f, 4.5f, 12.8f, 9.6f, 17.8f, 19.5f, 6.8f),
        EGlyph.RotateRight => Turn,
        EGlyph.RotateLeft => Turn.Flipped(Middle),
        EGlyph.Jump => Polygon(12, 3, 19, 10.5f, 14, 10.5f, 14, 15.5f, 10, 15.5f, 10, 10.5f, 5, 10.5f).Grown(0.9f)
            + Line(2.6f, 6, 20.3f, 18, 20.3f),
        EGlyph.Stick => Disc(12, 12, 3.8f) + Around(4, Polygon(12, 2.2f, 14.8f, 5.4f, 9.2f, 5.4f).Grown(0.6f)),
        EGlyph.Compass => Disc(12, 12, 9.2f).Outline(2) + Polygon(16.3f, 7.7f, 13.9f, 13.9f, 7.7f, 16.3f, 10.1f, 10.1f).Grown(0.4f)
            - Disc(12, 12, 1.1f),
        EGlyph.Sun => Disc(12, 12, 5) + Around(8, Line(2.2f, 12, 2.4f, 12, 4.2f)),
        EGlyph.Moon => Disc(12, 12, 9.3f) - Disc(17, 7.6f, 7.4f),
        EGlyph.Gift => Box(2.8f, 7.6f, 21.2f, 12, 1.2f) + Box(4.3f, 13.2f, 19.7f, 21.8f, 1.4f) - Box(11, 7, 13, 24)
            + Both(Polygon(12, 7, 9.3f, 3, 7, 3.6f, 7.2f, 6.4f).Outline(1.6f)),
        EGlyph.Video => Box(2, 4.8f, 22, 19.2f, 3.6f) - Polygon(10.2f, 9, 15.2f, 12, 10.2f, 15).Grown(0.7f),
        EGlyph.Star => Pentagram,
        EGlyph.StarOutline => Pentagram - Pentagram.Grown(-1.9f),
        EGlyph.Clock => Disc(12, 12, 10) - Line(2.2f, 12, 6.3f, 12, 12.3f, 16, 14.6f),
        EGlyph.Bed => Line(2.3f, 3, 6, 3, 19) + Line(2.3f, 21, 14, 21, 19) + Box(3, 13.8f, 22, 16.8f) + Disc(7.7f, 10.4f, 2.3f)
            + (Box(11.2f, 8, 22.1f, 20, 3) & Box(0, 0, 24, 15)),
        EGlyph.Flag => Line(2.3f, 5.5f, 3, 5.5f, 21) + Polygon(6, 4.4f, 19.5f, 4.4f, 16.2f, 8.7f, 19.5f, 13, 6, 13).Grown(0.7f),
        EGlyph.Flame => Fire,
        EGlyph.Sword => (Polygon(12, -1.3f, 14.2f, 2, 14.2f, 15.5f, 9.8f, 15.5f, 9.8f, 2).Grown(0.3f) + Line(2.4f, 7.3f, 17, 16.7f, 17)
            + Line(2.5f, 12, 17, 12, 23) + Disc(12, 23.3f, 1.9f)).Turned(45, Centre),
        EGlyph.Pickaxe => (Line(2.6f, 12, 2.4f, 12, 23) + (Disc(12, 15, 12.4f) - Disc(12, 22, 15.4f))).Turned(45, Centre),
        EGlyph.Cube => Polygon(12, 2.5f, 20.3f, 7.2f, 20.3f, 16.8f, 12, 21.5f, 3.7f, 16.8f, 3.7f, 7.2f).Grown(0.9f)
            - Line(1.3f, 1.6f, 6, 12, 12, 22.4f, 6) - Line(1.3f, 12, 12, 12, 24),
        EGlyph.Home => Polygon(12, 3.2f, 21, 11.5f, 18.3f, 11.5f, 18.3f, 20, 5.7f, 20, 5.7f, 11.5f, 3, 11.5f).Grown(1)
            - Box(9.8f, 14, 14.2f, 25, 1.4f),
        EGlyph.Exit => Line(2.5f, 11, 4, 4.5f, 4, 4.5f, 20, 11, 20) + Line(2.5f, 10, 12, 20, 12)
            + Line(2.5f, 16.3f, 7.6f, 20.7f, 12, 16.3f, 16.4f),
        EGlyph.Folder => Box(2.5f, 7, 21.5f, 20, 2.2f) + Polygon(4, 5.5f, 9, 5.5f, 12, 9, 4, 9).Grown(1.5f),
        EGlyph.Speaker => Polygon(3, 9.8f, 6.8f, 9.8f, 11.5f, 5.3f, 11.5f, 18.7f, 6.8f, 14.2f, 3, 14.2f).Grown(0.9f)
            + Arc(12, 12, 4.6f, 50, 130, 2) + Arc(12, 12, 8.9f, 45, 135, 2),
        EGlyph.Eye => Lens(12, 12, 12, 5.2f).Turned(90, Centre) - Disc(12, 12, 4.5f) + Disc(12, 12, 2.4f),
        EGlyph.Drop => Disc(12, 14.8f, 6.9f) + Polygon(12, 3, 17, 11, 7, 11).Grown(0.6f),
        EGlyph.Sparkle => Spikes(4, 8, 2.6f).Grown(0.6f).Moved(-1.8f, 1.4f) + Spikes(4, 3, 1).Grown(0.4f).Moved(6.7f, -6.6f),
        EGlyph.Skull => Box(3, 2.5f, 21, 18, 7.6f) + Box(7, 14, 17, 21.6f, 1.6f)
            - Both(Disc(8.3f, 11, 2.4f) + Line(1.1f, 10.3f, 19, 10.3f, 23))
            - Polygon(12, 13.8f, 13.2f, 16.2f, 10.8f, 16.2f),
        EGlyph.Info => Disc(12, 12, 10) - Disc(12, 7.2f, 1.6f) - Line(2.6f, 12, 11.5f, 12, 17),
        EGlyph.Question => Disc(12, 12, 10) - Disc(12, 17.6f, 1.4f) - Arc(12, 9.2f, 3.1f, -80, 150, 2.2f)
            - Line(2.2f, 13.5f, 11.9f, 12, 13, 12, 13.8f),
        EGlyph.Lock => Box(4.5f, 10, 19.5f, 21.5f, 2.4f) + Box(8, 3.5f, 16, 16, 4).Outline(2.3f) - Line(2.4f, 12, 14.5f, 12, 17.2f),
        EGlyph.Grid => Around(4, Box(3, 3, 11, 11, 2)),
        EGlyph.Helmet => (Box(3.5f, 3, 20.5f, 34, 8.5f) & Box(3.5f, 0, 20.5f, 21, 2)) - Line(2.8f, 8, 12, 16, 12)
            - Box(10.2f, 12, 13.8f, 24),
        EGlyph.Shirt => Both(Polygon(12, 4, 7.5f, 4, 2.5f, 7.5f, 4.2f, 11.3f, 7, 10.3f, 7, 20, 12, 20).Grown(0.9f)) - Disc(12, 3, 3.4f),
        EGlyph.Trousers => Both(Polygon(12, 3.5f, 6.7f, 3.5f, 5.3f, 20.7f, 9.4f, 20.7f, 12, 9).Grown(0.8f)) - Line(1, 0, 6.3f, 24, 6.3f),
        EGlyph.Boots => Polygon(5.5f, 4, 12.5f, 4, 12.5f, 12, 19, 15, 20, 20, 5.5f, 20).Grown(1.1f) - Line(1, 0, 18, 24, 18)
            - Line(1, 0, 6.8f, 24, 6.8f),
        EGlyph.Table => Box(2, 6, 22, 10.2f, 1.2f) + Both(Box(4.4f, 9, 7.6f, 20.5f, 0.8f)) + Box(6, 14, 18, 16.2f),
        EGlyph.Arrow => (Line(1.8f, 12, 4, 12, 21) + Polygon(12, -0.8f, 15.3f, 5.6f, 8.7f, 5.6f).Grown(0.4f)
            + Both(Polygon(12, 16, 12, 20.5f, 9, 23.5f, 9, 19))).Turned(45, Centre),
        EGlyph.Mouse => Box(5.3f, 2.2f, 18.7f, 21.8f, 6.4f) - Line(1.2f, 12, 0, 12, 10.5f) - Line(1.2f, 0, 10.5f, 24, 10.5f),
        EGlyph.Tap => Line(3.6f, 10.5f, 7, 10.5f, 16) + Box(8.7f, 12, 19.5f, 22, 3.4f) + Line(3.2f, 5.8f, 15.3f, 10.8f, 20.2f)
            + Arc(10.5f, 7, 4.5f, -115, 115, 1.4f),
        EGlyph.Globe => Disc(12, 12, 9.2f).Outline(1.8f) + Lens(12, 12, 12.4f, 8.3f).Outline(1.5f)
            + Both(Line(1.5f, 3.8f, 9, 12, 9) + Line(1.5f, 3.8f, 15, 12, 15)),
        EGlyph.Bolt => Polygon(13.8f, 2.5f, 5.5f, 13.4f, 11.3f, 13.4f, 10.2f, 21.5f, 18.5f, 10.6f, 12.7f, 10.6f).Grown(0.7f),
        EGlyph.Leaf => (Lens(12, 10, 11, 4.6f) - Line(1.2f, 12, 8, 12, 17) + Line(1.9f, 12, 19, 12, 23.5f)).Turned(45, Centre),
        EGlyph.Door => (Box(5.5f, 2.5f, 18.5f, 30, 5) & Box(0, 0, 24, 21.5f)) - Disc(15, 13, 1.3f),
        EGlyph.Target => Disc(12, 12, 7.2f).Outline(2) + Around(4, Line(2, 12, 2.2f, 12, 6.5f)) + Disc(12, 12, 2),
        _ => throw new ArgumentOutOfRangeException(nameof(glyph)),
    };

    /// <summary>
    /// Written out whole instead of mirrored, so each pair of side points must add up to 24 across,
    /// as 19.3 and 4.7 do. Armour grows it by 1.2 and cuts away the right half of a copy shrunk by
    /// 1.1, which leaves a rim 2.3 wide there.
    /// </summary>
    private static Figure Shield() =>
        Polygon(12, 3, 19.3f, 5.6f, 19.1f, 12, 17.6f, 15.8f, 15, 18.8f, 12, 20.8f, 9, 18.8f, 6.4f, 15.8f, 4.9f, 12, 4.7f, 5.6f);

    /// <summary>A left half and its mirror image.</summary>
    private static Figure Both(Figure half) => half + half.Flipped(Middle);

    /// <summary>
    /// Copies the spoke clockwise about the centre, the first one as drawn: a count of 8 steps by
    /// 45 degrees. The count must be at least 1, as Aggregate throws on an empty sequence. Each
    /// sample measures all the copies.
    /// </summary>
    private static Figure Around(int count, Figure spoke) =>
        Enumerable.Range(0, count).Select(i => spoke.Turned(360f * i / count, Centre)).Aggregate((a, b) => a + b);

    /// <summary>The upright overlap of two discs set apart to either side.</summary>
    private static Figure Lens(float x, float y, float radius, float apart) => Disc(x - apart, y, radius) & Disc(x + apart, y, radius);

    /// <summary>
    /// Twice as many corners as spikes, alternating between the two radii and starting with a tip
    /// straight up. For 5 spikes of 9.4 and 4.5 the corners are 36 degrees apart, beginning at (12,
    /// 2.6) and about (14.6, 8.4). It is centred on the grid, so callers place it with Moved.
    /// </summary>
    private static Figure Spikes(int count, float outer, float inner) => Polygon([.. Enumerable.Range(0, 2 * count)
        .Select(i => Centre + Bearing(180f * i / count) * (i % 2 == 0 ? outer : inner))
        .SelectMany(point => new[] { point.X, point.Y })]);
}
