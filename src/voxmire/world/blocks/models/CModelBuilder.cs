using System.Runtime.InteropServices;

namespace Voxmire;

/// <summary>
/// Builds a model from convex solids skinned with atlas tiles. Lengths are in sixteenths of a block, and a face shows the part of
/// its tile that lies under it, so models have the same grain as the blocks around them.
/// </summary>
/// <param name="pOrigin">The point, in sixteenths, that becomes the mesh's origin.</param>
/// <param name="pTileOffset">The tile offset that the block table adds to this mesh; it is taken off here.</param>
public sealed class CModelBuilder(Vector3 pOrigin = default, CPosition2 pTileOffset = default)
{
    public const float BLOCK = 16f;

    private readonly List<Vector3> positions = [];
    private readonly List<int> indices = [];
    private readonly List<Vector2> uvs = [];

    /// <summary>Applied to everything added from now on.</summary>
    public Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>The side of a tile, as a share of its atlas.</summary>
    public float tileSize = CConfigBlocks.C_TILE_SIZE;

    /// <summary>A builder for a cell, with x and z from -8 to 8 and y from 0 at its floor to 16.</summary>
    public static CModelBuilder InCell(CPosition2 pTileOffset = default) => new(new Vector3(0f, BLOCK / 2f, 0f), pTileOffset);

    /// <summary>A level rectangle at height y, as a section for <see cref="Sweep"/>.</summary>
    public static Vector3[] Level(float y, float pHalfX, float pHalfZ, float x = 0f, float z = 0f) =>
        [new(x - pHalfX, y, z - pHalfZ), new(x - pHalfX, y, z + pHalfZ), new(x + pHalfX, y, z + pHalfZ), new(x + pHalfX, y, z - pHalfZ)];

    /// <summary>An upright rectangle at depth z, as a section for <see cref="Sweep"/>.</summary>
    public static Vector3[] Upright(float z, float pHalfX, float pHalfY, float y, float x = 0f) =>
        [new(x - pHalfX, y - pHalfY, z), new(x - pHalfX, y + pHalfY, z), new(x + pHalfX, y + pHalfY, z), new(x + pHalfX, y - pHalfY, z)];

    /// <summary>A level square at height y with its corners cut off, as a section for <see cref="Sweep"/>.</summary>
    public static Vector3[] Round(float y, float pHalf)
    {
        float side = pHalf / 2f;
        return
        [
            new(-pHalf, y, -side), new(-pHalf, y, side), new(-side, y, pHalf), new(side, y, pHalf),
            new(pHalf, y, side), new(pHalf, y, -side), new(side, y, -pHalf), new(-side, y, -pHalf),
        ];
    }

    /// <summary>A level diamond at height y: the section of a blade with an edge on either side.</summary>
    public static Vector3[] Blade(float y, float pHalfX, float pHalfZ, float z = 0f) =>
        [new(-pHalfX, y, z), new(0f, y, z + pHalfZ), new(pHalfX, y, z), new(0f, y, z - pHalfZ)];

    public CModelBuilder Box(CPosition2 pTile, Vector3 pMin, Vector3 pMax)
    {
        Vector3 half = (pMax - pMin) / 2f;
        Vector3 centre = pMin + half;
        return Sweep(pTile, Level(pMin.Y, half.X, half.Z, centre.X, centre.Z), Level(pMax.Y, half.X, half.Z, centre.X, centre.Z));
    }

    /// <summary>A square post from one height to another.</summary>
    public CModelBuilder Post(CPosition2 pTile, float pBottom, float pTop, float pHalf, float x = 0f, float z = 0f) =>
        Sweep(pTile, Level(pBottom, pHalf, pHalf, x, z), Level(pTop, pHalf, pHalf, x, z));

