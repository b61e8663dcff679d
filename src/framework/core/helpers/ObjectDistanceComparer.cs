namespace BrennEngine;

/// <summary>Orders hits by how far the hit object itself, not the point of the hit, lies from a point: nearest first.</summary>
public sealed class ObjectDistanceComparer(Vector3 pReference) : IComparer<Hit>
{
    private readonly Vector3 referenceTransform = pReference;

    public int Compare(Hit x, Hit y) => SquaredDistance(x).CompareTo(SquaredDistance(y));

    private float SquaredDistance(Hit pHit) => Vector3.DistanceSquared(referenceTransform, pHit.Collider!.Transform.Position);
}
