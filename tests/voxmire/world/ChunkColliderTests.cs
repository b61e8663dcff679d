/*
 * Checks the collision shape of a chunk, both as raw output of the mesher and as felt by a ray
 * cast down on it. The random test compares the merged rectangles with the exposed faces of the
 * solid cells, cell by cell. The others fill part of a chunk, let the game settle and measure
 * triangles or floor height. Blocks are centred on whole coordinates, so the top of a full block
 * lies half a unit above its cell.
 */
using CsCheck;
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public sealed class ChunkColliderTests : IDisposable
{
    private readonly TestGame game = TestGame.InNewWorld();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_merged_surface_is_exactly_the_outside_of_the_solid_cells()
    {
        CChunk chunk = game.Put(EBlockType.Stones, Sky)!.chunk;
        var merged = new CMeshData();
        // All samples reset and refill the same chunk and mesh data, so they must run on a single
        // thread.
        Gen.Select(Gen.Int, Gen.Double[0, 1]).Sample(
            (seed, density) =>
            {
                var random = new Random(seed);
                HashSet<CPosition3> solid = [];
                chunk.ResetAllBlocks();
                for (int i = 0; i < CChunk.TOTAL_BLOCK_COUNT; i++)
                {
                    // Spreads the index over the three axes: 347 becomes x 7, y 4, z 3.
                    var cell = new CPosition3(i % 10, i / 10 % 10, i / 100);
                    if (random.NextDouble() < density && solid.Add(cell))
                        game.Put(EBlockType.Stones, Sky + cell);
                    else if (random.Next(10) == 0)
                        game.Put(EBlockType.Water01, Sky + cell);
                }

                CGreedyMeshing.ReduceMesh(chunk, merged);
                CPosition3[] sides =
                    [CPosition3.up, CPosition3.down, CPosition3.left, CPosition3.right, CPosition3.forward, CPosition3.back];
                // A face is expected wherever a solid cell has no solid neighbour, which includes
                // the border of the chunk.
                var expected = solid.SelectMany(cell => sides.Where(side => !solid.Contains(cell + side)).Select(side => (cell, side)))
                    .ToHashSet();
                var faces = merged.colVertices.Chunk(4).SelectMany(UnitFaces).ToList();
                // The set ignores repeats, so the count is compared as well to catch a face that
                // is covered twice.
                return faces.Count == expected.Count && expected.SetEquals(faces);
            },
            threads: 1);
    }

    /// <summary>
    /// Two by ten blocks keep their 64 single faces, 20 + 20 + 10 + 10 + 2 + 2, at two triangles
    /// each. Three by seven already merge into six rectangles, and a full chunk has no mesh but a
    /// box.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 1, 64 * 2)]
    [InlineData(3, 7, 1, 6 * 2)]
    [InlineData(10, 10, 9, 6 * 2)]
    [InlineData(10, 10, 10, 0)]
    public void Larger_shapes_are_merged_and_a_solid_chunk_is_one_box(int width, int depth, int height, int triangles)
    {
        game.Fill(EBlockType.Stones, Sky, InSky(width - 1, height - 1, depth - 1));
        game.Settle();

        CChunk chunk = game.ChunkAt(Sky);
        Assert.Equal((triangles, triangles == 0), (chunk.meshCollider.TriangleCount, chunk.mainBoxCollider.Enabled));
        Assert.Equal(Sky.y + height - 0.5f, FloorBelow(InSky(1, 20, 1)), 3);
    }

    [Fact]
    public void A_chunk_that_is_full_but_not_solid_lets_the_player_in()
    {
        // The water goes in first and the fill leaves it there, so every cell is taken but one is
        // not solid. The ray falls through it to the top of the block at height 8, which is 8.5.
        game.Put(EBlockType.Water01, InSky(5, 9, 5));
        game.Fill(EBlockType.Stones, Sky, InSky(9, 9, 9));
        game.Settle();

        Assert.True(game.ChunkAt(Sky).full);
        Assert.Equal(Sky.y + 8.5f, FloorBelow(InSky(5, 20, 5)), 3);
    }

    [Fact]
    public void A_half_block_placed_while_the_merge_waits_keeps_its_shape()
    {
        game.Fill(EBlockType.Stones, Sky, InSky(9, 0, 9));
        // Placed before Settle, so the merge of the floor is still pending. The half block's cell
        // begins at 0.5 and its top must be at 1, not at 1.5.
        game.Put(EBlockType.HalfStone, InSky(5, 1, 5));
        game.Settle();

        Assert.Equal(Sky.y + 1f, FloorBelow(InSky(5, 20, 5)), 3);
    }

    private static float FloorBelow(CPosition3 cell)
    {
        Assert.True(Collisions.CastRay(cell.ToVector3(), Vector3.Down, 30f, out Hit hit, LayerMasks.Chunk, Triggers.Ignore));
        return hit.Point.Y;
    }

    /// <summary>The cells that a rectangle covers, each with the side that it is seen from.</summary>
    private static IEnumerable<(CPosition3 Cell, CPosition3 Side)> UnitFaces(Vector3[] quad)
    {
        (Vector3 u, Vector3 v) = (quad[1] - quad[0], quad[3] - quad[0]);
        Vector3 normal = Vector3.Cross(u, v).Direction();
        // Steps through the centres of the unit squares, so a 3 by 2 rectangle yields six. Going
        // back half a unit along the normal leads from the face to the centre of its cell.
        for (float i = 0.5f; i < u.Length(); i++)
        {
            for (float j = 0.5f; j < v.Length(); j++)
                yield return (quad[0] + u.Direction() * i + v.Direction() * j - normal / 2f, normal);
        }
    }
}
