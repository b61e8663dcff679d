namespace Voxmire.Desktop.Tests;

/// <summary>
/// Runs inside the real game and keeps it saving: each frame it lays a slab anew, all of one type, and now and then moves on.
/// </summary>
internal sealed class Bricklayer : Behaviour
{
    public const string Working = "Laying bricks.";
    public const int SlabSize = 100;

    private static readonly EBlockType[] Types = [EBlockType.Stones, EBlockType.Sand, EBlockType.Gold];

    private int frame;

    public static CPosition3 Slab => new(0, 100, 0);

    public static (string, string) Hook => ("DOTNET_STARTUP_HOOKS", typeof(Bricklayer).Assembly.Location);

    protected override void OnFrame()
    {
        if (!CLaunch.IsReady || Stage.SceneName != CVoxmire.mainGameSceneName)
            return;

        CGameController game = CGameController.Instance;
        for (int i = 0; i < SlabSize; i++)
            game.world.CreateBlock(
                Types[frame % Types.Length], Slab + new CPosition3(i % 10, 0, i / 10), SDirectionInfo.defaultDirection, ESource.PlayerGod);
        game.playerTransform.Position = game.playerTransform.Position with { Y = 80f } + Vector3.Right * 0.05f;

        if (frame++ == 0)
        {
            game.autosaveController.autoSaveTimer = 0.1f;
            game.autosaveController.StartTimer();
            game.storage.WaitForWrites();
            Console.WriteLine(Working);
        }
    }
}
