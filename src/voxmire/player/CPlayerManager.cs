namespace Voxmire;

/// <summary>The player: health, food and armour, the start of each game mode, the save record, death and respawn.</summary>
public sealed partial class CPlayerManager : CGameBehaviour, IDamageable
{
    private static readonly Vector3 halfHeightVec = new(0f, 0.93841552734375f, 0f);

    [Wired] public CInHandChunk handChunk = null!;
    [Wired] public UiText healthText = null!;
    [Wired] public UiText armorText = null!;
    [Wired] public UiText foodText = null!;
    [Wired] public CPainHUD painHud = null!;
    [Wired] public CFilterController hudFilterController = null!;
    [Wired] public CAdHealthController healthAdButtonController = null!;

    /// <summary>Hosts the routines that end with the player's life.</summary>
    [Wired] public CLiveRoutines liveRoutines = null!;

    [Wired] public CCameraShaker cameraShaker = null!;

    /// <summary>Lays the body down at death.</summary>
    [Wired] public StateAnimator animator = null!;

    [Wired] public UiImage blackScreen = null!;

    private CVMFpsController fpsController = null!;
    private CHandPicker handPicker = null!;
    private CBottomBarManager bottomBar = null!;
    private CInventoryManager inventory = null!;
    private CWorld world = null!;
    private CUIItemPickedManager uiItemPickedManager = null!;

    public CAudioHandle audioHandle { get; private set; } = null!;

    /// <summary>Null until the player is set up or loaded; he counts as dead until then.</summary>
    public CDamagePlayerHandler? damageHandler { get; private set; }

    public bool alive => damageHandler?.Alive ?? false;
    public bool dead => !alive;
    public Vector3 bottomPosition => Transform.Position - halfHeightVec;

    private static CGameController Game => CGameController.Instance;

    private bool IsInSurvival => world.GameMode == CVoxmire.EGameMode.SurvivalMode;

    /// <summary>Sets up a new player, or one who has come back from death with what is left of his inventory.</summary>
    public void Init(bool pRespawned)
    {
        InitStartHealth();
        healthAdButtonController.Init();
        liveRoutines.Owner.Active = true;
        animator.Transform.LocalRotation = Quaternion.Identity;
        if (pRespawned)
        {
            bottomBar.ReloadSelectedGuiItem();
            Game.crossMenu.GetArmorManager().RecalculateArmor(false);
        }
        else
        {
            var (items, bar) = CConfigPlayer.GetStart(world.GameMode);
            inventory.Init(items, bar);
            bottomBar.Init(bar);
        }

        StartWeatherCheck();
    }

    /// <summary>Switches gravity off while the world is being built.</summary>
    public void Freeze() => fpsController.DeactivateGravity();

    public void OnWorldGenerated(bool pNewTerrainGenerated)
    {
        var position = Transform.Position;
        if (pNewTerrainGenerated)
            Transform.Position = position with { Y = world.GetHighestBlockHeight(Maths.Round(position.X), Maths.Round(position.Z)) + 1 };
        if (world.GameMode == CVoxmire.EGameMode.CreativeMode || CConfigDebug.Instance.flyMode)
            fpsController.TurnFlyMode(true);
        else
            fpsController.ActivateGravity();
        CheckHeartButton();
    }

    public void AddItem(EBlockType pType, int pAmount, bool pShowGUI)
    {
        if (pShowGUI)
            uiItemPickedManager.PickedItem(pType, pAmount);
        inventory.AddItem(pType, pAmount, false);
    }

    public void RemoveItem(EBlockType pType, int pAmount) => inventory.RemoveItemAmount(pType, pAmount);

    public int GetAmountItem(EBlockType pType) => inventory.GetItemAmount(pType);

    /// <summary>Puts an item into the hand; <see cref="EBlockType.None"/> empties it.</summary>
    public void SelectItem(EBlockType pType)
    {
        CBlockDataBase? row = pType == EBlockType.None ? null : CConfigBlocks.GetBlockData(pType);
        handChunk.SetBlock(row);
        handPicker.SetHand(row);
    }

    public Routine StartRoutine(IEnumerator<Wait> pRoutine, bool pContinueOnPlayerDeath) =>
        pContinueOnPlayerDeath ? Run(pRoutine) : liveRoutines.Run(pRoutine);

    /// <summary>A routine knows its host, so the flag that it was started with makes no difference here.</summary>
    public void StopRoutine(Routine? pRoutine, bool pContinueOnPlayerDeath) => pRoutine?.Stop();

    protected override void OnCreate()
    {
        fpsController = Owner.Require<CVMFpsController>();
        handPicker = Game.handPicker;
        bottomBar = Game.bottomBar;
        inventory = Game.crossMenu.GetBlockManager();
        world = Game.world;
        uiItemPickedManager = Game.uItemPickedManager;
        spikesDamageInfo = CConfigWeapons.C_HAND_WEAPON_INFO.CreateDamageInfo(Transform, this);
        audioHandle = new CAudioHandle(Owner);
    }
}
