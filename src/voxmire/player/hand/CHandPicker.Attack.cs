namespace Voxmire;

// Hitting blocks and creatures, and shooting.
public sealed partial class CHandPicker
{
    private const float OUT_OF_ARROWS_SECONDS = 2f;

    /// <summary>The arrow that has left the inventory and not yet the bow.</summary>
    private EBlockType drawnArrow = EBlockType.None;

    /// <summary>Whatever is no weapon hits like the bare hand.</summary>
    public WeaponInfo currentWeaponInfo => holdsWeapon ? CConfigWeapons.GetWeaponInfo(HandedBlock) : CConfigWeapons.C_HAND_WEAPON_INFO;

    /// <summary>The reach against creatures.</summary>
    public float npcRange => handBlock?.range ?? CConfigPlayer.DEFAULT_NPC_RANGE;

    private EBlockType heldArrowType => CConfigWeapons.GetArrowType(CConfigBlocks.GetWeaponType(HandedBlock));

    /// <summary>Lands one blow on what is under the aim now. A weapon's model calls this in the middle of its swing.</summary>
    public void Attack()
    {
        if (!CastAimRay(fpsTouchController.lastTouchPosition, out Hit hit))
            return;

        DamageInfo blow = currentWeaponInfo.CreateDamageInfo(damageSource);
        if (IsCreature(hit) && (hit.Distance <= npcRange || holdsBow))
            HitCreature(hit, blow);
        else if (BlockAt(AimedCell(hit)) is { } block)
            HitBlock(block, blow);
        else
            canDamage = true;
    }

    /// <summary>Lets the arrow go, when the bow's animation gets there. One that has no room to fly is given back.</summary>
    public void Shoot(Vector2 pOffsetUV)
    {
        if (drawnArrow != EBlockType.None && handWeapon.Shoot(pOffsetUV))
            drawnArrow = EBlockType.None;
        PutArrowBack();
    }

    /// <summary>Returns an arrow that was drawn and not shot to the inventory.</summary>
    public void PutArrowBack()
    {
        if (drawnArrow != EBlockType.None)
            playerManager.AddItem(drawnArrow, 1, false);
        drawnArrow = EBlockType.None;
    }

    public void ResetBow() => handWeapon.ResetBowWeapon();

    private void WeaponHandle(in Hit pHit)
    {
        if (!canDamage)
            return;
        if (holdsBow)
        {
            DrawBow();
            return;
        }

        canDamage = false;
        OnHandUsed(true, IsCreature(pHit));
        if (handWeapon.IsAnyWeaponInHand)
            return;

        Attack();

        // An item is ready again when its push has come back, whatever it met.
        if (isWeaponLike)
            RestHand();
        else
            canDamage = false;
    }

    private void RestHand()
    {
        this.StopTimer(enableAttackTimer);
        enableAttackTimer = this.Timer(OnHandRested, handUseSpeed);
    }

    private void OnHandRested()
    {
        enableAttackTimer = null;
        canDamage = true;
    }

    private void HitCreature(in Hit pHit, DamageInfo pBlow)
    {
        DamagedObjectInfo creature = CUtility.GetDamagedObjectInfo(pHit, world);
        if (creature.damageable is { alive: true } living)
            living.GetDamage(pBlow, false);
        ShowCreature(creature.damageHandler);
        bloodParticleManager.ShowBloodParticle(pHit.Point, pHit.Normal, pIsSmall: true);
        canDamage = false;
    }

    private void HitBlock(CBlock pCell, DamageInfo pBlow)
    {
        bool isPart = pCell.type == EBlockType.Placeholder;
        PlayDamageEffect(pCell.globalVector, isPart || pCell.blockData is CObjectBlockData ? pCell.textureIcon : pCell.texture);

        CBlock? block = isPart ? pCell.parentBlock : pCell;
        if (block is null || (isPart && block.blockData is not CObjectBlockData))
        {
            CDebug.LogError("Block neni prirazen k zadnemu blok parentu (chyba v definici bloku?)");
            return;
        }

        EBlockType type = block.type;
        if (!block.GetDamage(pBlow, block == lastBuiltBlock))
        {
            healthSlider.ShowSlider(block.DamageHandler);
            return;
        }

        RememberBuilt(null);
        HideGreenBox();
        if (!CConfigBlocks.IsBlockSpikes(type))
            playerManager.AddItem(type, 1, true);
        if (type == EBlockType.Chest)
        {
            foreach (ChestItem stack in world.TakeBrokenChestItems())
                playerManager.AddItem(stack.type, stack.amount, true);
        }
    }

    private void DrawBow()
    {
        if (TryShoot())
        {
            OnShoot();
            canDamage = false;
        }
        else
        {
            SetWeaponAnimation(Animations.Idle);
        }
    }

    /// <summary>Takes an arrow of the bow's material, or says that there is none.</summary>
    private bool TryShoot()
    {
        PutArrowBack();
        EBlockType arrow = heldArrowType;
        if (playerManager.GetAmountItem(arrow) > 0)
        {
            playerManager.RemoveItem(arrow, 1);
            drawnArrow = arrow;
            return true;
        }

        string name = CItemNames.Of(arrow);
        string chinese = arrow == EBlockType.StoneArrow ? "没有箭了" : $"{name}用完了";
        if (tooltipController.QueueSize == 0)
            tooltipController.AddTooltip(LanguageManager.Choose(chinese, "Tooltip.OutOfArrows", name), OUT_OF_ARROWS_SECONDS);
        return false;
    }

    private void OnShoot()
    {
        if (holdsWeapon)
            SetWeaponAnimation(Animations.StartShoot);
    }
}
