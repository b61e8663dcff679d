/*
 * Holds the numbers that decide which creatures appear and how many come at dusk. CNpcManager
 * draws a category, asks GetPossibleNPC for the kinds of the chunk's biome, and keeps those whose
 * minDaysCount in npcGeneratorData has been reached. PlanWaves fills enemyWaveManager once, during
 * the initialization of the class, and CEnemyNpc reads its growing night sight through OnDay.
 */
using static Voxmire.ENpcType;

namespace Voxmire;

/// <summary>Which creatures appear where, when and in what numbers.</summary>
public static class CConfigNPC
{
    public const float NPC_HEADSHOT_MULTIPLIER = 3f;
    public const float FRIENDLY_NPC_PROBABILITY_PER_CHUNK = 0.2f;
    public const float ENEMY_NPC_PROBABILITY_PER_CHUNK = 0.1f;
    /// <summary>
    /// The upper end of the draw in CNpcManager.randomCategory: from 0 to 0.3, with friendly below
    /// 0.2, so about two survival draws in three give an animal.
    /// </summary>
    public const float NPC_PROBABILITY_PER_CHUNK = FRIENDLY_NPC_PROBABILITY_PER_CHUNK + ENEMY_NPC_PROBABILITY_PER_CHUNK;
    public const float NPC_PROBABILITY_PER_BLOCK = CConfigTerrain.C_NPC_PROBABILITY;

    /// <summary>For each loaded column of chunks.</summary>
    public const float MAX_NPC_COUNT_PER_CHUNK = 0.7f;

    public const int MAX_LIMIT_NPC_COUNT = int.MaxValue;
    public const float MIN_SPAWNING_DISTANCE_FROM_BED = 8f;
    /// <summary>
    /// CNpcManager.SpawningRoutine draws a new place each frame until one is at least this far
    /// away. Waves keep to MinDistanceFromPlayer instead.
    /// </summary>
    public const float MIN_SPAWNING_DISTANCE_FROM_PLAYER = 8f;
    public const float additionalEnemyProbabilityEachDay = 0.01f;

    // An archer's scatter in degrees; upwards is positive.
    public const float MIN_HORIZONTAL_SHOOTING_OFFSET = -1.9f;
    public const float MAX_HORIZONTAL_SHOOTING_OFFSET = 1.9f;
    public const float MIN_VERTICAL_SHOOTING_OFFSET = -2f;
    public const float MAX_VERTICAL_SHOOTING_OFFSET = 18f;

    private const int LAST_WAVE_DAY = 98;
    private const int GREAT_WAVE_PERIOD = 7;
    private const int RELIEF_AFTER_GREAT_WAVE = 5;

    public static readonly float[] additionalEnemyProbabilityPerDay = [0f, 0.05f, 0.1f, 0.15f, 0.5f];
    /// <summary>
    /// Shares of visibilityIncreaseAtNight. With a range of 10 and an increase of 4, a monster sees
    /// 12 on night 1 and 18 on night 5; night 6 wraps round to 12. OnDay divides by the length, so
    /// a table must not be empty.
    /// </summary>
    public static readonly float[] increaseEnemyVisibilityRangeAtNightPerDay = [0.5f, 1f, 1.1f, 1.2f, 2f];

    /// <summary>
    /// A kind can be drawn only if it stands both here and in a fitting row of npcCategoriesData.
    /// CNpcManager copies this table when it is created, so later changes here do not reach that
    /// copy.
    /// </summary>
    public static readonly OrderedDictionary<ENpcType, SNpcGeneratorData> npcGeneratorData = new()
    {
        [Sheep] = new(1, 0.5f, isEnemy: false),
        [Horse] = new(1, 0.5f, isEnemy: false),
        [Cow] = new(1, 0.5f, isEnemy: false),
        [Chicken] = new(1, 0.5f, isEnemy: false),
        [Pig] = new(1, 0.5f, isEnemy: false),
        [Doe] = new(1, 0.5f, isEnemy: false),
        [Camel] = new(1, 0.5f, isEnemy: false),
        [Zombie] = new(1, 0.3f, 1f, isEnemy: true),
        [Bear] = new(1, 0.1f, 1f, isEnemy: true),
        [FingerDog] = new(1, 0.3f, 1f, isEnemy: true),
        [ZombieBasicPro] = new(2, 0.3f, 1f, isEnemy: true),
        [ZombieFatBoy] = new(3, 0.3f, 1f, isEnemy: true),
        [ZombieBee] = new(6, 0.3f, 1f, isEnemy: true),
        [Skeleton] = new(8, 0.3f, 1f, isEnemy: true),
        [ZombieSpider] = new(10, 0.3f, 1f, isEnemy: true),
    };

