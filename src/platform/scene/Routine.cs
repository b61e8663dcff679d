/*
 * Steps an iterator until it yields something to wait for, then keeps it in a shared list until
 * that wait is over. Begin takes the first step, ResumeDue handles waits on frames, times and
 * other routines, and Resume handles those that end at a named moment. A stopped routine stays
 * listed, but is passed over, until ResumeDue next sweeps the list.
 */
namespace Voxmire.Platform;

/// <summary>Work that spans frames, written as an iterator of <see cref="Wait"/> and started by <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Behaviour host;
    private IEnumerator<Wait> steps;
    /// <summary>
    /// Iterators suspended while a nested one runs, innermost on top.
    /// </summary>
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double wakeTime;
    private int yieldFrame;

    internal Routine(Behaviour host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>An exception ended it.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>
    /// Never true in the frame of the last yield, so a wait of zero length still lasts until a
    /// later frame.
    /// </summary>
    private bool IsDue => yieldFrame != Time.FrameCount && wait.Kind switch
    {
        Wait.Until.NextFrame => true,
        Wait.Until.GameTime => Time.PreciseNow >= wakeTime,
        Wait.Until.RealTime => Time.PreciseRealNow >= wakeTime,
        Wait.Until.RoutineDone => !((Routine)wait.Subject!).IsRunning,
        _ => false,
    };

    /// <summary>Makes no further step. Stopping one that has ended does nothing.</summary>
    public void Stop()
    {
        IsRunning = false;
        // StopRoutines loops until the host's list is empty, so it relies on this removal to end.
        host.Forget(this);
    }

    internal void Begin()
    {
        Step();
        if (IsRunning)
            Running.Add(this);
    }

    internal static void ResumeDue()
    {
        Running.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken first, so routines begun during the pass are left for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true, IsDue: true } routine)
                routine.Step();
        }
    }

    internal static void Resume(Wait.Until moment)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning && Running[i].wait.Kind == moment)
                Running[i].Step();
        }
    }

    internal static void Clear() => Running.Clear();

    private void Step()
    {
        try
        {
            while (IsRunning && !Advance())
            {
            }
        }
        catch (Exception e)
        {
            HasFailed = true;
            Stop();
            Log.Exception(e, host);
        }
    }

    /// <summary>Runs to the next yield or return; true when the routine now has to wait.</summary>
    private bool Advance()
    {
        // When a nested iterator ends, its caller goes on within the same step, with no frame
        // lost.
        if (!steps.MoveNext())
        {
            if (callers?.Count > 0)
                steps = callers.Pop();
            else
                Stop();
            return false;
        }

        wait = steps.Current;
        if (wait.Kind == Wait.Until.StepsDone)
        {
            (callers ??= []).Push(steps);
            steps = (IEnumerator<Wait>)wait.Subject!;
            return false;
        }

        yieldFrame = Time.FrameCount;
        // With a duration of 2 at time 10, it wakes at 12.
        wakeTime = wait.Duration + (wait.Kind == Wait.Until.RealTime ? Time.PreciseRealNow : Time.PreciseNow);
        // Waiting for a routine that has already ended is no wait, so Step carries straight on.
        return wait.Subject is not Routine { IsRunning: false };
    }
}
