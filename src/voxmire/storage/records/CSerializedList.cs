namespace Voxmire;

/// <summary>The statuses of one column's chunks, from the bottom up.</summary>
public struct CSerializedList
{
    public List<GeneratorStatus> s;
}
