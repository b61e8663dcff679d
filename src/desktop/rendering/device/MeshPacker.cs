using System.Runtime.InteropServices;

namespace Voxmire.Desktop;

/// <summary>
/// Lays a mesh out for the device. Triangles are grouped by the axis they face, so that a whole group can be skipped when the
/// camera is behind it, and by whether their texture has holes, so that only those pay for the cut-out shader. The vertices follow
/// the same order, so that the vertices of one group lie together.
/// </summary>
/// <remarks>
/// A software renderer shades every vertex between the lowest and the highest index that a draw names, whether used or not, so a
/// group scattered over the whole mesh cost as much as the whole mesh.
/// </remarks>
internal sealed class MeshPacker
{
    /// <summary>+x, +y, +z, −x, −y, −z, and every other way.</summary>
    public const int Facings = 7;

    public const int Slanted = Facings - 1;

    /// <summary>The facings without holes, then the facings with.</summary>
    public const int Groups = 2 * Facings;

    // Rounding at a face's edge would otherwise now and then read the neighbouring tile.
    private const float UvInset = 1f / 8192f;

    private Vertex[] vertices = [];
    private Vertex[] ordered = [];
    private Vector3[] normals = [];
    private int[] indices = [];
    private byte[] groupOfTriangle = [];
    private int[] newPlace = [];
    private byte[] groupOfVertex = [];
    private int vertexCount;
    private int indexCount;

    public ReadOnlySpan<Vertex> Vertices => ordered.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => this.indices.AsSpan(0, indexCount);

    /// <summary>Fills <see cref="Vertices"/>, <see cref="Indices"/> and the description of each group.</summary>
    public void Pack(Mesh mesh, HoleMap? holes, Span<Group> groups)
    {
        vertexCount = mesh.VertexCount;
        indexCount = mesh.Indices.Length;
        Reserve(ref vertices, vertexCount);
        Reserve(ref normals, vertexCount);
        Reserve(ref newPlace, vertexCount);
        Reserve(ref groupOfVertex, vertexCount);
        Reserve(ref this.indices, indexCount);
        Reserve(ref groupOfTriangle, indexCount / 3);
        PackVertices(mesh);
        Classify(mesh, holes, groups);
        SortIndices(mesh.Indices, groups);
        OrderVertices(groups);
    }

    private static void Reserve<T>(ref T[] storage, int count)
    {
        if (storage.Length < count)
            storage = new T[BitOperations.RoundUpToPowerOf2((uint)count)];
    }

    private static int FacingOf(Vector3 normal) => normal switch
    {
        { Y: 0f, Z: 0f } => normal.X > 0f ? 0 : 3,
        { X: 0f, Z: 0f } => normal.Y > 0f ? 1 : 4,
        { X: 0f, Y: 0f } => normal.Z > 0f ? 2 : 5,
        _ => Slanted,
    };

    private void PackVertices(Mesh mesh)
    {
        ReadOnlySpan<Vector3> positions = mesh.Positions;
        ReadOnlySpan<Vector2> lightUvs = mesh.LightUvs;
        ReadOnlySpan<Pixel> colors = mesh.Colors;
        mesh.ComputeNormals(normals.AsSpan(0, vertexCount));
        for (int i = 0; i < positions.Length; i++)
        {
            Vector3 normal = normals[i] * sbyte.MaxValue;
            Vector2 light = lightUvs.IsEmpty ? default : Vector2.Clamp(lightUvs[i], Vector2.Zero, Vector2.One) * ushort.MaxValue;
            vertices[i] = new Vertex
            {
                Position = positions[i],
                NormalX = (sbyte)normal.X,
                NormalY = (sbyte)normal.Y,
                NormalZ = (sbyte)normal.Z,
                Color = colors.IsEmpty ? Pixel.White : colors[i],
                LightU = (ushort)light.X,
                LightV = (ushort)light.Y,
            };
        }
    }