    /// <summary>The row of <see cref="EBiomeType.All"/> counts in every biome.</summary>
    public static readonly Dictionary<ENpcCategory, Dictionary<EBiomeType, ENpcType[]>> npcCategoriesData = new()
    {
        [ENpcCategory.Friendly] = new()
        {
            [EBiomeType.All] = [Horse],
            [EBiomeType.Field] = [Sheep, Cow, Chicken, Pig, Doe],
            [EBiomeType.Desert] = [Chicken, Pig, Camel],
            [EBiomeType.Tundra] = [Sheep, Doe],
        },
        [ENpcCategory.Enemy] = new()
        {
            [EBiomeType.All] = [Zombie, ZombieFatBoy, ZombieBasicPro, ZombieBee, ZombieSpider, FingerDog, Skeleton, Bear],
            [EBiomeType.Field] = [Zombie],
            [EBiomeType.Desert] = [Zombie],
            [EBiomeType.Tundra] = [Zombie],
        },
    };

    public static readonly CEnemyWaveManager enemyWaveManager = PlanWaves();

    /// <summary>The entry for a day in a table that starts with day 1 and repeats.</summary>
    public static float OnDay(float[] pTable, int pDayCount) => pTable[(Math.Max(pDayCount, 1) - 1) % pTable.Length];

    public static ENpcCategory GetCategory(ENpcType pType) => pType switch
    {
        Sheep or Horse or Cow or Chicken or Pig or Doe => ENpcCategory.Friendly,
        ZombieFatBoy or Skeleton or ZombieBee or ZombieSpider or FingerDog or ZombieBasicPro or Zombie or Bear => ENpcCategory.Enemy,
        _ => ENpcCategory.None,
    };

    /// <summary>
    /// Joins the biome's own row with the common one, so a friendly Tundra gives Sheep, Doe and
    /// Horse, and a biome without a row gives just Horse. A kind in both rows, such as Zombie in
    /// Field, is listed twice, but the caller only tests for membership, so it gains no weight.
    /// False means that the category is unknown or has no common row.
    /// </summary>
    public static bool GetPossibleNPC(ENpcCategory pCategory, EBiomeType pBiome, out ENpcType[] npcs)
    {
        npcs = [];
        if (!npcCategoriesData.TryGetValue(pCategory, out var rows))
            return false;

        npcs = [.. rows.GetValueOrDefault(pBiome, []), .. rows.GetValueOrDefault(EBiomeType.All, [])];
        return rows.ContainsKey(EBiomeType.All);
    }

    // One more monster each night; every seventh night brings a great wave, and the week after it starts easier.
    private static CEnemyWaveManager PlanWaves()
    {
        var manager = new CEnemyWaveManager { MinDistanceFromPlayer = 10f };
        // Whole-number division counts the great waves so far. Day 6 gives 7, day 7 gives 8 - 5 +
        // 7 = 10, and day 8 gives 9 - 5 = 4. Days after the last one have no entry and so no wave.
        for (int day = 1; day <= LAST_WAVE_DAY; day++)
            manager.Add(day, day + 1 - RELIEF_AFTER_GREAT_WAVE * (day / GREAT_WAVE_PERIOD) + (day % GREAT_WAVE_PERIOD == 0 ? day : 0));
        return manager;
    }
}
