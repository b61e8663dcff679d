namespace Voxmire.Desktop;

/// <summary>Starts the game as the command line asks.</summary>
internal sealed class VoxmireGame : IPlayable
{
    public bool IsReady => CLaunch.IsReady;

    // PENDING: say so when the world of --load is unreadable or a save failed (read again after App.Stop).
    public string? Failure => null;

    // PENDING: refuse an invalid world name.
    public void Check(Options options) => DebugSwitches.Apply(new CConfigDebug(), options.Debug);

    public void Start(Options options) => CLaunch.Start(new CLaunchOptions
    {
        NewWorld = options.NewWorld,
        Mode = options.Mode switch
        {
            WorldMode.Creative => CVoxmire.EGameMode.CreativeMode,
            WorldMode.Poi => CVoxmire.EGameMode.EditorPoi,
            WorldMode.Map => CVoxmire.EGameMode.EditorMap,
            _ => CVoxmire.EGameMode.SurvivalMode,
        },
        Pack = Enum.Parse<CTexturePackManager.ETexturePack>(options.Pack.ToString()),
        Seed = options.Seed,
        LoadWorld = options.LoadWorld,
        Debug = config => DebugSwitches.Apply(config, options.Debug),
        DemoAds = options.DemoAds,
    });
}