    private void Classify(Mesh mesh, HoleMap? holes, Span<Group> groups)
    {
        ReadOnlySpan<Vector3> positions = mesh.Positions;
        ReadOnlySpan<Vector2> uvs = mesh.Uvs;
        ReadOnlySpan<int> indices = mesh.Indices;
        groups.Fill(new Group { RearPlane = float.PositiveInfinity });
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            int facing = FacingOf(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]));
            int index = facing;
            if (!uvs.IsEmpty)
            {
                Vector2 min = Vector2.MinNative(uvs[a], Vector2.MinNative(uvs[b], uvs[c])) + new Vector2(UvInset);
                Vector2 max = Vector2.MaxNative(uvs[a], Vector2.MaxNative(uvs[b], uvs[c])) - new Vector2(UvInset);
                max = Vector2.MaxNative(min, max);
                vertices[a].Uv = Vector2.ClampNative(uvs[a], min, max);
                vertices[b].Uv = Vector2.ClampNative(uvs[b], min, max);
                vertices[c].Uv = Vector2.ClampNative(uvs[c], min, max);
                if (holes != null && holes.AnyWithin(min, max))
                    index += Facings;
            }

            groupOfTriangle[i / 3] = (byte)index;
            groups[index].Count += 3;
            groups[index].RearPlane = MathF.Min(groups[index].RearPlane, Group.Along(facing, positions[a]));
        }
    }

    private void SortIndices(ReadOnlySpan<int> indices, Span<Group> groups)
    {
        Span<int> next = stackalloc int[Groups];
        for (int group = 1; group < Groups; group++)
            next[group] = groups[group].First = groups[group - 1].First + groups[group - 1].Count;

        for (int i = 0; i < indices.Length; i += 3)
        {
            ref int to = ref next[groupOfTriangle[i / 3]];
            this.indices[to++] = indices[i];
            this.indices[to++] = indices[i + 1];
            this.indices[to++] = indices[i + 2];
        }
    }

    // Numbers the vertices in the order in which the sorted triangles first use them. One that two groups share is copied into each.
    private void OrderVertices(ReadOnlySpan<Group> groups)
    {
        Reserve(ref ordered, Math.Min(indexCount, vertexCount * Groups));
        newPlace.AsSpan(0, vertexCount).Fill(-1);
        int count = 0;
        for (int group = 0; group < Groups; group++)
        {
            foreach (ref int index in this.indices.AsSpan(groups[group].First, groups[group].Count))
            {
                if (newPlace[index] < 0 || groupOfVertex[index] != group)
                {
                    (newPlace[index], groupOfVertex[index]) = (count, (byte)group);
                    ordered[count++] = vertices[index];
                }

                index = newPlace[index];
            }
        }

        vertexCount = count;
    }

    /// <summary>A run of indices whose triangles face one way.</summary>
    public struct Group
    {
        public int First;
        public int Count;

        /// <summary>How far along the facing the hindmost triangle lies. An eye behind that sees none of them.</summary>
        public float RearPlane;

        public static float Along(int facing, Vector3 point) => facing switch
        {
            < 3 => point[facing],
            < Slanted => -point[facing - 3],
            _ => 0f,
        };
    }

    [StructLayout(LayoutKind.Explicit, Size = Size)]
    public struct Vertex
    {
        public const int Size = 32;
        public const int UvOffset = 12;
        public const int NormalOffset = 20;
        public const int ColorOffset = 24;
        public const int LightOffset = 28;

        [FieldOffset(0)] public Vector3 Position;
        [FieldOffset(UvOffset)] public Vector2 Uv;
        [FieldOffset(NormalOffset)] public sbyte NormalX;
        [FieldOffset(NormalOffset + 1)] public sbyte NormalY;
        [FieldOffset(NormalOffset + 2)] public sbyte NormalZ;
        [FieldOffset(ColorOffset)] public Pixel Color;
        [FieldOffset(LightOffset)] public ushort LightU;
        [FieldOffset(LightOffset + 2)] public ushort LightV;
    }
}
