namespace Voxmire;

/// <summary>
/// The game scene's world: the loaded chunks, what is known of all the others, and the one way to read and change blocks.
/// </summary>
public sealed partial class CWorld : CGameBehaviour
{
    public const double C_CHUNK_SIZE_D = CChunk.CHUNK_SIZE;

    private const int DEFAULT_SEED = 512;
    private const int MAX_XZ = CConfigGame.World.MAX_WORLD_SIZE_XZ;

    // The spare geometry that the world keeps beyond what its chunks hold at most: half as much and a little more. Chunks of
    // one land need arrays of other lengths than those of the land before, and with a smaller share the view, as it turns over,
    // would make and let go of arrays rather than find them again.
    private const float SPARE_GEOMETRY_SHARE = 1f / 2f;
    private const long LEAST_SPARE_GEOMETRY_BYTES = 1 << 20;

    [Wired]
    public Template<CChunk> chunkTemplate = null!;

    [Wired]
    public Transform chunkContainer = null!;

    /// <summary>The pool of torch lights.</summary>
    [Wired]
    public CPoolControllerBase poolManager = null!;

    private CChunkRecycler chunkRecycler = null!;
    private Transform playerTransform = null!;
    private CStorage storage = null!;

    public CVoxmire.EGameMode GameMode { get; private set; }

    /// <summary>The cells that chunks which left handed on, for the chunks that come.</summary>
    internal CSpareCells spareCells { get; } = new();

    internal SharedData sharedData { get; } = new();

    /// <summary>Lends the arrays of the chunks' meshes and colliders.</summary>
    public ArrayShelf geometryShelf { get; } = new(SPARE_GEOMETRY_SHARE, LEAST_SPARE_GEOMETRY_BYTES);

    /// <summary>The plants' colliders that chunks let go of, switched off, each still on the chunk object that last held it.</summary>
    internal Stack<BoxCollider> spareBoxColliders { get; } = new();

    /// <summary>The emptied maps of torch lights and of plant colliders that chunks let go of, for the next chunk that needs one.</summary>
    internal CSpareMaps<CTorchLight> spareLightMaps { get; } = new();

    internal CSpareMaps<BoxCollider> spareBoxColliderMaps { get; } = new();

    public bool IsEditor => GameMode is CVoxmire.EGameMode.EditorPoi or CVoxmire.EGameMode.EditorMap;

    /// <summary>The name of the world's folder; empty for a fresh editor map.</summary>
    public string worldName { get; set; } = "";

    public CTexturePackManager.ETexturePack texturePack { get; set; }

    /// <summary>The version of the record that the world was loaded from.</summary>
    public int version { get; set; } = CConfigGame.C_WORLD_VERSION;

    /// <summary>The form of the world's chunk files, which it keeps for good.</summary>
    public int chunkVersion { get; set; } = CConfigGame.C_CHUNK_VERSION;

    public bool SupportBinnarySave => CConfigGame.SupportBinnarySave(chunkVersion);

    public CompressionMethod CompressionMethod => CConfigGame.GetCompressionMethod(chunkVersion);

    public int chunkSize => CChunk.CHUNK_SIZE;

    /// <summary>The lowest chunk key.</summary>
    public CPosition3 MinWorldSizeChunks { get; set; } = new(-MAX_XZ, 0, -MAX_XZ);

    /// <summary>The highest chunk key.</summary>
    public CPosition3 MaxWorldSizeChunks { get; set; } = new(MAX_XZ - 1, CConfigGame.World.MAX_WORLD_SIZE_Y - 1, MAX_XZ - 1);

    /// <summary>The lowest chunk origin.</summary>
    public CPosition3 MinWorldSizeBlocks => MinWorldSizeChunks * chunkSize;

    /// <summary>The highest chunk origin.</summary>
    public CPosition3 MaxWorldSizeBlocks => MaxWorldSizeChunks * chunkSize;

    public CPosition3 WorldSizeBlocks => MaxWorldSizeBlocks - MinWorldSizeBlocks;

    /// <summary>The lowest and highest ground.</summary>
    public SMinMax<int> generatorLimits { get; set; } = new(CConfigTerrain.C_GEN_MIN_HEIGHT, CConfigTerrain.C_GEN_MAX_HEIGHT);

    public CTreeGenerator treeGenerator { get; private set; } = null!;

    public CPoiGenerator poiGenerator { get; private set; } = null!;

    /// <summary>Never 0, which a record cannot tell from a missing seed.</summary>
    public int Seed
    {
        get => chunkRecycler.ActualChunkGenerator.Seed;
        set => chunkRecycler.ActualChunkGenerator.Seed = value == 0 ? DEFAULT_SEED : value;
    }

    /// <summary>The flat map's half width, height and half depth, in blocks.</summary>
    public CPosition3 EditorMapSize { get; set; } = new(CConfigTerrain.C_PLAIN_WORLD_SIZE, 1, CConfigTerrain.C_PLAIN_WORLD_SIZE);

    public EBlockType EditorInsideBlock { get; set; } = EBlockType.Ground;

    public EBlockType EditorTopBlock { get; set; } = EBlockType.Grass;

    public bool EditorCanGenerateMap { get; set; }

    /// <summary>The world is a stored editor map, not a save.</summary>
    public bool EditorLoadMap { get; set; }

    public void SetName(string pWorldName) => worldName = pWorldName;

    public void SetName(string pWorldName, CVoxmire.EGameMode pGameMode, CTexturePackManager.ETexturePack pTexturePack) =>
        (worldName, GameMode, texturePack) = (pWorldName, pGameMode, pTexturePack);

    public void SetGeneratorInfo(CPosition3 pMapSize, EBlockType pInsideBlock, EBlockType pTopBlock) =>
        (worldName, EditorMapSize, EditorInsideBlock, EditorTopBlock) = ("", pMapSize, pInsideBlock, pTopBlock);

    public void StartGenerate(bool pLoadMap) => (EditorCanGenerateMap, EditorLoadMap) = (true, pLoadMap);

    public CTorchLight CreateLight(Vector3 pPosition)
    {
        CTorchLight light = poolManager.Get<CTorchLight>((int)EBlockType.Torch, pSetActive: true)!;
        light.Transform.Position = pPosition;
        return light;
    }

    public void ReturnObjectToPool(CTorchLight pLight) => poolManager.Return(pLight.Owner, pReturnToPoolHolderParent: false);

    protected override void OnCreate()
    {
        chunkRecycler = CGameController.Instance.chunkRecycler;
        playerTransform = CGameController.Instance.playerTransform;
        storage = CVoxmire.Instance.storage;
        treeGenerator = new CTreeGenerator(this);
        poiGenerator = new CPoiGenerator(this);
        poolManager.Init();
    }

    protected override void OnDestroy() => geometryShelf.Clear();
}
