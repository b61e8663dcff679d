namespace Voxmire;

// Feeling for what lies ahead: a grid of short rays, one level for each block of height, cast once a tick and read many times.
public partial class CNpcBase
{
    public const float RAY_LENGTH = 1f;
    public const int FRONT_OBJECT_COUNTER_MAX = 10;

    // How far down there must be ground, in body heights.
    private const int SAFE_DROP = 3;

    /// <summary>Ground probes in a row that found nothing.</summary>
    protected int frontObjectCounter;

    // By column, from right to left, and level.
    private Hit[,] raycastHits = new Hit[0, 0];

    /// <summary>Blocks are only surfaces to the physics, so a body wholly inside a hill or a trunk touches nothing.</summary>
    public bool isBuried =>
        game.world.GetChunkByWorldPosition(centerPosition) is { mainBoxCollider.Enabled: true }
        || game.world.GetBlock(centerPosition, pOnlyNonEmpty: true)?.blockData is { hasEmptySpaces: false, hasMeshCollider: true };

    private ReadOnlySpan<float> rayOffsets => size.x switch
    {
        1 => [0.25f, -0.25f],
        2 => [0.8f, 0f, -0.8f],
        3 => [1.35f, 0.45f, -0.45f, -1.35f],
        _ => [],
    };

    public void CastHeightRays()
    {
        (Vector3 origin, Vector3 forward, Vector3 right) = (frontRayPosition, Transform.Forward, Transform.Right);
        ReadOnlySpan<float> offsets = rayOffsets;
        for (int level = 0; level <= size.y; level++)
        {
            for (int column = 0; column < offsets.Length; column++)
            {
                Vector3 start = origin + Vector3.Up * level + right * offsets[column];
                Collisions.CastRay(start, forward, RAY_LENGTH, out Hit hit, LayerMasks.NotPlayer, Triggers.Ignore);
                raycastHits[column, level] = hit.Body == body ? default : hit;
            }
        }
    }

    /// <summary>Whether a row of rays across the creature's width meets nothing.</summary>
    public bool CastRays(Vector3 origin, Vector3 direction)
    {
        foreach (float offset in rayOffsets)
        {
            if (Collisions.CastRay(origin + Transform.Right * offset, direction, RAY_LENGTH, out _, LayerMasks.Collidable, Triggers.Ignore))
                return false;
        }

        return !rayOffsets.IsEmpty;
    }

    /// <summary>Whether there is ground to step on ahead.</summary>
    public bool IsColliderInFront()
    {
        if (movingType == EMovingType.Flying)
            return true;

        bool found = Collisions.CastRay(frontRayPosition, Vector3.Down, size.y * SAFE_DROP, out _, LayerMasks.Chunk, Triggers.Ignore);
        frontObjectCounter = found ? 0 : frontObjectCounter + 1;
        return found;
    }

    /// <summary>Whether the whole body could go that far, at an angle to its heading, and meet nothing but the player.</summary>
    public bool CanGoForward(float pAngle, float pDistance)
    {
        Vector3 direction = Rotations.About(Vector3.Up, pAngle).Turn(Transform.Forward);
        return !body.Sweep(direction, pDistance, out Hit hit) || hit.Target!.Layer == Layer.Player;
    }

    public bool HitCollider(int pHeight, float pMaxDistance, bool pCanBeNpc)
    {
        for (int column = 0; pHeight <= size.y && column <= size.x; column++)
        {
            ref readonly Hit hit = ref raycastHits[column, pHeight];
            if (hit.IsColliderHit() && hit.Distance <= pMaxDistance && (pCanBeNpc || !IsCreature(hit)))
                return true;
        }

        return false;
    }

    public bool HaveSpace(int minHeight, int maxHeight) => HaveSpace(minHeight, float.PositiveInfinity, maxHeight);

    public bool HaveSpace(int minHeight, float maxDistance, int maxHeight)
    {
        for (int level = minHeight; level <= maxHeight; level++)
        {
            if (HitCollider(level, maxDistance, pCanBeNpc: true))
                return false;
        }

        return true;
    }

    public bool SomethingInFront(int minHeight, int maxHeight) => !HaveSpace(minHeight, maxHeight);

    public Hit FindRaycastHit(int pHeight)
    {
        for (int column = 0; pHeight <= size.y && column <= size.x; column++)
        {
            if (raycastHits[column, pHeight].Collider is not null)
                return raycastHits[column, pHeight];
        }

        return default;
    }

    public Hit FindRaycastHit(int minHeight, int maxHeight, bool pReversed)
    {
        for (int i = 0; i <= maxHeight - minHeight; i++)
        {
            if (FindRaycastHit(pReversed ? maxHeight - i : minHeight + i) is { Collider: not null } hit)
                return hit;
        }

        return default;
    }

    protected static bool IsCreature(in Hit pHit) => pHit.Collider?.Owner.Layer == Layer.NPC;

    /// <summary>Whether a block stands at the feet, this close, with room above it.</summary>
    protected bool IsAtStep(float pDistance) => HitCollider(0, pDistance, pCanBeNpc: false) && HaveSpace(1, pDistance, size.y);
}
