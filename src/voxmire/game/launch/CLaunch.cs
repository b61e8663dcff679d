/*
 * Registers the asset factories and scene builders, assembles the language manager and the
 * publisher's objects, and then sends the game to its first scene. Start does all of this in one
 * pass and needs the platform running, since it reads the machine's language. The options choose
 * the scene: a new world comes before a world to load, and with neither the main menu opens.
 * Callers can then poll IsReady, which stays false while a scene load is still requested.
 */
namespace Voxmire;

/// <summary>Starts the game on a running platform: registers what it is made of and loads its first scene.</summary>
public static class CLaunch
{
    static CLaunch() => Statics.OnReset(() => Options = new CLaunchOptions());

    public static CLaunchOptions Options { get; private set; } = new();

    /// <summary>The menu or the world that was last asked for stands.</summary>
    public static bool IsReady => !Stage.IsLoadRequested && Stage.SceneName switch
    {
        CVoxmire.mainMenuSceneName => true,
        CVoxmire.mainGameSceneName => CGameController.Instance.IsWorldReady,
        _ => false,
    };

    public static void Start(CLaunchOptions pOptions)
    {
        Options = pOptions;
        Assets.Register(CConfigDebug.AssetPath, () => DebugConfig(pOptions));
        Assets.Register(CVersionAsset.AssetPath, () => new CVersionAsset());
        Assets.Register(CConfigEditorMap.AssetPath, () => new CConfigEditorMap());
        Assets.Register(CConfigEditorPoi.AssetPath, () => new CConfigEditorPoi());
        Assets.Register(CVoxmire.TEMPLATE_PATH, AppSetup.Template);
        Stage.Define(CVoxmire.mainMenuSceneName, MenuScene.Build);
        Stage.Define(CVoxmire.mainGameSceneName, GameScene.Build);

        var language = App.Machine.Language == "zh" ? Language.Chinese : Language.English;
        Stage.Assemble(() => new SceneObject(nameof(LanguageManager)).Add(new LanguageManager { initLanguage = language }));

        var app = CVoxmire.Instance;
        Stage.Assemble(PublisherSetup.Build);
        if (pOptions.NewWorld is { } created)
        {
            // The game's mode and name are set before the scene is requested, so they are in place
            // when it builds.
            app.SetNewGame(pOptions.Mode, created, pOptions.Pack);
            app.LoadGameScene();
        }
        else if (pOptions.LoadWorld is { } loaded)
        {
            // A save wins over a map of the same name. Only a map on disk gives isMap true and
            // LoadGame(loaded, false); a name found as neither is loaded as a save.
            bool isMap = !CStorage.WorldExistOnDisk(loaded, isSave: true) && CStorage.WorldExistOnDisk(loaded, isSave: false);
            app.LoadGame(loaded, !isMap);
            app.LoadGameScene();
        }
        else
        {
            app.LoadMainMenuScene();
        }
    }

    private static CConfigDebug DebugConfig(CLaunchOptions pOptions)
    {
        var config = new CConfigDebug();
        config.ResetDefaults();
        // Runs after ResetDefaults, which would otherwise wipe the switches that the callback
        // sets.
        pOptions.Debug?.Invoke(config);
        return config;
    }
}
