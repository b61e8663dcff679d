/*
 * Checks the geometry that the rows of the block table produce, without a running game. Build asks
 * a row for all its sides and diagonals and collects them in one CMeshData, and the tests then
 * count corners, compare tiles or measure the enclosed volume with Volume. Blocks made from a
 * model are checked on their shared meshes instead. The winding of triangles matters throughout,
 * since it decides which way a face looks.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class BlockShapeTests
{
    private static readonly EDirection[] Facings = [EDirection.Front, EDirection.Right, EDirection.Back, EDirection.Left];
    /// <summary>
    /// With the four facings this makes 100 orientations for each solid; the 45 degree tilt covers
    /// turns that don't map axes onto axes.
    /// </summary>
    private static readonly ERotation[] Tilts = [ERotation.R0, ERotation.R45, ERotation.R90, ERotation.R180, ERotation.R270];

    // A closed surface whose faces all look outwards encloses a positive volume; a missing or reversed face changes the sum.
    [Theory]
    [InlineData(Stones, 1f, 1f)]
    [InlineData(HalfStone, 0.5f, 0.5f)]
    [InlineData(ObliqueStone, 0.5f, 0.5f)]
    [InlineData(StairStone, 0.75f, 0.5f)]
    public void Solids_are_closed_and_face_outwards_however_they_are_turned(EBlockType type, float drawn, float collided)
    {
        foreach (var directions in from f in Facings from x in Tilts from z in Tilts select new SDirectionInfo(f, x, z))
        {
            CMeshData mesh = Build(CConfigBlocks.Rows[type], directions);
            Assert.Equal(drawn, Volume([.. mesh.vertices], [.. mesh.triangles]), 0.001f);
            // The collider may be simpler than what is drawn: a stair fills 0.75 of its cell but
            // collides with 0.5, the volume of an oblique block.
            Assert.Equal(collided, Volume([.. mesh.colVertices], [.. mesh.colTriangles]), 0.001f);
        }
    }

    [Fact]
    public void No_tile_is_shown_mirrored()
    {
        foreach ((EBlockType type, CBlockDataBase row) in CConfigBlocks.Rows)
        {
            CMeshData mesh = Build(row, SDirectionInfo.defaultDirection);
            // Rows with alpha write to the transparent buffers, so the opaque ones would be empty
            // and check nothing.
            var (uv, triangles) = row.containsAlpha ? (mesh.uvTransparent, mesh.trianglesTransparent) : (mesh.uv, mesh.triangles);

            // Corners run clockwise as they are seen, so they must on the tile too.
            foreach (int[] corner in triangles.Chunk(3))
            {
                (Vector2 ab, Vector2 ac) = (uv[corner[1]] - uv[corner[0]], uv[corner[2]] - uv[corner[0]]);
                // The cross product is negative for clockwise corners: (0, 0), (0, 1), (1, 1)
                // gives 0 * 1 - 1 * 1 = -1. A triangle squeezed to a line on the tile gives 0 and
                // fails too.
                Assert.True(ab.X * ac.Y - ab.Y * ac.X < 0f, $"{type} has a mirrored face");
            }
        }
    }

    /// <summary>
    /// The counts are corners, four to a quad: a cube has 6 * 4 = 24, a bush is four diagonals with
    /// 16, and meat is a single quad. Water has no collider, and the placeholder leaves all buffers
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(Stones, 24, 0, 24)]
    [InlineData(Water01, 0, 24, 0)]
    [InlineData(StairStone, 40, 0, 18)]
    [InlineData(ObliqueStone, 18, 0, 18)]
    [InlineData(Glass, 0, 12, 12)]
    [InlineData(Deadbush, 16, 0, 0)]
    [InlineData(Meat, 4, 0, 0)]
    [InlineData(Placeholder, 0, 0, 0)]
    public void Each_kind_fills_its_own_buffers_with_a_uv_and_light_a_vertex(EBlockType type, int opaque, int blended, int collider)
    {
        CMeshData mesh = Build(CConfigBlocks.Rows[type], SDirectionInfo.defaultDirection);

        Assert.Equal([opaque, opaque, opaque], [mesh.vertices.Count, mesh.uv.Count, mesh.uvLight.Count]);
        Assert.Equal([blended, blended, blended],
            [mesh.verticesTransparent.Count, mesh.uvTransparent.Count, mesh.uvLightTransparent.Count]);
        Assert.Equal(collider, mesh.colVertices.Count);
        // The first number is the light that Build passes in, and the second is 0.5 for every
        // corner.
        Assert.All(mesh.uvLight.Concat(mesh.uvLightTransparent), light => Assert.Equal(new Vector2(0.25f, 0.5f), light));
    }

    [Theory]
    [InlineData(Grass, EDirection.Up, 1, 1)]
    [InlineData(Grass, EDirection.Down, 1, 0)]
    [InlineData(Grass, EDirection.Left, 0, 0)]
    [InlineData(Bookshelf, EDirection.Front, 4, 0)]
    [InlineData(Bookshelf, EDirection.Back, 4, 5)]
    [InlineData(Chest, EDirection.Up, 9, 8)]
    [InlineData(Chest, EDirection.Down, 9, 6)]
    [InlineData(Chest, EDirection.Front, 9, 7)]
    [InlineData(Chest, EDirection.Right, 8, 7)]
    public void A_cube_shows_each_side_its_own_tile(EBlockType type, EDirection side, int column, int row)
    {
        var mesh = new CMeshData();
        // Asks for one side only, so the mesh holds just the four corners of that tile.
        CConfigBlocks.Rows[type].FaceData(side, Vector3.Zero, mesh, SDirectionInfo.defaultDirection, false, 0f);

        Vector2[] corners = [new(column, row), new(column, row + 1), new(column + 1, row + 1), new(column + 1, row)];
        // The atlas is 16 tiles wide and high, so column 1, row 1 starts at 1/16. Sixteenths are
        // exact in binary floats, and no tolerance is needed.
        Assert.Equal(corners, mesh.uv.Select(uv => uv * 16f));
    }

    [Fact]
    public void A_ladder_facing_right_stands_against_that_side_of_its_cell()
    {
        CMeshData mesh = Build(CConfigBlocks.Rows[WoodLadder], new SDirectionInfo(EDirection.Right, EDirection.Front));

        // Build centres the cell at x = 3, so its right side is at 3.5 and the ladder stands 0.01
        // inside it. One x for all corners also shows that it is flat.
        Assert.All(mesh.vertices, vertex => Assert.Equal(3.49f, vertex.X, 0.003f));
    }

    [Fact]
    public void Every_model_faces_outwards_and_keeps_to_its_own_cells_and_to_the_atlas()
    {
        foreach ((EBlockType type, CBlockDataBase anyRow) in CConfigBlocks.Rows)
        {
            if (anyRow is not CObjectBlockData row)
                continue;

            // Offsets and meshes are paired by index, so their numbers must match before the loop
            // reads both.
            Assert.Equal(row.UVOffsets.Length, row.modelComponent!.NumOfMeshes);
            for (int i = 0; i < row.UVOffsets.Length; i++)
            {
                Mesh mesh = row.modelComponent.GetSharedMesh(i)!;
                // Flat or open models may measure zero; only a clearly negative volume means
                // reversed faces.
                Assert.True(Volume(mesh.Positions, mesh.Indices) > -0.0001f, $"{type} is inside out");
                foreach (Vector2 uv in mesh.Uvs)
                    Assert.True(uv + row.GetUVOffset(i) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f }, $"{type} reads outside the atlas");
                // Only placeable blocks are held to their cells. One that spans several may have
                // each corner in any of them.
                if (CConfigBlocks.GetBlockCategory(type) == EBlockCategory.Block)
                    Assert.All(mesh.Positions.ToArray(), vertex => Assert.Contains(row.blockPositions, cell => IsWithin(vertex, cell)));
            }
        }

        // A door's handle stands a little proud of its cell.
        static bool IsWithin(Vector3 point, CPosition3 cell) =>
            Vector3.LessThanAll(Vector3.Abs(point - cell.ToVector3()), new Vector3(0.55f));
    }

    /// <summary>
    /// Calls every face method on every row and relies on a row to add nothing for those that do
    /// not apply to it.
    /// </summary>
    private static CMeshData Build(CBlockDataBase row, SDirectionInfo directions)
    {
        const float light = 0.25f;
        var mesh = new CMeshData();
        // A different value on each axis makes mixed-up axes show.
        var centre = new Vector3(3f, 4f, 5f);
        foreach (EDirection side in CBlockDataBase.Sides)
        {
            // Collider corners come from this call only if they equal the drawn ones, otherwise
            // from FaceDataCollider. A cube must end with 24 of them, not 48.
            row.FaceData(side, centre, mesh, directions, row.hasMeshCollider && row.hasSameColliderGeometry, light);
            row.FaceDataCollider(side, centre, mesh, directions, row.hasMeshCollider);
        }

        row.FaceDataLeftFrontDiagonal(centre, mesh, directions, false, light);
        row.FaceDataLeftBackDiagonal(centre, mesh, directions, false, light);
        row.FaceDataRightFrontDiagonal(centre, mesh, directions, false, light);
        row.FaceDataRightBackDiagonal(centre, mesh, directions, false, light);
        return mesh;
    }

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle. For corners
    /// (1, 0, 0), (0, 1, 0), (0, 0, 1) that is 1/6. On a closed surface the parts outside cancel
    /// out, so its position doesn't matter; on an open one the sum depends on it.
    /// </summary>
    private static float Volume(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        float volume = 0f;
        for (int i = 0; i < triangles.Length; i += 3)
            volume += Vector3.Dot(vertices[triangles[i]], Vector3.Cross(vertices[triangles[i + 1]], vertices[triangles[i + 2]])) / 6f;
        return volume;
    }
}
