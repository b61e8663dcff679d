namespace Voxmire.Content;

/// <summary>An effect and how it is made; each of its takes has its own dice and becomes the file "name_1", "name_2" and so on.</summary>
/// <param name="Level">Of its loudest tenth of a second, in decibels below full scale.</param>
internal sealed record Recipe(string Name, int Takes, Func<Random, Signal> Make, double Level = Recipe.Usual, bool Loops = false)
{
    public const double Usual = -17;
    public const double Quiet = -25;

    private const double Ceiling = -3;
    private const double Inaudible = -54;

    public Signal Take(int number)
    {
        var sound = Make(new Random(MotionId.Of($"{Name}_{number}")));
        if (!Loops)
        {
            sound.Above(45).Normalised();
            var last = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > Exact.Gain(Inaudible));
            sound.Cut((double)last / Signal.Rate).Fade(0.001, 0.03);
        }

        return sound.Times(Math.Min(Exact.Gain(Level) / Math.Sqrt(sound.Powers().Max()), Exact.Gain(Ceiling) / sound.Peak));
    }
}
