namespace Voxmire.Platform;

/// <summary>The buses that sounds are routed through, each with a level that can be set by its name.</summary>
public sealed class SoundMixer
{
    private readonly Dictionary<string, SoundBus> buses = [];

    public SoundBus this[string name] => buses[name];

    /// <summary>Adds a bus that feeds <paramref name="parent"/>, or the output when there is none.</summary>
    public SoundBus AddBus(string name, SoundBus? parent = null, float decibels = 0f)
    {
        buses.Add(name, new SoundBus(parent) { Decibels = decibels });
        return buses[name];
    }
}

/// <summary>A group of sounds with a common level.</summary>
public sealed class SoundBus(SoundBus? parent)
{
    /// <summary>At this level and below, a bus passes nothing at all.</summary>
    public const float SilentDecibels = -80f;

    private float ownGain = 1f;

    public float Decibels
    {
        get;
        set
        {
            field = value;
            ownGain = value > SilentDecibels ? MathF.Pow(10f, value / 20f) : 0f;
        }
    }

    internal float Gain => ownGain * (parent?.Gain ?? 1f);
}
