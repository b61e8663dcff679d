namespace Voxmire;

/// <summary>Orders points by their distance from a pivot, the farthest first.</summary>
public sealed class VectorDistanceComparer(Vector3 pPivot) : IComparer<Vector3>
{
    public int Compare(Vector3 a, Vector3 b) => Vector3.DistanceSquared(b, pPivot).CompareTo(Vector3.DistanceSquared(a, pPivot));
}
