namespace Voxmire;

/// <summary>A monster that climbs walls to reach the player, and never gives up the chase.</summary>
public sealed class CSpider : CEnemyNpc
{
    private const float GRIP_DISTANCE = 0.9f;
    private const float LEAST_ROOM = 0.1f;
    private const float UP = 1f;
    private const float DOWN = -1f;

    private float climbingSpeed;

    public bool climbing { get; private set; }

    public bool hasSpaceUp => CastRays(Transform.Position + Vector3.Up * size.y, Vector3.Up) && CanBudge(Vector3.Up);
    public bool hasSpaceDown => CastRays(Transform.Position, Vector3.Down) && CanBudge(Vector3.Down);
    public bool canClimbUp => HaveBlocksToClimb(1, size.y) && hasSpaceUp;
    public bool canClimbDown => HaveBlocksToClimb(0, size.y - 2) && hasSpaceDown;

    /// <summary>Whether there is a wall within grip on all of these levels but one.</summary>
    public bool HaveBlocksToClimb(int minHeight, int maxHeight)
    {
        int gaps = 0;
        for (int level = minHeight; level <= maxHeight; level++)
        {
            Hit hit = FindRaycastHit(level);
            if (hit.Collider is null || IsCreature(hit) || Vector3.Distance(hit.Point, frontMidPosition) > GRIP_DISTANCE)
                gaps++;
        }

        return gaps < 2;
    }

    public void StartClimb(float pVerticalSpeed)
    {
        if (climbingSpeed == pVerticalSpeed)
            return;
        SetClimb(pVerticalSpeed);
        body.Velocity = Vector3.Zero;
        RecomputeVelocity();
    }

    public void StopClimb()
    {
        if (!climbing)
            return;
        SetClimb(0f);
        RecomputeVelocity();
    }

    /// <summary>One that has come to a stop on the wall lets go, since it notices nobody while it hangs there.</summary>
    public void NormalClimbingBehaviour() => TryToClimb(isInMove ? climbingSpeed : 0f);

    public void NormalBasicBehaviour()
    {
        if (WatchForPlayer())
            return;

        if (SomethingInFront(2, size.y))
            jumping = true;
        else
            MakeRandomDecision(pForced: false);
    }

    public void FollowingClimbingBehaviour() => TryToClimbToPlayer();

    public void FollowingBasicBehaviour()
    {
        if (!TryToClimbToPlayer())
            CloseIn();
    }

    public override void RecomputeVelocity() => velocity = (climbing ? Vector3.Up * climbingSpeed : Transform.Forward) * speed;

    public override CSerializedNPC Save() => base.Save() with { climb = climbing };

    public override void OnNpcDied(DamageInfo pDamageInfo)
    {
        StopClimb();
        base.OnNpcDied(pDamageInfo);
    }

    protected override void SetData(bool pClimbing) => climbing = pClimbing;

    protected override void OnEnable()
    {
        SetClimb(0f);
        base.OnEnable();
    }

    protected override void NormalBehaviour()
    {
        if (climbing)
            NormalClimbingBehaviour();
        else
            NormalBasicBehaviour();
    }

    protected override void FollowingBehaviour()
    {
        if (playerManager.dead)
            StopFollowingPlayer();
        else if (climbing)
            FollowingClimbingBehaviour();
        else if (!jumping)
            FollowingBasicBehaviour();
    }

    // The rays start from its middle, and miss a ledge that only its hind legs are still on.
    private bool CanBudge(Vector3 pDirection) => !body.SweepTest(pDirection, LEAST_ROOM, Triggers.Ignore);

    private bool TryToClimbToPlayer() => TryToClimb(GetPlayerDirection(true).Y switch
    {
        > MIN_VERTICAL_DISTANCE => UP,
        < -MIN_VERTICAL_DISTANCE => DOWN,
        _ => 0f,
    });

    /// <summary>Climbs that way if it can, and lets go if not.</summary>
    private bool TryToClimb(float pVerticalSpeed)
    {
        if ((pVerticalSpeed > 0f && canClimbUp) || (pVerticalSpeed < 0f && canClimbDown))
            StartClimb(pVerticalSpeed);
        else
            StopClimb();
        return climbing;
    }

    private void SetClimb(float pVerticalSpeed)
    {
        (climbingSpeed, climbing) = (pVerticalSpeed, pVerticalSpeed != 0f);
        anim?.SetFlag(Animations.Climbing, climbing);
        body.HasGravity = !climbing;
    }
}
