namespace Voxmire;

// Reading, creating and removing blocks. All positions are world cells.
public sealed partial class CWorld
{
    /// <summary>A spot on the ground in the loaded part of the world, or above the player's column when nothing is loaded.</summary>
    public CPosition3 randomExistingPositionOnTop
    {
        get
        {
            List<CChunk> filled = [.. currentChunks.Values.Where(chunk => !chunk.empty)];
            if (filled.Count == 0)
                return (CPosition3)playerTransform.Position with { y = generatorLimits.max + 1 };

            CPosition3 cell = filled[Rng.Int(0, filled.Count)].randomPosition;
            return cell with { y = GetLowestEmptyBlockHeight(cell.x, cell.z) };
        }
    }

    /// <summary>Null where no chunk is loaded.</summary>
    public CBlock? GetBlock(CPosition3 pPosition, bool pOnlyNonEmpty) =>
        GetChunkByWorldPosition(pPosition) is { } chunk
            ? chunk.GetBlock(pPosition - chunk.position, pOnlyNonEmpty, pIgnoreBorders: true)
            : null;

    public CBlock? GetHighestBlock(int x, int z) => GetHighestBlock(x, z, MaxWorldSizeBlocks.y - 1);

    public CBlock? GetHighestBlock(int x, int z, int start)
    {
        for (int y = Math.Min(start, MaxWorldSizeBlocks.y + CChunk.LAST_BLOCK); y >= 0; y--)
        {
            if (GetBlock(new CPosition3(x, y, z), pOnlyNonEmpty: true) is { } block)
                return block;
        }

        return null;
    }

    public int GetHighestBlockHeight(int x, int z) => GetHighestBlock(x, z)?.globalPosition.y ?? -1;

    /// <summary>The lowest cell of a column that is empty or not loaded, or -1.</summary>
    public int GetLowestEmptyBlockHeight(int x, int z)
    {
        for (int y = 0; y < MaxWorldSizeBlocks.y; y++)
        {
            if (GetBlock(new CPosition3(x, y, z), pOnlyNonEmpty: true) is null)
                return y;
        }

        return -1;
    }

    public CBlock? CreateBlock(
        EBlockType pBlockType, CPosition3 pPosition, SDirectionInfo pDirectionInfo, ESource pSource, CChunkHandle? pChunkHandle = null) =>
        CreateBlock(pBlockType, pPosition.x, pPosition.y, pPosition.z, pDirectionInfo, pSource, pChunkHandle);

    public CBlock? CreateBlock(SBlockInfo pBlockInfo, CPosition3 pPosition, ESource pSource, CChunkHandle? pChunkHandle = null) =>
        CreateBlock(pBlockInfo.t, pPosition.x, pPosition.y, pPosition.z, DirectionsOf(pBlockInfo), pSource, pChunkHandle, pBlockInfo.h);

    /// <summary>Places a block, with all its cells or not at all. Gives the main cell, or null when nothing was placed.</summary>
    public CBlock? CreateBlock(
        EBlockType pBlockType, int x, int y, int z, SDirectionInfo pDirectionInfo, ESource pSource,
        CChunkHandle? pChunkHandle = null, short pHealth = 0)
    {
        return RowOf(pBlockType) switch
        {
            null => null,
            CObjectBlockData model => CreateObject(model, new CPosition3(x, y, z), pDirectionInfo, pSource, pChunkHandle, pHealth),
            var row => CreateOneBlock(row, x, y, z, pDirectionInfo, pSource, pChunkHandle, pHealth),
        };
    }

    public CBlock? CreateOneBlock(
        CBlockDataBase pBlockData, int x, int y, int z, SDirectionInfo pDirectionInfo, ESource pSource,
        CChunkHandle? pChunkHandle = null, short pHealth = 0)
    {
        var cell = new CPosition3(x, y, z);
        CChunk? chunk = pChunkHandle?.value;
        if (chunk is null || !CChunk.IsInside(cell - chunk.position))
            chunk = GetChunkToBuildIn(cell, pSource);
        if (chunk is null)
            return null;

        if (!chunk.opened)
            Open(chunk, pSource);
        if (!chunk.processed && CConfigTerrain.CanSetProcessedState(pSource))
            MarkGenerated(chunk, pSource);

        CPosition3 local = cell - chunk.position;
        if (chunk.BlockAt(local.x, local.y, local.z) is { } occupant && !MakeRoom(occupant, pSource))
            return null;

        CBlock block = chunk.SetBlock(pBlockData, local, pDirectionInfo, pSource, pHealth);
        if (pBlockData.type == EBlockType.Water01)
            UpdateNearNeighbourChunks(chunk.position, local);
        chunk.UpdateNext();
        if (pSource is not (ESource.DiskLoader or ESource.InitDiskLoader))
            chunk.SaveNext();
        return block;
    }

