using System.Runtime.InteropServices;

namespace Voxmire;

/// <summary>The file "world": all that belongs to a world and is not in its chunk files, its player or its creatures.</summary>
public sealed class CSerializedWorld : JsonSerializableBase
{
    // The record version that first held each thing.
    internal const int DOORS_VERSION = 4;
    internal const int CHESTS_AND_SEED_VERSION = 5;
    internal const int CHUNK_BITS_VERSION = 6;
    internal const int BOUNDS_VERSION = 7;
    internal const int BEDS_VERSION = 9;
    internal const int FLAGS_VERSION = 10;
    internal const int STATUSES_VERSION = 11;
    internal const int PLANNED_ACTIONS_VERSION = 12;

    // Far beyond any real world, in chunks; a larger number is damage.
    private const int MAX_WIDTH = 1_000_000;
    private const int MAX_HEIGHT = 1_000;

    // Years of play, and still inside what the clock can count.
    private const int MAX_DAYS = 1_000_000;
    private const float MAX_SECONDS = 1e6f;

    public int version = CConfigGame.C_WORLD_VERSION;
    public int chunk_version;
    public List<CPosition2> map2D = [];
    public List<ulong> map2D_chunkBitArray = [];
    public List<CSerializedList> map2D_statuses = [];
    public CVoxmire.EGameMode gameMode;
    public CTexturePackManager.ETexturePack texturePack;
    public int seed;
    public int chunkSize;
    public CPosition3 minWorldSize;
    public CPosition3 maxWorldSize;
    public CPosition3 mapSize;
    public List<CPosition3> doors_k = [];
    public List<bool> doors_v = [];
    public float seconds;
    public CSerializedChests serializedChests = new();
    public List<CPosition3> bedPositions = [];
    public List<CPosition3> flagPositions = [];
    public bool isDay;
    public int dayCount;
    public List<CDayController.SDayAction> plannedActions = [];

    // Snapshots share one list for all columns of one shape, and a shape is known by its statuses packed two bits each.
    private const int MAX_SHAPE_LENGTH = 32;
    private const int MAX_SHAPES = 4096;

    // Autosaves take every column known, many thousands after a long journey. The columns that a fill gathers are lent to its
    // snapshot rather than copied, and come back once written for the next fill, so that one pair of lists serves both; a
    // snapshot knows the record that it was taken from, to give them back.
    private CSerializedWorld? spare;
    private CSerializedWorld? origin;

    // The columns have been gathered by a fill since the last snapshot; after one, they are out on loan to the snapshot below.
    private bool columnsFilled;
    private CSerializedWorld? lentTo;

    // The statuses of the columns in snapshots, each list once: a few hundred shapes serve many thousands of columns. None of
    // them changes once made, since snapshots, the live ones and those set aside, only read them.
    private Dictionary<(ulong Packed, int Length), List<GeneratorStatus>>? shapes;

    // Filled from the world's map, whose columns are distinct; a record read from a file has to be checked.
    private bool columnsDistinct;

    internal bool HasBounds => version >= BOUNDS_VERSION && maxWorldSize.y > 0;

    public static CSerializedWorld? Load(string pFilePath) => LoadFromJson<CSerializedWorld>(pFilePath);

    public CSerializedWorld Init()
    {
        map2D = [];
        map2D_statuses = [];
        doors_k = [];
        doors_v = [];
        serializedChests = new CSerializedChests().Init();
        return this;
    }

    /// <summary>Fills the record. It then shares the world's and the clock's own lists.</summary>
    public CSerializedWorld Set(CWorld pWorld, CDayController pDayController)
    {
        gameMode = pWorld.GameMode;
        seed = pWorld.Seed;
        chunkSize = pWorld.chunkSize;
        mapSize = pWorld.EditorMapSize;
        minWorldSize = pWorld.MinWorldSizeChunks;
        maxWorldSize = pWorld.MaxWorldSizeChunks;
        chunk_version = pWorld.chunkVersion;
        texturePack = pWorld.texturePack;
        bedPositions = pWorld.bedPositions;
        flagPositions = pWorld.flagPositions;

        // Lent out, the lists were left empty; those of a snapshot already written serve again.
        if (lentTo is not null && Interlocked.Exchange(ref spare, null) is { } written)
            (map2D, map2D_statuses) = (written.map2D, written.map2D_statuses);
        map2D.Clear();
        map2D_statuses.Clear();
        (columnsDistinct, columnsFilled, lentTo) = (true, true, null);
        foreach ((CPosition2 column, List<GeneratorStatus> statuses) in pWorld.allChunks2D)
        {
            map2D.Add(column);
            map2D_statuses.Add(new CSerializedList { s = statuses });
        }

        CUtility.GetListsFromDictionary(pWorld.doorStateMap, doors_k, doors_v);
        serializedChests.chests.Clear();
        foreach (CObjectChest chest in pWorld.chestMap.Values)
            serializedChests.chests.Add(chest.Save());

        seconds = pDayController.seconds;
        isDay = pDayController.isDay;
        dayCount = pDayController.dayCount;
        plannedActions = pDayController.plannedActions;
        return this;
    }

    public override void Save(string pFilePath) => SaveToJson(pFilePath);

