namespace Voxmire;

/// <summary>
/// A cube of 10 × 10 × 10 cells and the scene object that shows it. Chunk objects are pooled and reused at other places, and their
/// cells are handed on to the chunks that need them next, so nobody outside the world keeps a chunk or a cell beyond the current
/// operation.
/// </summary>
public partial class CChunk : CGameBehaviour
{
    public const int CHUNK_SIZE = CConfigGame.World.C_CHUNK_SIZE;
    public const int CHUNK_SIZE_HALF = CConfigGame.World.C_CHUNK_SIZE_HALF;
    public const int LAST_BLOCK = CHUNK_SIZE - 1;
    public const int TOTAL_BLOCK_COUNT = CConfigGame.World.C_CHUNK_VOLUME;
    public const int MESH_COUNT = CConfigGame.Settings.MESHES_PER_CHUNK;
    public const string SAVE_FILE_PREFIX = "chunk_";

    /// <summary>Its file could not be read yet. Until it has been, the chunk is neither saved nor recycled.</summary>
    public bool needsToLoad;

    /// <summary>The height of a structure inside the chunk, or -1.</summary>
    public short poiY = -1;
    public EBiomeType biomeType;

    /// <summary>The origin: the world cell of local (0, 0, 0).</summary>
    public CPosition3 position { get; private set; }

    /// <summary>The chunk's own terrain has been generated.</summary>
    public bool processed { get; private set; }

    /// <summary>Nothing has been put here: the chunk is new, or only stands in for one that the player cannot see.</summary>
    public bool notCreated { get; internal set; }

    public CWorld world { get; private set; } = null!;

    public Vector3 center => Transform.Position + new Vector3(CHUNK_SIZE_HALF);

    public Rect rect => new(position.x, position.y, CHUNK_SIZE, CHUNK_SIZE);

    /// <summary>Whatever its file held is in the chunk. No block goes in before that, or saving it would wipe out the file.</summary>
    internal bool opened { get; set; }

    /// <summary>Starts a life at an origin.</summary>
    public void Init(CPosition3 pPos)
    {
        position = pPos;
        Transform.Position = pPos.ToVector3();
        processed = registeredToUpdate = visible = needsToLoad = opened = false;
        firstUpdate = onlyFullBlocks = notCreated = true;
        saveState = SaveState.None;
        poiY = -1;
        Owner.Active = true;
    }

    /// <summary>
    /// Raised once before the chunk is saved for good, as it leaves the world or the world is left: a change that was to be
    /// undone soon is undone then.
    /// </summary>
    public event Action? Settling;

    internal void Settle()
    {
        Action? settling = Settling;
        Settling = null;
        settling?.Invoke();
    }

    /// <summary>Ends the life at this origin. A change that is still unsaved is saved first.</summary>
    public void Disable()
    {
        Settle();
        if (saveState == SaveState.WantsToSave)
        {
            world.chunksToSave.Remove(this);
            Save(pAsync: false);
        }

        saveState = SaveState.None;
        ResetAllBlocks();
        SetMesh(null, pSetLightUVs: false);
        SetColliders(null);
        visible = registeredToUpdate = false;
        RemoveAllChildrenObjects();
        Owner.Active = false;
    }

    public void SetStatus(GeneratorStatus pStatus)
    {
        processed = pStatus == GeneratorStatus.Generated;
        processedAt = ++world.sharedData.clock;
        world.SetChunkGeneratorStatus(position, pStatus);
    }

    public override string ToString() => position.ToString();

    protected override void OnCreate()
    {
        world = CGameController.Instance.world;
        storage = CVoxmire.Instance.storage;
        CreateMeshes(world.geometryShelf);
        meshCollider.Shelf = world.geometryShelf;
    }
}
