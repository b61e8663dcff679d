/*
 * Turns a small grid of blocks into a single mesh. Set and Fill write block rows into the grid and
 * note each cell the first time it is filled; Build then walks those cells, adding crossed quads
 * for plants and the uncovered faces of everything else. AddFace appends to four shared lists that
 * are not cleared, so call Build once, after the last Set.
 */
using System.Runtime.InteropServices;

namespace Voxmire;

/// <summary>A small model made of the game's cubes and plants, to be looked at and nothing else. Its cells lie round the origin.</summary>
public sealed class Diorama(int pReach, int pHalfHeight)
{
    /// <summary>The brightness of a face's corner by the number of blocks that crowd it.</summary>
    private static readonly float[] CornerShade = [1f, 0.78f, 0.64f, 0.52f];

    // The corners of a face in the order of a quad: bottom left, top left, top right, bottom right.
    private static readonly (int Right, int Up)[] Corners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];

    /// <summary>
    /// Up must be a unit vector square to Normal, because AddFace takes their cross product as the
    /// face's right. For the top face that is Y x Z = X.
    /// </summary>
    private static readonly (EDirection Side, Vector3 Normal, Vector3 Up)[] Faces =
    [
        (EDirection.Up, Vector3.UnitY, Vector3.UnitZ),
        (EDirection.Down, -Vector3.UnitY, -Vector3.UnitZ),
        (EDirection.Right, Vector3.UnitX, Vector3.UnitY),
        (EDirection.Left, -Vector3.UnitX, Vector3.UnitY),
        (EDirection.Back, Vector3.UnitZ, Vector3.UnitY),
        (EDirection.Front, -Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>
    /// A reach of 6 gives 13 cells, for coordinates -6 to 6; adding the reach turns a coordinate
    /// into an index.
    /// </summary>
    private readonly CBlockDataBase?[,,] cells = new CBlockDataBase?[2 * pReach + 1, 2 * pHalfHeight + 1, 2 * pReach + 1];
    private readonly List<Vector3> filled = [];
    private readonly List<Vector3> positions = [];
    private readonly List<int> indices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Pixel> colors = [];

    /// <summary>
    /// Cells beyond the grid count as empty here, whereas Set throws for them.
    /// </summary>
    public bool IsEmpty(int x, int y, int z) => At(new Vector3(x, y, z)) is null;

    public bool Has(EBlockType pType, int x, int y, int z) => At(new Vector3(x, y, z)) == CConfigBlocks.Rows[pType];

    public void Set(EBlockType pType, int x, int y, int z)
    {
        ref CBlockDataBase? cell = ref cells[x + pReach, y + pHalfHeight, z + pReach];
        // Overwriting a block must not list its cell again, or Build would draw its faces twice.
        if (cell is null)
            filled.Add(new Vector3(x, y, z));
        cell = CConfigBlocks.Rows[pType];
    }

    /// <summary>Both corners are included.</summary>
    public void Fill(EBlockType pType, (int X, int Y, int Z) pFrom, (int X, int Y, int Z) pTo)
    {
        // Each coordinate of pFrom must not exceed that of pTo, or nothing is filled.
        for (int x = pFrom.X; x <= pTo.X; x++)
        {
            for (int y = pFrom.Y; y <= pTo.Y; y++)
            {
                for (int z = pFrom.Z; z <= pTo.Z; z++)
                    Set(pType, x, y, z);
            }
        }
    }

    public Mesh Build(string pName)
    {
        foreach (Vector3 cell in filled)
        {
            CBlockDataBase row = At(cell)!;
            if (row is C1DiagonalTexturesBlockData)
            {
                AddPlant(row, cell);
                continue;
            }

            foreach ((EDirection side, Vector3 normal, Vector3 up) in Faces)
            {
                // A face is left out only behind a full block without empty spaces. At the grid's
                // edge At answers null, so outer faces are drawn.
                if (At(cell + normal) is CFullBlockData { hasEmptySpaces: false })
                    continue;
                row.FaceUVs(side, out Vector2 low, out _, out Vector2 high, out _);
                AddFace(new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y), cell + normal / 2f, normal, up, pShaded: true);
            }
        }

        var mesh = new Mesh { Name = pName };
        mesh.Set(
            CollectionsMarshal.AsSpan(positions),
            CollectionsMarshal.AsSpan(indices),
            CollectionsMarshal.AsSpan(uvs),
            colors: CollectionsMarshal.AsSpan(colors));
        return mesh;
    }

    /// <summary>
    /// The range is tested before the array is touched. Coordinates are floats but hold whole
    /// numbers, so the casts lose nothing.
    /// </summary>
    private CBlockDataBase? At(Vector3 pCell) => Math.Max(Math.Abs(pCell.X), Math.Abs(pCell.Z)) > pReach || Math.Abs(pCell.Y) > pHalfHeight
        ? null
        : cells[(int)pCell.X + pReach, (int)pCell.Y + pHalfHeight, (int)pCell.Z + pReach];

    /// <summary>
    /// Full blocks with empty spaces count too: they darken corners although they do not hide
    /// faces.
    /// </summary>
    private int Crowding(Vector3 pCell) => At(pCell) is CFullBlockData ? 1 : 0;

    private void AddPlant(CBlockDataBase pRow, Vector3 pCell)
    {
        // Used as directions, the four corners form two opposite pairs, which gives two crossed
        // quads, each facing both ways.
        foreach ((int x, int z) in Corners)
            AddFace(pRow.texRect, pCell, Vector3.Normalize(new Vector3(x, 0f, z)), Vector3.UnitY, pShaded: false);
    }

    private void AddFace(Rect pTile, Vector3 pCenter, Vector3 pNormal, Vector3 pUp, bool pShaded)
    {
        // This has to come before the corners are added, while positions.Count is still the index
        // of the first: the third face starts at 8.
        foreach (int corner in Mesh.QuadCorners)
            indices.Add(positions.Count + corner);

        Vector3 right = Vector3.Cross(pNormal, pUp);
        // For a cube's face this is the middle of the neighbouring cell, since pCenter already
        // lies half a block out.
        Vector3 outside = pCenter + pNormal / 2f;
        foreach ((int x, int y) in Corners)
        {
            (Vector3 across, Vector3 along) = (right * x, pUp * y);
            // Counts the three cells in front of the face that touch this corner, so the result is
            // 0 to 3 and fits CornerShade. For the top of (0, 0, 0) and corner (1, 1) they are (1,
            // 1, 0), (0, 1, 1) and (1, 1, 1). Plants skip this, as their diagonal normals do not
            // lead to whole cells.
            int crowding = pShaded ? Crowding(outside + across) + Crowding(outside + along) + Crowding(outside + across + along) : 0;
            positions.Add(pCenter + (across + along) / 2f);
            uvs.Add(pTile.Center + new Vector2(x * pTile.Width, y * pTile.Height) / 2f);
            colors.Add(Color.White.Scaled(CornerShade[crowding]));
        }
    }
}
