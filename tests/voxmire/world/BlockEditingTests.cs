/*
 * Checks the effects of placing and removing blocks in a running world: which edits are accepted,
 * which chunks are rebuilt or saved, and how objects of several cells stay whole. The tests build
 * at Sky, away from the terrain, and read the result from the world and its chunks. Edits only
 * queue work such as meshes and light, so a test calls Settle before it looks at those results or
 * when it needs empty queues.
 */
using static Voxmire.EBlockType;
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public sealed class BlockEditingTests : IDisposable
{
    private readonly TestGame game = TestGame.InNewWorld();

    private CWorld World => game.World;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stones and then Sand go into the same cell from the same source. Replaces tells whether the
    /// sand won, Saves whether the chunk wants to be saved, and Marks whether it counts as
    /// processed.
    /// </summary>
    [Fact]
    public void The_source_decides_what_is_replaced_what_is_saved_and_what_counts_as_terrain()
    {
        (ESource Source, bool Replaces, bool Saves, bool Marks)[] rules =
        [
            (ESource.PlayerOrNPC, false, true, true),
            (ESource.PlayerGod, true, true, true),
            (ESource.TreeGenerator, false, true, false),
            (ESource.PoiGenerator, true, true, false),
            (ESource.DiskLoader, true, false, true),
            (ESource.InitDiskLoader, false, false, true),
        ];
        foreach ((int i, var rule) in rules.Index())
        {
            // Chunks are ten cells high, so each source gets a chunk of its own and finds no state
            // left by the one before.
            CPosition3 cell = InSky(0, 10 * i, 0);
            CChunk chunk = game.Put(Stones, cell, rule.Source)!.chunk;
            // Read before the second block is placed, so that it reflects the first edit alone.
            bool saves = chunk.saveState == CChunk.SaveState.WantsToSave;
            game.Put(Sand, cell, rule.Source);
            Assert.Equal(rule, (rule.Source, game.TypeAt(cell) == Sand, saves, chunk.processed));
            Assert.Equal(1, chunk.blocksCount);
        }
    }

    [Fact]
    public void Nothing_is_placed_that_is_no_block_or_has_no_place()
    {
        Assert.Null(game.Put(Placeholder, Sky));
        Assert.Null(game.Put((EBlockType)250, Sky));
        Assert.Null(game.Put(Stones, Sky, ESource.PoiTerrainGenerator));
        Assert.Null(game.Put(Stones, new CPosition3(10_000, 5, 0)));
        Assert.Null(game.Put(Stones, new CPosition3(0, -1, 0)));
        // The counterpart of the refusals above: -10,000 and 9,999 are inside the world, while
        // 10,000 is not.
        Assert.NotNull(game.Put(Stones, new CPosition3(-10_000, 319, 9_999)));
        // A refused placement must not leave an empty chunk behind either.
        Assert.Null(World.GetChunkByWorldPosition(Sky));
    }

    [Fact]
    public void Digging_on_a_face_rebuilds_the_chunks_behind_it_and_saves_only_its_own()
    {
        // The first cell lies on the low x face and the high z face of its chunk. The next two are
        // its neighbours across those faces; the last is in the chunk above, which cell height 5
        // does not touch.
        CPosition3[] cells = [InSky(0, 5, 9), InSky(-1, 5, 9), InSky(0, 5, 10), InSky(0, 10, 9)];
        CChunk[] chunks = [.. cells.Select(cell => game.Put(Stones, cell)!.chunk)];
        game.Settle();

        // Removing from an empty cell reports false and queues no rebuild.
        Assert.False(World.RemoveBlock(InSky(0, 4, 9), ESource.PlayerOrNPC));
        Assert.Empty(World.chunksToUpdate);
        Assert.True(World.RemoveBlock(cells[0], ESource.PlayerOrNPC));
        Assert.Equal([true, true, true, false], chunks.Select(chunk => chunk.registeredToUpdate));
        Assert.Equal([chunks[0]], World.chunksToSave);
    }

    [Fact]
    public void An_object_is_placed_and_removed_whole_or_not_at_all()
    {
        // A flag takes two by two cells, upward and towards lower z, so this stone blocks the
        // corner diagonally opposite its main cell.
        game.Put(Stones, InSky(5, 6, 4));
        Assert.Null(game.Put(Flag, InSky(5, 5, 5)));
        Assert.Equal(1, game.ChunkAt(Sky).blocksCount);
        Assert.Empty(World.flagPositions);

        game.Put(Flag, InSky(2, 2, 2));
        // This hits the far corner of the flag, and the whole flag has to go or the door would not
        // fit. The sand then replaces the upper half of the door and so removes all of it, leaving
        // one stone and one sand.
        World.RemoveBlock(InSky(2, 3, 1), ESource.FastBuilder);
        game.Put(DoorWood, InSky(2, 2, 2));
        game.Put(Sand, InSky(2, 3, 2), ESource.PoiGenerator);
        Assert.Equal(2, game.ChunkAt(Sky).blocksCount);
        Assert.Empty(World.flagPositions);
        Assert.Empty(World.doorStateMap);
    }

    [Theory]
    [InlineData(Deadbush, Placeholder)]
    [InlineData(Chest, Chest)]
    public void A_bed_put_on_a_weed_replaces_nothing_but_weeds(EBlockType beside, EBlockType left)
    {
        game.Put(Deadbush, InSky(2, 2, 2));
        game.Put(beside, InSky(2, 2, 3));
        // The bed's second cell is the next one in z. A chest there is left alone even though this
        // source can replace blocks elsewhere.
        game.Put(Bed, InSky(2, 2, 2), ESource.PlayerGod);
        Assert.Equal(left, game.TypeAt(InSky(2, 2, 3)));
    }

    [Theory]
    [InlineData(Bed, 5, 5, 9, 2)]
    [InlineData(DoorIron, 5, 9, 5, 2)]
    [InlineData(Flag, 5, 9, 0, 4)]
    public void An_object_across_chunks_is_whole_in_whatever_order_they_come_and_go(EBlockType type, int x, int y, int z, int size)
    {
        CPosition3 main = InSky(x, y, z);
        game.Put(type, main);
        CPosition3[] cells = Chain();
        // Makes sure that the chosen position really spreads the object over that many chunks;
        // otherwise the rounds below would prove little.
        Assert.Equal(size, cells.Select(CWorld.GetClosestChunkPosition).Distinct().Count());

        // The fixed seed repeats the same rounds on each run. A round unloads one up to all of the
        // chunks and loads them again in another order.
        var random = new Random(1);
        for (int round = 0; round < 30; round++)
        {
            CPosition3[] away = [.. cells.OrderBy(_ => random.Next()).Take(random.Next(1, size + 1))];
            Array.ForEach(away, game.Unload);
            random.Shuffle(away);
            Array.ForEach(away, game.Load);
            Assert.Equal(cells, Chain());
        }

        World.RemoveBlock(cells[^1], ESource.PlayerOrNPC);
        Assert.All(cells, cell => Assert.Equal(None, game.TypeAt(cell)));

        // Follows the links from the main cell, so a lost part, a broken link or a changed order
        // all alter the result.
        CPosition3[] Chain()
        {
            List<CPosition3> chain = [];
            for (CBlock? block = World.GetBlock(main, true); block is not null; block = block.multipleBlocks?.nextBlock)
                chain.Add(block.globalPosition);
            return [.. chain];
        }
    }

    [Fact]
    public void The_player_respawns_by_his_last_bed_or_else_on_the_ground()
    {
        game.Put(Bed, InSky(2, 2, 2));
        game.Put(Bed, InSky(6, 2, 2), ESource.FastBuilder);
        Assert.Equal(1, game.Game.tooltipController.QueueSize);
        Assert.Equal(InSky(6, 3, 2).ToVector3(), World.GetRespawnPosition());

        World.RemoveBlock(InSky(6, 2, 2), ESource.PlayerOrNPC);
        // The stone sits two cells above the older bed and takes the headroom there, so the player
        // is placed beside the bed instead of on it.
        game.Put(Stones, InSky(2, 4, 2));
        Assert.Equal(InSky(1, 2, 1).ToVector3(), World.GetRespawnPosition());

        World.RemoveBlock(InSky(2, 2, 2), ESource.PlayerOrNPC);
        CPosition3 spot = World.GetRespawnPosition();
        Assert.True(game.Player.HasSpace(spot) && game.TypeAt(spot + CPosition3.down) != None);

        game.Settle();
        // With no chunk loaded there is no ground to find, so the position must lie above the
        // highest terrain.
        game.Game.chunkRecycler.RecycleAllChunks();
        Assert.Empty(World.currentChunks);
        Assert.True(World.GetRespawnPosition().Y > CConfigTerrain.C_GEN_MAX_HEIGHT);
    }

    [Fact]
    public void A_torch_lights_the_next_chunk_dims_by_day_and_takes_its_light_with_it()
    {
        // The stone stands in the chunk beside the torch's, two cells away, so its light has to
        // cross the border.
        CChunk next = game.Put(Stones, InSky(10, 0, 0))!.chunk;
        game.Settle();
        game.Put(Torch, InSky(8, 0, 0), ESource.FastBuilder);
        game.Settle();
        Assert.InRange(next.meshRenderer.Mesh!.LightUvs[0].X, 0.75f, 0.85f);

        CTorchLight torch = Assert.Single(Stage.FindAll<CTorchLight>());
        foreach ((float sky, float intensity) in new[] { (0.1f, 2f), (0.45f, 1f), (1f, 0f) })
        {
            Atmosphere.Ambient = new Color(sky, sky, sky);
            // Called directly so that the new ambient light takes effect without waiting for the
            // timer.
            torch.TimerUpdate();
            Assert.Equal(intensity, torch.Owner.Require<Light>().Intensity, 3);
        }

        World.RemoveBlock(InSky(8, 0, 0), ESource.PlayerOrNPC);
        game.Settle();
        Assert.Equal(0f, next.meshRenderer.Mesh.LightUvs[0].X);
        Assert.Empty(Stage.FindAll<CTorchLight>());
    }
}
