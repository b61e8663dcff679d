namespace Voxmire;

/// <summary>Works out what old world records lack, from what they do hold or from the world's chunk files.</summary>
public sealed class CWorldFixer(CWorld pWorld)
{
    private readonly CWorld world = pWorld;

    // Read once for all columns: searching a large folder for each would take minutes.
    private ILookup<CPosition2, (int y, bool processed)>? storedColumns;

    /// <summary>The statuses of the column at this index of the record's list.</summary>
    public List<GeneratorStatus> FixGeneratorStatus(CSerializedWorld pSave, int pIndex)
    {
        List<GeneratorStatus> statuses = [];
        if (pSave.version >= CSerializedWorld.CHUNK_BITS_VERSION)
        {
            CBitField64 bits = pSave.map2D_chunkBitArray[pIndex];
            for (int i = 0; i < CConfigGame.World.MAX_WORLD_SIZE_Y; i++)
            {
                if (bits.GetBit(i))
                    statuses.SafeSet(i, GeneratorStatus.Generated);
            }

            return statuses;
        }

        storedColumns ??= StoredChunks().ToLookup(chunk => chunk.origin.ToPosition2(), chunk => (chunk.origin.y, chunk.record.p));
        foreach ((int y, bool processed) in storedColumns[pSave.map2D[pIndex] * world.chunkSize])
            statuses.SafeSet(y / world.chunkSize, processed ? GeneratorStatus.Generated : GeneratorStatus.NeedsToGenerate);
        return statuses;
    }

    public List<CPosition3> FixBeds() =>
    [
        .. from chunk in StoredChunks()
           from cell in chunk.record.k.Zip(chunk.record.v)
           where cell.Second.t == EBlockType.Bed && CChunk.IsInside(cell.First)
           select chunk.origin + cell.First,
    ];

    private IEnumerable<(CPosition3 origin, CSerializedChunk record)> StoredChunks() =>
        CVoxmire.Instance.storage.ReadSavedChunks(world.worldName, world.SupportBinnarySave, world.CompressionMethod)
            .Where(chunk => world.IsInBounds(chunk.origin));
}
