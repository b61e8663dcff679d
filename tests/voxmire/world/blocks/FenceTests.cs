/*
 * Fences are toggled at random in a sixteen-cell yard, and after each toggle every fence's arms
 * are compared with the fences actually next to it. AssertArms is the shared judge: it takes the
 * neighbours from the world and the arms from the block's own geometry. A second test takes chunks
 * away from under the yard, loads them again and asks the same judge. The world and the scratch
 * mesh are reused throughout a test, so both are emptied before reuse.
 */
using CsCheck;

namespace Voxmire.Tests;

public sealed class FenceTests : IDisposable
{
    private const int Y = TestGame.FloorY + 1;

    private static readonly CPosition3[] Steps = [CPosition3.right, CPosition3.left, CPosition3.forward, CPosition3.back];

    // Four by four cells round the corner where four chunks meet.
    private static readonly CPosition3[] Yard = [.. Enumerable.Range(0, 16).Select(i => new CPosition3(8 + i % 4, Y, 8 + i / 4))];

    private readonly TestGame game = TestGame.OnFlatGround();
    private readonly CMeshData mesh = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_any_order_of_placing_and_removing_the_arms_point_at_exactly_the_fences_next_door()
    {
        Gen<(int Cell, int Facing)> toggle = Gen.Select(Gen.Int[0, Yard.Length - 1], Gen.Int[(int)EDirection.Front, (int)EDirection.Right]);
        // One thread only, since all samples share one world and one mesh.
        toggle.Array[1, 60].Sample(toggles =>
        {
            foreach (CPosition3 cell in Yard)
                game.World.RemoveBlock(cell, ESource.PlayerOrNPC);

            foreach ((int cell, int facing) in toggles)
            {
                // RemoveBlock returns false on an empty cell, which turns the pair into a toggle:
                // a fence goes, an empty cell gains one.
                if (!game.World.RemoveBlock(Yard[cell], ESource.PlayerOrNPC))
                    Place(Yard[cell], (EDirection)facing);
                AssertArms();
            }
        }, iter: 100, threads: 1);
    }

    [Fact]
    public void The_arms_are_right_after_a_neighbouring_chunk_is_recycled_and_loaded_again()
    {
        // Leaves out cells 3, 8 and 13, so 13 of the 16 stand.
        foreach (CPosition3 cell in Yard.Where((_, i) => i % 5 != 3))
            Place(cell, EDirection.Front);

        // Yard[0] comes round twice, the second time next to chunks that were themselves reloaded.
        foreach (CPosition3 corner in new[] { Yard[0], Yard[3], Yard[15], Yard[0] })
        {
            CChunk chunk = game.World.GetChunkByWorldPosition(corner)!;
            CPosition3 origin = chunk.position;
            game.World.RemoveChunk(chunk);
            game.World.AddChunkToLoadQueue(origin, ESource.DiskLoader);
            game.World.LoadClosestChunkFromQueue();

            Assert.Equal(13, Yard.Count(cell => game.TypeAt(cell) == EBlockType.Fence01));
            AssertArms();
        }
    }

    private void Place(CPosition3 cell, EDirection facing) =>
        game.World.CreateBlock(EBlockType.Fence01, cell, new SDirectionInfo(facing, facing), ESource.PlayerOrNPC, null);

    // Judged by the drawn geometry, so that a model with its arm on the wrong side fails too.
    private void AssertArms()
    {
        foreach (CPosition3 cell in Yard)
        {
            if (game.World.GetBlock(cell, true) is not { } fence)
                continue;

            mesh.Clear();
            fence.ImportDataFromModel(mesh, false);
            // A vertex more than 0.45 from the block's centre along a step counts as an arm, just
            // short of the cell's edge at 0.5. Both sides filter Steps, so their order agrees.
            Assert.Equal(
                Steps.Where(step => game.TypeAt(cell + step) == EBlockType.Fence01),
                Steps.Where(step => mesh.vertices.Exists(corner => Vector3.Dot(corner - fence.localVector, step.ToVector3()) > 0.45f)));
        }
    }
}
