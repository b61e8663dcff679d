namespace Voxmire.Platform;

/// <summary>
/// The states of an animator and the ways between them; build it once and share it. The first state is where play starts. States come
/// before the ways that name them, and of several open ways the first one added is taken.
/// <code>
/// new MotionGraph()
///     .State("Idle", idle).State("Run", run).State("Swing", swing, then: "Idle", committed: true)
///     .Triggers("Swing", "Idle", "Run");
/// </code>
/// </summary>
public sealed class MotionGraph
{
    private const float DefaultFade = 0.12f;

    private readonly List<MotionState> states = [];

    internal List<MotionChannel> Channels { get; } = [];

    internal List<MotionWay> Ways { get; } = [];

    /// <summary>The ids of all parameters; an animator keeps their values in the same order.</summary>
    internal List<int> Parameters { get; } = [];

    internal List<(MotionState? State, MotionStateBehaviour Behaviour)> Behaviours { get; } = [];

    internal MotionState First => states[0];

    /// <param name="name">The state's name.</param>
    /// <param name="clip">What plays; without a clip the pose stays as it is.</param>
    /// <param name="then">The state that follows when the clip has played through.</param>
    /// <param name="committed">The state is left only at its end or by a way that names it; other triggers wait.</param>
    /// <param name="fade">Seconds over which the previous pose blends into this state.</param>
    public MotionGraph State(string name, MotionClip? clip = null, string? then = null, bool committed = false, float fade = DefaultFade)
    {
        Channels.AddRange([.. clip?.Tracks.Keys.Except(Channels) ?? []]);
        var tracks = Channels.Select(channel => clip?.Tracks.GetValueOrDefault(channel)).ToArray();
        states.Add(new(MotionId.Of(name), clip, tracks, then, committed, fade));
        return this;
    }

    /// <summary>Gives each state a trigger of the same name that leads to it from anywhere.</summary>
    public MotionGraph Triggers(params string[] names) => names.Aggregate(this, (graph, name) => graph.OnTrigger(name, name));

    /// <summary>A way that a trigger opens, from the states in <paramref name="from"/> or, when there are none, from anywhere.</summary>
    public MotionGraph OnTrigger(string trigger, string to, params string[] from) => Way(trigger, 1, isTrigger: true, to, from);

    public MotionGraph OnFlag(string flag, bool value, string to, params string[] from) => Way(flag, value ? 1 : 0, false, to, from);

    public MotionGraph OnNumber(string number, int value, string to, params string[] from) => Way(number, value, false, to, from);

    /// <summary>Declares a flag or number that no way reads, such as one that a state behaviour sets for other components.</summary>
    public MotionGraph Parameter(string name)
    {
        if (!Parameters.Contains(MotionId.Of(name)))
            Parameters.Add(MotionId.Of(name));

        return this;
    }

    /// <summary>Attaches a behaviour to a state or, without one, to the graph as a whole, which is left when the animator stops.</summary>
    public MotionGraph Attach(MotionStateBehaviour behaviour, string? state = null)
    {
        Behaviours.Add((state is null ? null : Require(state), behaviour));
        return this;
    }

    internal MotionState? Find(int id)
    {
        foreach (var state in states)
        {
            if (state.Id == id)
                return state;
        }

        return null;
    }

    internal MotionState Require(string name) =>
        Find(MotionId.Of(name)) ?? throw new ArgumentException($"The motion graph has no state \"{name}\".");

    private MotionGraph Way(string parameter, int value, bool isTrigger, string to, string[] from)
    {
        Parameter(parameter);
        Ways.Add(new(Parameters.IndexOf(MotionId.Of(parameter)), value, isTrigger, Require(to), [.. from.Select(Require)]));
        return this;
    }
}

/// <summary>A state; its tracks follow the graph's channels as they stood when the state was added.</summary>
internal sealed class MotionState(int id, MotionClip? clip, MotionTrack?[] tracks, string? then, bool committed, float fade)
{
    public int Id => id;

    public MotionClip? Clip => clip;

    public string? Then => then;

    public bool Committed => committed;

    public float Fade => fade;

    public MotionTrack? TrackOf(int channel) => channel < tracks.Length ? tracks[channel] : null;
}

/// <summary>A way to another state, open while a parameter has a value.</summary>
internal sealed record MotionWay(int Parameter, int Value, bool IsTrigger, MotionState To, MotionState[] From)
{
    public bool StartsAt(MotionState state) => From.Length == 0 ? !state.Committed : Array.IndexOf(From, state) >= 0;
}
