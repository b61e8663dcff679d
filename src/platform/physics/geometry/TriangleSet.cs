using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Voxmire.Platform;

/// <summary>
/// The triangles of one mesh. Meshes are small and replaced often, so there is no tree to build: each triangle's bounds are
/// kept as six bytes, and a search compares sixteen triangles at a time.
/// </summary>
internal sealed class TriangleSet
{
    private const int Lanes = 16;
    private const int BlockBytes = Lanes * 6;

    // Past this many stretches a ray gains nothing from being cut shorter.
    private const int MaxStretches = 12;
    private const float StretchLength = 1.5f;
    private const float Padding = 1e-3f;

    // Bytes, so that the shelf can hand the room of any other geometry on.
    private byte[] triangleBytes = [];

    // Per block of sixteen triangles: their low x, y and z, then their high x, y and z.
    private byte[] blocks = [];
    private Vector3 cellsPerUnit;

    public int Count { get; private set; }

    public Bounds Bounds { get; private set; }

    public ref readonly Triangle this[int index] => ref Triangles[index];

    private Span<Triangle> Triangles => MemoryMarshal.Cast<byte, Triangle>(triangleBytes.AsSpan());

    /// <summary>Lends the storage, when there is one; without, the storage only grows.</summary>
    public ArrayShelf? Shelf
    {
        get;
        set
        {
            if (triangleBytes.Length > 0 || blocks.Length > 0)
                throw new InvalidOperationException("The shelf lends the storage from the first fill on.");
            field = value;
        }
    }

    public void Set(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        int count = indices.Length / 3;
        Count = 0;
        ArrayShelf.Fit(Shelf, ref triangleBytes, count * Unsafe.SizeOf<Triangle>());
        ArrayShelf.Fit(Shelf, ref blocks, (count + Lanes - 1) / Lanes * BlockBytes);
        if (count == 0)
            return;

        Span<Triangle> triangles = Triangles;
        var bounds = new Bounds(vertices[0], vertices[0]);
        foreach (Vector3 vertex in vertices)
            bounds = bounds.Including(vertex);
        Bounds = bounds.Grown(Padding);
        cellsPerUnit = new Vector3(byte.MaxValue) / (Bounds.Max - Bounds.Min);

        for (int i = 0; i < count; i++)
        {
            var triangle = new Triangle(vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
            triangles[i] = triangle;
            Bounds box = triangle.Bounds;
            Vector128<int> low = Cell(box.Min);
            Vector128<int> high = Cell(box.Max);
            Span<byte> lane = blocks.AsSpan(i / Lanes * BlockBytes + i % Lanes, 5 * Lanes + 1);
            lane[0] = (byte)low[0];
            lane[Lanes] = (byte)low[1];
            lane[2 * Lanes] = (byte)low[2];
            lane[3 * Lanes] = (byte)high[0];
            lane[4 * Lanes] = (byte)high[1];
            lane[5 * Lanes] = (byte)high[2];
        }

        Count = count;
    }

    /// <summary>The indices of the triangles whose bounds may touch a region.</summary>
    public Search Near(in Bounds region) => new(this, region);

    /// <summary>The nearest front face along a ray, in lengths of <paramref name="direction"/>; −1 when there is none.</summary>
    public int CastRay(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        distance = length;
        if (Count == 0 || !Bounds.ClipRay(origin, Bounds.Reciprocal(direction), length, out float from, out float end))
            return -1;

        // Stretch by stretch, because the box round a whole slanting ray holds most of the mesh.
        from = MathF.Max(from, 0f);
        end = MathF.Min(end, length);
        int stretches = Math.Min((int)((end - from) / StretchLength) + 1, MaxStretches);
        float stretch = (end - from) / stretches;
        int nearest = -1;
        ReadOnlySpan<Triangle> triangles = Triangles;
        for (int i = 0; i < stretches && from <= distance; i++, from += stretch)
        {
            foreach (int index in Near(Bounds.Between(origin + direction * from, origin + direction * (from + stretch)).Grown(Padding)))
            {
                if (triangles[index].CastRay(origin, direction, out float at) && at <= distance)
                    (nearest, distance) = (index, at);
            }
        }

        return nearest;
    }

    private Vector128<int> Cell(Vector3 point) => Vector128.ConvertToInt32Native(
        Vector3.ClampNative((point - Bounds.Min) * cellsPerUnit, Vector3.Zero, new Vector3(byte.MaxValue)).AsVector128());

    public ref struct Search
    {
        private readonly ReadOnlySpan<byte> blocks;
        private readonly int count;
        private readonly Vector128<byte> lowX, lowY, lowZ, highX, highY, highZ;
        private int block = -1;
        private uint matches;

        public Search(TriangleSet set, in Bounds region)
        {
            blocks = set.blocks;
            count = set.Bounds.Overlaps(region) ? set.Count : 0;
            Vector128<int> low = set.Cell(region.Min);
            Vector128<int> high = set.Cell(region.Max);
            (lowX, lowY, lowZ) = (Spread(low[0]), Spread(low[1]), Spread(low[2]));
            (highX, highY, highZ) = (Spread(high[0]), Spread(high[1]), Spread(high[2]));
        }

        public int Current { get; private set; }

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            while (matches == 0)
            {
                if (++block * Lanes >= count)
                    return false;

                ReadOnlySpan<byte> bytes = blocks.Slice(block * BlockBytes, BlockBytes);
                matches = (Vector128.LessThanOrEqual(Row(bytes, 0), highX) & Vector128.LessThanOrEqual(lowX, Row(bytes, 3))
                    & Vector128.LessThanOrEqual(Row(bytes, 1), highY) & Vector128.LessThanOrEqual(lowY, Row(bytes, 4))
                    & Vector128.LessThanOrEqual(Row(bytes, 2), highZ) & Vector128.LessThanOrEqual(lowZ, Row(bytes, 5)))
                    .ExtractMostSignificantBits();
            }

            Current = block * Lanes + BitOperations.TrailingZeroCount(matches);
            matches &= matches - 1;
            return Current < count;
        }

        private static Vector128<byte> Spread(int cell) => Vector128.Create((byte)cell);

        private static Vector128<byte> Row(ReadOnlySpan<byte> bytes, int row) => Vector128.Create(bytes.Slice(row * Lanes, Lanes));
    }
}
