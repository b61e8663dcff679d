/*
 * Draws each skin as a stack of filled figures or as a soft white haze. Draw picks the recipe, and
 * most recipes go through Picture, whose Fill calls lay colour from back to front on one canvas.
 * Haze skips figures' soft edges and works out alpha from a formula at each point. Both sample at
 * pixel centres converted to units by CentreOf.
 */
using static Voxmire.Content.Figure;

namespace Voxmire.Content;

/// <summary>The panels, buttons and frames of the interface, measured in canvas units and drawn at twice that size.</summary>
internal static class Surfaces
{
    private const int PixelsPerUnit = 2;
    private const int Gold = 0xFFC55A;

    /// <summary>
    /// Sizes and radii belong together: a radius of half the size, as in Pill and GlassDisc, makes
    /// a full circle. Header's box runs on to 90 in a canvas of 64, so its lower corners fall
    /// outside and the bottom stays square. Outline first shrinks by half its line width, so the
    /// band of 3 lies wholly within the square.
    /// </summary>
    public static Canvas Draw(ESkin skin) => skin switch
    {
        //                            size radius top       bottom    rim       rim width
        ESkin.Window => Panel(64, 20, 0x3F2F27, 0x30231E, 0x6E523E, 2f),
        ESkin.Card => Panel(40, 11, 0x584235, 0x4D392E, 0x6B513F, 1f),
        ESkin.CardSelected => Panel(40, 11, 0x7D5A35, 0x674829, Gold, 2.5f),
        ESkin.CardDisabled => Panel(40, 11, 0x372A24, 0x332721, 0x42332A, 1f),
        ESkin.Slot => Panel(40, 10, 0x3B2C25, 0x4C392E, 0x634B3B, 1.5f),
        ESkin.SlotSelected => Panel(40, 10, 0x6A4B2A, 0x96692F, Gold, 3f),
        ESkin.Tab => Panel(40, 12, 0x4A382D, 0x413027, 0x594335, 1f),
        ESkin.TabSelected => Panel(40, 12, 0xE39A38, 0xC97A26, 0xFFD283, 1.5f),
        ESkin.Well => Panel(40, 12, 0x1C1411, 0x241A16, 0x4A372C, 1f),
        ESkin.WellFocused => Panel(40, 12, 0x1C1411, 0x241A16, Gold, 2f),
        ESkin.Glass => Glass(40, 14),
        ESkin.GlassDisc => Glass(128, 64),

        //                        top       bottom    lip
        ESkin.Button => Key(0x9A7352, 0x805C40, 0x4E3524),
        ESkin.ButtonPrimary => Key(0x7DBE4B, 0x559E3A, 0x2F6428),
        ESkin.ButtonAccent => Key(0xF5AC3E, 0xDE8526, 0x925016),
        ESkin.ButtonDanger => Key(0xE66C52, 0xC94B3B, 0x7F2B25),

        ESkin.Header => new Picture(64).Fill(Box(0, 0, 64, 90, 18), 0x5F4433, 0x503829).Fill(Box(-9, 62, 73, 70), 0x241915).Canvas,
        ESkin.Knob => new Picture(32).Fill(Disc(16, 17.3f, 14), 0x6B4420).Fill(Disc(16, 15, 14), 0xFFF8E8, 0xF2D9A8).Canvas,
        ESkin.Rounded => White(24, Square(24, 10)),
        ESkin.Outline => White(32, Square(32, 12).Grown(-1.5f).Outline(3)),
        ESkin.Pill => White(32, Square(32, 16)),
        ESkin.BarFill => new Picture(32).Fill(Square(32, 16), 0xFFFFFF, 0xC4C4C4).Canvas,
        ESkin.Disc => White(128, Disc(64, 64, 63)),
        ESkin.Ring => White(128, Disc(64, 64, 58).Outline(10)),
        ESkin.Glow => Haze(64, p => Smooth(1f - Vector2.Distance(p, new Vector2(32)) / 32f)),
        ESkin.Shadow => Haze(128, p => MathF.Pow(Smooth(-Square(128, 62).DistanceTo(p) / 60f), 1.5f)),
        ESkin.Vignette => Haze(128, p => Smooth((Vector2.Distance(p, new Vector2(64)) - 30f) / 66f)),
        _ => throw new ArgumentOutOfRangeException(nameof(skin)),
    };