    internal override JsonSerializableBase Snapshot()
    {
        var copy = (CSerializedWorld)MemberwiseClone();
        (copy.spare, copy.origin, copy.shapes, copy.lentTo, copy.columnsFilled) = (null, this, null, null, false);
        if (columnsFilled)
        {
            // Nothing reads the gathered columns again before the next fill, which takes lists of its own.
            ShareStatuses(map2D_statuses);
            (map2D, map2D_statuses, lentTo, columnsFilled) = ([], [], copy, false);
        }
        else
        {
            // A record that was read from a file, or one snapshot after another: the columns are copied from where they are.
            CSerializedWorld columns = lentTo ?? this;
            copy.map2D = [.. columns.map2D];
            copy.map2D_statuses = [.. columns.map2D_statuses];
            ShareStatuses(copy.map2D_statuses);
        }

        copy.map2D_chunkBitArray = [.. map2D_chunkBitArray];
        copy.doors_k = [.. doors_k];
        copy.doors_v = [.. doors_v];
        copy.serializedChests = serializedChests.Snapshot();
        copy.bedPositions = [.. bedPositions];
        copy.flagPositions = [.. flagPositions];
        copy.plannedActions = [.. plannedActions];
        return copy;
    }

    /// <summary>Hands the columns of a written snapshot back to its record, whose next snapshot fills them again.</summary>
    internal override void Release()
    {
        if (Interlocked.Exchange(ref origin, null) is { } record)
            Volatile.Write(ref record.spare, this);
    }

    protected override void Validate()
    {
        doors_k ??= [];
        doors_v ??= [];
        serializedChests ??= new CSerializedChests();
        bedPositions ??= [];
        flagPositions ??= [];
        plannedActions ??= [];

        Require(gameMode is >= 0 and < CVoxmire.EGameMode.None, "The game mode is unknown.");
        Require(texturePack != CTexturePackManager.ETexturePack.None && Enum.IsDefined(texturePack), "The texture pack is unknown.");
        Require(chunkSize is 0 or CChunk.CHUNK_SIZE, "The chunks are of another size.");
        Require(!HasBounds || AreBounds(minWorldSize, maxWorldSize), "The world's bounds make no sense.");
        Require(AreBounds(CPosition3.zero, mapSize), "The map's size makes no sense.");
        Require(doors_k.Count == doors_v.Count, "Key count not equal to value count");
        Require(AreDistinct(doors_k), "Two doors share a cell.");
        Require(seconds is >= 0f and <= MAX_SECONDS && dayCount is >= 0 and <= MAX_DAYS, "The clock makes no sense.");
        Require(
            plannedActions.TrueForAll(action => AreFinite(action.ActionTimeTotalSeconds, action.NextTimeSeconds)),
            "A planned action has no time.");
        serializedChests.Check();
        ValidateColumns();
    }

    /// <summary>Puts in place of each column's own list, which the world goes on changing, a copy that nothing changes.</summary>
    private void ShareStatuses(List<CSerializedList> pColumns)
    {
        Dictionary<(ulong, int), List<GeneratorStatus>> known = shapes ??= [];
        if (known.Count > MAX_SHAPES)
            known.Clear();

        foreach (ref CSerializedList column in CollectionsMarshal.AsSpan(pColumns))
        {
            List<GeneratorStatus> statuses = column.s;
            if (Shape(statuses) is not { } shape)
            {
                column = new CSerializedList { s = [.. statuses] };
                continue;
            }

            ref List<GeneratorStatus>? shared = ref CollectionsMarshal.GetValueRefOrAddDefault(known, shape, out _);
            column = new CSerializedList { s = shared ??= [.. statuses] };
        }
    }

    private static (ulong, int)? Shape(List<GeneratorStatus> pStatuses)
    {
        if (pStatuses.Count > MAX_SHAPE_LENGTH)
            return null;

        ulong packed = 0;
        foreach (GeneratorStatus status in pStatuses)
        {
            if ((int)status > 3)
                return null;
            packed = (packed << 2) | (ulong)status;
        }

        return (packed, pStatuses.Count);
    }

    private static bool AreBounds(CPosition3 pMin, CPosition3 pMax) =>
        -MAX_WIDTH <= pMin.x && pMin.x <= pMax.x && pMax.x <= MAX_WIDTH
        && -MAX_WIDTH <= pMin.z && pMin.z <= pMax.z && pMax.z <= MAX_WIDTH
        && 0 <= pMin.y && pMin.y <= pMax.y && pMax.y <= MAX_HEIGHT;

    private void ValidateColumns()
    {
        map2D ??= [];
        map2D_chunkBitArray ??= [];
        map2D_statuses ??= [];

        int described = version switch
        {
            >= STATUSES_VERSION => map2D_statuses.Count,
            >= CHUNK_BITS_VERSION => map2D_chunkBitArray.Count,
            _ => map2D.Count,
        };
        Require(described == map2D.Count, "The columns and their statuses do not pair up.");
        Require(columnsDistinct || AreDistinct(map2D), "A column is listed twice.");
        foreach (ref CSerializedList column in CollectionsMarshal.AsSpan(map2D_statuses))
        {
            column.s ??= [];
            Require(column.s.TrueForAll(status => status <= GeneratorStatus.NeedsToGenerate), "A chunk's status is unknown.");
        }
    }
}
