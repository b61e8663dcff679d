namespace Voxmire;

/// <summary>A camera that plays one of its animations, chosen at random. Its animator numbers them from 1.</summary>
public sealed class CCameraMovement : CExtendedBehaviour
{
    public const string PARAMETER = "currentAnimation";

    public MotionClip[] animations = [];

    private StateAnimator animator = null!;

    public int currentAnimation { get; private set; }

    public void ChangeAnimation()
    {
        currentAnimation = Rng.Int(1, animations.Length + 1);
        animator.SetNumber(MotionId.Of(PARAMETER), currentAnimation);
    }

    protected override void OnCreate()
    {
        animator = Owner.Require<StateAnimator>();
        ChangeAnimation();
    }
}
