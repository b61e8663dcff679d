namespace Voxmire;

/// <summary>A chunk that waits to be read or generated.</summary>
public readonly record struct GenerateQueueData(
    CPosition3 position, ESource source, GeneratorStatus generatorStatus, CChunkGenerator chunkGenerator)
{
    /// <summary>After a failed read, the frame before which the entry is passed over.</summary>
    internal int retryFrame { get; init; }
}
