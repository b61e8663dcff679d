/*
 * Paints the horizon column by column. A column's centre gives a heading, the heading picks one
 * letter or tick, and that single Figure is sampled down the column. Figure coordinates are
 * degrees across, with zero at mid-height, so a mark is placed simply by its heading.
 */
using static Voxmire.Content.Figure;

namespace Voxmire.Content;

/// <summary>Draws the compass's picture of the whole horizon, a unit to the degree, white, joining up with itself at the ends.</summary>
internal static class CompassStrip
{
    private const int Width = 360;
    private const int Height = 32;
    private const int PixelsPerUnit = 2;
    private const int TickDegrees = 15;
    private const float Stroke = 2.6f;

    /// <summary>
    /// Indexed by quarter turns clockwise from north, each centred on the origin with y downward.
    /// </summary>
    private static readonly Figure[] Letters =
    [
        Line(Stroke, -5.5f, 7, -5.5f, -7, 5.5f, 7, 5.5f, -7),
        Line(Stroke, 4.5f, -7, -4.5f, -7, -4.5f, 7, 4.5f, 7) + Line(Stroke, -4.5f, 0, 3.5f, 0),
        Line(Stroke, 4.5f, -5.6f, 2, -7, -2, -7, -4.5f, -5.2f, -4.5f, -2.4f, -2, -0.6f,
            2, 0.6f, 4.5f, 2.4f, 4.5f, 5.2f, 2, 7, -2, 7, -4.5f, 5.6f),
        Line(Stroke, -8, -7, -4.2f, 7, 0, -5, 4.2f, 7, 8, -7),
    ];

    public static Canvas Draw()
    {
        var strip = new Canvas(Width * PixelsPerUnit, Height * PixelsPerUnit);
        for (int x = 0; x < strip.Width; x++)
        {
            // Width is added first because % keeps the sign of its left side, and a negative
            // heading would break the index into Letters.
            float heading = ((x + 0.5f) / PixelsPerUnit - CCompass.TextureOffset + Width) % Width;
            int tick = (int)MathF.Round(heading / TickDegrees) * TickDegrees;
            // Heading 350 rounds to quarter 4, which takes letter 0 but moves it to 360, so its
            // left half meets the right half drawn from heading 0.
            int quarter = (int)MathF.Round(heading / 90f);
            // The widest letter reaches 8 + 1.3 = 9.3 from its centre and the next tick starts at
            // 14.2, so a limit of 11 cuts neither.
            bool lettered = MathF.Abs(heading - quarter * 90f) < 11f;
            float reach = tick % 45 == 0 ? 5f : 2f;
            Figure mark = lettered ? Letters[quarter % 4].Moved(quarter * 90f, 0f) : Line(1.6f, tick, -reach, tick, reach);
            for (int y = 0; y < strip.Height; y++)
            {
                var point = new Vector2(heading, (y + 0.5f) / PixelsPerUnit - Height / 2f);
                strip[x, y] = Rgba.White.WithAlpha(mark.Coverage(point, PixelsPerUnit) * (lettered ? 1f : 0.55f));
            }
        }

        return strip;
    }
}
