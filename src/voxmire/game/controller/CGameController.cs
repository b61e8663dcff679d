/*
 * Sets up the game scene when it starts, holds it while play is paused and takes it down at the
 * end. OnCreate passes the application's settings and the chosen world to the wired managers, and
 * OnStart then starts the loading routine and the rating prompt. Pausing goes through SetPause,
 * which carries one change of the flag to creatures, sounds, crafting, melting, the hand and the
 * first-person controller. ResumeIfUncovered is the guarded way back, and OnDestroy closes the
 * world in storage.
 */
namespace Voxmire;

/// <summary>The game scene's controller: every manager of the scene finds the others through it, and it owns the pause flag.</summary>
public sealed partial class CGameController : CSingleton<CGameController>
{
    private const float BLOCKS_PER_VISIBLE_CHUNK = 20f;
    private const float FOG_DEPTH = 3f;

    // World
    [Wired] public CWorld world = null!;
    [Wired] public CChunkRecycler chunkRecycler = null!;
    [Wired] public CLevelGenerator levelGenerator = null!;
    [Wired] public CSpriteCache spriteCache = null!;
    [Wired] public CAutosaveController autosaveController = null!;
    [Wired] public CFastBuild fastBuild = null!;

    // Player
    [Wired] public CPlayerManager playerManager = null!;
    [Wired] public Transform playerTransform = null!;
    [Wired] public Camera playeraCamera3D = null!;
    [Wired] public CVMFpsController firstPersonController = null!;
    [Wired] public CHandPicker handPicker = null!;
    [Wired] public CHandItemController handItemController = null!;

    // Items
    [Wired] public CBottomBarManager bottomBar = null!;
    [Wired] public CCrossMenuManager crossMenu = null!;
    [Wired] public CChestMenuManager chestMenu = null!;
    [Wired] public CUIItemPickedManager uItemPickedManager = null!;
    [Wired] public CItemNameTag itemNameTag = null!;

    // Creatures
    [Wired] public CNpcManager npcManager = null!;
    [Wired] public CBloodParticleManager bloodParticleManager = null!;

    // Time and weather
    [Wired] public CDayController dayController = null!;
    [Wired] public CWeatherController weatherController = null!;

    // Screens
    [Wired] public CInGameMenuManager menuManager = null!;
    [Wired] public CNonPauseMenuManagerVM NonPauseMenuManager = null!;
    [Wired] public CUIHud hudMenu = null!;
    [Wired] public CTooltipController tooltipController = null!;
    [Wired] public CUILoadingScreen loadingScreen = null!;
    [Wired] public CDisplayFps fpsDisplay = null!;

    // Services
    [Wired] public Transform bannerPlaceholder = null!;
    [Wired] public Transform interstitialPlaceholder = null!;
    [Wired] public CRateController rateController = null!;
    [Wired] public CUICommercialBreak commercialBreakScreen = null!;

    /// <summary>
    /// Null until OnCreate takes it over from CVoxmire, so code that runs earlier must not reach
    /// for it.
    /// </summary>
    public CStorage storage { get; private set; } = null!;
    public bool cursorShown { get; private set; }

    /// <summary>Seconds of unpaused play in this scene.</summary>
    public float gameTime { get; set; }

    /// <summary>
    /// Assigning this directly changes only the flag. SetPause compares against it, so a direct
    /// write also makes a later SetPause with the same value return without telling the managers.
    /// </summary>
    public bool paused { get; set; }
    public CVoxmire.EGameMode gameMode => world.GameMode;
    public bool lockCursor => App.Display.PointerCaptured;

    /// <summary>
    /// Linear with an offset, so that a setting of 0 still turns the view: 0 gives 10, and 10 gives
    /// 25.
    /// </summary>
    public static float LookSensitivity(float pSetting) => pSetting * 1.5f + 10f;

    /// <summary>
    /// Call this again after the setting changes, because camera, generator, recycler, world and
    /// fog each hold a value derived from it.
    /// </summary>
    public void ApplyRenderDistance()
    {
        float distance = CVoxmire.Instance.settings.RenderDistance;
        playeraCamera3D.Far = distance;

        // The cast drops the fraction and the added one covers the rest: a distance of 59 gives 2
        // + 1 = 3, and 60 gives 3 + 1 = 4. All three receivers must get the same number.
        int visibility = (int)(distance / BLOCKS_PER_VISIBLE_CHUNK) + 1;
        levelGenerator.chunksVisibility = visibility;
        chunkRecycler.SetChunkVisibility(visibility);
        world.SetChunkVisibility(visibility);

        Atmosphere.FogEnabled = true;
        // At a distance of 100 the fog starts at 50 and is complete at 53, well inside the
        // camera's far plane.
        Atmosphere.FogStart = distance * 0.5f;
        Atmosphere.FogEnd = Atmosphere.FogStart + FOG_DEPTH;

        // So thin a fog would stand like a wall; this leads up to it with a haze.
        Atmosphere.SceneryRadius = Atmosphere.FogEnd;
    }

