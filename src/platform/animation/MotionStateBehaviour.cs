namespace Voxmire.Platform;

/// <summary>Attached to a state of a <see cref="MotionGraph"/> and told when an animator enters and leaves it.</summary>
public abstract class MotionStateBehaviour
{
    public virtual void OnEnter(StateAnimator animator)
    {
    }

    public virtual void OnLeave(StateAnimator animator)
    {
    }

    /// <summary>Graphs are shared, so every animator works with a copy of its own.</summary>
    internal MotionStateBehaviour Copy() => (MotionStateBehaviour)MemberwiseClone();
}
