namespace Voxmire.Tests;

public sealed class LeavingTests
{
    private const long MiB = 1 << 20;

    [Fact]
    public void Back_in_the_menu_nothing_of_the_world_that_was_left_stays_in_memory()
    {
        using var game = TestGame.InMenu(debug: TestGame.Calm);
        long before = Settled(game);

        // The first world leaves behind only what any world would draw up once: the creatures' figures, the pictures of the
        // inventory and of the saved world's button.
        WeakReference first = PlayAndLeave(game, "First");
        long afterFirst = Settled(game);
        WeakReference second = PlayAndLeave(game, "Second");
        long afterSecond = Settled(game);

        Assert.False(first.IsAlive || second.IsAlive);
        Assert.InRange(afterFirst - before, long.MinValue, 6 * MiB);
        Assert.InRange(afterSecond - afterFirst, long.MinValue, 1 * MiB);
    }

    // A new world, played in for a while over land that keeps coming into view, then left for the menu.
    private static WeakReference PlayAndLeave(TestGame pGame, string pName)
    {
        CVoxmire.Instance.SetNewGame(CVoxmire.EGameMode.SurvivalMode, pName, CTexturePackManager.ETexturePack.Normal);
        CVoxmire.Instance.LoadGameScene();
        pGame.Step();
        pGame.StepUntil(() => CGameController.Instance is { IsWorldReady: true, paused: false });
        var world = new WeakReference(pGame.World);
        pGame.Game.crossMenu.ToogleMenu();
        pGame.StepSeconds(1f);
        pGame.Game.crossMenu.ToogleMenu();
        for (int leg = 1; leg <= 4; leg++)
        {
            pGame.Position = new Vector3(leg * 40f, 90f, leg % 2 * 40f);
            pGame.StepSeconds(3f);
        }

        pGame.Game.GoToMainMenu();
        pGame.AwaitMenus();
        return world;
    }

    private static long Settled(TestGame pGame)
    {
        CVoxmire.Instance.storage.WaitForWrites();
        pGame.Step(3);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
