namespace Voxmire;

/// <summary>The player: health, food and armour, the start of each game mode, the save record, death and respawn.</summary>
public sealed partial class CPlayerManager : CGameBehaviour, IDamageable
{
    private const int MAX_HEALTH = 100;

    private static readonly Vector3 halfHeightVec = new(0f, 0.93841552734375f, 0f);

    [Wired] public UiText healthText = null!;
    [Wired] public UiText armorText = null!;
    [Wired] public UiText foodText = null!;
    [Wired] public CPainHUD painHud = null!;
    [Wired] public CFilterController hudFilterController = null!;
    [Wired] public UiImage blackScreen = null!;

    /// <summary>Hosts the routines that stop when the player dies.</summary>
    [Wired] public CLiveRoutines liveRoutines = null!;

    private CVMFpsController fpsController = null!;
    private CWorld world = null!;

    /// <summary>Spikes may hurt now.</summary>
    public bool canGetDamage { get; private set; } = true;

    public CAudioHandle audioHandle { get; private set; } = null!;

    /// <summary>Null until the player is set up or loaded; he counts as dead until then.</summary>
    public CDamagePlayerHandler? damageHandler { get; private set; }

    /// <summary>With the two tilts, the orientation in which blocks are placed.</summary>
    public EDirection frontSide { get; private set; } = EDirection.Front;

    public ERotation rotationX { get; private set; }
    public ERotation rotationZ { get; private set; }

    public bool alive => damageHandler?.Alive ?? false;
    public bool dead => !alive;
    public Vector3 bottomPosition => Transform.Position - halfHeightVec;

    public void Init(bool pRespawned)
    {
        // PENDING: the start values of CConfigPlayer, the inventory, the bottom bar and the weather check.
        InitHealth(80, 100, 0);
    }

    public void InitHealth(int pFood, int pHealth, int pArmor) =>
        damageHandler = new CDamagePlayerHandler(pFood, pHealth, MAX_HEALTH, pArmor, world.GameMode != CVoxmire.EGameMode.SurvivalMode);

    // PENDING: the HUD's armour text.
    public void UpdateArmor(int pValue, bool pAddValue) => damageHandler?.UpdateArmor(pAddValue ? damageHandler.Armor + pValue : pValue);

    public void SelectItem(EBlockType pType)
    {
        // PENDING: hand the type's row to the held-item view and the hand picker.
    }

    // PENDING: search the cells round the player.
    public bool IsBlockTypeNear(EBlockType pBlockType, int pRange) => false;

    // PENDING: hits, spikes and death.
    public bool GetDamage(DamageInfo pDamageInfo, bool pInstantKill) => false;

    public bool TryToGetDamage(CBlock? pBlock) => false;

    /// <summary>Whether the player fits into this cell and the one above it.</summary>
    public bool HasSpace(CPosition3 pPosition) =>
        world.GetBlock(pPosition, pOnlyNonEmpty: true) is null && world.GetBlock(pPosition + CPosition3.up, pOnlyNonEmpty: true) is null;

    public Routine StartRoutine(IEnumerator<Wait> pRoutine, bool pContinueOnPlayerDeath) =>
        pContinueOnPlayerDeath ? Run(pRoutine) : liveRoutines.Run(pRoutine);

    public void StopRoutine(Routine pRoutine, bool pContinueOnPlayerDeath) => pRoutine.Stop();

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
    }

    protected override void OnCreate()
    {
        fpsController = Owner.Require<CVMFpsController>();
        world = CGameController.Instance.world;
        audioHandle = new CAudioHandle(Owner);
    }
}
