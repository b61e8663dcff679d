namespace Voxmire;

/// <summary>How far a chunk's terrain has come. The values are stored in the world record.</summary>
public enum GeneratorStatus : byte
{
    NotGenerated = 0,

    /// <summary>The terrain was made; the chunk's content is in its file.</summary>
    Generated = 1,

    /// <summary>The chunk may hold a neighbour's tree or structure, but its own terrain is still to come.</summary>
    NeedsToGenerate = 2,
}
