/*
 * Steps the animator through its graph: follow at most one open way, move time on, raise the clip
 * events passed, then write the pose. Enter leads into each state, whether from the first step, an
 * open way, a clip played through or JumpTo, while Halt ends play when the graph changes or the
 * animator is disabled. Events and behaviours run in the middle of this and may change the state
 * themselves.
 */
namespace Voxmire.Platform;

public sealed partial class StateAnimator
{
    private (MotionState? State, MotionStateBehaviour Behaviour)[] behaviours = [];
    private MotionPose? pose;
    private MotionState? state;
    private float fadeSeconds;
    private float faded;

    // Changes with every change of state, so that a step notices when an event has taken over.
    private int visit;

    /// <summary>
    /// Made on first use, since binding takes the transforms of that moment as the built pose.
    /// </summary>
    private MotionPose Pose => pose ??= new MotionPose(graph!, Owner);

    private void Step()
    {
        if (!IsLive || graph is null)
            return;

        if (state is null)
            Enter(graph.First, 0f, fade: 0f);

        TakeOpenWay(graph.Ways, state!);
        Advance(state!, (UsesRealTime ? Time.RealDelta : Time.Delta) * Math.Max(0f, Speed));
        ShowPose();
    }

    private void TakeOpenWay(List<MotionWay> ways, MotionState current)
    {
        foreach (var way in ways)
        {
            if (parameters[way.Parameter] != way.Value || !way.StartsAt(current))
                continue;

            // Spent even when the way leads to the looping state already playing; a trigger whose
            // way cannot start here stays set.
            if (way.IsTrigger)
                parameters[way.Parameter] = 0;

            // Asking for the state that is playing repeats an action, but must not make a walk stumble.
            if (way.To != current || (way.IsTrigger && current.Clip is { Loops: false }))
            {
                Enter(way.To, 0f, way.To.Fade);
                return;
            }
        }
    }

    private void Advance(MotionState current, float seconds)
    {
        var before = Progress;
        var thisVisit = visit;
        // Without a clip, a pass lasts one second.
        Progress += seconds / (current.Clip?.Seconds ?? 1f);
        faded += seconds;

        if (current.Clip is { Events.Count: > 0 } clip)
        {
            var lastPass = clip.Loops && current.Then is null ? (int)Progress : 0;
            // Starts a pass early because an event at 1 belongs to the next pass's start: from 2
            // to 2.1, pass 1 raises it at 1 + 1 = 2.
            for (var pass = clip.Loops ? Math.Max(0, (int)before - 1) : 0; pass <= lastPass; pass++)
            {
                foreach (var (at, raise) in clip.Events)
                {
                    if (visit == thisVisit && pass + at >= before && pass + at < Progress)
                        raise(Owner);
                }
            }
        }

        // Strictly past 1, so an event at 1 is raised before the state is left.
        if (visit == thisVisit && Progress > 1f && current.Then is { } name)
        {
            ShowPose();
            var next = graph!.Require(name);
            Enter(next, 0f, next.Fade);
        }
    }

    private void ShowPose()
    {
        if (state?.Clip is { } clip)
        {
            var at = clip.Loops ? Progress % 1f : Math.Min(Progress, 1f);
            Pose.Show(state, at, faded < fadeSeconds ? faded / fadeSeconds : 1f);
        }
    }

    private void Enter(MotionState next, float progress, float fade)
    {
        // Must precede the next Show, which overwrites the values to fade from.
        Pose.BeginFade();
        if (state is null)
            Tell(null, entering: true);
        else
            Tell(state, entering: false);

        visit++;
        (state, Progress, fadeSeconds, faded) = (next, progress, fade, 0f);
        Tell(next, entering: true);
    }

    private void Halt()
    {
        if (state is { } left)
        {
            // Stops an Advance in progress from raising further events.
            visit++;
            (state, Progress) = (null, 0f);
            Tell(left, entering: false);
            Tell(null, entering: false);
        }

        foreach (var way in graph?.Ways ?? [])
        {
            if (way.IsTrigger)
                parameters[way.Parameter] = 0;
        }
    }

    private void Tell(MotionState? subject, bool entering)
    {
        foreach (var (attachedTo, behaviour) in behaviours)
        {
            if (attachedTo == subject && entering)
                behaviour.OnEnter(this);
            else if (attachedTo == subject)
                behaviour.OnLeave(this);
        }
    }
}
