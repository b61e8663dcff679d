namespace Voxmire.Platform;

/// <summary>A surface of one-sided triangles, for scenery. It has no inside, and is cheap to replace.</summary>
public sealed class MeshCollider : Collider
{
    private readonly TriangleSet triangles = new();
    private Vector3 position;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    // A mirror turns the corners the other way round, so the world's copy of each triangle is wound back to keep its front.
    private bool mirrored;

    public int TriangleCount => triangles.Count;

    /// <summary>Lends the storage of the triangles; set before the first, and kept.</summary>
    public ArrayShelf? Shelf
    {
        get => triangles.Shelf;
        set => triangles.Shelf = value;
    }

    /// <summary>Takes a copy of a mesh in the object's own space, three indices to a triangle.</summary>
    public void SetTriangles(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        NoteChange();
        triangles.Set(vertices, indices);
    }

    public void Clear() => SetTriangles([], []);

    internal override bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        int index = triangles.CastRay(
            Vector3.TransformNormal(origin - position, toLocal), Vector3.TransformNormal(direction, toLocal), length, out distance);
        normal = index < 0 ? default : Vector3.Normalize(InWorld(index, Vector3.Zero).Perpendicular);
        return index >= 0;
    }

    internal override void AddPieces(Surroundings surroundings)
    {
        Vector3 offset = position - surroundings.Origin;
        foreach (int index in triangles.Near(surroundings.Region.Moved(-offset).Transformed(toLocal)))
            surroundings.Add(Obstacle.Face(InWorld(index, offset)));
    }

    // Stops at the first triangle: a large sphere would otherwise gather whole chunks to learn what one triangle tells.
    internal override bool Overlaps(in Shape shape, Surroundings scratch)
    {
        Vector3 offset = position - shape.Center;
        Shape centred = shape with { Center = Vector3.Zero };
        foreach (int index in triangles.Near(centred.Bounds.Moved(-offset).Transformed(toLocal)))
        {
            Obstacle face = Obstacle.Face(InWorld(index, offset));
            if (!face.IsDegenerate && face.Overlaps(centred))
                return true;
        }

        return false;
    }

    private protected override Bounds? Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        this.position = position;
        toWorld = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        mirrored = toWorld.GetDeterminant() < 0f;
        return triangles.Count > 0 && Matrix4x4.Invert(toWorld, out toLocal) ? triangles.Bounds.Transformed(toWorld).Moved(position) : null;
    }

    private Triangle InWorld(int index, Vector3 offset)
    {
        Triangle placed = triangles[index].Transformed(toWorld, offset);
        return mirrored ? new Triangle(placed.A, placed.C, placed.B) : placed;
    }
}
