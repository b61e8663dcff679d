/*
 * Spreads an autosave over successive frames, so that the world, player and NPC records are not
 * handed to the storage all at once. StartTimer enables the component and OnFrame steps through
 * the states: Waiting counts down, then World, Player and NPCs take a frame each and lead back to
 * Waiting. OnCreate must run before StartTimer, which reads the world.
 */
namespace Voxmire;

/// <summary>Saves the three records now and then, one in each frame. Chunks save themselves as they change.</summary>
public sealed class CAutosaveController : CGameBehaviour
{
    /// <summary>Seconds of unpaused play between two saves.</summary>
    public float autoSaveTimer = 15f;

    private float timer;
    private CStorage storage = null!;
    private CWorld world = null!;

    public enum ESavingState
    {
        None = 0,
        Waiting = 1,
        World = 2,
        Player = 3,
        NPCs = 4,
    }

    public ESavingState savingState { get; private set; }

    public void StartTimer()
    {
        // Returns with the state unchanged, so an editor world gets no autosaves from here.
        if (world.IsEditor)
            return;
        timer = autoSaveTimer;
        savingState = ESavingState.Waiting;
        Enabled = true;
    }

    public void StopTimer()
    {
        timer = 0f;
        savingState = ESavingState.None;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        storage = CVoxmire.Instance.storage;
        world = CGameController.Instance.world;
    }

    protected override void OnFrame()
    {
        bool isSave = !world.EditorLoadMap;
        switch (savingState)
        {
            // While the game is paused no case matches, so the countdown stands still. A round
            // that has already begun still finishes during a pause.
            case ESavingState.Waiting when !CGameController.Instance.paused:
                timer -= Time.Delta;
                if (timer <= 0f)
                    (timer, savingState) = (autoSaveTimer, ESavingState.World);
                break;
            case ESavingState.World:
                storage.SaveWorld(world, isSave, pAsync: true);
                savingState = ESavingState.Player;
                break;
            case ESavingState.Player:
                // Saved in mid-fall, a player could come back only to die.
                if (world.GameMode != CVoxmire.EGameMode.SurvivalMode || CGameController.Instance.firstPersonController.isGrounded)
                    storage.SavePlayer(world.worldName, isSave, pAsync: true);
                // Moves on even if the player was skipped in mid-air; the next try comes with the
                // next round.
                savingState = ESavingState.NPCs;
                break;
            case ESavingState.NPCs:
                storage.SaveNPCs(world.worldName, isSave, pAsync: true);
                savingState = ESavingState.Waiting;
                break;
        }
    }
}
