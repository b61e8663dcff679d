namespace Voxmire.Content;

/// <summary>Sounds one note, held for <paramref name="seconds"/>; the signal runs on while the note dies away.</summary>
internal delegate Signal Instrument(double hertz, double seconds);

/// <summary>Struck and plucked instruments are sums of dying overtones; blown and bowed ones are steady waves that breathe.</summary>
internal static class Instruments
{
    /// <summary>A piano with felt on its hammers: two slightly stiff strings, a quick bloom and a long, dark tail.</summary>
    public static Signal Piano(double hertz, double seconds)
    {
        var note = new Signal(seconds + 0.5);
        var sustain = 2.4 * Math.Sqrt(260 / hertz);
        for (var n = 1; n <= 14; n++)
        {
            var partial = hertz * n * Math.Sqrt(1 + 0.00018 * (n * n - 1));
            var gain = Math.Abs(Exact.Sin(n / 16.0)) / (n * Math.Sqrt(n)) / (1 + partial * partial / (2000 * 2000));
            note.Ring(partial * 1.0004, gain, sustain * 0.22 / (1 + 0.15 * n));
            note.Ring(partial * 0.9997, gain * 0.7, sustain / (0.8 + 0.2 * n));
        }

        return note.Fade(0.005, 0.5);
    }

    public static Signal Harp(double hertz, double seconds) =>
        Plucked(hertz, seconds + 0.8, place: 0.28, brightness: 3000, sustain: 1.3).Fade(0.003, 0.8);

    /// <summary>Paired gut strings, plucked near the bridge.</summary>
    public static Signal Lute(double hertz, double seconds) => Plucked(hertz * 0.9988, seconds + 0.4, 0.13, 3400, 0.7)
        .Add(Plucked(hertz * 1.0012, seconds + 0.4, 0.17, 2600, 0.55), 0.6, 0.006)
        .Fade(0.002, 0.4);

    public static Signal Bass(double hertz, double seconds) => Plucked(hertz, seconds + 0.3, 0.25, 420, 1.1).Fade(0.012, 0.4);

    public static Signal Kalimba(double hertz, double seconds) =>
        new Signal(seconds + 0.6).Ring(hertz, 1, 0.36).Ring(hertz * 2, 0.1, 0.16).Ring(hertz * 5.9, 0.13, 0.025).Fade(0.002, 0.6);

    public static Signal Celesta(double hertz, double seconds) => new Signal(seconds + 1.2)
        .Ring(hertz, 1, 1.1)
        .Ring(hertz * 1.0015, 0.25, 1.5)
        .Ring(hertz * 2, 0.26, 0.6)
        .Ring(hertz * 3, 0.07, 0.3)
        .Ring(hertz * 4.02, 0.13, 0.16)
        .Ring(hertz * 6.9, 0.025, 0.05)
        .Fade(0.003, 1.2);

    /// <summary>A hand drum; high notes are taps on its rim.</summary>
    public static Signal Drum(double hertz, double seconds) => Foley.Mix(
        (Foley.Thump(hertz, 9 / hertz), 1, 0),
        (Foley.Knock(new Random(1), hertz * 1.6, 5 / hertz), 0.4, 0),
        (Foley.Puff(new Random(2), hertz * 6, 0.014), 0.25, 0));

    public static Signal Flute(double hertz, double seconds) => Blown(hertz, seconds, [1, 0.3, 0.13, 0.04, 0.02], breath: 0.16, rise: 0.07);

    public static Signal Reed(double hertz, double seconds) =>
        Blown(hertz, seconds, [1, 0.3, 0.5, 0.16, 0.2, 0.06, 0.05], breath: 0.12, rise: 0.1).Below(2800);

    public static Signal Cello(double hertz, double seconds) => Blown(hertz, seconds, Sawtooth(12), breath: 0.04, rise: 0.22).Below(1500);

    /// <summary>Several soft players on one note, never quite together, who swell in and fade out.</summary>
    public static Signal Strings(double hertz, double seconds)
    {
        var section = new Signal(seconds + 1.1);
        var dice = new Random((int)hertz);
        foreach (var (tuning, gain) in new[] { (0.9975, 0.45), (1, 1), (1.0028, 0.45) })
        {
            var (rate, start) = (dice.Between(3.8, 5.2), dice.NextDouble());
            section.Add(Wave(section.Seconds, Sawtooth(9), t => hertz * tuning * (1 + 0.0014 * Exact.Sin(start + rate * t))), gain);
        }

        return section.Below(1150).Fade(0.9, 1.4);
    }

    private static double[] Sawtooth(int overtones) => [.. Enumerable.Range(1, overtones).Select(n => 1.0 / n)];

    private static Signal Plucked(double hertz, double seconds, double place, double brightness, double sustain)
    {
        var note = new Signal(seconds);
        for (var n = 1; n <= 18; n++)
        {
            var dulling = hertz * n / brightness;
            var gain = Exact.Sin(n * place / 2) / (n * Math.Sqrt(Math.Sqrt(n))) / (1 + dulling * dulling);
            note.Ring(hertz * n, gain, sustain * Math.Sqrt(220 / hertz) / (0.7 + 0.3 * n));
        }

        return note;
    }

    /// <summary>A held note that settles onto its pitch, and whose vibrato comes in only after a moment.</summary>
    private static Signal Blown(double hertz, double seconds, double[] overtones, double breath, double rise)
    {
        var length = seconds + 0.1;
        double Vibrato(double t) => Exact.Smooth((t - 0.2) / 0.5) * Exact.Sin(4.9 * t);
        return Wave(length, overtones, t => hertz * (1 + 0.004 * Vibrato(t) - 0.008 * Exact.Exp(-t / 0.04)))
            .Add(Signal.Noise(length, new Random((int)hertz)).Around(hertz * 2, 2).Shape(t => 0.6 + Exact.Exp(-t / 0.08)), breath)
            .Shape(t => (1 + 0.08 * Vibrato(t)) * (0.8 + 0.2 * Exact.Sin(0.1 + 0.5 * t / length)))
            .Fade(rise, Math.Max(0.16, length * 0.25));
    }

    private static Signal Wave(double seconds, double[] overtones, Func<double, double> hertz)
    {
        const int size = 1024;
        double At(int i) => overtones.Select((gain, n) => gain * Exact.Sin((n + 1.0) * i / size)).Sum();
        double[] cycle = [.. Enumerable.Range(0, size + 1).Select(At)];
        var place = 0.0;
        return Signal.Of(seconds, t =>
        {
            place = (place + hertz(t) * size / Signal.Rate) % size;
            return cycle[(int)place] + (cycle[(int)place + 1] - cycle[(int)place]) * (place - (int)place);
        });
    }
}