    /// <summary>A closed solid through a row of parallel sections. A section may shrink to an edge or a point.</summary>
    public CModelBuilder Sweep(CPosition2 pTile, params Vector3[][] pSections)
    {
        for (int s = 1; s < pSections.Length; s++)
        {
            (Vector3[] from, Vector3[] to) = (pSections[s - 1], pSections[s]);
            Vector3 inside = (Centre(from) + Centre(to)) / 2f;
            for (int i = 0, j = from.Length - 1; i < from.Length; j = i++)
                AddSkinned(pTile, inside, [from[j], from[i], to[i], to[j]]);
            if (s == 1)
                AddSkinned(pTile, inside, from);
            if (s == pSections.Length - 1)
                AddSkinned(pTile, inside, to);
        }

        return this;
    }

    /// <summary>A picture seen from both sides, each side's corners running bottom left, top left, top right, bottom right.</summary>
    /// <param name="pArea">What it shows, in tiles of the atlas.</param>
    /// <param name="pSpread">From the middle to the side from which the corners are named.</param>
    public CModelBuilder Picture(Rect pArea, SQuad pQuad, Vector3 pSpread = default)
    {
        Vector2 min = new(pArea.X, pArea.Y);
        Vector2 max = min + new Vector2(pArea.Width, pArea.Height);
        (SQuad front, SQuad back) = (pQuad.Moved(pSpread), pQuad.Moved(-pSpread));
        AddPolygon([front.a, front.b, front.c, front.d], [min, new(min.X, max.Y), max, new(max.X, min.Y)]);
        AddPolygon([back.d, back.c, back.b, back.a], [new(max.X, min.Y), max, new(min.X, max.Y), min]);
        return this;
    }

    public Mesh Build(string pName)
    {
        var mesh = new Mesh { Name = pName };
        mesh.Set(positions, indices, uvs);
        return mesh;
    }

    private static Vector3 Centre(Vector3[] pCorners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in pCorners)
            sum += corner;
        return sum / pCorners.Length;
    }

    /// <summary>Adds a flat face turned away from <paramref name="pInside"/>, so that no model can come out inside out.</summary>
    private void AddSkinned(CPosition2 pTile, Vector3 pInside, Vector3[] pCorners)
    {
        List<Vector3> corners = [];
        foreach (Vector3 corner in pCorners)
        {
            if (!corners.Contains(corner))
                corners.Add(corner);
        }

        if (corners.Count < 3)
            return;

        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        if (Vector3.Dot(normal, corners[0] - pInside) < 0f)
            corners.Reverse();
        AddPolygon(CollectionsMarshal.AsSpan(corners), Project(pTile, corners, Vector3.Abs(normal)));
    }

    /// <summary>Lays the tile over a face along its main axis, slid (or, for a face longer than a block, stretched) to fit.</summary>
    private static Vector2[] Project(CPosition2 pTile, List<Vector3> pCorners, Vector3 pFacing)
    {
        bool level = pFacing.Y > pFacing.X && pFacing.Y > pFacing.Z;
        var points = new Vector2[pCorners.Count];
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 corner = pCorners[i] / BLOCK;
            points[i] = level ? new(corner.X + 0.5f, corner.Z + 0.5f) : new((pFacing.X > pFacing.Z ? corner.Z : corner.X) + 0.5f, corner.Y);
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
        }

        Vector2 stretch = Vector2.Max(max - min, Vector2.One);
        Vector2 start = new(min.X - MathF.Floor(min.X), min.Y - MathF.Floor(min.Y));
        start = Vector2.Min(start, Vector2.One - (max - min) / stretch);
        foreach (ref Vector2 point in points.AsSpan())
            point = pTile.ToVector2() + start + (point - min) / stretch;
        return points;
    }

    private void AddPolygon(ReadOnlySpan<Vector3> pCorners, ReadOnlySpan<Vector2> pTilePoints)
    {
        int first = positions.Count;
        for (int i = 0; i < pCorners.Length; i++)
        {
            positions.Add((Vector3.Transform(pCorners[i], placement) - pOrigin) / BLOCK);
            uvs.Add((pTilePoints[i] - pTileOffset.ToVector2()) * tileSize);
            if (i >= 2)
                indices.AddRange(first, first + i - 1, first + i);
        }
    }
}
