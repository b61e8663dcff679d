using System.Diagnostics.CodeAnalysis;
using static Voxmire.CChunk;

namespace Voxmire;

// The registry of loaded chunks, and the status of every chunk that the world has ever had.
public sealed partial class CWorld
{
    private CChunk? lastFoundChunk;

    /// <summary>The loaded chunks by key, which is the origin divided by the chunk size.</summary>
    public Dictionary<CPosition3, CChunk> currentChunks { get; } = [];

    /// <summary>For each column that has been touched, its chunks' statuses from the bottom up.</summary>
    public Dictionary<CPosition2, List<GeneratorStatus>> allChunks2D { get; } = [];

    public static int GetClosestChunkCoord(float val) => (int)Math.Floor(val / C_CHUNK_SIZE_D) * CHUNK_SIZE;

    public static int GetClosestChunkCoord(int val) => (val < 0 ? val - LAST_BLOCK : val) / CHUNK_SIZE * CHUNK_SIZE;

    /// <summary>The origin of the chunk that holds a cell.</summary>
    public static CPosition3 GetClosestChunkPosition(int x, int y, int z) =>
        new(GetClosestChunkCoord(x), GetClosestChunkCoord(y), GetClosestChunkCoord(z));

    public static CPosition3 GetClosestChunkPosition(CPosition3 pPosition) =>
        GetClosestChunkPosition(pPosition.x, pPosition.y, pPosition.z);

    public static CPosition3 GetClosestChunkPosition(Vector3 pPosition) =>
        new(GetClosestChunkCoord(pPosition.X), GetClosestChunkCoord(pPosition.Y), GetClosestChunkCoord(pPosition.Z));

    /// <summary>Whether the world has room for a chunk at this origin.</summary>
    public bool IsInBounds(CPosition3 pOrigin)
    {
        (CPosition3 min, CPosition3 max) = (MinWorldSizeBlocks, MaxWorldSizeBlocks);
        return pOrigin.x >= min.x && pOrigin.x <= max.x
            && pOrigin.y >= min.y && pOrigin.y <= max.y
            && pOrigin.z >= min.z && pOrigin.z <= max.z;
    }

    /// <summary>The loaded chunk with this origin. The last one found is remembered, since look-ups come in runs.</summary>
    public CChunk? GetChunkByChunkPosition(CPosition3 pPos)
    {
        if (lastFoundChunk is { } last && last.position == pPos)
            return last;

        CChunk? chunk = GetChunkFromDict(pPos);
        lastFoundChunk = chunk ?? lastFoundChunk;
        return chunk;
    }

    public bool GetChunkByChunkPosition(CPosition3 pPos, [NotNullWhen(true)] out CChunk? pChunk) =>
        (pChunk = GetChunkByChunkPosition(pPos)) is not null;

    /// <summary>The loaded chunk that lies an offset, in chunks, from an origin.</summary>
    public CChunk? GetChunkByChunkPosition(CPosition3 pPos, CPosition3 pOffset) =>
        currentChunks.TryGetValue(pPos / CHUNK_SIZE + pOffset, out CChunk? chunk) ? chunk : null;

    public bool GetChunkByChunkPosition(CPosition3 pPos, CPosition3 pOffset, [NotNullWhen(true)] out CChunk? pChunk) =>
        (pChunk = GetChunkByChunkPosition(pPos, pOffset)) is not null;

    public bool ExistsChunkByChunkPosition(CPosition3 pPos) => GetChunkFromDict(pPos) is not null;

    /// <summary>The loaded chunk that holds a cell.</summary>
    public CChunk? GetChunkByWorldPosition(CPosition3 pPos) => GetChunkByChunkPosition(GetClosestChunkPosition(pPos));

    public bool GetChunkByWorldPosition(CPosition3 pPos, [NotNullWhen(true)] out CChunk? pChunk) =>
        (pChunk = GetChunkByWorldPosition(pPos)) is not null;

    public CChunk? GetChunkFromCache() => lastFoundChunk;

    public CChunk? GetChunkFromDict(CPosition3 pPos) => GetChunkByChunkPosition(pPos, CPosition3.zero);

