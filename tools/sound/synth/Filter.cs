namespace Voxmire.Content;

/// <summary>A two-pole state-variable filter, which stays stable while it is being retuned.</summary>
internal sealed class Filter
{
    public const double Flat = 0.707;

    private double slope;
    private double damping;
    private double first;
    private double second;

    public Filter(double hertz, double q = Flat) => Tune(hertz, q);

    public void Tune(double hertz, double q)
    {
        var turns = Math.Min(hertz / Signal.Rate, 0.48) / 2;
        slope = Exact.Sin(turns) / Exact.Cos(turns);
        damping = 1 / q;
    }

    /// <summary>Takes one sample; the band output has a gain of 1 at its centre.</summary>
    public (double Low, double Band, double High) Next(double input)
    {
        var band = (first + slope * (input - second)) / (1 + slope * (slope + damping));
        var low = second + slope * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band * damping, input - damping * band - low);
    }
}