    /// <summary>
    /// Whether a structure may set this cell. Land that is still being made takes anything; land made earlier only where the
    /// cell still holds what its generator left there, since all else is the player's.
    /// </summary>
    public bool IsOpenToStructure(CPosition3 pCell)
    {
        CPosition3 origin = GetClosestChunkPosition(pCell);
        CChunk? chunk = GetChunkByChunkPosition(origin);
        if (!(chunk?.processed ?? GetChunkGeneratorStatus(origin) == GeneratorStatus.Generated))
            return true;

        chunk ??= GetChunkToBuildIn(pCell, ESource.PoiGenerator);
        if (chunk is null)
            return false;
        if (!chunk.opened)
            Open(chunk, ESource.PoiGenerator);
        if (chunk.needsToLoad)
            return false;

        CPosition3 local = pCell - chunk.position;
        EBlockType type = chunk.BlockAt(local.x, local.y, local.z)?.type ?? EBlockType.None;
        return chunkRecycler.biomeController.GetRandomGenerator(pCell.ToPosition2()) is CBiomeChunkGenerator biome
            && biome.MayBeAsGenerated(pCell, type);
    }

    /// <summary>Removes a block; a bed, door or flag goes whole. False when the cell is loaded and was empty.</summary>
    public bool RemoveBlock(CPosition3 pPosition, ESource pSource)
    {
        if (GetChunkByWorldPosition(pPosition) is not { } chunk)
            return true;
        if (chunk.GetBlock(pPosition - chunk.position, pOnlyNonEmpty: true, pIgnoreBorders: true) is not { } block)
            return false;

        RemoveWhole(block, pSource);
        return true;
    }

    private static CBlockDataBase? RowOf(EBlockType pType) =>
        pType is EBlockType.None or EBlockType.Placeholder ? null : CConfigBlocks.GetBlockData(pType);

    private static SDirectionInfo DirectionsOf(SBlockInfo pInfo) => new(pInfo.f, pInfo.y, pInfo.x, pInfo.z);

    private static void RemoveWhole(CBlock pBlock, ESource pSource) => (pBlock.parentBlock ?? pBlock).Remove(pSource);

    private bool MakeRoom(CBlock pOccupant, ESource pSource)
    {
        if (pSource == ESource.PoiTerrainGenerator)
            return MakeRoomForRaisedGround(pOccupant);
        if (!CConfigTerrain.CanRemoveActualBlock(pSource))
            return false;

        RemoveWhole(pOccupant, pSource);
        return true;
    }

    // The ground raised round a structure writes over what may still be as it was generated, a plant taken away first, and
    // leaves all else alone: it may be the player's chest, bed or wall. A block with a collider, a light or an entry in a list of
    // its own goes the whole way, so that nothing of it is left behind.
    private bool MakeRoomForRaisedGround(CBlock pOccupant)
    {
        if (!IsOpenToStructure(pOccupant.globalPosition))
            return false;

        bool isPlain = pOccupant.blockData is CFullBlockData && !pOccupant.hasBoxCollider && pOccupant.type != EBlockType.Chest;
        if (CConfigBlocks.IsBlockPlantOrMushroom(pOccupant.type) || !isPlain)
            RemoveWhole(pOccupant, ESource.PoiTerrainGenerator);
        return true;
    }

    // A chunk that counts as generated never gets its terrain, so one that is still owed some gets it before anybody builds there.
    private void MarkGenerated(CChunk pChunk, ESource pSource)
    {
        CPosition2 column = pChunk.position.ToPosition2();
        bool owedTerrain = pSource is ESource.PlayerOrNPC or ESource.PlayerGod or ESource.FastBuilder
            && CGameController.Instance.levelGenerator.generatorType == ETerrainType.Dynamic
            && pChunk.position.y <= chunkRecycler.ActualChunkGenerator.GetMaxGeneratorHeight(column.x, column.y, ColumnOf(pChunk.position));
        if (!owedTerrain)
            pChunk.SetStatus(GeneratorStatus.Generated);
        else if (!pChunk.needsToLoad)
            chunkRecycler.biomeController.GetRandomGenerator(column).GenerateRandomChunk(pChunk.position, ESource.WorldGenerator);
    }

    private CChunk? GetChunkToBuildIn(CPosition3 pCell, ESource pSource)
    {
        CPosition3 origin = GetClosestChunkPosition(pCell);
        return GetChunkByChunkPosition(origin) ?? (pSource == ESource.PoiTerrainGenerator ? null : chunkRecycler.ReceiveNewChunk(origin));
    }
}
