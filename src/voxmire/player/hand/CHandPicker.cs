namespace Voxmire;

/// <summary>The player's hand. It turns taps and holds on the view into eating, opening, hitting, placing and shooting.</summary>
public sealed partial class CHandPicker : CGameBehaviour
{
    /// <summary>Seconds between two blows of the bare hand.</summary>
    public float handUseSpeed = 0.3f;

    /// <summary>A touch is a tap only when it is shorter than this.</summary>
    public float buildTapTime = 0.25f;

    /// <summary>A still touch counts once as a long press between this time and <see cref="holdTapTime"/>.</summary>
    public float attackTapTime = 0.5f;

    public float holdTapTime = 0.7f;

    /// <summary>For so many seconds the last placed block breaks at one hit.</summary>
    public float timeInstantBlockDestroy = 5f;

    [Wired] public COutlineCube outlineBox = null!;
    [Wired] public CInHandChunk handChunk = null!;
    [Wired] public Joystick joystick = null!;
    [Wired] public CHandItemController handWeapon = null!;
    [Wired] public CHealthSlider healthSlider = null!;
    [Wired] public CInfoPlayerManager InfoPlayerManager = null!;
    [Wired] public SceneObject blockParticleSystem = null!;
    [Wired] public Material blockParticleMaterial = null!;

    /// <summary>The HUD's placement controls.</summary>
    [Wired] public SceneObject[] guiBuild = null!;

    [Wired] public Transform cameraTransform = null!;
    [Wired] public CBloodParticleManager bloodParticleManager = null!;

    public bool canDamage = true;
    public bool canBuild = true;

    /// <summary>The bare hand's wait after a blow, while it runs.</summary>
    public Routine? enableAttackTimer;

    private CWorld world = null!;
    private CPlayerManager playerManager = null!;
    private CTooltipController tooltipController = null!;
    private CTouchController fpsTouchController = null!;
    private DamageSource damageSource;
    private ParticleEmitter blockParticleEmitter = null!;

    /// <summary>The held item's row; null for the bare hand.</summary>
    private CBlockDataBase? handBlock;

    public EBlockType HandedBlock => handBlock?.type ?? EBlockType.None;

    /// <summary>The bare hand or a weapon: a tap attacks with these, and with nothing else.</summary>
    public bool isWeaponLike => handBlock is null || holdsWeapon;

    public bool holdsBow => CConfigWeapons.IsWeaponType(HandedBlock, EWeaponType.Bow);

    public bool isTap => fpsTouchController.isTap && fpsTouchController.timeFromStart < buildTapTime;
    public bool isHold => fpsTouchController.isHold;
    public bool wasHold => fpsTouchController.wasHold;
    public bool isTouch => fpsTouchController.isAnyTouch;
    public bool isDraggingJoystick => joystick.IsJoystickHolded();

    /// <summary>The long press. Reading it uses it up, so it is true once for each touch.</summary>
    public bool isTimeForTap
    {
        get
        {
            CTouchController touch = fpsTouchController;
            bool isLong = touch.timeFromStart > attackTapTime && touch.timeFromStart < holdTapTime;
            if (!isTouch || !isLong || touch.firstTap || touch.hasMoved)
                return false;
            return touch.firstTap = true;
        }
    }

    private static CGameController Game => CGameController.Instance;

    private bool holdsWeapon => handBlock?.category == EBlockCategory.Weapon;

    private bool holdsBillboard => handBlock is not null && CConfigBlocks.IsBlockBillboard(handBlock.category);

    public void SetHand(CBlockDataBase? pBlock)
    {
        if (pBlock != handBlock)
            PutArrowBack();
        handBlock = pBlock;
        SetActiveGUIBuild(pBlock?.category == EBlockCategory.Block);
        if (holdsWeapon)
            handWeapon.ShowWeapon(HandedBlock);
        else
            handWeapon.HideWeapon();
        EnableDamage();
        ResetBow();
    }

    public void SetActiveGUIBuild(bool pState)
    {
        // Items also change hands under the loading screen and the cross menu, where the HUD is locked or is to stay hidden.
        foreach (SceneObject control in guiBuild)
            Game.hudMenu.OverrideHudObject(control, pState, Game.paused || Game.NonPauseMenuManager.IsInNotPausedMenu);
    }

    public void EnableDamage() => canDamage |= enableAttackTimer is null;

    public void EnableBuild() => canBuild = true;

    protected override void OnCreate()
    {
        world = Game.world;
        playerManager = Game.playerManager;
        tooltipController = Game.tooltipController;
        fpsTouchController = Game.firstPersonController.touchController;
        damageSource = new DamageSource(Game.playerTransform, playerManager);
        blockParticleEmitter = blockParticleSystem.Require<ParticleEmitter>();
    }

    // Late, so that the hand acts on this frame's touches and on the view as it has just been turned.
    protected override void OnLateFrame()
    {
        if (Game.paused || Game.NonPauseMenuManager.IsInNotPausedMenu)
            return;

        bool tapped = isTap;
        if (tapped && TryToEatFood())
            return;
        if (!tapped)
            handWeapon.CheckBowAnimations();

        // After a menu the tracker rests on the screen's corner, where nobody has aimed.
        Vector2 aim = fpsTouchController.lastTouchPosition;
        if (!CastAimRay(aim, out Hit hit) || aim == Vector2.Zero)
        {
            if (tapped || (isHold && !holdsBow))
                WeaponHandle(hit);
            HideAim();
        }
        else if (!tapped || !TryInteract(hit))
        {
            ShowAim(hit);
            Use(hit, tapped);
        }
    }

    private void Use(in Hit pHit, bool pTapped)
    {
        if (pTapped && isWeaponLike)
            WeaponHandle(pHit);
        else if (pTapped && !wasHold)
            BuildHandle(pHit, holdsBillboard);
        else if (!holdsBow && (isTimeForTap || isHold))
            WeaponHandle(pHit);
    }
}
