namespace Voxmire;

/// <summary>Stamps the prepared structures, the points of interest, into the world.</summary>
public sealed class CPoiGenerator
{
    private readonly CWorld world;
    private readonly Dictionary<string, CSerializedPoi> poiCache = [];

    public CPoiGenerator(CWorld pWorld)
    {
        world = pWorld;
        foreach (string name in CConfigTerrain.GetAllPoiNames())
            poiCache[name] = CStorage.LoadPoi(name) ?? throw new FileNotFoundException("POI not found: " + name);
    }

    /// <summary>Stamps a template. True when that worked and it covers more than one column.</summary>
    public bool SetPoi(CPosition3 pPosition, string poi, out SPoiPosInfo limits, bool isUnderGround) =>
        GeneratePoi(world, pPosition, poi, out limits, isUnderGround) && limits.limitMin != limits.limitMax;

    public bool GeneratePoi(CWorld pWorld, CPosition3 pBlockPosition, string pPoiName, bool isUnderGround) =>
        GeneratePoi(pWorld, pBlockPosition, pPoiName, out _, isUnderGround);

    /// <summary>Stamps a template. Under ground, its top lies at the given height.</summary>
    public bool GeneratePoi(CWorld pWorld, CPosition3 pBlockPosition, string pPoiName, out SPoiPosInfo pPoiInfo, bool isUnderGround)
    {
        // The editor reads the template afresh, so that an edit shows at once.
        bool editing = pWorld.GameMode == CVoxmire.EGameMode.EditorPoi;
        CSerializedPoi? poi = editing ? CStorage.LoadPoi(pPoiName) : poiCache.GetValueOrDefault(pPoiName);
        return Stamp(pWorld, poi, pPoiName, pBlockPosition, out pPoiInfo, isUnderGround);
    }

    /// <summary>For the structure editor: clears everything off the floor, mends the floor and stamps the template at the origin.</summary>
    public void LoadPoi(string pName)
    {
        foreach (CChunk chunk in world.currentChunks.Values.ToArray())
        {
            foreach (CPosition3 local in chunk.GetAllBlocksAsDictionary().Keys)
            {
                if (chunk.position.y + local.y > 0)
                    chunk.RemoveBlock(local, ESource.PoiGenerator);
            }
        }

        const int REACH = CConfigTerrain.C_PLAIN_WORLD_SIZE;
        for (int x = -REACH; x <= REACH; x++)
        {
            for (int z = -REACH; z <= REACH; z++)
                world.CreateBlock(EBlockType.Grass, new CPosition3(x, 0, z), SDirectionInfo.defaultDirection, ESource.PoiGenerator, null);
        }

        Stamp(world, CStorage.LoadPoi(pName), pName, CPosition3.zero, out _, pUnderGround: false);
    }

    /// <summary>For the map editor: replaces the world by the stored flat map of this name.</summary>
    public void LoadMap(string pName)
    {
        CLevelGenerator levelGenerator = CGameController.Instance.levelGenerator;
        CGameController.Instance.chunkRecycler.RecycleAllChunks();
        world.StartGenerate(pLoadMap: true);
        CVoxmire.Instance.storage.LoadWorld(pName, false);

        IEnumerator<float> columns = levelGenerator.GeneratePlainBlocks(true, EBlockType.Ground, EBlockType.Grass);
        while (columns.MoveNext())
        {
        }

        levelGenerator.SetEditorHelpers();
    }

    private static bool Stamp(CWorld pWorld, CSerializedPoi? pPoi, string pName, CPosition3 pAt, out SPoiPosInfo pLimits, bool pUnderGround)
    {
        pLimits = SPoiPosInfo.empty;
        if (pPoi == null)
        {
            Log.Error("POI not found: " + pName);
            return false;
        }

        if (pPoi._k is not [var min, var max, ..])
            return true;

        pLimits = new SPoiPosInfo(min.ToPosition2(), max.ToPosition2());
        if (pUnderGround)
            pAt.y -= max.y;
        // In the editor a template is shown over whatever is there; in a world it leaves the player's work alone.
        bool editing = pWorld.GameMode is CVoxmire.EGameMode.EditorPoi or CVoxmire.EGameMode.EditorMap;
        for (int i = CSerializedPoi.FIRST_CELL; i < pPoi._k.Length; i++)
        {
            CPosition3 cell = pAt + pPoi._k[i];
            if (editing || pWorld.IsOpenToStructure(cell))
                pWorld.CreateBlock(pPoi._v[i], cell, ESource.PoiGenerator, null);
        }
        return true;
    }
}
