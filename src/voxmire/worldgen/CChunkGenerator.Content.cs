namespace Voxmire;

public abstract partial class CChunkGenerator
{
    /// <summary>Makes the chunk at once, unless it is buried out of the player's sight: then an empty solid one stands in.</summary>
    public void CreateChunkContentNow(CPosition3 pChunkPos, ESource pSource, GeneratorStatus pGeneratorStatus)
    {
        // The chunk above was made a moment ago and has not been rebuilt yet, but the line of sight must already stop at it.
        if (world.GetChunkByChunkPosition(pChunkPos, CPosition3.up) is { full: true } above)
            above.mainBoxCollider.Enabled = true;

        if (!world.IsHiddenFromPlayer(pChunkPos))
            CreateChunkContent(pChunkPos, pSource, pGeneratorStatus);
        else if (!world.ExistsChunkByChunkPosition(pChunkPos))
            world.CreateEmptyChunk(pChunkPos);
    }

    /// <summary>Reads what is stored of the chunk and generates its terrain if that is still to do. True when either happened.</summary>
    public bool CreateChunkContent(CPosition3 pChunkPos, ESource pSource, GeneratorStatus pGeneratorStatus)
    {
        // Somebody built here while the chunk waited in the queue. A second helping of terrain would fill in what he has dug.
        if (world.GetChunkByChunkPosition(pChunkPos) is { processed: true, needsToLoad: false })
            return false;

        bool loaded;
        try
        {
            loaded = HasStoredCells(pChunkPos, pGeneratorStatus) && ReadStoredCells(pChunkPos, pSource);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The storage counts the attempts and gives up after a few.
            world.AddPositionToGenerateQueue(pChunkPos, pSource, pGeneratorStatus, this);
            return false;
        }

        // The file decides, not the status: it can be the newer of the two after a crash, or be gone, which must not leave a hole.
        if (loaded && world.GetChunkByChunkPosition(pChunkPos) is { processed: true })
            return true;

        if (GenerateRandomChunk(pChunkPos, pSource) is not { } chunk)
            return loaded;

        if (chunk.blocksCount > 0)
        {
            chunk.SetStatus(GeneratorStatus.Generated);
            if (pSource == ESource.InitDiskLoader)
                chunk.SaveNext();
        }
        else
        {
            // Only a note: this is the air under any bridge or overhanging tree.
            if (!world.TryRemoveChunkGeneratorStatus(chunk.position))
                Log.Info($"Cannot remove {chunk} from list");
            world.RemoveChunk(chunk, pKeepCreatures: true);
        }

        return true;
    }

    // While a chunk waited in the queue, a neighbour's tree may have opened it and it may have been saved and recycled.
    private bool HasStoredCells(CPosition3 pChunkPos, GeneratorStatus pQueuedStatus) =>
        pQueuedStatus != GeneratorStatus.NotGenerated
        || (!world.ExistsChunkByChunkPosition(pChunkPos) && world.GetChunkGeneratorStatus(pChunkPos) != GeneratorStatus.NotGenerated);

    private bool ReadStoredCells(CPosition3 pChunkPos, ESource pSource) => world.EditorLoadMap
        ? storage.LoadChunkFromMap(world, pChunkPos, pSource, world.SupportBinnarySave, world.CompressionMethod)
        : storage.LoadChunkFromSave(world, pChunkPos, pSource, world.SupportBinnarySave, world.CompressionMethod);
}
