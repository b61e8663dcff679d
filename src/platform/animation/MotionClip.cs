namespace Voxmire.Platform;

/// <summary>
/// A movement of a model's parts, relative to the pose they were built in. A part is the name of an object anywhere below the animator,
/// or "" for the animator's own. Keys are <c>(at, x, y, z)</c> or <c>(at, value)</c>, optionally followed by an <see cref="Ease"/>,
/// with <c>at</c> running from 0 to 1 through the clip.
/// <code>
/// MotionClip.Looping(0.8f).Swing("LeftLeg", new(30, 0, 0)).Swing("RightLeg", new(30, 0, 0), phase: 0.5f);
/// MotionClip.Once(0.4f).Turn("Arm", (0, 0, 0, 0), (0.4f, 70, 0, 0), (1, 0, 0, 0)).Call&lt;Tool&gt;(0.4f, tool => tool.Hit());
/// </code>
/// </summary>
public sealed class MotionClip
{
    private MotionClip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        Loops = loops;
    }

    public float Seconds { get; }

    public bool Loops { get; }

    internal Dictionary<MotionChannel, MotionTrack> Tracks { get; } = [];

    /// <summary>The clip's events in the order they happen.</summary>
    internal List<(float At, Action<SceneObject> Raise)> Events { get; } = [];

    public static MotionClip Once(float seconds) => new(seconds, loops: false);

    public static MotionClip Looping(float seconds) => new(seconds, loops: true);

    /// <summary>Holds every part as it was built.</summary>
    public static MotionClip Still() => Looping(1f);

    public MotionClip Move(string part, params MotionKey[] offsets) => Set(part, MotionProperty.Offset, offsets);

    public MotionClip Turn(string part, params MotionKey[] degrees) => Set(part, MotionProperty.Angles, degrees);

    public MotionClip Scale(string part, params MotionKey[] factors) => Set(part, MotionProperty.Size, factors);

    public MotionClip Set(string part, MotionProperty property, params MotionKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return With(part, property, new KeyedTrack([.. keys.OrderBy(key => key.At)]));
    }

    /// <summary>Turns a part to and fro about <paramref name="centre"/>; a phase of 0.5 is the opposite stride.</summary>
    public MotionClip Swing(string part, Vector3 degrees, float phase = 0f, int cycles = 1, Vector3 centre = default) =>
        With(part, MotionProperty.Angles, new WaveTrack(centre, degrees, phase, cycles));

    /// <summary>Moves a part to and fro about <paramref name="centre"/>.</summary>
    public MotionClip Sway(string part, Vector3 reach, float phase = 0f, int cycles = 1, Vector3 centre = default) =>
        With(part, MotionProperty.Offset, new WaveTrack(centre, reach, phase, cycles));

    /// <summary>Calls the nearest <typeparamref name="T"/>, on the animator's object or above it, each time play passes a point.</summary>
    public MotionClip Call<T>(float at, Action<T> action)
        where T : Component
    {
        Events.Insert(Events.Count(earlier => earlier.At <= at), (at, owner => action(owner.GetAbove<T>() ?? owner.Require<T>())));
        return this;
    }

    private MotionClip With(string part, MotionProperty property, MotionTrack track)
    {
        Tracks[new(part, property)] = track;
        return this;
    }
}
