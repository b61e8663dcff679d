/*
 * Runs a monster by its movingState: each update, UpdateBehavior picks one behaviour from it, and
 * None and Dead get none. Outside a chase, NormalBehaviour first asks WatchForPlayer, which may
 * start following or attacking, and then deals with walls and random moves. GetDamage is the other
 * way into a chase. Speed reads dayController afresh, while OnDayStart and OnNightStart hand the
 * new rate to the animator. OnCreate must come first, since it fetches the controllers that all of
 * this reads.
 */
namespace Voxmire;

/// <summary>A monster: it wanders until it notices the player, then follows and attacks him. Night makes it quicker and sharper.</summary>
public partial class CEnemyNpc : CNpcBase
{
    /// <summary>
    /// A chasing CSpider climbs only when the player's feet are further than this above or below
    /// its front; at a difference of 0.2 it lets go.
    /// </summary>
    public const float MIN_VERTICAL_DISTANCE = 0.25f;

    private const float WALL_SHYNESS = 0.5f;
    private const float STEP_DISTANCE = 0.4f;
    private const float PUSH_LIFT = 0.2f;
    private const float RECOIL = 0.1f;

    /// <summary>Multiplies both the movement and the animation at night.</summary>
    public float nightSpeedRate = 1f;

    /// <summary>
    /// The gap between these two distances stops repeated shouts: after one at 4, a player who
    /// moves off to 8 and returns hears nothing, but getting clear of 10 arms it again.
    /// </summary>
    public float shoutDistance = 5f;
    public float shoutDistanceReset = 10f;

    /// <summary>The monster may notice the player.</summary>
    public bool canAttackAtPlayer = true;

    protected CDayController dayController = null!;
    protected CPlayerManager playerManager = null!;
    protected Transform playerTransform = null!;

    private bool enabledToShout = true;

    public override float speed => base.speed * timeOfDayRate;
    public override float animSpeed => base.animSpeed * timeOfDayRate;

    private float timeOfDayRate => dayController.isDay ? 1f : nightSpeedRate;

    public override bool GetDamage(DamageInfo pDamageInfo, bool pInstantKill)
    {
        if (dead)
            return true;
        if (base.GetDamage(pDamageInfo, pInstantKill))
        {
            OnNpcDied(pDamageInfo);
            return true;
        }

        externalForce = true;
        SetIdle();
        // The push grows with the force but the lift does not, since Y is overwritten. Damage
        // without a source knocks the monster back against its own facing.
        velocity = pDamageInfo.source
            ? (AwayFrom(pDamageInfo.source.attacker) * pDamageInfo.force) with { Y = PUSH_LIFT }
            : -Transform.Forward * RECOIL;
        if (IsPlayer(pDamageInfo.source))
        {
            // While this is false, isPlayerInRange is false too, so a hit from the player also
            // restores ordinary noticing.
            canAttackAtPlayer = true;
            StartFollowPlayer();
        }

        return false;
    }

    public override void OnDayStart()
    {
        if (movingState is EMovingState.Standing or EMovingState.Walking or EMovingState.Running)
            LookAtPlayer(pReverse: true);
        // The animator keeps the last speed it was given, and animSpeed depends on isDay, so it is
        // handed over again at each change.
        anim?.Speed = animSpeed;
    }

    public override void OnNightStart()
    {
        if (dead)
            return;

        anim?.Speed = animSpeed;
        LookAtPlayer(pReverse: false);
        if (Rng.Fraction() < 0.5f)
            SetMovingState(EMovingState.Walking);
    }

    public void LookAtPlayer(bool pReverse)
    {
        if (pReverse)
            TurnBackOn(playerTransform.Position);
        else
            SetLookingDirection(playerTransform.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (dayController, playerManager, playerTransform) = (game.dayController, game.playerManager, game.playerTransform);
        damageRange += raycastPivot.Z;
        damageInfo.source = new DamageSource(Transform, this);
        // A cone of 120 becomes 60, because WatchForPlayer compares it with the angle to one side
        // of Forward. A second run on the same object would halve it again and lengthen
        // damageRange once more.
        visibilityAngle /= 2f;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Clears the path, the stuck timer and the target, so that a monster switched on again
        // does not resume an earlier pursuit.
        pathfindingState = lastPathfindingState = 0;
        stuckTimer = 0f;
        oldPosition = null;
        (attackingTarget, isDamagingBlock) = (null, false);
        canAttackAtPlayer = true;
    }

    protected override void UpdateBehavior()
    {
        if (movingState == EMovingState.Attacking)
            AttackingBehaviour();
        else if (movingState == EMovingState.Following)
            FollowingBehaviour();
        else if (movingState == EMovingState.Standing)
            StandingBehaviour();
        else if (movingState is not (EMovingState.None or EMovingState.Dead))
            NormalBehaviour();
    }

    protected virtual void NormalBehaviour()
    {
        // WatchForPlayer goes first as it may change movingState. Its true, given even for an
        // unnoticed player in range, skips the probe for obstacles.
        if (!WatchForPlayer() && SomethingInFront(2, size.y))
            FindOtherWay(ECompositeDirection.None);
        else if (stuckTimer < MAX_STUCK_TIME)
            MakeRandomDecision(pForced: false);
        else if (body.Sweep(Transform.Forward, WALL_SHYNESS, out Hit hit) && hit.IsBlock())
            TurnBackOn(hit.Point);
    }

    protected override void ProcessMovingForward()
    {
        jumping = false;
        CastHeightRays();
        if (IsColliderInFront())
            jumping = IsAtStep(STEP_DISTANCE);
        else if (frontObjectCounter >= FRONT_OBJECT_COUNTER_MAX)
            SetIdle();
        else if (isPathFindingActive)
            FindOtherWay(ECompositeDirection.None);
        else
            SetRandomLookingDirection(p3D: false);
    }

    /// <summary>Shouts at the start of a fight, and not again until the player has been well away.</summary>
    protected override void CheckNpcReactions()
    {
        if (!enabledToShout)
        {
            enabledToShout = !IsPlayerWithin(shoutDistanceReset);
        }
        else if (movingState == EMovingState.Attacking && IsPlayerWithin(shoutDistance))
        {
            audioHandle.PlaySound(npcType);
            enabledToShout = false;
        }
    }

    protected override void ResetAnimations()
    {
        foreach (int trigger in (ReadOnlySpan<int>)[Animations.Idle, Animations.Walk, Animations.Attack, Animations.Run])
            anim?.Withdraw(trigger);
    }

    private void StandingBehaviour()
    {
        // Otherwise only moving renews the probes, and it would turn or hop for ever at a wall that it no longer faces.
        if (SomethingInFront(1, size.y))
            CastHeightRays();
        // This may start a walk or a chase, so the state is tested again below and only a monster
        // still standing is halted.
        NormalBehaviour();

        // The end of a side-step or of a climb sets it going, and it would glide on without a step.
        if (movingState == EMovingState.Standing)
            velocity = Vector3.Zero;
    }

    private bool IsPlayerWithin(float pDistance) => Collisions.AnyInSphere(Transform.Position, pDistance, LayerMasks.Player);
}