    /// <summary>The first loaded chunk at or below a cell.</summary>
    public CChunk? GetHighestChunkByWorldPosition(CPosition3 pPos)
    {
        CChunk? chunk = GetChunkByWorldPosition(pPos);
        while (chunk is null && pPos.y >= CHUNK_SIZE)
            chunk = GetChunkByWorldPosition(pPos.Append(0, -CHUNK_SIZE, 0));
        return chunk;
    }

    public GeneratorStatus GetChunkGeneratorStatus(CPosition3 pChunkPos) =>
        pChunkPos.y >= 0 && allChunks2D.TryGetValue(ColumnOf(pChunkPos), out List<GeneratorStatus>? column)
            ? column.SafeGet(pChunkPos.y / CHUNK_SIZE)
            : GeneratorStatus.NotGenerated;

    public void SetChunkGeneratorStatus(CPosition3 pChunkPos, GeneratorStatus pValue)
    {
        if (!allChunks2D.TryGetValue(ColumnOf(pChunkPos), out List<GeneratorStatus>? column))
            allChunks2D.Add(ColumnOf(pChunkPos), column = []);
        column.SafeSet(pChunkPos.y / CHUNK_SIZE, pValue);
    }

    /// <summary>Forgets a chunk's status. False when that cannot be done because the column goes on above it.</summary>
    public bool TryRemoveChunkGeneratorStatus(CPosition3 pChunkPos)
    {
        int index = pChunkPos.y / CHUNK_SIZE;
        if (!allChunks2D.TryGetValue(ColumnOf(pChunkPos), out List<GeneratorStatus>? column) || index >= column.Count)
            return true;
        if (index < column.Count - 1)
            return false;

        column.RemoveAt(index);
        return true;
    }

    /// <summary>A chunk object for the pool, switched off.</summary>
    public CChunk CreateNewChunk()
    {
        CChunk chunk = chunkTemplate.Spawn(chunkContainer);
        chunk.Owner.Active = false;
        return chunk;
    }

    /// <summary>Puts a stand-in where a chunk is hidden from the player. True when that took a new chunk object.</summary>
    public bool CreateEmptyChunk(CPosition3 position)
    {
        if (chunkRecycler.ReceiveNewChunk(position, out CChunk? chunk, out bool generatedNew))
        {
            chunk.SetEmptyWithBoxCollider();
            CGameController.Instance.npcManager.RemoveBuriedNpcs();
        }

        return generatedNew;
    }

    /// <param name="pKeepCreatures">The chunk has turned out to be air, and whoever is in it stands on the chunk below.</param>
    public void RemoveChunk(CChunk pChunk, bool pKeepCreatures = false)
    {
        // A chunk can be removed while it waits for its turn to be recycled; it must not enter the pool twice.
        if (GetChunkFromDict(pChunk.position) != pChunk)
            return;

        if (!pKeepCreatures)
            CGameController.Instance.npcManager.RemoveNpcsAtChunk(pChunk.position);
        currentChunks.Remove(pChunk.position / CHUNK_SIZE);
        lastFoundChunk = null;
        UnlinkObjectsFrom(pChunk);
        pChunk.Disable();
        chunkRecycler.AddChunkToPool(pChunk);
    }

    /// <summary>Queues a rebuild of the chunks that a local cell touches across its own chunk's faces.</summary>
    public void UpdateNearNeighbourChunks(CPosition3 pChunkPos, CPosition3 pBlockPos)
    {
        UpdateAcross(pBlockPos.x, CPosition3.right);
        UpdateAcross(pBlockPos.y, CPosition3.up);
        UpdateAcross(pBlockPos.z, CPosition3.forward);

        void UpdateAcross(int pCoordinate, CPosition3 pAxis)
        {
            // A stand-in has no faces to show, and a rebuild would take its box away.
            if (pCoordinate is 0 or LAST_BLOCK
                && GetChunkByChunkPosition(pChunkPos, pAxis * (pCoordinate == 0 ? -1 : 1)) is { notCreated: false } next)
                next.UpdateNext();
        }
    }

    private static CPosition2 ColumnOf(CPosition3 pOrigin) => pOrigin.ToPosition2() / CHUNK_SIZE;
}
