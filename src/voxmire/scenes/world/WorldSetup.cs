namespace Voxmire;

/// <summary>
/// Builds the world of the game scene with what streams, dresses and saves it, and the templates of its chunks and lights.
/// </summary>
public static class WorldSetup
{
    public static readonly Color TorchColor = Color.Hex(0xffc27a);

    private const int POOLED_LIGHTS = 8;

    // A chunk finds a light by this trigger. It is wide so that a torch by a chunk's corner is found too, and its glow has no seam.
    private const float LIGHT_TRIGGER_SIZE = 10f;

    /// <summary>Fills the controller's world, chunkRecycler, levelGenerator, spriteCache and autosaveController.</summary>
    public static void Build(CGameController pGame)
    {
        var root = new SceneObject("World");
        Texture lightMap = Texture.Require("Textures/LightMap", TextureFilter.Smooth);
        pGame.spriteCache = root.Add(new CSpriteCache
        {
            chunkMaterialNonTransparent = Material.ForAtlas(Surface.Cutout, lightMap: lightMap),
            chunkMaterialTransparent = Material.ForAtlas(Surface.Blended, lightMap: lightMap),
            inHandMaterialNonTransparent = Material.ForAtlas(Surface.Cutout),
            inHandMaterialTransparent = Material.ForAtlas(Surface.Blended),
        });
        pGame.world = root.Add(new CWorld
        {
            chunkTemplate = Chunk(pGame.spriteCache),
            chunkContainer = root.AddChild("Chunks").Transform,
            poolManager = new CPoolControllerBase { templates = [TorchLight()], poolHolder = root.AddChild("Lights").Transform },
        });
        pGame.chunkRecycler = root.Add(new CChunkRecycler { Enabled = false });
        pGame.autosaveController = root.Add(new CAutosaveController { Enabled = false });
        root.Add(new CStorageWatcher { tooltipController = pGame.tooltipController });
        pGame.levelGenerator = LevelGeneratorSetup.Build(root.AddChild("LevelGenerator"));
        CollisionTable.SetOnly(Layer.Light, 0);
    }

    /// <summary>The twelve edges of a cell, hidden until it is shown.</summary>
    public static COutlineCube OutlineCube(Transform? pParent = null)
    {
        var cube = new SceneObject("OutlineCube", pParent, active: false);
        CCubeEdges edges = cube.Add<CCubeEdges>();
        cube.Add<MeshView>().Show(edges.Mesh, new Material(Surface.Blended) { Lit = false });
        return cube.Add(new COutlineCube { edges = edges });
    }

    private static Template<CChunk> Chunk(CSpriteCache pMaterials) => new("Chunk", chunk =>
    {
        chunk.Layer = Layer.Chunk;
        chunk.Add(new CChunk
        {
            meshRenderer = chunk.Add(new MeshView { Material = pMaterials.chunkMaterialNonTransparent, Enabled = false }),
            meshRendererTransparent = chunk.Add(new MeshView { Material = pMaterials.chunkMaterialTransparent, Enabled = false }),
            meshCollider = chunk.Add(new MeshCollider { Enabled = false }),
            mainBoxCollider = chunk.Add(new BoxCollider
            {
                Center = new Vector3(CChunk.LAST_BLOCK / 2f),
                Size = new Vector3(CChunk.CHUNK_SIZE),
                Enabled = false,
            }),
        });
    });

    private static Template<CTorchLight> TorchLight() => new("TorchLight", light =>
    {
        light.Layer = Layer.Light;
        light.Add(new Light { Color = TorchColor, Range = CConfigGame.Settings.LIGHT_COMPONENT_RANGE });
        light.Add(new BoxCollider { Size = new Vector3(LIGHT_TRIGGER_SIZE), IsTrigger = true });
        light.Add(new CObjectsPoolId { poolId = EBlockType.Torch, poolSize = POOLED_LIGHTS });
        light.Add<CTorchLight>();
    });
}
