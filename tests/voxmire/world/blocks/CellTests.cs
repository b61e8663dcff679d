/*
 * Places single blocks in a running game and checks what each cell draws, how it takes damage and
 * what it leaves behind when removed. xUnit creates the class anew for each test case, so each
 * starts on its own flat ground and Dispose closes that game. Place creates a block through the
 * world, and MeshOf first lets the world finish its queued updates and then collects the faces of
 * that one cell.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public sealed class CellTests : IDisposable
{
    /// <summary>
    /// Leaves air between the floor and the cells under test, so the ground hides none of their
    /// faces.
    /// </summary>
    private const int Y = TestGame.FloorY + 3;

    private static readonly DamageInfo Chop = new(4, EWeaponType.Axe, 0f);

    private readonly TestGame game = TestGame.OnFlatGround();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stone hides the face of water, but water does not hide that of stone, since only a solid
    /// cube covers what is behind it. Leaves keep all six faces even beside stone.
    /// </summary>
    [Theory]
    [InlineData(Stones, Stones, 5)]
    [InlineData(Stones, Water01, 6)]
    [InlineData(Water01, Water01, 5)]
    [InlineData(Water01, Stones, 5)]
    [InlineData(Stones, Glass, 6)]
    [InlineData(Leafs2, Stones, 6)]
    public void A_face_is_hidden_only_behind_a_neighbour_that_fills_its_cell(EBlockType type, EBlockType neighbour, int faces)
    {
        // Inside one chunk, and across the border between two.
        foreach (int x in new[] { 4, 9 })
        {
            CBlock cell = Place(type, new(x, Y, 4));
            Place(neighbour, new(x + 1, Y, 4));

            CMeshData mesh = MeshOf(cell);
            // Adds both buffers, because see-through blocks write their corners to the transparent
            // one.
            Assert.Equal(faces * 4, mesh.vertices.Count + mesh.verticesTransparent.Count);
        }
    }

    [Fact]
    public void However_a_cube_is_turned_it_hides_the_face_that_really_touches_its_neighbour()
    {
        // This cell touches a chunk border to the right, above and behind, and has neighbours in
        // its own chunk on the other three sides, so the six steps cover both cases.
        var at = new CPosition3(9, 79, 0);
        CPosition3[] steps = [CPosition3.up, CPosition3.down, CPosition3.left, CPosition3.right, CPosition3.forward, CPosition3.back];
        SDirectionInfo[] turns =
        [
            SDirectionInfo.defaultDirection,
            new(EDirection.Right, ERotation.R0, ERotation.R0),
            new(EDirection.Back, ERotation.R90, ERotation.R0),
            new(EDirection.Left, ERotation.R270, ERotation.R90),
        ];
        foreach ((CPosition3 step, SDirectionInfo turn) in steps.SelectMany(_ => turns, (step, turn) => (step, turn)))
        {
            CBlock cell = Place(Oak, at, turn);
            Place(Stones, at + step);

            // Corners 0 and 2 of a quad lie opposite each other, so their midpoint is the centre
            // of the face.
            Vector3[] faceCentres = [.. MeshOf(cell).vertices.Chunk(4).Select(quad => (quad[0] + quad[2]) / 2f)];
            Assert.Equal(5, faceCentres.Length);
            // Five faces alone could still lack the wrong one. The hidden face would be centred
            // half a step from the cell, in the chunk's local coordinates.
            Assert.DoesNotContain(cell.localVector + step.ToVector3() / 2f, faceCentres);

            // Both cells are cleared so that the next turn meets one neighbour only.
            game.World.RemoveBlock(at, ESource.PlayerOrNPC);
            game.World.RemoveBlock(at + step, ESource.PlayerOrNPC);
        }
    }

    [Fact]
    public void A_cube_tilted_between_the_axes_neither_hides_a_face_nor_loses_one()
    {
        CBlock below = Place(Stones, new(4, Y, 4));
        CBlock tilted = Place(Stones, new(4, Y + 1, 4), new SDirectionInfo(EDirection.Front, ERotation.R45, ERotation.R0));

        // Both keep 6 * 4 = 24 corners, as a cube at 45 degrees covers no whole side of its
        // neighbour.
        Assert.Equal([24, 24], [MeshOf(below).vertices.Count, MeshOf(tilted).vertices.Count]);
    }

    [Fact]
    public void A_cell_keeps_every_orientation_and_a_damaged_health()
    {
        foreach (ERotation tilt in Enum.GetValues<ERotation>())
        {
            var saved = new SBlockInfo(Stones, EDirection.None, EDirection.RightBackDiag, tilt, ERotation.R315, 7);
            // Every pass writes over the same cell, so anything left from the tilt before would
            // break the equality.
            Assert.Equal(saved, game.World.CreateBlock(saved, new CPosition3(4, Y, 4), ESource.PlayerGod)!.blockInfo);
        }
    }

    [Fact]
    public void The_cells_of_an_object_share_one_health_and_a_killing_hit_on_any_removes_them_all()
    {
        var at = new CPosition3(4, Y, 0);
        CPosition3[] cells = [.. ((CObjectBlockData)CConfigBlocks.Rows[Flag]).blockPositions.Select(offset => at + offset)];
        // Each part gets to take the killing hit once, on a freshly placed flag.
        foreach (CPosition3 last in cells)
        {
            CBlock main = Place(Flag, at);
            // One hit on another part and one on the main cell both count against the main cell's
            // health, which ends at 2, so the third hit kills.
            Assert.False(game.World.GetBlock(cells[3], true)!.GetDamage(Chop, false));
            Assert.False(main.GetDamage(Chop, false));
            Assert.Equal(2, main.health);

            Assert.True(game.World.GetBlock(last, true)!.GetDamage(Chop, false));
            Assert.All(cells, cell => Assert.Equal(None, game.TypeAt(cell)));
            Assert.Empty(game.World.flagPositions);
        }
    }

    /// <summary>
    /// Dark material is given 0 and still has short.MaxValue, so its health comes from its type.
    /// Stone gets it only through the argument.
    /// </summary>
    [Theory]
    [InlineData(DarkMaterial, 0)]
    [InlineData(Stones, CBlock.IMMORTAL_HEALTH)]
    public void An_indestructible_cell_survives_even_an_instant_kill(EBlockType type, short health)
    {
        CBlock cell = game.World.CreateBlock(type, 4, Y, 4, SDirectionInfo.defaultDirection, ESource.PlayerOrNPC, null, health)!;

        Assert.False(cell.GetDamage(Chop, pInstantKill: true));
        Assert.Equal(short.MaxValue, cell.health);
    }

    [Fact]
    public void A_door_blocks_its_doorway_until_it_is_opened_whichever_way_it_faces()
    {
        int x = 0;
        foreach (EDirection facing in new[] { EDirection.Front, EDirection.Right, EDirection.Back, EDirection.Left })
        {
            var turn = new SDirectionInfo(facing, EDirection.Front);
            // Doors stand three cells apart, so the ray through one can't meet another.
            CBlock door = Place(DoorWood, new(x += 3, Y, 4), turn);
            Vector3 through = CUtility.Rotate(Vector3.UnitZ, turn);
            Assert.True(Blocked(door, through));

            game.World.InverseDoorOpen(door.globalPosition);
            // Registers the chunk for a rebuild, which Blocked then runs, so the ray meets the
            // opened door's shape.
            door.chunk.UpdateNext();
            Assert.False(Blocked(door, through));
            // The open door must stay in its own cell; the 0.05 beyond half a cell leaves room for
            // the handle.
            Assert.All(MeshOf(door).vertices, corner => Assert.InRange(MathF.Abs(corner.X - door.x), 0f, 0.55f));
            Assert.All(MeshOf(door).vertices, corner => Assert.InRange(MathF.Abs(corner.Z - door.z), 0f, 0.55f));
        }

        bool Blocked(CBlock door, Vector3 way)
        {
            game.World.UpdateChunksInQueue();
            // Goes from one unit before the door's centre to one behind it, and ignores triggers,
            // as they do not stop anyone.
            return Collisions.CastRay(door.globalVector - way, way, 2f, out _, LayerMasks.Chunk, Triggers.Ignore);
        }
    }

    [Fact]
    public void A_torch_lights_the_cells_round_it_until_it_is_removed()
    {
        CChunk chunk = Place(Stones, new(4, Y, 4)).chunk;
        CBlock torch = Place(Torch, new(4, Y + 2, 4));
        game.World.UpdateChunksInQueue();
        // The light is baked into the stone's vertices: two cells from the torch it is 0.75.
        Assert.Contains(chunk.meshRenderer.Mesh!.LightUvs.ToArray(), light => MathF.Abs(light.X - 0.75f) < 0.001f);

        torch.Remove(ESource.PlayerOrNPC);
        game.World.UpdateChunksInQueue();
        // Reads the mesh again after the update, and no vertex may keep any of the torch's light.
        Assert.All(chunk.meshRenderer.Mesh.LightUvs.ToArray(), light => Assert.Equal(0f, light.X));
    }

    [Fact]
    public void Each_tool_in_the_world_is_an_object_that_goes_with_its_cell()
    {
        CBlock first = Place(IronSword, new(4, Y, 4));
        // A tool adds no corners to the chunk's mesh, as it is drawn by an object of its own below
        // the chunk.
        Assert.Empty(MeshOf(Place(GoldSword, new(5, Y, 4))).vertices);
        Assert.Equal(2, first.chunk.Owner.GetAllBelow<CBlockModelComponent>().Count);

        first.Remove(ESource.PlayerOrNPC);
        // Lets a frame pass, so that the removed object is gone before the rest are counted.
        game.Step();
        Assert.Equal(new Vector3(5, Y, 4), Assert.Single(first.chunk.Owner.GetAllBelow<CBlockModelComponent>()).Transform.Position);
    }

    /// <summary>
    /// The tests use the result at once, so the cell must be free to build in; CreateBlock can
    /// return null.
    /// </summary>
    private CBlock Place(EBlockType type, CPosition3 cell, SDirectionInfo? turn = null) =>
        game.World.CreateBlock(type, cell, turn ?? SDirectionInfo.defaultDirection, ESource.PlayerOrNPC, null)!;

    /// <summary>
    /// The order matters: faces hidden by neighbours are only up to date once the queue has run.
    /// The new buffer holds this cell alone, not its whole chunk.
    /// </summary>
    private CMeshData MeshOf(CBlock cell)
    {
        game.World.UpdateChunksInQueue();
        var mesh = new CMeshData();
        cell.SetBlockData(mesh);
        return mesh;
    }
}
