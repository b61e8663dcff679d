namespace Voxmire.Content;

/// <summary>One channel of sound being worked on. Its operations change it in place and return it, so that they chain.</summary>
internal sealed class Signal(double seconds)
{
    public const int Rate = 32000;

    public double[] Samples { get; private set; } = new double[Count(seconds)];

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A signal from a function of time, which is called for every sample in order.</summary>
    public static Signal Of(double seconds, Func<double, double> sample) => new Signal(seconds).Map((t, _) => sample(t));

    public static Signal Noise(double seconds, Random dice) => Of(seconds, _ => dice.Between(-1, 1));

    /// <summary>A sine whose pitch is a function of time.</summary>
    public static Signal Tone(double seconds, Func<double, double> hertz)
    {
        var phase = 0.0;
        return Of(seconds, t => Exact.Sin(phase += hertz(t) / Rate));
    }

    public Signal Map(Func<double, double, double> sampleAt)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = sampleAt((double)i / Rate, Samples[i]);
        }

        return this;
    }

    /// <summary>Mixes another signal in; what would run past the end is dropped.</summary>
    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        var start = Count(Math.Max(0, at));
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
        {
            Samples[start + i] += other.Samples[i] * gain;
        }

        return this;
    }

    /// <summary>Adds a sine that dies away to a third in <paramref name="decay"/> seconds, as one mode of a struck body does.</summary>
    public Signal Ring(double hertz, double gain, double decay)
    {
        if (hertz > Rate * 0.45)
        {
            return this;
        }

        var shrink = Exact.Exp(-1 / (decay * Rate));
        var (turnX, turnY) = (Exact.Cos(hertz / Rate) * shrink, Exact.Sin(hertz / Rate) * shrink);
        var (x, y) = (gain, 0.0);
        var end = Math.Min(Samples.Length, Count(decay * 10));
        for (var i = 0; i < end; i++)
        {
            Samples[i] += y;
            (x, y) = (x * turnX - y * turnY, x * turnY + y * turnX);
        }

        return this;
    }

    public Signal Times(double gain) => Map((_, sample) => sample * gain);

    public Signal Shape(Func<double, double> gainAt) => Map((t, sample) => sample * gainAt(t));

    public Signal Strike(double attack, double decay) => Shape(t => Exact.Smooth(t / attack) * Exact.Exp(-t / decay));

    public Signal Fade(double rise, double fall) => Shape(t => Exact.Smooth(t / rise) * Exact.Smooth((Seconds - t) / fall));

    public Signal Normalised() => Times(1 / Peak);

    /// <summary>Rounds off the peaks, which makes a sound denser without making it louder.</summary>
    public Signal Saturate(double drive) =>
        Normalised().Map((_, sample) => sample * drive / Math.Sqrt(1 + sample * sample * drive * drive));

    public Signal Below(double hertz) => Through(new Filter(hertz), static (filter, sample) => filter.Next(sample).Low);

    public Signal Above(double hertz) => Through(new Filter(hertz), static (filter, sample) => filter.Next(sample).High);

    public Signal Around(double hertz, double q) => Through(new Filter(hertz, q), static (filter, sample) => filter.Next(sample).Band);

    /// <summary>A band filter whose centre glides through the given pitches.</summary>
    public Signal Sweep(double q, params double[] hertz)
    {
        var filter = new Filter(hertz[0], q);
        return Map((t, sample) =>
        {
            filter.Tune(hertz.Along(t / Seconds), q);
            return filter.Next(sample).Band;
        });
    }

    public Signal Copy() => new Signal(Seconds).Add(this);

    public Signal Cut(double length)
    {
        Samples = Samples[..Math.Min(Samples.Length, Count(length))];
        return this;
    }

    /// <summary>The mean square of each tenth of a second, without the bass that the ear and small speakers barely notice.</summary>
    public IEnumerable<double> Powers() =>
        Copy().Above(140).Samples.Chunk(Rate / 10).Select(window => window.Sum(sample => sample * sample) / (Rate / 10));

    /// <summary>The level while something sounds, pauses left out.</summary>
    public double SoundingLevel()
    {
        double[] powers = [.. Powers()];
        var gate = powers.Max() / 100;
        return Math.Sqrt(powers.Where(power => power > gate).Average());
    }

    private Signal Through(Filter filter, Func<Filter, double, double> output) => Map((_, sample) => output(filter, sample));
}
