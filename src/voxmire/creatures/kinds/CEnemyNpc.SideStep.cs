namespace Voxmire;

// Finding a way round an obstacle by turning, a little at a time, until the way is clear.
// The state's sign is the side (positive is left) and its size the stage: 1 to 4 turning, then one of the constants below.
public partial class CEnemyNpc
{
    private const int LEFT = 1;
    private const int RIGHT = -1;

    // It has turned right round without finding a way.
    private const int GIVING_UP = 5;

    // The way was clear at the last tick; one more such tick ends the side-step.
    private const int WAY_CLEAR = 10;

    // The way was clear and is not any more; it holds its heading for a tick, then turns back.
    private const int BLOCKED_AGAIN = 11;

    private const float SIDE_PROBE_LENGTH = 1.25f;
    private const float SIDE_PROBE_LEAD = 0.7f;
    private const float SIDE_PROBE_STEP = 0.1f;

    private int pathfindingState;
    private int lastPathfindingState;

    public bool isPathFindingActive => pathfindingState != 0;

    /// <summary>The sides that are free, or Front when neither is.</summary>
    public ECompositeDirection IsSpaceRightOrLeft()
    {
        ECompositeDirection free = IfFree(ECompositeDirection.Left, -Transform.Right) | IfFree(ECompositeDirection.Right, Transform.Right);
        return free == ECompositeDirection.None ? ECompositeDirection.Front : free;

        ECompositeDirection IfFree(ECompositeDirection pSide, Vector3 pSideways)
        {
            Vector3 direction = Transform.Forward * SIDE_PROBE_LEAD + pSideways;
            bool blocked =
                body.Raycast(centerPosition, direction, SIDE_PROBE_LENGTH, LayerMasks.Collidable, Triggers.Ignore, SIDE_PROBE_STEP);
            return blocked ? ECompositeDirection.None : pSide;
        }
    }

    public void FindOtherWay(ECompositeDirection pSuggestedDirection)
    {
        if (isPathFindingActive)
        {
            lastPathfindingState = pathfindingState;
        }
        else
        {
            pathfindingState = ChooseSide(pSuggestedDirection);
            velocity = Vector3.Zero;
        }

        int side = Math.Sign(pathfindingState);
        switch (Math.Abs(pathfindingState))
        {
            case < GIVING_UP:
                SetRotation(-side * TURN_ANGLE);
                pathfindingState += side;
                break;
            case GIVING_UP:
                StopPathfinding(pResetLastState: true);
                break;
            case WAY_CLEAR:
                RecomputeVelocity();
                pathfindingState += side;
                break;
            case BLOCKED_AGAIN:
                SetRotation(side * TURN_ANGLE);
                pathfindingState = side;
                break;
        }
    }

    public void StopPathfinding(bool pResetLastState)
    {
        pathfindingState = 0;
        if (pResetLastState)
            lastPathfindingState = 0;
        RecomputeVelocity();
    }

    private static int RandomSide() => Rng.Fraction() < 0.5f ? RIGHT : LEFT;

    private void AdvanceSideStep()
    {
        if (Math.Abs(pathfindingState) == WAY_CLEAR)
            StopPathfinding(pResetLastState: false);
        else
            pathfindingState = WAY_CLEAR * Math.Sign(pathfindingState);
    }

    private int ChooseSide(ECompositeDirection pSuggested)
    {
        if (lastPathfindingState != 0)
        {
            return pSuggested switch
            {
                ECompositeDirection.Left => LEFT,
                ECompositeDirection.Right => RIGHT,
                ECompositeDirection.Left | ECompositeDirection.Right => RandomSide(),
                _ => Math.Sign(lastPathfindingState),
            };
        }

        if (pSuggested != ECompositeDirection.Right && CanGoForward(TURN_ANGLE, size.z))
            return LEFT;
        if (pSuggested != ECompositeDirection.Left && CanGoForward(-TURN_ANGLE, size.z))
            return RIGHT;
        return RandomSide();
    }
}
