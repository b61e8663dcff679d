using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>Builds a model out of coloured or textured boxes and quads. Calls chain, and end with <see cref="Build"/>.</summary>
public sealed class MeshBuilder
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    // Each face as someone outside sees it: the way it faces, and which way is up on it.
    private static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, -Vector3.UnitZ),
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private readonly List<Vector3> positions = [];
    private readonly List<int> indices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector2> lightUvs = [];
    private readonly List<Pixel> colors = [];

    /// <summary>Applied to everything added from now on.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>How far along the material's light map everything added from now on reads; 0 is unlit by it.</summary>
    public float LightLevel { get; set; }

    /// <summary>A white cube with edges of 1 round the origin.</summary>
    public static Mesh UnitCube() => new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build("Cube");

    /// <summary>A white square with edges of 1 round the origin, seen when looking along +z.</summary>
    public static Mesh UnitQuad() => new MeshBuilder()
        .Quad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Color.White)
        .Build("Quad");

    /// <summary>Adds a box of one colour, every face showing the same part of the texture.</summary>
    /// <param name="rotation">Turns the box about its centre.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Rect? uv = null, Quaternion? rotation = null) =>
        Box(center, size, color, _ => uv ?? WholeTexture, rotation);

    /// <summary>Adds a box whose faces show different parts of the texture.</summary>
    /// <param name="uvOfFace">Given a face's normal before the rotation, the part it shows, or null to leave the face out.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Func<Vector3, Rect?> uvOfFace, Quaternion? rotation = null)
    {
        foreach ((Vector3 normal, Vector3 up) in Faces)
        {
            if (uvOfFace(normal) is not { } uv)
                continue;

            Vector3 right = Vector3.Cross(normal, up);
            (Vector3 leftEdge, Vector3 rightEdge) = (normal - right, normal + right);
            Quad(Corner(leftEdge - up), Corner(leftEdge + up), Corner(rightEdge + up), Corner(rightEdge - up), color, uv);
        }

        return this;

        Vector3 Corner(Vector3 side) => center + Vector3.Transform(side * size / 2f, rotation ?? Quaternion.Identity);
    }

    /// <summary>Adds a box and its twin across x = 0: eyes, ears, horns.</summary>
    public MeshBuilder BoxPair(Vector3 center, Vector3 size, Color color, Rect? uv = null, Quaternion? rotation = null)
    {
        Quaternion turn = rotation ?? Quaternion.Identity;
        Box(center, size, color, uv, turn);
        return Box(center with { X = -center.X }, size, color, uv, turn with { Y = -turn.Y, Z = -turn.Z });
    }

    /// <summary>Adds a quad with its corners named as someone in front of it sees them.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color color, Rect? uv = null)
    {
        Rect area = uv ?? WholeTexture;
        int first = positions.Count;
        AddVertex(bottomLeft, new(area.X, area.Y), color);
        AddVertex(topLeft, new(area.X, area.Y + area.Height), color);
        AddVertex(topRight, new(area.X + area.Width, area.Y + area.Height), color);
        AddVertex(bottomRight, new(area.X + area.Width, area.Y), color);
        foreach (int corner in Mesh.QuadCorners)
            indices.Add(first + corner);
        return this;
    }

    /// <summary>Adds a triangle of one colour whose corners run clockwise as someone in front of it sees them.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector2 uv = default)
    {
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            indices.Add(positions.Count);
            AddVertex(corner, uv, color);
        }

        return this;
    }

    public Mesh Build(string name = "")
    {
        var mesh = new Mesh { Name = name };
        mesh.Set(
            CollectionsMarshal.AsSpan(positions),
            CollectionsMarshal.AsSpan(indices),
            CollectionsMarshal.AsSpan(uvs),
            lightUvs.Exists(uv => uv.X > 0f) ? CollectionsMarshal.AsSpan(lightUvs) : default,
            CollectionsMarshal.AsSpan(this.colors));
        return mesh;
    }

    private void AddVertex(Vector3 position, Vector2 uv, Color color)
    {
        positions.Add(Vector3.Transform(position, Placement));
        uvs.Add(uv);
        lightUvs.Add(new Vector2(LightLevel, 0.5f));
        this.colors.Add(color);
    }
}
