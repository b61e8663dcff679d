namespace Voxmire;

// Saving the world when it ends.
public sealed partial class CGameController
{
    /// <summary>Writes the changed chunks now and hands the three records to the worker.</summary>
    public void OnWorldEnding()
    {
        // Until the load sequence is through, the scene holds less than the save does.
        if (!IsWorldReady)
            return;

        autosaveController.StopTimer();
        world.ProcessAllQueues();
        if (gameMode == CVoxmire.EGameMode.EditorMap)
            storage.SaveMap(world);
        else
            storage.SaveGame(pAsync: true);
    }

    /// <summary>Closing the window saves as leaving the world does.</summary>
    protected override void OnQuit()
    {
        LeaveWorld();
        base.OnQuit();
    }
}
