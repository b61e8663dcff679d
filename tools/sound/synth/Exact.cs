namespace Voxmire.Content;

/// <summary>
/// Sine and powers from plain arithmetic. The system's own differ in their last bits between machines, and the sound files must come
/// out the same everywhere.
/// </summary>
internal static class Exact
{
    private const double Ln2 = 0.6931471805599453;
    private const double Log2Of10 = 3.321928094887362;

    /// <summary>The sine of an angle given in whole turns.</summary>
    public static double Sin(double turns)
    {
        var within = turns - Math.Floor(turns + 0.5);
        var x = (within > 0.25 ? 0.5 - within : within < -0.25 ? -0.5 - within : within) * Math.Tau;
        var x2 = x * x;
        return x * (1 + x2 * (-1 / 6.0 + x2 * (1 / 120.0 + x2 * (-1 / 5040.0 + x2 * (1 / 362880.0 + x2 * (-1 / 39916800.0))))));
    }

    public static double Cos(double turns) => Sin(turns + 0.25);

    public static double Exp(double x) => Exp2(x / Ln2);

    public static double Exp2(double x)
    {
        var whole = Math.Floor(x + 0.5);
        var r = (x - whole) * Ln2;
        var series = 1 + r * (1 + r * (1 / 2.0 + r * (1 / 6.0 + r * (1 / 24.0 + r * (1 / 120.0 + r * (1 / 720.0 + r / 5040.0))))));
        return whole < -200 ? 0 : Math.ScaleB(series, (int)whole);
    }

    public static double Gain(double decibels) => Exp2(decibels / 20 * Log2Of10);

    /// <summary>Rises from 0 to 1 without a corner as <paramref name="t"/> does.</summary>
    public static double Smooth(double t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);

    public static double Between(this Random dice, double low, double high) => low + (high - low) * dice.NextDouble();

    /// <summary>A value off by up to the given fraction, either way.</summary>
    public static double About(this Random dice, double value, double spread = 0.1) => value * dice.Between(1 - spread, 1 + spread);

    /// <summary>The value at <paramref name="t"/>, 0 to 1, of a smooth line through evenly spaced points.</summary>
    public static double Along(this double[] points, double t)
    {
        var place = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var (from, to) = (points[(int)place], points[Math.Min((int)place + 1, points.Length - 1)]);
        return from + (to - from) * Smooth(place - (int)place);
    }
}
