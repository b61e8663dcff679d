namespace Voxmire.Content;

/// <summary>A soft hall: the sound is smeared, then circles through eight delays that feed each other and lose treble as they go.</summary>
internal static class Reverb
{
    private const double Smear = 0.62;
    private const double Dullness = 0.38;

    // Primes, so that the echoes never line up.
    private static readonly int[] Loops = [1009, 1277, 1493, 1787, 2053, 2371, 2689, 3079];
    private static readonly int[] Smears = [113, 163, 281, 397];

    /// <summary>The reverberation alone, about as loud as what went in, falling by 60 dB in <paramref name="seconds"/>.</summary>
    public static (Signal Left, Signal Right) Of(Signal dry, double seconds)
    {
        var input = Smears.Aggregate(dry.Copy().Above(180).Below(6000), AllPass).Samples;
        var (left, right) = (new Signal(dry.Seconds), new Signal(dry.Seconds));
        double[][] lines = [.. Loops.Select(length => new double[length])];
        double[] kept = [.. Loops.Select(length => Exact.Gain(-60.0 * length / Signal.Rate / seconds))];
        var heard = new double[Loops.Length];
        for (var i = 0; i < input.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
            {
                heard[n] = heard[n] * Dullness + lines[n][i % Loops[n]] * kept[n] * (1 - Dullness);
                (n % 2 == 0 ? left : right).Samples[i] += n % 4 < 2 ? heard[n] : -heard[n];
            }

            var shared = Sum(heard) * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % Loops[n]] = heard[(n + 3) % lines.Length] - shared + (n % 3 == 0 ? -input[i] : input[i]);
            }
        }

        var match = Math.Sqrt(2 * Energy(dry) / (Energy(left) + Energy(right)));
        return (left.Times(match), right.Times(match));
    }

    /// <summary>Puts a single-channel sound into the hall, which adds <paramref name="seconds"/> to it.</summary>
    public static Signal InHall(this Signal dry, double seconds, double amount)
    {
        var longer = new Signal(dry.Seconds + seconds).Add(dry);
        return longer.Add(Of(longer, seconds).Left, amount);
    }

    private static double Energy(Signal signal) => signal.Samples.Sum(sample => sample * sample);

    private static double Sum(double[] values)
    {
        var sum = 0.0;
        foreach (var value in values)
        {
            sum += value;
        }

        return sum;
    }

    private static Signal AllPass(Signal signal, int delay)
    {
        var line = new double[delay];
        var place = 0;
        return signal.Map((_, sample) =>
        {
            place = (place + 1) % delay;
            var delayed = line[place];
            line[place] = sample + Smear * delayed;
            return delayed - Smear * line[place];
        });
    }
}
