/*
 * Takes a world from the menu's choice to running play. InitRoutine covers the screen, creates or
 * reads the world, builds the ground over many frames, brings in the creatures and starts
 * streaming, and BeginPlay then uncovers the result. The respawn sequence shares CoverWorld,
 * GenerateAround and StartStreaming. OrTurnBack wraps such a sequence and abandons the world when
 * it fails.
 */
namespace Voxmire;

// The load-or-generate sequence, which turns what the main object carries into a playable world.
public sealed partial class CGameController
{
    private const float CALM_SECONDS_IN_NEW_WORLD = 3f;
    private const float CALM_SECONDS_AFTER_LOAD = 0.5f;

    /// <summary>The load sequence has come to its end.</summary>
    public bool IsWorldReady { get; private set; }

    /// <summary>Runs a sequence behind the loading screen, which a fault in it must not leave up for good.</summary>
    private IEnumerator<Wait> OrTurnBack(IEnumerator<Wait> pSequence)
    {
        // Run as a routine of its own, so that a fault ends only the inner sequence and shows here
        // as HasFailed.
        Routine sequence = Run(pSequence);
        yield return Wait.For(sequence);
        if (!sequence.HasFailed)
            yield break;
        // A respawn can fail in a world that was ready before, so the flag has to be taken back.
        IsWorldReady = false;
        storage.AbandonWorld($"The world \"{world.worldName}\" cannot be opened because of a fault, which is described in the log.");
    }

    private IEnumerator<Wait> InitRoutine(string pWorldName)
    {
        fpsDisplay.EnableCounter();
        playerManager.Freeze();
        CoverWorld();
        hudMenu.LockVisibilityAll();
        // Gives the loading screen a frame to appear before the long work.
        yield return Wait.Frame;

        bool loading = CVoxmire.Instance.loadAtStartup;
        bool isSave = !world.EditorLoadMap;
        // When ReadWorld returns false the storage has already turned back. The routine then ends
        // without a fault, and OrTurnBack does not abandon the world a second time.
        if (!loading)
            CreateWorld(pWorldName, isSave);
        else if (!ReadWorld(pWorldName, isSave))
            yield break;

        yield return Wait.For(crossMenu.CacheMenu());
        yield return Wait.For(chestMenu.CacheMenu());
        levelGenerator.SetEditorHelpers();
        // ReadWorld has loaded the player by now, so this is his saved place; a new world is built
        // around the origin.
        var center = loading ? playerTransform.Position : Vector3.Zero;
        yield return Wait.For(GenerateAround(center, loading ? ESource.InitDiskLoader : ESource.InitWorldGenerator));

        // The creatures come after the ground, on which their placing depends, and before
        // IgnorePlayerFor, which reaches only those already listed.
        if (loading && !storage.LoadNPCs(pWorldName, world.version, isSave))
            yield break;
        CrossPlatformInputManager.SetPlatform(CConfigDebug.Instance.mobileMode);
        playerManager.OnWorldGenerated(!loading);
        npcManager.OnWorldGenerated();
        npcManager.IgnorePlayerFor(loading ? CALM_SECONDS_AFTER_LOAD : CALM_SECONDS_IN_NEW_WORLD);
        StartStreaming();
        if (!loading && gameMode != CVoxmire.EGameMode.EditorMap)
            storage.OnWorldGenerated(world.worldName, true);
        world.UpdateChunksInQueue();
        levelGenerator.ComputeBorders();
        BeginPlay(loading);
    }

    /// <summary>False when the storage has turned back to the main menu.</summary>
    private bool ReadWorld(string pWorldName, bool isSave)
    {
        storage.SetWorldName(pWorldName, isSave);
        if (!storage.LoadWorld(pWorldName, isSave) || !storage.LoadPlayer(pWorldName, isSave))
            return false;
        // Missing biomes are no failure; the world opens without restoring them.
        if (storage.LoadBiomes(pWorldName, isSave) is { } biomes)
        {
            chunkRecycler.RestoreBiomes(biomes);
            levelGenerator.TakeStartGenerator();
        }
        if (isSave)
            storage.CheckMapFolder();
        return true;
    }

    private void CreateWorld(string pWorldName, bool isSave)
    {
        // The launch seed applies only to the world that the options name. This is compared before
        // the name may be changed to a free one.
        if (CLaunch.Options is { Seed: { } seed } options && options.NewWorld == pWorldName)
            world.Seed = seed;
        // The free name may differ from pWorldName, so the steps after this one use
        // world.worldName.
        world.worldName = CVoxmire.Instance.worldName = CStorage.GetFreeWorldName(pWorldName);
        storage.SetWorldName(world.worldName, isSave);
        if (gameMode == CVoxmire.EGameMode.EditorMap)
            storage.CheckMapFolder();
        else
            storage.CreateWorldFolder(world.worldName, true);
        playerManager.Init(false);
    }

    private void BeginPlay(bool pLoaded)
    {
        App.CollectGarbage();
        loadingScreen.Hide();
        hudMenu.UnlockVisibilityAll();
        hudMenu.LoadHudState(true);
        dayController.StartTimer();
        ResumeIfUncovered();
        if (gameMode == CVoxmire.EGameMode.SurvivalMode && !CConfigDebug.Instance.noShowHelp && !CVoxmire.Instance.firstStartHelpShown)
            menuManager.OpenMenu((int)EGameMenuId.InGame_StartHelp, pCloseCurrent: true, pPlayAnim: true);
        CVoxmire.Instance.adController.SetInGame();
        autosaveController.StartTimer();
        IsWorldReady = true;
        // Comes last because the respawn covers the world again and runs its own sequence, which
        // needs play to be set up.
        if (pLoaded && playerManager.dead)
            playerManager.Respawn();
    }

    /// <summary>
    /// Whoever calls this must later hide the loading screen, bring back the HUD and resume play.
    /// </summary>
    private void CoverWorld()
    {
        SetPause(true);
        loadingScreen.Show();
        hudMenu.SetHud(false);
    }

    private IEnumerator<Wait> GenerateAround(Vector3 pCenter, ESource pSource)
    {
        // The casts cut towards zero, so -3.7 becomes -3. Each step of the generation reports its
        // progress and then gives up a frame, which keeps the screen alive.
        using var generation = levelGenerator.GenerateLevel((int)pCenter.X, (int)pCenter.Z, pSource);
        while (generation.MoveNext())
        {
            loadingScreen.SetProgress(generation.Current);
            yield return Wait.Frame;
        }
    }

    private void StartStreaming()
    {
        if (levelGenerator.generatorType == ETerrainType.Dynamic)
            chunkRecycler.OnDynamicWorldGenerated();
    }
}
