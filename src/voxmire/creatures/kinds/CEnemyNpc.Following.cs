/*
 * StartFollowPlayer begins the chase; FollowingBehaviour then gives it up or calls CloseIn, which
 * compares the distance with damageRange to choose between striking and running on. Both branches
 * can count towards being stuck, through oldPosition and stuckTimer, and meet an obstacle by
 * breaking it or by FindOtherWay. An active side-step owns the heading, so the chase does not turn
 * the monster to the player meanwhile.
 */
namespace Voxmire;

// Running after the player.
public partial class CEnemyNpc
{
    /// <summary>A monster is stuck after this many checks within <see cref="MAX_STUCK_DISTANCE"/> of one place.</summary>
    public const float MAX_STUCK_TIME = 9f;

    public const float MAX_STUCK_DISTANCE = 3f;

    private const float CLEAR_RUN = 1.5f;

    private Vector3? oldPosition;
    private float stuckTimer;

    public void StartFollowPlayer()
    {
        if (!isPathFindingActive)
            LookAtPlayer(pReverse: false);
        SetMovingState(EMovingState.Following);
    }

    public void StopFollowingPlayer()
    {
        StopPathfinding(pResetLastState: true);
        ResetStuckState();
        // Comes last, so that the new state can replace the velocity that StopPathfinding has just
        // recomputed.
        MakeRandomDecision(pForced: true);
    }

    public void ResetStuckState() => (oldPosition, stuckTimer) = (Transform.Position, 0f);

    public void CheckForStuck()
    {
        if (oldPosition is not { } old)
            return;

        if (Vector3.Distance(old, Transform.Position) > MAX_STUCK_DISTANCE)
            ResetStuckState();
        else
            stuckTimer++;
    }

    /// <summary>The player is within reach. False when something is in between.</summary>
    public bool PlayerIsCloseWhileFollowing()
    {
        if (canStrikePlayer)
        {
            SetAttackingTarget(playerManager, pIsBlock: false);
            return true;
        }

        CheckForStuck();
        // In reach but unable to strike, it keeps its heading while the next 1.5 are clear; the
        // player himself does not count as an obstacle.
        if (CanGoForward(0f, CLEAR_RUN))
            return true;

        // Front means that both sides are blocked. Only the highest obstacle is then tried, unlike
        // in CheckDestroyingBlock, which goes on to lower levels.
        ECompositeDirection space = IsSpaceRightOrLeft();
        if (space != ECompositeDirection.Front)
            FindOtherWay(space);
        else if (isArcher || (FindRaycastHit(0, size.y, pReversed: true) is { Collider: not null } hit && !TryToBreak(hit)))
            FindOtherWay(ECompositeDirection.None);
        return false;
    }

    protected virtual void FollowingBehaviour()
    {
        if (jumping)
            return;

        if (playerManager.dead || GetPlayerDirection(true).Length() > visibilityDistance)
            StopFollowingPlayer();
        else
            CloseIn();
    }

    /// <summary>One tick of the chase.</summary>
    protected void CloseIn()
    {
        if (GetPlayerDirection(true).Length() > damageRange ? OnPlayerOutOfDamageWhileFollowing() : !PlayerIsCloseWhileFollowing())
            AdvanceSideStep();
    }

    /// <summary>The player is out of reach. False when the monster had to turn aside.</summary>
    protected virtual bool OnPlayerOutOfDamageWhileFollowing()
    {
        CheckForStuck();
        bool stuck = stuckTimer >= MAX_STUCK_TIME;
        // Once stuck, it tries to break through before it looks for a free side.
        if (stuck && CheckDestroyingBlock())
            return true;

        // Level 0 is left out, so a lone block at the feet turns nothing aside.
        if (SomethingInFront(1, size.y))
        {
            ECompositeDirection space = IsSpaceRightOrLeft();
            bool walledIn = space == ECompositeDirection.Front;
            // A stuck monster has just failed to break anything, so it does not try twice.
            if (walledIn && !stuck && CheckDestroyingBlock())
                return true;

            // When a new side-step starts, None keeps the side of the last one: a
            // lastPathfindingState of -3 gives -1, right again.
            FindOtherWay(walledIn ? ECompositeDirection.None : space);
            return false;
        }

        if (!isPathFindingActive)
            LookAtPlayer(pReverse: false);
        return true;
    }
}
