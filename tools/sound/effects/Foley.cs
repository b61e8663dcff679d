namespace Voxmire.Content;

/// <summary>The small noises that effects are put together from. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow: a low tone that drops as it dies.</summary>
    public static Signal Thump(double hertz, double decay) =>
        Signal.Tone(decay * 8, t => hertz * (1 + 0.8 * Exact.Exp(-t / 0.012))).Strike(0.002, decay).Normalised();

    /// <summary>A puff of noise around a pitch.</summary>
    public static Signal Puff(Random dice, double hertz, double decay, double attack = 0.001, double q = 0.8) =>
        Signal.Noise(attack + decay * 8, dice).Around(hertz, q).Below(hertz * 3).Strike(attack, decay).Normalised();

    /// <summary>A knock on wood: a few dry, clashing modes.</summary>
    public static Signal Knock(Random dice, double hertz, double decay) => Body(dice, hertz, decay, [1, 1.58, 2.31, 3.4, 4.9, 6.7]);

    /// <summary>A tap on metal, whose modes ring on.</summary>
    public static Signal Clink(Random dice, double hertz, double decay) => Body(dice, hertz, decay, [1, 1.47, 2.09, 2.76, 3.9]);

    /// <summary>Many tiny breaks between two pitches, thinning out: gravel, snow, a bite.</summary>
    public static Signal Crunch(Random dice, double seconds, int grains, double low, double high)
    {
        var crunch = new Signal(seconds + 0.03);
        for (var i = 0; i < grains; i++)
        {
            var when = dice.NextDouble() * dice.Between(0.3, 1);
            var grain = Puff(dice, dice.Between(low, high), dice.Between(0.0008, 0.003), attack: 0.0003, q: 2);
            crunch.Add(grain, dice.Between(0.2, 1) * (1 - when), when * seconds);
        }

        return crunch.Normalised();
    }

    /// <summary>Air rushing past, its pitch gliding through <paramref name="hertz"/>.</summary>
    public static Signal Whoosh(Random dice, double seconds, params double[] hertz) =>
        Signal.Noise(seconds, dice).Sweep(2.2, hertz).Below(5000).Fade(seconds * 0.3, seconds * 0.7).Normalised();

    /// <summary>A bubble, which rises in pitch as it nears the surface.</summary>
    public static Signal Bubble(double hertz, double decay) =>
        Signal.Tone(decay * 7, t => hertz * (1 + 0.22 * t / decay)).Strike(0.002, decay).Normalised();

    /// <summary>Wood rubbing on wood: slips at a changing rate, each of which knocks.</summary>
    public static Signal Creak(Random dice, double seconds, double hertz, params double[] slipsPerSecond)
    {
        var creak = new Signal(seconds);
        var slip = Knock(dice, hertz, 0.006);
        for (var t = 0.0; t < seconds; t += dice.About(1 / slipsPerSecond.Along(t / seconds), 0.06))
        {
            creak.Add(slip, dice.Between(0.6, 1), t);
        }

        return creak.Fade(seconds * 0.3, seconds * 0.3).Normalised();
    }

    /// <summary>The same kind of noise several times over, about <paramref name="gap"/> seconds apart.</summary>
    public static Signal Series(Random dice, int count, double gap, Func<int, Signal> make)
    {
        var series = new Signal(count * gap + 1);
        for (var i = 0; i < count; i++)
        {
            series.Add(make(i), dice.Between(0.75, 1), i == 0 ? 0 : (i + dice.Between(-0.15, 0.15)) * gap);
        }

        return series.Normalised();
    }

    /// <summary>Layers, each with its gain and its starting time.</summary>
    public static Signal Mix(params (Signal Sound, double Gain, double At)[] layers) => layers.Aggregate(
        new Signal(layers.Max(layer => layer.At + layer.Sound.Seconds)),
        (mix, layer) => mix.Add(layer.Sound, layer.Gain, layer.At));

    private static Signal Body(Random dice, double hertz, double decay, double[] modes) => modes
        .Aggregate(
            new Signal(decay * 8),
            (body, mode) => body.Ring(dice.About(hertz * mode, 0.04), dice.About(1 / mode, 0.3), decay / Math.Sqrt(mode)))
        .Fade(0.0004, decay)
        .Normalised();
}
