/*
 * Keeps a table of how many monsters each day brings, and uses it twice. SpawnEnemies looks up the
 * current day, finds a place for each monster through FindPlace and sends it after the player at
 * once. HideEnemies calls off those still chasing or fighting, then removes up to the previous
 * day's number from the rest. Both do nothing while there is no game controller.
 */
namespace Voxmire;

/// <summary>Sets a ring of monsters on the player at dusk, and thins them out again at dawn.</summary>
public sealed class CEnemyWaveManager
{
    // There may be no loaded ground at all at the drawn distance.
    private const int MAX_DIRECTIONS_PER_MONSTER = 16;

    /// <summary>
    /// Count by day. Adding the same day twice throws, and a day that is missing counts as 0.
    /// </summary>
    private readonly Dictionary<int, int> waves = [];

    public float MinDistanceFromPlayer { get; set; }

    public void Add(int pDay, int pCount) => waves.Add(pDay, pCount);

    public int GetEnemyCount(int pDay) => waves.GetValueOrDefault(pDay);

    public void SpawnEnemies()
    {
        if (CGameController.IsNull)
            return;

        CGameController game = CGameController.Instance;
        int count = GetEnemyCount(game.dayController.dayCount);
        CDebug.Log("CEnemyWaveManager: generate " + count + " enemies:");
        if (count == 0)
            return;

        // Drawn once for the whole wave, which is what puts the monsters on one ring; only the
        // direction differs between them.
        float radius = Rng.Float(MinDistanceFromPlayer, CChunk.CHUNK_SIZE * game.chunkRecycler.chunksVisibility);
        for (int i = 0; i < count; i++)
        {
            // A monster without a place is dropped, not postponed, so a wave may turn out smaller
            // than its count.
            if (FindPlace(game, radius) is not { } place)
                continue;
            CNpcBase? monster = game.npcManager.GenerateRandomNPC(
                ENpcCategory.Enemy, place, pCheckDistances: false, pCheckDownBlocks: true, pFixHeight: true);
            (monster as CEnemyNpc)?.StartFollowPlayer();
        }
    }

    public void HideEnemies()
    {
        if (CGameController.IsNull)
            return;

        CGameController game = CGameController.Instance;
        // Gathered first and removed after the loop, because the choice depends on the distances
        // of the whole group.
        List<CEnemyNpc> calm = [];
        foreach (CEnemyNpc monster in game.npcManager.GetNpcsByType<CEnemyNpc>(pAliveOnly: true))
        {
            if (monster.isFollowingOrAttacking)
                CallOff(monster);
            else
                calm.Add(monster);
        }

        // Sorted and then reversed, so the farthest go first. At the dawn of day 8 the count is
        // that of day 7, which is 10: of 13 calm monsters the 3 nearest stay. With fewer than 10,
        // all of them go.
        calm.Sort(new NearNpcComparer());
        calm.Reverse();
        foreach (CEnemyNpc monster in calm.Take(GetEnemyCount(game.dayController.dayCount - 1)))
        {
            CDebug.Log("CEnemyWaveManager: remove: " + monster);
            monster.Remove();
        }
    }

    /// <summary>
    /// Tries new directions at the same radius and gives null once all 16 have met no ground. The
    /// height of the point is ignored, as the column's highest block sets it.
    /// </summary>
    private static Vector3? FindPlace(CGameController pGame, float pRadius)
    {
        for (int attempt = 0; attempt < MAX_DIRECTIONS_PER_MONSTER; attempt++)
        {
            Vector3 direction = Rotations.About(Vector3.Up, Rng.Float(0f, 360f)).Turn(Vector3.Forward);
            Vector3 point = pGame.playerTransform.Position + direction * pRadius;

            // In the middle of the block that was found: anywhere else, the monster might stand in the slope beside it.
            if (pGame.world.GetHighestBlock((int)point.X, (int)point.Z) is { } top)
                return top.globalVector + Vector3.Up;
            CDebug.LogWarning("CEnemyWaveManager: Position " + point + " is out of world");
        }

        return null;
    }

    private static void CallOff(CEnemyNpc pMonster)
    {
        if (pMonster.movingState == EMovingState.Attacking)
        {
            CDebug.Log("CEnemyWaveManager: stop attacking: " + pMonster);
            pMonster.StopAttacking(pChangeBehaviour: true);
            return;
        }

        CDebug.Log("CEnemyWaveManager: stop following player: " + pMonster);
        pMonster.StopFollowingPlayer();
        // Turned away before it is set walking, so that it heads off from the player.
        pMonster.LookAtPlayer(pReverse: true);
        pMonster.SetMovingState(EMovingState.Walking);
    }

    /// <summary>Orders monsters by their level distance from where the player stands now, the nearest first.</summary>
    public sealed class NearNpcComparer : IComparer<CEnemyNpc>
    {
        /// <summary>
        /// Read once at creation, so one sort measures from a single point; a later sort needs a
        /// new comparer.
        /// </summary>
        private readonly Vector3 player = CGameController.Instance.playerTransform.Position;

        public int Compare(CEnemyNpc? a, CEnemyNpc? b) =>
            CVector3.Distance2D(a!.Transform.Position, player).CompareTo(CVector3.Distance2D(b!.Transform.Position, player));
    }
}
