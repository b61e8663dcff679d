namespace BrennEngine;

/// <summary>Draws one of several animations whenever its state is entered, and writes the index to a number of the animator.</summary>
public sealed class AnimationPlayRandom : MotionStateBehaviour
{
    /// <summary>The name of the animator's number.</summary>
    public string animationId = "";
    public int animationsCount;

    /// <summary>Watch for repeats: no index comes twice in a row.</summary>
    public bool withRepeating;

    private int lastAnimId;

    public int GetRandomId() => withRepeating ? lastAnimId = GetNonRepeating() : Rng.Int(0, animationsCount);

    /// <summary>A draw that differs from the last one, where there is a choice.</summary>
    public int GetNonRepeating() => animationsCount < 2 ? 0 : (lastAnimId + Rng.Int(1, animationsCount)) % animationsCount;

    public override void OnEnter(StateAnimator animator) => animator.SetNumber(MotionId.Of(animationId), GetRandomId());
}
