namespace Voxmire.Desktop;

/// <summary>Starts the game as the command line asks.</summary>
internal sealed class VoxmireGame : IPlayable
{
    private CStorage? storage;
    private string? loadFailure;

    public bool IsReady => CLaunch.IsReady;

    // While the game runs, a failed write is still being tried again.
    public string? Failure =>
        loadFailure ?? (!App.IsRunning && storage is { IsSaveFailing: true } ? "The world could not be saved." : null);

    public void Check(Options options)
    {
        if ((options.NewWorld ?? options.LoadWorld) is { } name && !CWorldName.IsValid(name))
            throw new LaunchException(
                $"\"{name}\" cannot be a world's name, as it is not a folder name on every system.", LaunchException.BadArguments);
        DebugSwitches.Apply(new CConfigDebug(), options.Debug);
    }

    // While the window opens, the first pictures are decoded and the key bindings' file is set up. The menu and the loading
    // screen show the logo, and the menu a picture of each texture pack and islands made of blocks.
    public void Prepare(Options options)
    {
        Texture.ReadAhead(
        [
            "ui/Glyphs128", "ui/Glyphs64", "ui/Glyphs32", "ui/Logo", .. Enum.GetNames<ESkin>().Select(skin => $"ui/{skin}"),
            $"TexturePacks/{options.Pack}/AtlasBlocks", $"TexturePacks/{options.Pack}/AtlasIcons",
        ]);
        if (options.NewWorld is null && options.LoadWorld is null)
        {
            Texture.ReadAhead([.. CTexturePackManager.Packs.Select(CTexturePackManager.PicturePath)]);
            Islands.DrawAhead();
        }
        _ = Task.Run(CKeyBindings.PrepareFile);
    }

    public void Start(Options options)
    {
        if (options.LoadWorld is { } name
            && !CStorage.WorldExistOnDisk(name, isSave: true) && !CStorage.WorldExistOnDisk(name, isSave: false))
            throw new LaunchException($"There is no world named \"{name}\".");

        CreatureModels.DrawAhead();
        CLaunch.Start(ToLaunchOptions(options));
        storage = CVoxmire.Instance.storage;

        // A player gets the main menu and a message; a run that nobody watches has to end.
        if (options.Frames is not null || options.Headless)
            storage.LoadFailed += reason => loadFailure = reason;
    }

    private static CLaunchOptions ToLaunchOptions(Options options) => new()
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
    };
}
