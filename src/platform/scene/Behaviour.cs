namespace Voxmire.Platform;

/// <summary>A component with rules of its own. It pays only for the per-frame calls that it overrides.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;

    internal BehaviourSchedule.Slots Slots;
    internal bool HasStarted;

    /// <summary>
    /// Runs the routine's first step now and the others in later frames. It ends when the owner is switched off or destroyed,
    /// but goes on while only this behaviour is disabled.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActiveInScene)
        {
            Log.Warning($"{this} is switched off and cannot run a routine.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Runs once, after <see cref="Component.OnCreate"/> and before the first per-frame call.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnAppPause(bool paused)
    {
    }

    /// <summary>The app is about to stop; the scene is still whole.</summary>
    protected internal virtual void OnQuit()
    {
    }

    private protected sealed override void OnLiveChanged()
    {
        if (IsLive)
            BehaviourSchedule.Enter(this);
        else
            BehaviourSchedule.Leave(this);
    }

    private protected sealed override void OnSwitchedOff() => StopRoutines();

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
