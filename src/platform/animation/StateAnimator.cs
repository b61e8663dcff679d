namespace Voxmire.Platform;

/// <summary>
/// Plays a <see cref="MotionGraph"/> on its object and the parts below it. States and parameters are given as
/// <see cref="MotionId"/> numbers; one that the graph does not have is ignored. Switched off, it leaves the pose as it is, forgets
/// waiting triggers and starts from the first state next time.
/// </summary>
public sealed partial class StateAnimator : Component
{
    private static readonly List<StateAnimator> Running = [];

    private MotionGraph? graph;
    private int[] parameters = [];
    private bool listed;

    static StateAnimator() => Statics.OnReset(Running.Clear);

    public MotionGraph? Graph
    {
        get => graph;
        set
        {
            if (value != graph)
            {
                Halt();
                graph = value;
                pose = null;
                parameters = new int[value?.Parameters.Count ?? 0];
                behaviours = [.. value?.Behaviours.Select(entry => (entry.State, entry.Behaviour.Copy())) ?? []];
            }
        }
    }

    public float Speed { get; set; } = 1f;

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The id of the current state, or 0 without a graph.</summary>
    public int State => (state ?? graph?.First)?.Id ?? 0;

    /// <summary>How many times the current state has played through; it counts on past 1, whether or not the clip loops.</summary>
    public float Progress { get; private set; }

    public bool IsIn(string stateName) => State == MotionId.Of(stateName);

    /// <summary>Sets a trigger, which waits until a way takes it or it is withdrawn.</summary>
    public void Fire(int trigger) => SetNumber(trigger, 1);

    public void Withdraw(int trigger) => SetNumber(trigger, 0);

    public void SetFlag(int flag, bool value) => SetNumber(flag, value ? 1 : 0);

    public bool GetFlag(int flag) => GetNumber(flag) != 0;

    public void SetNumber(int number, int value)
    {
        if (graph?.Parameters.IndexOf(number) is >= 0 and var index)
            parameters[index] = value;
    }

    public int GetNumber(int number) => graph?.Parameters.IndexOf(number) is >= 0 and var index ? parameters[index] : 0;

    /// <summary>Shows a point of a state at once, without a fade, and plays on from there.</summary>
    public void JumpTo(int stateId, float progress = 0f)
    {
        if (graph?.Find(stateId) is { } target)
        {
            Enter(target, Math.Max(0f, progress), fade: 0f);
            ShowPose();
        }
    }

    internal static void StepAll()
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                Running[i].Step();
            }
            catch (Exception error)
            {
                Log.Exception(error, Running[i]);
            }
        }

        Running.RemoveAll(static animator => !(animator.listed = animator.IsLive));
    }

    protected override void OnEnable()
    {
        if (!listed)
        {
            listed = true;
            Running.Add(this);
        }
    }

    protected override void OnDisable() => Halt();
}