    private static Figure Square(int size, float radius) => Box(0, 0, size, size, radius);

    private static Canvas White(int size, Figure figure) => new Picture(size).Fill(figure, Rgba.White).Canvas;

    /// <summary>
    /// The rim is a full square, and the smaller face laid over it leaves just rimWidth showing.
    /// </summary>
    private static Canvas Panel(int size, float radius, Rgba top, Rgba bottom, Rgba rim, float rimWidth) =>
        new Picture(size).Fill(Square(size, radius), rim, rim.Scaled(0.82f))
            .Fill(Square(size, radius).Grown(-rimWidth), top, bottom).Canvas;

    /// <summary>
    /// The line is shrunk by half its width, so it covers the outer 1.5 units and is not clipped by
    /// the canvas.
    /// </summary>
    private static Canvas Glass(int size, float radius) => new Picture(size)
        .Fill(Square(size, radius), ((Rgba)0x1E1512).WithAlpha(0.66f))
        .Fill(Square(size, radius).Grown(-0.75f).Outline(1.5f), ((Rgba)0xFFE9C8).WithAlpha(0.2f)).Canvas;

    /// <summary>A button that stands on a darker lip, with light along its top edge.</summary>
    private static Canvas Key(Rgba top, Rgba bottom, Rgba lip)
    {
        // The face ends at 39 and the lip at 44, which leaves 5 units of lip below. Taking away a
        // copy moved down by 2 leaves a thin strip of light along the top.
        Figure face = Box(0, 0, 44, 39, 13);
        return new Picture(44).Fill(Box(0, 2, 44, 44, 13), lip).Fill(face, top, bottom)
            .Fill(face - face.Moved(0, 2), Rgba.White.WithAlpha(0.3f)).Canvas;
    }

    private static Canvas Haze(int size, Func<Vector2, float> alpha) =>
        new Canvas(size * PixelsPerUnit, size * PixelsPerUnit).Paint((x, y) => Rgba.White.WithAlpha(alpha(CentreOf(x, y))));

    private static Vector2 CentreOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / PixelsPerUnit;

    /// <summary>
    /// Eases in and out: 0.25 becomes about 0.16 and 0.5 stays 0.5. The clamp is essential, as the
    /// curve turns back outside 0 to 1 and t = 2 would give -4, whose power in Shadow is NaN.
    /// </summary>
    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private sealed class Picture(int size)
    {
        public Canvas Canvas { get; } = new(size * PixelsPerUnit, size * PixelsPerUnit);

        /// <summary>
        /// Returns the picture so that calls chain, with later fills on top. Leaving out bottom
        /// gives a flat colour.
        /// </summary>
        public Picture Fill(Figure figure, Rgba top, Rgba? bottom = null)
        {
            Canvas.Paint((x, y) =>
            {
                // The blend spans the whole picture, not the figure, so Key's face, ending at 39
                // of 44, stops 89% of the way to its bottom colour.
                Rgba colour = Rgba.Mix(top, bottom ?? top, CentreOf(x, y).Y / size);
                // Multiplies the colour's own alpha, so translucent fills keep their strength and
                // still get soft edges.
                colour = colour.WithAlpha(colour.A * figure.Coverage(CentreOf(x, y), PixelsPerUnit));

                // Clear pixels keep the edge's colour, or smooth scaling would draw a dark fringe.
                return Canvas[x, y] == Rgba.Clear ? colour : colour.Over(Canvas[x, y]);
            });
            return this;
        }
    }
}
