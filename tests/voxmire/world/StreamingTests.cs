/*
 * Runs a real game and checks how chunks come, go, get meshed and are reused as the player moves
 * and edits. Tests change the world through Put, Unload, Load and the player's position, then let
 * frames pass with Step, or with Settle until the queues are empty and changes are saved. Chunks
 * that leave hand their cells, torch lights and plant colliders on, so several tests count objects
 * before and after to tell reuse from new allocation. Each test owns its game and disposes of it
 * at the end.
 */
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public class StreamingTests
{
    [Fact]
    public void A_frame_stops_meshing_after_fifty_blocks_and_then_does_nothing_else()
    {
        using var game = TestGame.InNewWorld();
        game.Settle();
        var far = new CPosition3(30, 0, 30);
        // Queued before the blocks are placed, so only the meshing limit can hold this chunk back
        // in the first frame.
        game.World.AddPositionToGenerateQueue(
            far with { y = 30 }, ESource.WorldGenerator, GeneratorStatus.NotGenerated, game.Generator, true);
        // Thirty stones go into each of three stacked chunks, at heights 100, 110 and 120. After
        // two chunks the frame has meshed 60 blocks, past its limit of fifty, so the third has to
        // wait.
        for (int i = 0; i < 90; i++)
            game.Put(EBlockType.Stones, InSky(i % 10, i / 10 % 3 + i / 30 * 10, 0));

        game.Step();
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(i => game.ChunkAt(InSky(0, 10 * i, 0)).registeredToUpdate));
        // A chunk that does not exist yet counts as not processed.
        Assert.False(game.World.GetChunkByChunkPosition(far with { y = 30 })?.processed ?? false);
        game.Step();
        Assert.True(game.World.GetChunkByChunkPosition(far with { y = 30 })?.processed);
    }

    [Fact]
    public void The_window_follows_the_player_keeps_one_column_to_spare_and_reuses_its_chunks()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        game.Put(EBlockType.Diamond, Sky);
        MoveTo(-35f);
        Assert.Equal(EBlockType.None, game.TypeAt(Sky));
        // At -35 the player stands in the chunk that starts at -40, so the last column kept lies
        // three chunks to the right, and the diamond's column at 0 is gone.
        Assert.Equal(-10, game.World.currentChunks.Values.Max(chunk => chunk.position.x));
        Assert.True(game.HasGround(-60, 29));

        MoveTo(-300f);
        // Counted far from the start, so that the way back has to be served mostly by chunk
        // objects that exist already; a quarter more is allowed.
        int objects = game.World.chunkContainer.Children.Length;
        MoveTo(5f);
        // The diamond left with its chunk, so it can only return from what was saved.
        Assert.Equal(EBlockType.Diamond, game.TypeAt(Sky));
        Assert.InRange(game.World.chunkContainer.Children.Length, objects, objects * 5 / 4);

        // A chunk that comes back at another height passes on the cells that it no longer needs.
        int blocks = game.World.currentChunks.Values.Sum(chunk => chunk.blocksCount);
        // Adds the waiting cells to those that chunk objects still hold, in use or not. The sum
        // can't be below the number of blocks, and more than half as many again would mean that
        // cells pile up.
        int cells = game.World.spareCells.Count + game.World.chunkContainer.Children.ToArray()
            .Sum(chunk => chunk.Owner.Get<CChunk>()!.blocks.Count(cell => cell is not null));
        Assert.InRange(cells, blocks, blocks * 3 / 2);

        // Moves at most one chunk's width at a time and settles in between, so the window slides
        // as in play instead of jumping. The loop ends on exact equality, which relies on Approach
        // landing on the target.
        void MoveTo(float x)
        {
            while (game.Position.X != x)
            {
                game.Position = new Vector3(Maths.Approach(game.Position.X, x, 10f), 75f, 5f);
                game.Settle();
            }

            game.Step(60);
        }
    }

    [Fact]
    public void A_cell_handed_on_by_a_chunk_that_left_belongs_wholly_to_its_new_place()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        CPosition3 before = InSky(3, 4, 5);
        // The offset is whole chunks on each axis, so the cell keeps its local place while its
        // chunk and global position change.
        CPosition3 after = before + new CPosition3(20, 30, -10);
        game.Put(EBlockType.Torch, before);
        game.Settle();
        game.Unload(before);

        CBlock cell = game.Put(EBlockType.Stones, after)!;
        // A cell that kept its old position would fail here, and one still tied to its old chunk
        // would be removed from the wrong place below.
        Assert.Equal((after, EBlockType.None), (cell.globalPosition, game.TypeAt(before)));
        Assert.True(cell.GetDamage(default, pInstantKill: true));
        Assert.Equal(EBlockType.None, game.TypeAt(after));
        Assert.True(game.ChunkAt(after).empty);

        // Its torch's light went with it, and a torch here lights in the map of lights that it handed on.
        Assert.Empty(Stage.FindAll<CTorchLight>());
        game.Put(EBlockType.Torch, after);
        game.Settle();
        Assert.Equal(after.ToVector3() + new Vector3(0f, 0.5f, 0f), Assert.Single(Stage.FindAll<CTorchLight>()).Transform.Position);
    }

    [Fact]
    public void A_cell_handed_on_serves_any_place_in_the_chunk_that_takes_it()
    {
        // A floor leaves with its chunk, and a ceiling elsewhere is built of the same cells.
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        // Height 129 is the top layer of its chunk, while the floor lies in the bottom layer of
        // another, so each cell must take on a new local place.
        CPosition3 ceiling = Sky + new CPosition3(30, 29, 0);
        for (int i = 0; i < CConfigGame.World.C_CHUNK_AREA; i++)
            game.Put(EBlockType.Stones, InSky(i % 10, 0, i / 10));
        game.Settle();
        game.Unload(Sky);
        int spares = game.World.spareCells.Count;

        for (int i = 0; i < CConfigGame.World.C_CHUNK_AREA; i++)
            game.Put(EBlockType.Stones, ceiling + new CPosition3(i % 10, 0, i / 10));
        // A drop by exactly one layer shows that every stone of the ceiling came from the spares
        // and none was newly made.
        Assert.Equal(spares - CConfigGame.World.C_CHUNK_AREA, game.World.spareCells.Count);
        // Looks up the far corner by position and asks the cell for its own, which must agree
        // after the move.
        Assert.Equal(ceiling + new CPosition3(9, 0, 9), game.World.GetBlock(ceiling + new CPosition3(9, 0, 9), true)!.globalPosition);
    }

    [Fact]
    public void Spare_cells_cost_one_reference_each_and_nothing_more_as_they_swing_below_their_most()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        CChunk chunk = game.ChunkAt(game.Put(EBlockType.Stones, Sky)!.globalPosition);
        var spares = new CSpareCells();

        // In flight the spares swing by the cells of some six hundred chunks as the land below rises and falls.
        CBlock[] cells = [.. Enumerable.Range(0, 400_000).Select(_ => spares.Take(chunk, 0, 0, 0))];

        // Kept in one array that doubles, they would also cost each smaller copy on the way, on the large-object heap.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (CBlock cell in cells)
            spares.Give(cell);
        // A reference takes eight bytes on a 64-bit runtime, so nine a cell leaves one byte for
        // the overhead of the storage. Copying into ever larger arrays would go well beyond that.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, cells.Length * 9L);

        before = GC.GetAllocatedBytesForCurrentThread();
        // Mismatches are counted and checked once at the end, as an assertion for each of the four
        // million takes could itself allocate.
        int wrong = 0;
        for (int swing = 0; swing < 20; swing++)
        {
            // Spares come back last in, first out, so taking runs down from the end. The loop
            // below gives them back upwards, which restores the same order for the next swing.
            for (int i = cells.Length - 1; i >= cells.Length / 2; i--)
                wrong += spares.Take(chunk, 0, 0, 0) == cells[i] ? 0 : 1;
            for (int i = cells.Length / 2; i < cells.Length; i++)
                spares.Give(cells[i]);
        }

        // A collection begun on another thread may count the unused rest of this thread's allocation window, some kilobytes;
        // a run made again at each swing would cost twenty of them.
        Assert.Equal((0, cells.Length), (wrong, spares.Count));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 10);
    }

    [Fact]
    public void The_cells_that_chunks_handed_on_stay_with_their_world()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        CPosition3 cell = InSky(3, 4, 5);
        CBlock handedOn = game.Put(EBlockType.Stones, cell)!;
        game.Settle();
        game.Unload(cell);
        // Makes sure that there are spares to lose, or the zero after loading would prove nothing.
        Assert.NotEqual(0, game.World.spareCells.Count);

        // Each still knows the chunk that it left, and through it the whole scene that was closed.
        game.Back();
        game.Choose("Save and leave", "Load world", TestGame.WorldName);
        Assert.Equal(0, game.World.spareCells.Count);
        CBlock again = game.World.GetBlock(cell, pOnlyNonEmpty: true)!;
        // The stone must come back from the save in a cell whose chunk belongs to the newly loaded
        // world.
        Assert.Equal((EBlockType.Stones, game.World), (again.type, again.chunk.world));
        Assert.NotSame(handedOn, again);
    }

    [Fact]
    public void Plant_colliders_that_a_chunk_let_go_of_serve_the_plants_of_any_other_chunk()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        game.Settle();
        // The land may have plants of its own, so only differences from these counts are compared.
        int before = PlantColliders();
        int maps = PlantMaps();
        SceneObject meadow = Plant(Sky).Owner;
        int planted = PlantColliders() - before;
        game.Unload(Sky);

        // Another chunk object takes the next meadow, and the map of the first one's plants with them.
        CPosition3 elsewhere = Sky + new CPosition3(30, 20, -20);
        CChunk other = Plant(elsewhere);
        // With the same chunk object the colliders would merely have stayed where they were, and
        // passing them on would go untested.
        Assert.NotSame(meadow, other.Owner);
        // One collider for each of the 100 plants, still 100 after the second meadow, and a single
        // map more than before: nothing was made twice.
        Assert.Equal((100, 100, 1), (planted, PlantColliders() - before, PlantMaps() - maps));

        // A collider that served another chunk catches the aim as its new plant's own, and goes with it.
        CPosition3 plant = elsewhere + new CPosition3(3, 1, 4);
        Assert.True(AimDown(plant) is { } hit && hit.IsTriggerHit() && hit.Target == other.Owner);
        Assert.Equal(EBlockType.WheatStage4, game.TypeAt(plant));
        game.World.RemoveBlock(plant, ESource.PlayerOrNPC);
        game.Settle();
        // With the plant gone the same ray must reach the stone below. Cells are centred on whole
        // coordinates, so the stone's top lies half a unit under the plant's centre.
        Assert.True(AimDown(plant) is { } floor && floor.IsColliderHit());
        Assert.Equal(plant.y - 0.5f, AimDown(plant)!.Value.Point.Y, 3);

        // Starts three units above the cell and includes triggers, because a plant is hit as a
        // trigger and would otherwise be passed through.
        Hit? AimDown(CPosition3 pCell) =>
            Collisions.CastRay(pCell.ToVector3() + Vector3.Up * 3f, Vector3.Down, 10f, out Hit hit, LayerMasks.Chunk, Triggers.Include)
                ? hit : null;

        CChunk Plant(CPosition3 pOrigin)
        {
            for (int i = 0; i < CConfigGame.World.C_CHUNK_AREA; i++)
            {
                game.Put(EBlockType.Stones, pOrigin + new CPosition3(i % 10, 0, i / 10));
                game.Put(EBlockType.WheatStage4, pOrigin + new CPosition3(i % 10, 1, i / 10));
            }

            game.Settle();
            return game.ChunkAt(pOrigin);
        }

        // Walks the container's objects instead of currentChunks, so that a map held by a chunk
        // outside the window counts too.
        int PlantMaps() => game.World.chunkContainer.Children.ToArray().Count(chunk => chunk.Owner.Get<CChunk>()!.HasBoxColliderMap);

        // Leaves out mainBoxCollider, the chunk's own box, so only the colliders of plants remain.
        int PlantColliders() => game.World.chunkContainer.Children.ToArray().Sum(chunk =>
            chunk.Owner.Components.ToArray().Count(part => part is BoxCollider && part != chunk.Owner.Get<CChunk>()!.mainBoxCollider));
    }

    [Fact]
    public void A_buried_chunk_is_only_a_solid_box_until_the_player_digs_towards_it()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        game.Settle();
        // Picks a chunk whose content has not been made and that lies right under a full one, so
        // it can be reached by digging down.
        CChunk buried =
            game.World.currentChunks.Values.First(chunk => chunk.notCreated && game.ChunkAt(chunk.position + CPosition3.up * 10).full);
        Assert.True(buried.empty && buried.mainBoxCollider.Enabled);

        // Ten above the buried chunk's origin is the lowest layer of the chunk over it, so the
        // five cells removed open a shaft down to its top.
        CPosition3 above = buried.position + new CPosition3(5, 10, 5);
        for (int y = 0; y < 5; y++)
            game.World.RemoveBlock(above + CPosition3.up * y, ESource.PlayerOrNPC);
        game.World.UpdateChunksInQueue();
        // Digging and meshing alone must not take the box away, or there would be nothing solid
        // under the shaft.
        Assert.True(buried.mainBoxCollider.Enabled);

        // The player goes far up first, so that the next move really is an approach across chunk
        // borders.
        game.Position = above.ToVector3() + Vector3.Up * 40f;
        game.Step();
        game.Position = above.ToVector3() + Vector3.Up * 2f;
        game.Settle();
        // One cell below the shaft lies in the buried chunk, which now holds real blocks.
        Assert.True(game.ChunkAt(above + CPosition3.down).full);
    }

    [Fact]
    public void Building_in_a_chunk_that_still_waits_for_its_terrain_leaves_no_hole()
    {
        using var game = TestGame.InNewWorld();
        game.Settle();
        CPosition3 origin = game.World.currentChunks.Values.First(chunk => chunk.notCreated).position;
        // Leaves the chunk waiting in the queue, so the edit that follows comes before its
        // terrain.
        game.World.AddPositionToGenerateQueue(origin, ESource.WorldGenerator, GeneratorStatus.NotGenerated, game.Generator, true);

        // Building makes the waiting terrain first. The cell is then already filled, so no glass
        // is placed and Put returns null.
        Assert.Null(game.Put(EBlockType.Glass, origin + CPosition3.one));
        Assert.True(game.ChunkAt(origin) is { full: true, processed: true });

        // Its turn in the queue must not fill in what has been dug since.
        game.World.RemoveBlock(origin + CPosition3.one, ESource.PlayerOrNPC);
        // Puts the player inside the chunk, so that it is the closest one in the queue when the
        // next call picks.
        game.Position = origin.ToVector3() + new Vector3(5f, 1f, 5f);
        game.World.GenerateClosestChunkFromQueue();
        Assert.Equal(EBlockType.None, game.TypeAt(origin + CPosition3.one));
    }

    [Fact]
    public void The_air_under_a_build_is_looked_at_again_without_a_warning_and_keeps_its_creatures()
    {
        using var game = TestGame.OnFlatGround();
        CNpcBase pig = game.Spawn(ENpcType.Pig, 3f, 3f);
        // Five below the floor is the air under the build, where Load runs the generator again
        // while the pig is in it.
        pig.Transform.Position = new Vector3(3f, TestGame.FloorY - 5f, 3f);

        game.Load(pig.Transform.Position);
        Assert.True(pig.isActive);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void A_chunk_that_no_generator_made_has_the_biome_of_its_place()
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.biome = EBiomeType.Desert);
        // Put creates this chunk by itself, high above the terrain, so the biome can't have come
        // from a generator's pass.
        Assert.Equal(EBiomeType.Desert, game.Put(EBlockType.Stones, Sky)!.chunk.biomeType);
    }

    [Fact]
    public void A_high_flight_at_the_longest_render_distance_never_outruns_the_land()
    {
        // Diagonally, and twice as far each frame as the player gets at 60 frames a second.
        const float STEP = 0.115f;
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode, renderDistance: 140f);
        // Leaves out the outermost ring, which may still be on its way; all columns nearer than
        // that must have land.
        CPosition2[] seen = CUtility.GetNearPositionsToRange(CPosition2.zero, game.Game.chunkRecycler.chunksVisibility - 1);
        for (int frame = 1; frame <= 2000; frame++)
        {
            game.Position = new Vector3(frame * STEP, 150f, frame * STEP);
            // Only single frames and no Settle, so streaming has to keep up by itself.
            game.Step();
            CPosition3 at = game.Position;
            // In 50 frames the player moves 5.75 units along each axis, less than a chunk, so no
            // column is crossed unchecked.
            if (frame % 50 == 0)
                Assert.All(seen, column => Assert.True(game.HasGround(at.x + column.x * 10, at.z + column.y * 10), $"A hole near {at}."));
        }
    }

    [Fact]
    public void Walls_between_chunks_are_dropped_once_both_are_there()
    {
        using var game = TestGame.InNewWorld();
        game.Settle();
        game.Step(100);

        List<CChunk> ground = [.. game.World.currentChunks.Values.Where(chunk => chunk.full)];
        // Must be summed before the rebuild below, which replaces these meshes.
        int drawn = ground.Sum(chunk => chunk.meshRenderer.Mesh!.VertexCount);
        // Rebuilds each chunk with its neighbours in place, which gives the fewest vertices. What
        // was drawn before may exceed that by 5 percent at most, and at least one vertex rules out
        // an empty world.
        ground.ForEach(chunk => chunk.UpdateNext());
        game.World.UpdateChunksInQueue();
        Assert.InRange(drawn, 1, ground.Sum(chunk => chunk.meshRenderer.Mesh!.VertexCount) * 21 / 20);
    }

    [Fact]
    public void A_long_walk_never_falls_through_the_ground_or_meets_a_hole()
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.immortality = debug.noGenerateTrees = true);
        // A fixed seed gives the same headings in each run, so a failure can be repeated.
        var random = new Random(7);
        CrossPlatformInputManager.SetAxis(CFirstPersonController.VERTICAL_AXIS, 1f);
        for (int leg = 0; leg < 60; leg++)
        {
            // Headings vary by up to 100 degrees around 225, so the walk winds but drifts towards
            // negative x and z.
            game.Game.playerTransform.Angles = new Vector3(0f, 225f + random.Next(-100, 100), 0f);
            for (int look = 0; look < 10; look++)
            {
                game.Step(30);
                CPosition3 at = game.Position;
                Assert.True(at.y >= game.Generator.terrainGenerator.GetRandomHeight(at.x, at.z), $"Under the ground at {at}.");
                // Checks the player's column and the eight around it.
                foreach (CPosition2 near in CUtility.GetNearPositionsToRange(CPosition2.zero, 1))
                    Assert.True(game.HasGround(at.x + near.x * 10, at.z + near.y * 10), $"A hole near {at}.");
            }
        }

        // A player stuck against something would pass all the checks above, so the distance
        // covered is checked as well.
        Assert.True(game.Position is { X: < -300f, Z: < -300f }, $"Only came to {game.Position}.");
    }
}
