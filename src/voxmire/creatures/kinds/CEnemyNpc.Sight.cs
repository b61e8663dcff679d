namespace Voxmire;

// Noticing the player.
public partial class CEnemyNpc
{
    /// <summary>Only an archer sees a player whose feet are further than this below its own.</summary>
    protected const float MAX_SIGHT_DEPTH = 1.5f;

    private const float STRIKE_ANGLE = 60f;
    private const float EYE_SPACING = 0.05f;

    public float visibilityRange;

    /// <summary>Added to the range at night, by a share that changes from night to night.</summary>
    public float visibilityIncreaseAtNight;

    /// <summary>Given as the full angle of the sight cone; halved at creation.</summary>
    public float visibilityAngle;

    /// <summary>From the middle of the body to where the sight rays start.</summary>
    public Vector3 playerRayOffset;

    public float visibilityDistance => GetVisibilityDistance(dayController.isDay, dayController.dayCount);

    private bool isArcher => npcType == ENpcType.Skeleton;
    private bool isPlayerInRange => canAttackAtPlayer && playerManager.alive && GetPlayerDirection(true).Length() < visibilityDistance;
    private bool canStrikePlayer => HaveDirectRayToPlayer(STRIKE_ANGLE, damageRange);

    public float GetVisibilityDistance(bool pIsDay, int pDayCount) => pIsDay
        ? visibilityRange
        : visibilityRange + visibilityIncreaseAtNight * CConfigNPC.OnDay(CConfigNPC.increaseEnemyVisibilityRangeAtNightPerDay, pDayCount);

    /// <summary>To the player's feet, from the monster's front or from its middle.</summary>
    public Vector3 GetPlayerDirection(bool pNpcFront) =>
        playerManager.bottomPosition - (pNpcFront ? frontBottomPosition : Transform.Position);

    public bool HaveDirectRayToPlayer(float maxAngle, float maxDistance) => HaveDirectRayToPlayer(maxAngle, maxDistance, out Hit _);

    public bool HaveDirectRayToPlayer(float maxAngle, float maxDistance, out DamagedObjectInfo pInfo)
    {
        bool seen = HaveDirectRayToPlayer(maxAngle, maxDistance, out Hit hit);
        pInfo = CUtility.GetDamagedObjectInfo(hit, game.world);
        return seen;
    }

    public bool HaveDirectRayToPlayer(float maxAngle, float maxDistance, out Hit pHit)
    {
        pHit = default;
        Vector3 direction = GetPlayerDirection(pNpcFront: false);
        if (!isArcher && (direction.Y < -MAX_SIGHT_DEPTH || direction.Y > size.y))
            return false;
        if (Transform.Forward.DegreesTo(direction) >= maxAngle)
            return false;

        foreach (float side in (ReadOnlySpan<float>)[EYE_SPACING, -EYE_SPACING])
        {
            Vector3 eye = centerPosition + playerRayOffset + Transform.Right * side;
            if (Collisions.CastRay(eye, direction, maxDistance, out Hit hit, LayerMasks.Collidable, Triggers.Ignore) && hit.IsPlayer())
            {
                pHit = hit;
                return true;
            }
        }

        return false;
    }

    /// <summary>Goes for the player if it notices him. True when he is within range, noticed or not.</summary>
    protected bool WatchForPlayer()
    {
        if (!isPlayerInRange)
            return false;

        if (canStrikePlayer)
            SetAttackingTarget(playerManager, pIsBlock: false);
        else if (lastDamageWasFromPlayer || !dayController.isDay || GetPlayerDirection(true).DegreesTo(Transform.Forward) < visibilityAngle)
            StartFollowPlayer();
        return true;
    }
}
