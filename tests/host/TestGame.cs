namespace Voxmire.Testing;

/// <summary>The whole real game, headless. Each way of starting it returns when the world or the menu stands.</summary>
public sealed partial class TestGame : TestHost
{
    public const string WorldName = "Test";
    public const int TerrainSeed = 1;

    private TestGame(CLaunchOptions options, IDataFolder? data, int seed, float? renderDistance, string language = "en")
        : base(data, seed, machine => machine with { Language = language })
    {
        if (renderDistance is { } distance)
            Preferences.Set("RenderDistance", distance);
        CLaunch.Start(options);
        StepUntilReady();
    }

    public CGameController Game => CGameController.Instance;
    public CWorld World => Game.world;
    public CPlayerManager Player => Game.playerManager;

    /// <summary>The middle of the player's body.</summary>
    public Vector3 Position
    {
        get => Game.playerTransform.Position;
        set => Game.playerTransform.Position = value;
    }

    /// <summary>Leaves out what would get in a test's way: the help screen, creatures, structures and weather.</summary>
    public static void Calm(CConfigDebug debug) =>
        debug.noShowHelp = debug.noGenerateEnemies = debug.noGeneratePOI = debug.noWeather = true;

    public static TestGame Launch(CLaunchOptions options, IDataFolder? data = null, int seed = 1, float? renderDistance = null) =>
        new(options, data, seed, renderDistance);

    public static TestGame InMenu(IDataFolder? data = null, Action<CConfigDebug>? debug = null, string language = "en") =>
        new(new CLaunchOptions { Debug = debug }, data, 1, null, language);

    /// <summary>A new, calm world; <paramref name="debug"/> changes the switches after <see cref="Calm"/>.</summary>
    public static TestGame InNewWorld(
        CVoxmire.EGameMode mode = CVoxmire.EGameMode.SurvivalMode,
        Action<CConfigDebug>? debug = null,
        IDataFolder? data = null,
        float? renderDistance = null) =>
        Launch(new CLaunchOptions { NewWorld = WorldName, Mode = mode, Seed = TerrainSeed, Debug = Calm + debug }, data, 1, renderDistance);

    public static TestGame Reopen(IDataFolder data, string name = WorldName, Action<CConfigDebug>? debug = null) =>
        Launch(new CLaunchOptions { LoadWorld = name, Debug = Calm + debug }, data);

    public void StepUntilReady() => StepUntil(() => CLaunch.IsReady);
}
