namespace BrennEngine;

/// <summary>Keeps a flag of the animator raised while its state plays.</summary>
public sealed class CAnimationIsPlaying : MotionStateBehaviour
{
    public string activeBoolName = "";

    private int? activeBoolHash;

    private int Flag => activeBoolHash ??= MotionId.Of(activeBoolName);

    public override void OnEnter(StateAnimator animator) => animator.SetFlag(Flag, true);

    public override void OnLeave(StateAnimator animator) => animator.SetFlag(Flag, false);
}
