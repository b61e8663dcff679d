/*
 * Day or night picks one of two tables, and Decides draws the number that is looked up there
 * together with the current state. An unforced call acts on 0.2% of draws by day and 1% by night.
 * A forced one draws inside that range, so it always reaches an arm.
 */
namespace Voxmire;

// The whims of a monster with nothing to chase. Each is a narrow band at the bottom of one draw.
public partial class CEnemyNpc
{
    public override void MakeRandomDecision(bool pForced)
    {
        // StopAttacking and StopFollowingPlayer force decisions, which must not set a dead
        // creature walking.
        if (movingState is EMovingState.None or EMovingState.Dead)
            return;

        if (dayController.isDay)
            MakeRandomDecisionInDay(pForced);
        else
            MakeRandomDecisionAtNight(pForced);
    }

    protected virtual void MakeRandomDecisionInDay(bool pForced)
    {
        if (!Decides(pForced, 0.002f, out float x))
            return;

        switch (movingState, x)
        {
            case (EMovingState.Walking, < 0.001f):
                SetIdle();
                break;
            case (EMovingState.Walking, _):
                SetRandomLookingDirection(p3D: false);
                break;
            case (_, < 0.001f):
                StopAndWalkOff();
                break;
            default:
                WalkOff();
                break;
        }
    }

    protected virtual void MakeRandomDecisionAtNight(bool pForced)
    {
        if (!Decides(pForced, 0.01f, out float x))
            return;

        // Arms are tried in order: Standing with 0.003 misses the first four and walks off by
        // default, while with 0.007 it heads for the player.
        switch (movingState, x)
        {
            case (EMovingState.Walking, < 0.0025f):
                SetIdle();
                break;
            case (EMovingState.Walking, < 0.005f):
                SetRandomLookingDirection(p3D: false);
                break;
            case (EMovingState.Walking, _) or (EMovingState.Standing, >= 0.005f):
                WalkToPlayer();
                break;
            case (not EMovingState.Standing, < 0.005f):
                StopAndWalkOff();
                break;
            default:
                WalkOff();
                break;
        }
    }

    protected void WalkToPlayer()
    {
        // Turning comes first because a change to Walking recomputes the velocity.
        LookAtPlayer(pReverse: false);
        SetMovingState(EMovingState.Walking);
    }

    private void StopAndWalkOff()
    {
        SetRandomLookingDirection(p3D: false);
        // Passing through Standing zeroes the velocity left from a chase.
        SetIdle();
        WalkOff();
    }
}
