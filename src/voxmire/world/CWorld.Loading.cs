namespace Voxmire;

// From a chunk's file into the world.
public sealed partial class CWorld
{
    /// <summary>Every stored chunk of this world, by origin.</summary>
    public Dictionary<CPosition3, CSerializedChunk> GetSavedChunks() =>
        storage.GetSavedChunks(worldName, SupportBinnarySave, CompressionMethod);

    /// <summary>The stored chunks of one column, given in blocks.</summary>
    public Dictionary<CPosition3, CSerializedChunk> GetSavedChunks(CPosition2 pPosition) =>
        storage.GetSavedChunks(pPosition, worldName, SupportBinnarySave, CompressionMethod);

    public void CreateBlocksFromSave(CSerializedChunk? pSerializedChunk, CPosition3 pChunkPosition, ESource pSource)
    {
        if (pSerializedChunk is not null
            && (GetChunkByChunkPosition(pChunkPosition) ?? chunkRecycler.ReceiveNewChunk(pChunkPosition)) is { } chunk)
            CreateBlocksFromSave(pSerializedChunk, pChunkPosition, pSource, chunk);
    }

    /// <summary>
    /// Puts a file's cells into its chunk and sets the chunk's status by what the file says. Whoever asked for it, this is no
    /// edit: nothing is saved, turned or announced, and a stored block wins over whatever came in while the file could not be read.
    /// </summary>
    public void CreateBlocksFromSave(CSerializedChunk pSerializedChunk, CPosition3 pChunkPosition, ESource pSource, CChunk pChunk)
    {
        // After a crash either the file or the world record may be the older one; the file knows what it holds.
        bool hasTerrain = pSerializedChunk.p
            || (!pSerializedChunk.IsKnownUnfinished && GetChunkGeneratorStatus(pChunkPosition) == GeneratorStatus.Generated);
        pChunk.opened = true;
        pChunk.needsToLoad = pChunk.notCreated = false;

        var handle = new CChunkHandle(pChunk);
        List<CBlock>? objects = null;
        for (int i = 0; i < pSerializedChunk.k.Count; i++)
        {
            SBlockInfo info = pSerializedChunk.v[i];
            if (!CChunk.IsInside(pSerializedChunk.k[i]) || !IsInRange(info) || RowOf(info.t) is not { } row)
                continue;

            CPosition3 cell = pChunkPosition + pSerializedChunk.k[i];
            CBlock block = CreateOneBlock(row, cell.x, cell.y, cell.z, DirectionsOf(info), ESource.DiskLoader, handle, info.h)!;
            if (row is CObjectBlockData { blockPositions.Length: > 1 })
                (objects ??= []).Add(block);
        }

        pChunk.SetStatus(hasTerrain ? GeneratorStatus.Generated : GeneratorStatus.NeedsToGenerate);
        pChunk.UpdateNext();
        RelinkObjectsNear(pChunk);
        objects?.ForEach(RestoreObject);
    }

    /// <summary>Makes sure that a chunk whose file the world record has not heard of is read before it is generated.</summary>
    internal void NoteStoredChunk(CPosition3 pOrigin)
    {
        if (IsInBounds(pOrigin) && GetChunkGeneratorStatus(pOrigin) == GeneratorStatus.NotGenerated)
            SetChunkGeneratorStatus(pOrigin, GeneratorStatus.NeedsToGenerate);
    }

    /// <summary>There is no file to be had for this chunk, so its terrain is still to come.</summary>
    internal void OpenWithoutFile(CChunk pChunk)
    {
        pChunk.opened = true;
        pChunk.needsToLoad = false;
        pChunk.SetStatus(GeneratorStatus.NeedsToGenerate);
        RelinkObjectsNear(pChunk);
    }

    private static bool IsInRange(SBlockInfo pInfo) =>
        pInfo.f <= EDirection.None && pInfo.y <= EDirection.None
        && (pInfo.x == ERotation.R0 || Enum.IsDefined(pInfo.x))
        && (pInfo.z == ERotation.R0 || Enum.IsDefined(pInfo.z));

    /// <summary>Reads the file of a chunk that is about to get its first block.</summary>
    private void Open(CChunk pChunk, ESource pSource)
    {
        GeneratorStatus status = GetChunkGeneratorStatus(pChunk.position);
        CSerializedChunk? record = null;
        try
        {
            if (status != GeneratorStatus.NotGenerated)
                record = storage.LoadChunkFromDisk(pChunk.position, SupportBinnarySave, CompressionMethod);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            pChunk.opened = pChunk.needsToLoad = true;
            pChunk.SetStatus(status);
            AddChunkToLoadQueue(pChunk.position, pSource);
            return;
        }

        if (record is null)
            OpenWithoutFile(pChunk);
        else
            CreateBlocksFromSave(record, pChunk.position, pSource, pChunk);
    }

    private void RestoreObject(CBlock pMain)
    {
        // A damaged file can list the cell a second time, with something else in it.
        if (pMain.blockData is not CObjectBlockData { blockPositions.Length: > 1 } row)
            return;

        // A chunk that has no file would never come by itself.
        for (int i = 1; i < row.blockPositions.Length; i++)
        {
            CPosition3 cell = ExtraCellOf(pMain, row, i);
            if (GetChunkGeneratorStatus(GetClosestChunkPosition(cell)) == GeneratorStatus.NotGenerated
                && GetChunkToBuildIn(cell, ESource.DiskLoader) is { opened: false } chunk)
            {
                OpenWithoutFile(chunk);
            }
        }

        LinkObject(pMain);
        OnMultiBlocksSucceded(pMain, ESource.DiskLoader);
    }
}
