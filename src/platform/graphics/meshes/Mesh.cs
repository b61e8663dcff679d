using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>
/// Triangles with up to two sets of texture coordinates and vertex colours. A triangle is seen from the side of
/// (b − a) × (c − a). The data is copied in and the storage reused, so refilling a mesh seldom allocates.
/// </summary>
public sealed class Mesh : GraphicsResource
{
    /// <summary>Lends the storage, and takes it back when the mesh needs much less; without one the storage only grows.</summary>
    public ArrayShelf? Shelf { get; init; }

    private Channel<Vector3> positions;
    private Channel<int> indices;
    private Channel<Vector2> uvs;
    private Channel<Vector2> lightUvs;
    private Channel<Pixel> colors;
    private Channel<Vector3> normals;

    /// <summary>The two triangles of a quad whose corners are numbered round its edge.</summary>
    public static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    public ReadOnlySpan<Vector3> Positions => this.positions.Items;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => this.indices.Items;

    /// <summary>One for each vertex, or none.</summary>
    public ReadOnlySpan<Vector2> Uvs => this.uvs.Items;

    /// <summary>Where each vertex reads the light map; or none, for no light from it.</summary>
    public ReadOnlySpan<Vector2> LightUvs => this.lightUvs.Items;

    /// <summary>One for each vertex, or none for white.</summary>
    public ReadOnlySpan<Pixel> Colors => this.colors.Items;

    /// <summary>One for each vertex, worked out from the triangles when first asked for.</summary>
    public ReadOnlySpan<Vector3> Normals
    {
        get
        {
            if (this.normals.Items.Length != VertexCount)
                ComputeNormals(this.normals.Resize(VertexCount, Shelf));
            return this.normals.Items;
        }
    }

    public int VertexCount => Positions.Length;

    public bool IsEmpty => Indices.IsEmpty;

    /// <summary>The lowest corner of the box round all vertices.</summary>
    public Vector3 Min { get; private set; }

    /// <summary>The highest corner of the box round all vertices.</summary>
    public Vector3 Max { get; private set; }

    /// <summary>Replaces everything. A channel that is left out is absent; the others have one entry for each position.</summary>
    public void Set(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<int> indices,
        ReadOnlySpan<Vector2> uvs = default,
        ReadOnlySpan<Vector2> lightUvs = default,
        ReadOnlySpan<Pixel> colors = default)
    {
        CheckChannel(uvs.Length, positions.Length, nameof(uvs));
        CheckChannel(lightUvs.Length, positions.Length, nameof(lightUvs));
        CheckChannel(colors.Length, positions.Length, nameof(colors));
        bool strays = positions.IsEmpty ? !indices.IsEmpty : indices.ContainsAnyExceptInRange(0, positions.Length - 1);
        if (strays || indices.Length % 3 != 0)
            throw new ArgumentException("Indices come in threes and each names a position.", nameof(indices));

        this.positions.Set(positions, Shelf);
        this.indices.Set(indices, Shelf);
        this.uvs.Set(uvs, Shelf);
        this.lightUvs.Set(lightUvs, Shelf);
        this.colors.Set(colors, Shelf);
        this.normals.Resize(0, Shelf);
        MeasureBox();
        Touch();
    }

    /// <summary>Replaces everything with the contents of lists.</summary>
    public void Set(List<Vector3> positions, List<int> indices, List<Vector2>? uvs = null, List<Vector2>? lightUvs = null) => Set(
        CollectionsMarshal.AsSpan(positions),
        CollectionsMarshal.AsSpan(indices),
        CollectionsMarshal.AsSpan(uvs),
        CollectionsMarshal.AsSpan(lightUvs));

    public void Clear() => Set(ReadOnlySpan<Vector3>.Empty, ReadOnlySpan<int>.Empty);

    /// <summary>Moves every texture coordinate, to show another part of an atlas.</summary>
    public void ShiftUvs(Vector2 offset)
    {
        foreach (ref Vector2 uv in this.uvs.Items)
            uv += offset;
        Touch();
    }

    public Mesh Copy()
    {
        var copy = new Mesh { Name = Name };
        copy.Set(Positions, Indices, Uvs, LightUvs, Colors);
        return copy;
    }

    /// <summary>Writes the normals into the caller's storage, so that the mesh need not keep them.</summary>
    public void ComputeNormals(Span<Vector3> normals)
    {
        ReadOnlySpan<Vector3> positions = Positions;
        ReadOnlySpan<int> indices = Indices;
        normals.Clear();
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            Vector3 normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref Vector3 normal in normals)
            normal = normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }

    private static void CheckChannel(int length, int vertexCount, string name)
    {
        if (length != 0 && length != vertexCount)
            throw new ArgumentException($"{length} entries for {vertexCount} positions.", name);
    }

    private void MeasureBox()
    {
        Vector3 min = Positions.IsEmpty ? Vector3.Zero : Positions[0];
        Vector3 max = min;
        foreach (Vector3 position in Positions)
        {
            min = Vector3.MinNative(min, position);
            max = Vector3.MaxNative(max, position);
        }

        (Min, Max) = (min, max);
    }

    /// <summary>A list whose storage comes from the shelf, when there is one, as bytes that serve any kind of item.</summary>
    private struct Channel<T>
        where T : unmanaged
    {
        private byte[]? storage;
        private int count;

        public readonly Span<T> Items => MemoryMarshal.Cast<byte, T>(storage.AsSpan(0, this.count * Unsafe.SizeOf<T>()));

        public void Set(ReadOnlySpan<T> items, ArrayShelf? shelf) => items.CopyTo(Resize(items.Length, shelf));

        public Span<T> Resize(int count, ArrayShelf? shelf)
        {
            storage ??= [];
            ArrayShelf.Fit(shelf, ref storage, count * Unsafe.SizeOf<T>());
            this.count = count;
            return Items;
        }
    }
}
