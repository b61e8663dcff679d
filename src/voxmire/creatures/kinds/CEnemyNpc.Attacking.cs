namespace Voxmire;

// Hitting or shooting the player, and breaking the blocks before him.
public partial class CEnemyNpc
{
    private const float ALL_ROUND = 180f;

    /// <summary>The height above the feet from which arrows leave.</summary>
    public float damageHeight;

    public DamageInfo damageInfo;

    /// <summary>Given as the reach from the monster's front; measured from its middle after creation.</summary>
    public float damageRange;

    private IDamageable? attackingTarget;
    protected bool isDamagingBlock;

    public void SetAttackingTarget(IDamageable? pDamageableObject, bool pIsBlock)
    {
        SetMovingState(EMovingState.Attacking);
        (attackingTarget, isDamagingBlock) = (pDamageableObject, pIsBlock);

        // This also sets it creeping after the player while it strikes.
        if (!pIsBlock)
            StopPathfinding(pResetLastState: true);
    }

    public void StopAttacking(bool pChangeBehaviour)
    {
        ResetStuckState();
        attackingTarget = null;
        if (pChangeBehaviour && isDamagingBlock)
            StartFollowPlayer();
        else if (pChangeBehaviour)
            MakeRandomDecision(pForced: true);
    }

    /// <summary>Called by the attack animation when the blow lands.</summary>
    public virtual void OnAttackAnimation()
    {
        if (ConfirmTarget() && attackingTarget!.GetDamage(damageInfo, pInstantKill: false))
            StopAttacking(pChangeBehaviour: true);
    }

    /// <summary>Called by an archer's attack animation when the string is let go.</summary>
    public void Shoot()
    {
        if (ConfirmTarget())
            ShootArrow();
    }

    public void ShootArrow()
    {
        Vector3 origin = Transform.Position + Transform.Forward + Vector3.Up * damageHeight;
        float yaw = Rng.Float(CConfigNPC.MIN_HORIZONTAL_SHOOTING_OFFSET, CConfigNPC.MAX_HORIZONTAL_SHOOTING_OFFSET);
        float pitch = Rng.Float(CConfigNPC.MIN_VERTICAL_SHOOTING_OFFSET, CConfigNPC.MAX_VERTICAL_SHOOTING_OFFSET);
        Quaternion aim = Rotations.Facing(playerTransform.Position - origin) * Rotations.FromAngles(-pitch, yaw, 0f);
        game.handItemController.ShootArrow(Transform, origin, aim, Vector2.Zero);
        audioHandle.PlaySound(EWeaponType.Arrow);
    }

    public void OnPlayerGotAwayForShoot()
    {
        StopAttacking(pChangeBehaviour: false);
        StartFollowPlayer();
    }

    /// <summary>Attacks the highest thing in the way that it can break. False when there is none.</summary>
    public bool CheckDestroyingBlock()
    {
        for (int level = size.y; level >= 0 && !isArcher; level--)
        {
            if (FindRaycastHit(level) is { Collider: not null } hit && TryToBreak(hit))
                return true;
        }

        return false;
    }

    protected virtual void AttackingBehaviour()
    {
        ResetStuckState();
        if (!isDamagingBlock)
        {
            // It creeps on as it began, turning to face him but not steering: only a creature in move steers.
            LookAtPlayer(pReverse: false);
            return;
        }

        // Otherwise only moving renews the probes, and the monster would go on seeing the block that it has just broken.
        CastHeightRays();
        if (isPlayerInRange && HaveDirectRayToPlayer(ALL_ROUND, visibilityDistance))
            SetAttackingTarget(playerManager, pIsBlock: false);
        else if (HaveSpace(1, size.y) || IsSpaceRightOrLeft() != ECompositeDirection.Front)
            StartFollowPlayer();
    }

    /// <summary>
    /// Attacks what a probe has met, unless that is another monster, a block that it would scratch at for ever or a chest that
    /// holds something.
    /// </summary>
    protected bool TryToBreak(in Hit pHit)
    {
        DamagedObjectInfo obstacle = CUtility.GetDamagedObjectInfo(pHit, game.world);
        bool tooHard = obstacle.damageHandler is CDamageImmortalHandler
            || (obstacle.damageHandler is CDamageHardHandler && damageInfo.weaponType == EWeaponType.Hand)
            || (obstacle.damageable is CBlock block && game.world.HoldsStoredItems(block));
        if (tooHard || obstacle.damageable is CEnemyNpc)
            return false;

        SetAttackingTarget(obstacle.damageable, pIsBlock: true);
        return true;
    }

    /// <summary>Whether the target is still there to be hit. If not, the attack ends.</summary>
    private bool ConfirmTarget()
    {
        if (attackingTarget is not { alive: true })
            StopAttacking(pChangeBehaviour: true);
        else if (isDamagingBlock || canStrikePlayer)
            return true;
        else
            OnPlayerGotAwayForShoot();
        return false;
    }
}
