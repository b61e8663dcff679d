namespace Voxmire;

/// <summary>
/// What the chunks of a world share, since they are rebuilt one at a time: the buffers of a rebuild, which then allocates
/// nothing, and a clock that tells which of two things happened first.
/// </summary>
internal sealed class CChunkBuffers
{
    public readonly CMeshData meshData = new();

    /// <summary>The torch lights found near the chunk being rebuilt.</summary>
    public readonly Collider[] colliderBuffer = new Collider[100];

    /// <summary>Only ever counts up.</summary>
    public long clock;
}
