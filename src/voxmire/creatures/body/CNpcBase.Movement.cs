namespace Voxmire;

// Facing, walking, jumping and being pushed.
public partial class CNpcBase
{
    /// <summary>Degrees of one turn, to the right when positive.</summary>
    protected const float TURN_ANGLE = 45f;

    private const float LEAST_PUSH = 0.01f;

    /// <summary>A jump is due at the next physics step.</summary>
    protected bool jumping;

    /// <summary>The creature is being pushed, and decides nothing until the push has died away.</summary>
    protected bool externalForce;

    private Vector3 jumpVec;
    private float finalWalkSpeed;
    private float finalRunSpeed;

    /// <summary>What is added to the position at every physics step, times the animator's speed.</summary>
    public Vector3 velocity { get; set; }

    public virtual float speed => isRunning ? finalRunSpeed : finalWalkSpeed;
    public virtual float animSpeed => isRunning ? runningSpeedAnim : baseSpeedAnim;

    private bool isRunning => movingState is EMovingState.Running or EMovingState.Following;

    public virtual void RecomputeVelocity() => velocity = (Transform.Forward * speed) with { Y = 0f };

    public virtual void SetLookingDirection(Vector3 pLookAtVec) => Face(pLookAtVec with { Y = Transform.Position.Y });

    public void SetRandomLookingDirection(bool p3D)
    {
        if (p3D)
            Transform.Turn(Rng.Float(-TURN_ANGLE, TURN_ANGLE), 0f, 0f);
        SetRotation(Rng.Fraction() < 0.5f ? -TURN_ANGLE : TURN_ANGLE);
    }

    public void SetRotation(float pAngle)
    {
        Transform.TurnAbout(Vector3.Up, pAngle);
        if (isInMove)
            RecomputeVelocity();
    }

    protected void Face(Vector3 pPoint)
    {
        Transform.Face(pPoint);
        if (isInMove)
            RecomputeVelocity();
    }

    protected void TurnBackOn(Vector3 pPoint) => SetLookingDirection(2f * Transform.Position - pPoint);

    /// <summary>Turns at random and walks.</summary>
    protected void WalkOff(bool p3D = false)
    {
        SetRandomLookingDirection(p3D);
        SetMovingState(EMovingState.Walking);
    }

    protected override void OnPhysicsStep()
    {
        if (game.paused)
            return;

        body.Shift(velocity * (anim?.Speed ?? 1f));
        if (jumping)
            Jump();
        if (externalForce)
            EasePush();
    }

    private void Jump()
    {
        jumping = false;
        body.Shift(jumpVec);

        // The speed of a fall would take it back below the ledge before it has a foot on it.
        body.Velocity = Vector3.Zero;
    }

    private void EasePush()
    {
        if (velocity.Length() > LEAST_PUSH)
        {
            velocity *= body.Drag;
            return;
        }

        velocity = Vector3.Zero;
        externalForce = false;
        if (alive)
            SetIdle();
    }
}
