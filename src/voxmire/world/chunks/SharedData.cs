using System.Text;

namespace Voxmire;

/// <summary>
/// What the chunks of a world share, since they are rebuilt one at a time: the buffers of a rebuild, which then allocates
/// nothing, the builder of their file names, and a clock that tells which of two things happened first.
/// </summary>
internal sealed class SharedData
{
    public readonly CMeshData meshData = new();

    /// <summary>The torch lights found near the chunk being rebuilt.</summary>
    public readonly Collider[] colliderBuffer = new Collider[100];

    /// <summary>Makes the names of the chunks' save files.</summary>
    public readonly StringBuilder sb = new(16);

    /// <summary>Only ever counts up.</summary>
    public long clock;
}
