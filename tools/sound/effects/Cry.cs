namespace Voxmire.Content;

/// <summary>The three lowest resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Mm = new(240, 900, 2100);
    public static readonly Vowel Oo = new(330, 760, 2300);
    public static readonly Vowel Oh = new(480, 860, 2450);
    public static readonly Vowel Uh = new(600, 1150, 2450);
    public static readonly Vowel Ah = new(780, 1250, 2650);
    public static readonly Vowel Eh = new(640, 1800, 2600);
    public static readonly Vowel Ee = new(330, 2200, 2950);
}

/// <summary>One utterance: a buzzing throat whose pitch glides through <paramref name="Pitch"/>, and a mouth that shapes it.</summary>
internal sealed record Cry(double Seconds, double[] Pitch, Vowel[] Mouth)
{
    /// <summary>The length of the throat against a person's; a larger animal has lower resonances.</summary>
    public double Size { get; init; } = 1;

    /// <summary>How unevenly the throat beats: 0 sings, 1 growls.</summary>
    public double Rasp { get; init; } = 0.1;

    public double Breath { get; init; } = 0.08;

    /// <summary>The shake of a bleat or a whinny.</summary>
    public (double PerSecond, double Depth) Quaver { get; init; } = (5, 0.05);

    public double[] Swell { get; init; } = [0.7, 1, 0.9, 0.5];

    /// <summary>Sounds the cry, a little differently every time.</summary>
    public Signal Utter(Random dice)
    {
        var seconds = dice.About(Seconds, 0.15);
        var key = dice.About(1, 0.07);
        var source = Throat(dice, seconds, [.. Pitch.Select(hertz => dice.About(hertz * key, 0.04))]);
        var size = dice.About(Size, 0.04);

        Signal Resonance(double q, Func<Vowel, double> hertz) => source.Copy().Sweep(q, [.. Mouth.Select(vowel => hertz(vowel) / size)]);

        return Resonance(4.5, vowel => vowel.First)
            .Add(Resonance(7, vowel => vowel.Second), -0.8)
            .Add(Resonance(9, vowel => vowel.Third), 0.45)
            .Add(source.Copy().Below(Mouth[0].First / size), 0.18)
            .Below(4800 / size)
            .Shape(t => Swell.Along(t / seconds) * (1 + Quaver.Depth * Exact.Sin(t * Quaver.PerSecond)))
            .Fade(Math.Min(0.06, seconds * 0.12), seconds * 0.3)
            .Normalised();
    }

    private Signal Throat(Random dice, double seconds, double[] pitch)
    {
        var (phase, haste, force, odd) = (0.0, 1.0, 1.0, false);
        return Signal.Of(seconds, t =>
        {
            var step = pitch.Along(t / seconds) * haste * (1 + 0.12 * Quaver.Depth * Exact.Sin(t * Quaver.PerSecond)) / Signal.Rate;
            phase += step;
            if (phase >= 1)
            {
                // No two beats are alike, and in a growl every second one is weak.
                (phase, odd) = (phase - 1, !odd);
                haste = dice.About(1, 0.006 + 0.12 * Rasp);
                force = dice.About(odd ? 1 - 0.6 * Rasp : 1, 0.05 + 0.4 * Rasp);
            }

            return force * (Saw(phase, step) + 3 * Breath * dice.Between(-1, 1) * (1.2 - phase));
        });
    }

    /// <summary>A sawtooth whose jump is rounded over two samples, so that it does not alias.</summary>
    private static double Saw(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
