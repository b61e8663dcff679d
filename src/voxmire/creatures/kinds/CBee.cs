namespace Voxmire;

/// <summary>A monster that flies at the player, over whatever is low enough, and drops when it dies.</summary>
public sealed class CBee : CEnemyNpc
{
    // The share of its reach at which it hovers, and of the way there that it flies in a physics step.
    private const float HOVER_SHARE = 0.9f;
    private const float HOVER_PULL = 0.1f;

    /// <summary>What it lands on when it is dead.</summary>
    [Wired] public Collider deathCollider = null!;

    /// <summary>The height above the ground beyond which it does not rise.</summary>
    public float maxHeight;

    /// <summary>Whole steps down to the first block, or its own height when there is none.</summary>
    public float GetHeight()
    {
        Vector3 position = Transform.Position;
        CBlock? ground = game.world.GetHighestBlock(Maths.Round(position.X), Maths.Round(position.Z), (int)position.Y);
        return ground is null ? position.Y : (int)position.Y - ground.globalPosition.y;
    }

    public override void SetLookingDirection(Vector3 pLookAtVec) => Face(pLookAtVec);

    public override void RecomputeVelocity() => velocity = Transform.Forward * speed;

    public override void DeathAnimation()
    {
        (mainCollider.Enabled, deathCollider.Enabled) = (false, true);
        base.DeathAnimation();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        body.HasGravity = false;
        (mainCollider.Enabled, deathCollider.Enabled) = (true, false);
    }

    protected override void ProcessMovingForward()
    {
        CastHeightRays();
        if (velocity.Y > 0f && GetHeight() > maxHeight)
            velocity = -velocity;
    }

    // It stings from a place before the player's chest. Left where its dive ended, it would hang inside his eyes.
    protected override void AttackingBehaviour()
    {
        base.AttackingBehaviour();
        if (isDamagingBlock)
            return;
        Vector3 away = ((Transform.Position - playerTransform.Position) with { Y = 0f }).Direction();
        Vector3 toPlace = playerTransform.Position + away * (damageRange * HOVER_SHARE) - Transform.Position;
        velocity = toPlace.Direction() * MathF.Min(speed * 2f, toPlace.Length() * HOVER_PULL);
    }

    protected override bool OnPlayerOutOfDamageWhileFollowing()
    {
        if (SomethingInFront(0, size.y - 1))
        {
            Hit obstacle = FindRaycastHit(0, size.y - 1, pReversed: true);
            if (obstacle.IsBlock() && CanRise())
                velocity = Vector3.Up * speed;
            else if (!TryToBreak(obstacle))
                FindOtherWay(ECompositeDirection.None);
            return false;
        }

        if (!isPathFindingActive)
            LookAtPlayer(pReverse: false);
        RecomputeVelocity();

        // Coming straight down at him, it would settle on his head, from where it cannot see him to sting.
        if (GetPlayerDirection(false).Y < -MAX_SIGHT_DEPTH && body.Sweep(Transform.Forward, RAY_LENGTH, out Hit ahead) && ahead.IsPlayer())
            velocity = (Vector3.Down - Transform.Forward with { Y = 0f }) * speed;
        return true;
    }

    protected override void MakeRandomDecisionInDay(bool pForced)
    {
        if (!Decides(pForced, 0.004f, out float x))
            return;

        if (x >= 0.001f)
            WalkOff(p3D: x >= 0.002f);
        else if (movingState == EMovingState.Standing)
            SetRandomLookingDirection(p3D: true);
        else if (movingState == EMovingState.Walking)
            SetIdle();
    }

    protected override void MakeRandomDecisionAtNight(bool pForced)
    {
        if (!Decides(pForced, 0.012f, out float x))
            return;

        switch (movingState, x)
        {
            case (EMovingState.Walking, < 0.002f):
                SetIdle();
                break;
            case (EMovingState.Walking, < 0.004f) or (EMovingState.Standing, < 0.003f):
                WalkOff();
                break;
            case (EMovingState.Walking or EMovingState.Standing, < 0.006f):
                WalkToPlayer();
                break;
            case (not (EMovingState.Walking or EMovingState.Standing), _):
                WalkOff(p3D: x >= 0.008f);
                break;
        }
    }

    private bool CanRise() => GetHeight() < maxHeight && CastRays(centerPosition, Vector3.Up);
}
