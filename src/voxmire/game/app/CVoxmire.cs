/*
 * Carries the choice made in the menu across the change of scene. SetNewGame or LoadGame must fill
 * in the fields before LoadGameScene is called, because the game controller's load sequence reads
 * them to decide whether to create or read a world. Init gives the fields debug or default values
 * first, so they also hold something usable without a choice from the menu, and it brings up the
 * services. OnDestroy lets pending writes finish.
 */
namespace Voxmire;

/// <summary>
/// The one object that lives as long as the app. It owns the app-wide services and carries what the menu scene hands to the game scene.
/// </summary>
[CSingleton(TEMPLATE_PATH, pPersistant: true)]
public sealed class CVoxmire : CSingleton<CVoxmire>
{
    public enum EGameScene { None, MainMenu, InGame }

    public enum EGameMode { SurvivalMode, CreativeMode, EditorPoi, EditorMap, None }

    public const string TEMPLATE_PATH = "Singletons/#CVoxmire";
    public const string mainMenuSceneName = "MainMenu";
    public const string mainGameSceneName = "MainGame";

    private const int PROMO_FETCH_HOURS = 6;

    public CStorage storage { get; set; } = null!;
    public CThreadController threadManager { get; set; } = null!;
    public EGameMode gameMode { get; set; }
    public CTexturePackManager.ETexturePack selectedTexturePack { get; set; }
    public string worldName { get; set; } = "";

    /// <summary>The game scene loads the named world instead of creating it.</summary>
    public bool loadAtStartup { get; set; }

    /// <summary>What is loaded is an editor's map, not a save.</summary>
    public bool loadAsMap { get; private set; }

    public bool firstStartHelpShown { get; set; }
    public CGameSettings settings { get; set; } = null!;
    public CSoundManager soundManager { get; set; } = null!;
    public CAdController adController { get; set; } = null!;
    public EGameScene actualScene { get; set; }

    /// <summary>
    /// Any scene not named as the main menu counts as in-game.
    /// </summary>
    public EGameScene GetActualScene() => Stage.SceneName == mainMenuSceneName ? EGameScene.MainMenu : EGameScene.InGame;

    /// <summary>
    /// Only the ad settings are read anew. The callback runs after that, so it already sees the new
    /// values.
    /// </summary>
    public void RefreshOnlineSettings(Action? onFinishedAction) => CPromoManager.Instance.RefreshInfo(() =>
    {
        settings.ReloadOnlineSettings();
        onFinishedAction?.Invoke();
    });

    public void SetNewGame(EGameMode pGameMode, string pWorldName, CTexturePackManager.ETexturePack pTexturePack)
    {
        gameMode = pGameMode;
        worldName = pWorldName;
        selectedTexturePack = pTexturePack;
        // This object outlives a world, so flags left from an earlier LoadGame would make the game
        // scene read a world instead of creating one.
        loadAtStartup = loadAsMap = false;
        firstStartHelpShown = false;
    }

    /// <summary>
    /// Leaves gameMode and the texture pack as they were; the mode can follow through OnGameLoaded.
    /// Marking the help as shown keeps BeginPlay from opening it in a loaded world.
    /// </summary>
    public void LoadGame(string pWorldName, bool pIsSave = true)
    {
        loadAsMap = !pIsSave;
        worldName = pWorldName;
        loadAtStartup = true;
        firstStartHelpShown = true;
    }

    public void SetFirstStartHelpShown() => firstStartHelpShown = true;

    public void OnGameLoaded(EGameMode pGameMode) => gameMode = pGameMode;

    public void LoadMainMenuScene()
    {
        // Set before the load, so that whoever asks during the change already sees the scene being
        // entered.
        actualScene = EGameScene.MainMenu;
        Stage.Load(mainMenuSceneName);
    }

    public void LoadGameScene()
    {
        actualScene = EGameScene.InGame;
        Stage.Load(mainGameSceneName);
    }

    /// <summary>A hook for analytics; the game collects none.</summary>
    public void LogRateUsDialogClose(string pMenu)
    {
    }

    /// <inheritdoc cref="LogRateUsDialogClose"/>
    public void LogRateUsDialogGoStore(string pMenu)
    {
    }

    // After every quit handler, so that the last save is among the writes.
    protected override void OnDestroy()
    {
        // The writes must end before the world is released. The storage is still null if the
        // object goes before Init has created it.
        storage?.WaitForWrites();
        storage?.ReleaseWorld();
        base.OnDestroy();
    }

    protected override void Init()
    {
        var debug = CConfigDebug.Instance;
        CTranslation.Instance.SetLanguage("en");
        actualScene = GetActualScene();
        // None in the debug configuration means no override, so the default is taken; the texture
        // pack follows the same rule.
        gameMode = debug.gameMode == EGameMode.None ? CConfigGame.World.C_DEFAULT_GAME_MODE : debug.gameMode;
        selectedTexturePack = debug.texturePack == CTexturePackManager.ETexturePack.None
            ? CConfigGame.World.C_DEFAULT_TEXTURE_PACK
            : debug.texturePack;
        // Must exist before the sound manager gets its volume below and before the online refresh,
        // whose callback reloads it.
        settings = new CGameSettings();
        adController = Owner.Require<CAdController>();
        threadManager = Owner.Require<CThreadController>();
        threadManager.StartAsyncThread();
        soundManager = Owner.Require<CSoundManager>();
        firstStartHelpShown = false;
        worldName = debug.randomWorldName
            ? $"World_{Rng.Int(0, int.MaxValue)}"
            : CTranslation.Instance.GetText("CreateNewGameMenu.DefaultWorld")!;
        storage = new CStorage();
        soundManager.Init(this);
        soundManager.Debug = debug.soundLogging;
        soundManager.MasterVolume = settings.MasterVolume;
        // The parser and the period are set before the first refresh, which ends this method.
        CPromoManager.Instance.SetResponseParser(new CLinqPromoResponseParser());
        CPromoManager.Instance.SetHitPeriodHours(PROMO_FETCH_HOURS);
        RefreshOnlineSettings(null);
    }
}
