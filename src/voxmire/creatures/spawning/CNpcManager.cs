namespace Voxmire;

/// <summary>Spawns and keeps the creatures of the game scene.</summary>
public sealed partial class CNpcManager : CGameBehaviour
{
    /// <summary>Seconds between two newcomers during play; none come at 0.</summary>
    public float spawningTimer;

    /// <summary>What a creature may be spawned on.</summary>
    public EBlockType[] spawningBlocks = [];

    [Wired] public CPoolControllerBase poolManager = null!;

    private readonly List<CNpcBase> npcList = [];
    private readonly CEnemyWaveManager waveManager = CConfigNPC.enemyWaveManager;
    private CGameController game = null!;
    private CWorld world = null!;
    private CDayController dayController = null!;

    /// <summary>Every creature in the world, active or parked, in the order of their coming.</summary>
    public IReadOnlyList<CNpcBase> npcs => npcList;

    public int maxNpcCount =>
        Math.Min(Maths.Round(CConfigNPC.MAX_NPC_COUNT_PER_CHUNK * game.levelGenerator.totalChunksCount), CConfigNPC.MAX_LIMIT_NPC_COUNT);

    /// <summary>The newest first.</summary>
    public List<T> GetNpcsByType<T>(bool pAliveOnly) where T : CNpcBase =>
        [.. npcList.OfType<T>().Where(npc => !pAliveOnly || npc.isActive).Reverse()];

    public List<CNpcBase> GetNpcsByType(ENpcType pType, bool pAliveOnly) =>
        npcList.FindAll(npc => npc.typeOfNpc == pType && (!pAliveOnly || npc.isActive));

    public void OnWorldGenerated()
    {
        if (!CConfigDebug.Instance.noGenerateEnemies)
            Run(SpawningRoutine());
    }

    public void IgnorePlayerFor(float pDuration)
    {
        if (npcList.Count == 0)
            return;
        LetMonstersNoticePlayer(false);
        this.Timer(StopIgnoringPlayer, pDuration);
    }

    public void OnPause(bool pValue)
    {
        foreach (CNpcBase npc in npcList)
            npc.Pause(pValue);
    }

    public void OnDayStart()
    {
        if (game.gameMode != CVoxmire.EGameMode.SurvivalMode)
            return;
        waveManager.HideEnemies();
        npcList.ForEach(static npc => npc.OnDayStart());
    }

    public void OnNightStart()
    {
        if (game.gameMode != CVoxmire.EGameMode.SurvivalMode)
            return;
        waveManager.SpawnEnemies();
        npcList.ForEach(static npc => npc.OnNightStart());
    }

    /// <summary>Takes back the body of a creature that has left the world.</summary>
    public void OnNpcDied(CNpcBase npc)
    {
        npcList.Remove(npc);
        npcToActivate.Remove(ColumnOf(npc), npc);
        poolManager.Return(npc.Owner);
    }

    protected override void OnCreate()
    {
        game = CGameController.Instance;
        (world, dayController) = (game.world, game.dayController);
        poolManager.Init();
    }

    private void StopIgnoringPlayer() => LetMonstersNoticePlayer(true);

    private void LetMonstersNoticePlayer(bool pValue)
    {
        foreach (CEnemyNpc monster in GetNpcsByType<CEnemyNpc>(pAliveOnly: true))
            monster.canAttackAtPlayer = pValue;
    }
}
