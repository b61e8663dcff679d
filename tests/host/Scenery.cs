namespace Voxmire.Testing;

/// <summary>Builds things to collide with. Every solid is closed, so neighbours have hidden faces between them, as chunks do.</summary>
public sealed class Scenery
{
    private readonly List<Vector3> vertices = [];
    private readonly List<int> indices = [];

    public Vector3[] Vertices => [.. vertices];
    public int[] Indices => [.. indices];

    /// <summary>A box collider on an object of its own.</summary>
    public static BoxCollider Box(Vector3 center, Vector3 size, int layer = 0, bool trigger = false)
    {
        var owner = new SceneObject("Box") { Layer = layer };
        owner.Transform.Position = center;
        return owner.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    /// <summary>A mesh whose top is at y = 0, reaching 50 m each way.</summary>
    public static MeshCollider Floor() => new Scenery().Block(new(-50, -1, -50), new(50, 0, 50)).Place();

    public Scenery Quad(Vector3 corner, Vector3 u, Vector3 v)
    {
        int first = vertices.Count;
        vertices.AddRange(corner, corner + u, corner + u + v, corner + v);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        return this;
    }

    public Scenery Block(Vector3 min, Vector3 max)
    {
        var (x, y, z) = Edges(max - min);
        return Quad(min, z, y).Quad(min, x, z).Quad(min, y, x).Quad(max, -y, -z).Quad(max, -z, -x).Quad(max, -x, -y);
    }

    /// <summary>A wedge that rises towards +x.</summary>
    public Scenery Ramp(Vector3 min, Vector3 max)
    {
        var (x, y, z) = Edges(max - min);
        int first = vertices.Count;
        vertices.AddRange(min, min + x + y, min + x, min + z, min + z + x, max);
        indices.AddRange(Enumerable.Range(first, 6));
        return Quad(min, z, x + y).Quad(min, x, z).Quad(max, -y, -z);
    }

    public MeshCollider Place(Vector3 origin = default, int layer = 0)
    {
        var owner = new SceneObject("Scenery") { Layer = layer };
        owner.Transform.Position = origin;
        var collider = owner.Add<MeshCollider>();
        collider.SetTriangles(Vertices, Indices);
        return collider;
    }

    private static (Vector3, Vector3, Vector3) Edges(Vector3 size) => (size * Vector3.UnitX, size * Vector3.UnitY, size * Vector3.UnitZ);
}
