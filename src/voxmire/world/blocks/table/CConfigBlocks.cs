namespace Voxmire;

/// <summary>The block table: one shared row for every block, item and tool, with its category, damage class and food value.</summary>
public static partial class CConfigBlocks
{
    /// <summary>The side of one tile in atlas units; both atlases are 16 by 16 tiles.</summary>
    public const float C_TILE_SIZE = 0.0625f;
    public const float C_TILE_HALF_SIZE = 0.03125f;

    private const int TYPE_VALUES = byte.MaxValue + 1;

    private static readonly Dictionary<EBlockType, CBlockDataBase> blocks = [];
    private static readonly Dictionary<EBlockType, int> foodData = [];
    private static readonly Dictionary<EBlockType, EBlockCategory> categories = [];
    private static readonly Dictionary<EBlockType, EDamageType> damageTypes = [];
    private static readonly HashSet<EBlockType> modelTypesCache = [];
    private static readonly CBlockDataBase?[] blocksCache = new CBlockDataBase?[TYPE_VALUES];
    private static readonly EDamageType[] damageTypesCache = new EDamageType[TYPE_VALUES];
    private static bool isInitialized;

    static CConfigBlocks()
    {
        AddCubes();
        AddSlabs();
        AddStairs();
        AddWedges();
        AddPanels();
        AddFrontedCubes();
        AddCappedCubes();
        AddItems();
        AddObjects();
        AddTools();
        AddWorkstations();
        AddPlants();
        Add(EBlockType.Placeholder, EDamageType.DamageEnemy, new CEmptyBlockData());
        damageTypes.Add(EBlockType.None, EDamageType.DamageEnemy);
        AddFood();
        AddCategories();
        Statics.OnReset(ClearCache);
    }

    /// <summary>Every row by its type, in table order. Unlike <see cref="GetBlockData"/> it needs no atlas.</summary>
    public static IReadOnlyDictionary<EBlockType, CBlockDataBase> Rows => blocks;

    /// <summary>Types the rows, cuts their pictures from the active texture pack and fills the look-up arrays. Runs once.</summary>
    /// <exception cref="InvalidOperationException">A picture cannot be cut; the next call starts again.</exception>
    public static void Init()
    {
        if (isInitialized)
            return;

        foreach ((EBlockType type, CBlockDataBase row) in blocks)
        {
            row.SetType(type);
            if (row.sprite is null || row.texture is null)
                throw new InvalidOperationException($"The active texture pack has no picture for {type}.");
            if (row is CObjectBlockData)
                modelTypesCache.Add(type);
            blocksCache[(byte)type] = row;
        }

        foreach ((EBlockType type, EDamageType damageType) in damageTypes)
            damageTypesCache[(byte)type] = damageType;
        damageTypes.Clear();
        isInitialized = true;
    }

    /// <summary>Drops every row's pictures; they are cut again from the pack that is active at their next use.</summary>
    public static void ClearCache()
    {
        foreach (CBlockDataBase row in blocks.Values)
            row.ClearCache();
    }

    private static void Add(EBlockType pType, CBlockDataBase pRow) => blocks.Add(pType, pRow);

    private static void Add(EBlockType pType, EDamageType pDamageType, CBlockDataBase pRow)
    {
        blocks.Add(pType, pRow);
        damageTypes.Add(pType, pDamageType);
    }
}
