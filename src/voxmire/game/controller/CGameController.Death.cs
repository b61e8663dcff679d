namespace Voxmire;

// Dying, coming back and leaving.
public sealed partial class CGameController
{
    public void OnPlayerDead()
    {
        crossMenu.GetCraftManager().ResetCraftingItems();
        crossMenu.Close();
        chestMenu.Close();
        OnWorldEnding();
        menuManager.OpenMenu((int)EGameMenuId.InGame_Death, true, true);
    }

    public void OnRespawned() => Run(OrTurnBack(RestartRoutine()));

    public void GoToMainMenu()
    {
        CDebug.Log("返回主菜单");
        LeaveWorld();
        CVoxmire.Instance.threadManager.InvokeMain(CVoxmire.Instance.LoadMainMenuScene);
    }

    /// <summary>Gives back what the queues have been paid and saves. For every way out of a world but death.</summary>
    public void LeaveWorld()
    {
        crossMenu.GetCraftManager().ResetCraftingItems();
        crossMenu.GetMeltingManager().ResetMeltingItems();
        OnWorldEnding();
    }

    private IEnumerator<Wait> RestartRoutine()
    {
        // The player is also brought back without the death screen, when he was saved dead or fell out of the world.
        if (menuManager.IsMenuActive((int)EGameMenuId.InGame_Death))
            menuManager.CloseMenu((int)EGameMenuId.InGame_Death, true);
        dayController.StopTimer();
        Vector3 place = world.GetRespawnPosition();
        (playerTransform.Position, playerTransform.Rotation) = (place, Quaternion.Identity);
        playerManager.Freeze();
        CVoxmire.Instance.adController.HideBanner();
        CoverWorld();
        yield return Wait.Frame;

        playerManager.Init(true);
        bottomBar.SelectItem(0);
        yield return Wait.For(GenerateAround(place, ESource.RespawnLoader));

        playerManager.OnWorldGenerated(false);
        npcManager.IgnorePlayerFor(CALM_SECONDS_AFTER_LOAD);
        StartStreaming();
        world.UpdateChunksInQueue();
        App.CollectGarbage();
        loadingScreen.Hide();
        hudMenu.LoadHudState(true);
        CVoxmire.Instance.adController.ShowBanner();
        dayController.StartTimer();
        autosaveController.StartTimer();

        // On a fast machine the death screen is still fading out.
        ResumeIfUncovered();
    }
}
