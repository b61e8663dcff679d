using Silk.NET.OpenGL;
using static Voxmire.Desktop.MeshPacker;

namespace Voxmire.Desktop;

/// <summary>Which of a mesh's triangles a draw takes.</summary>
[Flags]
internal enum Triangles
{
    Whole = 1,
    Holed = 2,
    All = Whole | Holed,
}

/// <summary>The GL copy of a <see cref="Mesh"/>, as <see cref="MeshPacker"/> lays it out.</summary>
internal sealed unsafe class DeviceMesh : DeviceObject
{
    private const int FramesKeptUnseen = 600;

    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly Group[] groups = new Group[Groups];
    private int version = -1;
    private int lastSeenFrame;
    private HoleMap? holes;

    public DeviceMesh(GlDevice device)
        : base(device)
    {
        layout = Gl.GenVertexArray();
        vertices = Gl.GenBuffer();
        indices = Gl.GenBuffer();
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Gl.Attribute(0, 3, VertexAttribPointerType.Float, Vertex.Size, 0);
        Gl.Attribute(1, 2, VertexAttribPointerType.Float, Vertex.Size, Vertex.UvOffset);
        Gl.Attribute(2, 4, VertexAttribPointerType.Byte, Vertex.Size, Vertex.NormalOffset);
        Gl.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, Vertex.Size, Vertex.ColorOffset);
        Gl.Attribute(4, 2, VertexAttribPointerType.UnsignedShort, Vertex.Size, Vertex.LightOffset);
    }

    /// <summary>The kinds of triangle it has.</summary>
    public Triangles Content { get; private set; }

    /// <summary>The highest u with which it reads the light map.</summary>
    public float BrightestLight { get; private set; }

    /// <summary>Brings the copy up to date; with a hole map, also the split between whole and holed triangles.</summary>
    public void Refresh(Mesh mesh, HoleMap? holes)
    {
        lastSeenFrame = Time.FrameCount;
        if (version == mesh.Version && (holes == null || holes == this.holes))
            return;

        version = mesh.Version;
        this.holes = holes ?? this.holes;
        MeshPacker packer = Device.Packer;
        packer.Pack(mesh, this.holes, groups);
        int whole = groups[Facings].First;
        Content = (whole > 0 ? Triangles.Whole : 0) | (whole < packer.Indices.Length ? Triangles.Holed : 0);
        BrightestLight = 0f;
        foreach (Vector2 light in mesh.LightUvs)
            BrightestLight = MathF.Max(BrightestLight, light.X);

        Upload(packer.Vertices, packer.Indices);
    }

    /// <summary>Gives back the device's memory when the mesh has long been out of sight, as most of a world is.</summary>
    public void EmptyIfUnseen()
    {
        if (version < 0 || Time.FrameCount - lastSeenFrame < FramesKeptUnseen)
            return;

        version = -1;
        Upload([], []);
    }

    /// <summary>Draws it, and returns the number of triangles.</summary>
    /// <param name="eye">The camera in the mesh's own space, to skip the groups that face away; null draws them all.</param>
    public int Draw(Triangles which, Vector3? eye)
    {
        uint* counts = stackalloc uint[Groups];
        void** starts = stackalloc void*[Groups];
        int runs = 0;
        int end = -1;
        int total = 0;
        int last = (which & Triangles.Holed) != 0 ? Groups : Facings;
        for (int i = (which & Triangles.Whole) != 0 ? 0 : Facings; i < last; i++)
        {
            Group group = groups[i];
            int facing = i % Facings;
            if (group.Count == 0 || (facing != Slanted && eye is { } point && Group.Along(facing, point) <= group.RearPlane))
                continue;

            if (group.First != end)
            {
                starts[runs] = (void*)(group.First * sizeof(int));
                counts[runs++] = 0;
            }

            counts[runs - 1] += (uint)group.Count;
            end = group.First + group.Count;
            total += group.Count;
        }

        if (runs > 0)
        {
            Gl.BindVertexArray(layout);
            Gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, starts, (uint)runs);
        }

        return total / 3;
    }

    public override void Delete()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private void Upload(ReadOnlySpan<Vertex> vertexData, ReadOnlySpan<int> indexData)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertexData, BufferUsageARB.StaticDraw);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexData, BufferUsageARB.StaticDraw);
    }
}
