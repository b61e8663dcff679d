namespace Voxmire;

// Drawing the kind of a newcomer.
public sealed partial class CNpcManager
{
    // From the middle of a block to just above its top.
    private const float STANDING_HEIGHT = 0.6f;

    private readonly OrderedDictionary<ENpcType, SNpcGeneratorData> npcGeneratorData = new(CConfigNPC.npcGeneratorData);
    private readonly List<(ENpcType Type, float Weight)> probabilityTable = [];

    // A creature may be drawn for every chunk of surface that comes into view.
    private readonly List<KeyValuePair<ENpcType, SNpcGeneratorData>> candidates = [];

    public List<KeyValuePair<ENpcType, SNpcGeneratorData>> possibleNpcsToGenerate =>
        [.. npcGeneratorData.Where(entry => entry.Value.minDaysCount <= dayController.dayCount)];

    public Quaternion randomHorizontalRotation => Rotations.About(Vector3.Up, Rng.Int(0, 360));

    public ENpcCategory randomCategory => game.gameMode switch
    {
        CVoxmire.EGameMode.SurvivalMode => Rng.Float(0f, CConfigNPC.NPC_PROBABILITY_PER_CHUNK)
            < CConfigNPC.FRIENDLY_NPC_PROBABILITY_PER_CHUNK
            ? ENpcCategory.Friendly
            : ENpcCategory.Enemy,
        CVoxmire.EGameMode.CreativeMode => ENpcCategory.Friendly,
        _ => ENpcCategory.None,
    };

    /// <summary>Perhaps puts a creature of the chunk's biome on a freshly generated surface block.</summary>
    public CNpcBase? GenerateRandomNpcOnBlock(int x, int y, int z) =>
        GenerateRandomNPC(new Vector3(x, y + STANDING_HEIGHT, z), pCheckDistances: true, pCheckDownBlocks: true, pFixHeight: false);

    public CNpcBase? GenerateRandomNPC(Vector3 pPosition, bool pCheckDistances, bool pCheckDownBlocks, bool pFixHeight) =>
        GenerateRandomNPC(randomCategory, pPosition, pCheckDistances, pCheckDownBlocks, pFixHeight);

    public CNpcBase? GenerateRandomNPC(
        ENpcCategory pCategory, Vector3 pPosition, bool pCheckDistances, bool pCheckDownBlocks, bool pFixHeight)
    {
        EBiomeType biome = world.GetChunkByWorldPosition(pPosition)?.biomeType ?? EBiomeType.All;
        if (!CConfigNPC.GetPossibleNPC(pCategory, biome, out ENpcType[] kinds))
        {
            CDebug.LogWarning("Nejsou specifikovane NPC pro biom " + biome);
            return null;
        }

        // The entries of possibleNpcsToGenerate of the biome's kinds, in the table's order.
        candidates.Clear();
        foreach (KeyValuePair<ENpcType, SNpcGeneratorData> entry in npcGeneratorData)
        {
            if (entry.Value.minDaysCount <= dayController.dayCount && kinds.Contains(entry.Key))
                candidates.Add(entry);
        }

        ENpcType kind = GetRandomNPC(candidates);
        return GenerateNPC(kind, pPosition, pCheckDistances, pCheckDownBlocks, pFixHeight, ignoreConditions: false);
    }

    public ENpcType GetRandomNPC(List<KeyValuePair<ENpcType, SNpcGeneratorData>> pCandidates)
    {
        probabilityTable.Clear();
        foreach ((ENpcType type, SNpcGeneratorData data) in pCandidates)
            probabilityTable.Add((type, data.GetProbability(dayController.isDay, dayController.dayCount)));

        // Summed as the runtime sums floats, in double.
        double total = 0;
        foreach ((_, float weight) in probabilityTable)
            total += weight;

        float draw = Rng.Float(0f, (float)total);
        foreach ((ENpcType type, float weight) in probabilityTable)
        {
            if (draw < weight)
                return type;
            draw -= weight;
        }

        return ENpcType.None;
    }

    public bool PositionTooCloseToPlayer(CPosition3 pos) =>
        Vector3.Distance(pos.ToVector3(), game.playerTransform.Position) < CConfigNPC.MIN_SPAWNING_DISTANCE_FROM_PLAYER;

    // The world gives the lowest free cell of a column, which lies deep underground wherever a hidden chunk was never filled.
    private CPosition3 RandomPlaceOnSurface()
    {
        CPosition3 place = world.randomExistingPositionOnTop;
        return place with { y = world.GetHighestBlockHeight(place.x, place.z) + 1 };
    }

    private IEnumerator<Wait> SpawningRoutine()
    {
        while (spawningTimer > 0f)
        {
            yield return Wait.Seconds(spawningTimer);
            while (game.paused)
                yield return Wait.Frame;

            CPosition3 place;
            while (PositionTooCloseToPlayer(place = RandomPlaceOnSurface()))
                yield return Wait.Frame;
            GenerateRandomNPC(place.ToVector3(), pCheckDistances: true, pCheckDownBlocks: true, pFixHeight: false);
        }
    }
}