    public void ApplySensitivity()
    {
        var look = firstPersonController.m_MouseLook;
        look.XSensitivity = LookSensitivity(CVoxmire.Instance.settings.TouchSensitivity);
        // Vertical look is kept at three quarters of horizontal: a setting of 10 gives 25 across
        // and 18.75 up and down.
        look.YSensitivity = look.XSensitivity * 0.75f;
    }

    public void SetPause(bool pPause)
    {
        // Several screens may ask for the same state, and this lets the pause and resume calls
        // below run once per actual change.
        if (paused == pPause)
            return;
        paused = pPause;
        npcManager.OnPause(pPause);
        if (pPause)
        {
            CVoxmire.Instance.soundManager.PauseAllSounds();
            crossMenu.GetCraftManager().PauseCrafting();
            crossMenu.GetMeltingManager().PauseMelting();
            handItemController.PauseWeaponAnimation();
        }
        else
        {
            CVoxmire.Instance.soundManager.ResumeAllSounds();
            crossMenu.GetCraftManager().ResumeCrafting();
            crossMenu.GetMeltingManager().ResumeMelting();
            handItemController.ResumeWeaponAnimation();
        }
        firstPersonController.Enabled = !pPause;
        // Pausing locks movement without exception. Resuming releases it only if no menu is left
        // open, because a menu that does not pause the game still has to keep the player from
        // walking.
        if (pPause || !(menuManager.IsInAnyMenu || NonPauseMenuManager.IsInNotPausedMenu))
            SetPauseMovement(pPause);
    }

    /// <summary>Whatever paused the game calls this when it goes, and the last of them ends the pause.</summary>
    public void ResumeIfUncovered()
    {
        // Menus that do not pause are left out here on purpose: they do not hold up the resume,
        // and SetPause keeps movement locked for them.
        if (!menuManager.IsInAnyMenu && !loadingScreen.Owner.Active && !commercialBreakScreen.Owner.Active)
            SetPause(false);
    }

    public void SetPauseMovement(bool pPause)
    {
        firstPersonController.enabledMove = !pPause;
        if (!pPause)
            firstPersonController.touchController.Reset();
    }

    public void OnGameLoaded(CVoxmire.EGameMode pGameMode) => CVoxmire.Instance.OnGameLoaded(pGameMode);

    public void OnTooltipShowAction() => playerManager.audioHandle.PlaySound(EOthersSound.Tooltip);

    public void SetRateTimer() => rateController.PromptThrough(menuManager);

    protected override void OnCreate()
    {
        base.OnCreate();
        var app = CVoxmire.Instance;
        storage = app.storage;
        tooltipController.OnTooltipShowAction = OnTooltipShowAction;
        ApplyRenderDistance();
        ApplySensitivity();
        App.Display.KeepAwake = true;
        // The name, mode and texture pack have to be in place before OnStart runs the loading
        // routine.
        world.SetName(app.worldName, app.gameMode, app.selectedTexturePack);
        world.EditorLoadMap = app.loadAsMap;
        // These limits are set here because OnStart already starts the prompt through
        // SetRateTimer.
        rateController.MaxMenuShow = CConfigGame.Ads.C_MAX_RATEMENU_SHOW;
        rateController.RateMenuTime = CConfigGame.Ads.C_TIME_BETWEEN_RATE;
    }

    protected override void OnStart()
    {
        spriteCache.SetTexturePack(CVoxmire.Instance.selectedTexturePack);
        CConfigBlocks.Init();
        Run(OrTurnBack(InitRoutine(CVoxmire.Instance.worldName)));
        SetRateTimer();
    }

    protected override void OnFrame()
    {
        if (!paused)
            gameTime += Time.Delta;
    }

    /// <summary>
    /// The parameter hides the property of the same name: this is the application's own pause, and
    /// it goes to the rating controller without touching the game's flag.
    /// </summary>
    protected override void OnAppPause(bool paused) => rateController.FollowAppPause(paused);

    protected override void OnDisable()
    {
        // When the application shuts down, the CVoxmire instance may be gone before this scene is,
        // hence the check here and in OnDestroy.
        if (!CVoxmire.IsNull)
            CVoxmire.Instance.adController.HideBanner();
    }

    protected override void OnDestroy()
    {
        if (!CVoxmire.IsNull)
        {
            CVoxmire.Instance.adController.DestroyBanner();
            CVoxmire.Instance.storage.CloseWorld();
        }

        // Outside the check because it needs no instance; it is the counterpart of
        // CConfigBlocks.Init in OnStart.
        CConfigBlocks.ClearCache();
        base.OnDestroy();
    }
}
