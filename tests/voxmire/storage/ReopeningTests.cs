/*
 * Closes worlds and opens them again, and checks that what comes back is what was left, for
 * current records, older ones and saves cut short. Disposing a game writes its world, so tests end
 * a using block before they read or edit the files and then reopen from the same folder. Older
 * saves are produced by editing the JSON of the world record between two games. The remaining
 * tests watch when the game writes: on autosave, during loading and in read-only mode.
 */
using System.Text.Json.Nodes;
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public sealed class ReopeningTests : IDisposable
{
    private readonly TemporaryDataFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_world_comes_back_as_it_was_left_and_its_new_terrain_meets_the_old()
    {
        Dictionary<CPosition3, SBlockInfo> cells;
        Vector3 position;
        using (var game = TestGame.Launch(new CLaunchOptions { NewWorld = TestGame.WorldName, Seed = 777, Debug = TestGame.Calm }, data))
        {
            var turned = new SDirectionInfo(EDirection.Right, ERotation.R90, ERotation.R180);
            // Sets one block of each type in a grid three apart, so that no two touch: i = 23
            // lands at x = -6, z = -9.
            foreach ((int i, EBlockType type) in CConfigBlocks.GetItemsByCategory(EBlockCategory.Block).Index())
                game.World.CreateBlock(type, i % 10 * 3 - 15, 120, i / 10 * 3 - 15, turned, ESource.FastBuilder, null, 3);
            game.Put(EBlockType.Bed, InSky(1, 1, 9));
            game.Put(EBlockType.Flag, InSky(4, 9, 0));
            game.Put(EBlockType.DoorIron, InSky(6, 9, 6));
            game.World.InverseDoorOpen(InSky(6, 9, 6));
            game.Put(EBlockType.Chest, Sky);
            game.World.chestMap[Sky] = new CObjectChest(Sky.ToVector3()) { items = [new ChestItem(EBlockType.Coal, 5)] };
            game.World.RemoveBlock(game.World.GetHighestBlock(5, 5)!.globalPosition, ESource.PlayerOrNPC);
            // The cells and position are collected while the game is open, because they come from
            // its loaded chunks.
            game.StepSeconds(1f);
            (cells, position) = (CellsOf(game), game.Position);
        }

        using var again = TestGame.Reopen(data);
        Assert.Equal(position, again.Position);
        Dictionary<CPosition3, SBlockInfo> found = CellsOf(again);
        // This shows that each old cell is still there and unchanged; the equal counts after it
        // rule out extra cells.
        Assert.DoesNotContain(cells, cell => !cell.Value.Equals(found.GetValueOrDefault(cell.Key)));
        Assert.Equal(cells.Count, found.Count);
        Assert.Equal(
            (777, InSky(1, 1, 9), InSky(4, 9, 0)), (again.World.Seed, again.World.bedPositions[^1], again.World.flagPositions[^1]));
        Assert.True(again.World.IsDoorOpen(InSky(6, 9, 6)));
        Assert.Equal([new ChestItem(EBlockType.Coal, 5)], again.World.GetChest(Sky)!.items);

        // Moving on brings in land beyond the part compared above. Ground is checked for x from 20
        // to 44, across the seam between saved and new chunks.
        again.Position = new Vector3(25f, 70f, 5f);
        again.Settle();
        Assert.All(Enumerable.Range(20, 25), x => Assert.True(again.HasGround(x, 5)));

        // From the surface up, which is always loaded. A cube's texture direction only says which face was meshed last.
        static Dictionary<CPosition3, SBlockInfo> CellsOf(TestGame game) => game.World.currentChunks.Values
            .Where(chunk => chunk.position is { y: >= 30, x: >= -20 and <= 20, z: >= -20 and <= 20 })
            .SelectMany(chunk => chunk.GetAllBlocksAsDictionary().Values)
            .ToDictionary(block => block.globalPosition, block => block.modelComponent is null
                ? block.blockInfo with { y = 0 }
                : block.blockInfo);
    }

    [Fact]
    public void The_records_have_the_keys_that_other_programs_read()
    {
        using (var game = TestGame.InNewWorld(data: data))
        {
            game.World.chestMap[Sky] = new CObjectChest(Sky.ToVector3()) { items = [new ChestItem(EBlockType.Stones, 5)] };
            // These records are filled by hand and saved under spare names, so that closing the
            // game does not overwrite them.
            new SerializedNPCs { npcs = [new CSerializedNPC()] }.Save(FileIn(data, "creature"));
            new CSerializedWorld { plannedActions = [new(1f, 2f, 3, () => { })] }.Save(FileIn(data, "plans"));
            new CSerializedPlayer { inventoryItemsKeys = [EBlockType.Sand], inventoryItemsValues = [new(4, true, false)] }.Save(
                FileIn(data, "owner"));
        }

        // The keys are joined in the order they are written, so a renamed, added, missing or moved
        // key fails the test.
        Assert.Equal(
            "version chunk_version map2D map2D_chunkBitArray map2D_statuses gameMode texturePack seed chunkSize minWorldSize maxWorldSize "
            + "mapSize doors_k doors_v seconds serializedChests bedPositions flagPositions isDay dayCount plannedActions",
            Keys(Read("world")));
        Assert.Equal(
            "x y z rx ry rz rw crx cry crz crw health food armor "
            + "inventoryItemsKeys inventoryItemsValues bottomBarItems bottomBarItemSelected",
            Keys(Read("player")));
        Assert.Equal("type health armor state x y z rx ry rz rw vx vy vz climb", Keys(Read("creature")["npcs"]![0]!));
        Assert.Equal(
            """{"chests":[{"items":[{"type":1,"amount":5}],"x":0,"y":100,"z":0}]}""", Read("world")["serializedChests"]!.ToJsonString());
        // The delegate given to the planned action must not appear in the JSON.
        Assert.Equal(
            """[{"ActionTimeTotalSeconds":1,"NextTimeSeconds":2,"Actiontype":3}]""", Read("plans")["plannedActions"]!.ToJsonString());
        Assert.Equal("""[{"inBottomBar":true,"isEquipped":false,"amount":4}]""", Read("owner")["inventoryItemsValues"]!.ToJsonString());

        static string Keys(JsonNode node) => string.Join(' ', node.AsObject().Select(entry => entry.Key));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(8, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 3)]
    public void An_old_record_gives_what_its_version_holds_and_the_rest_comes_from_the_chunks(int version, int chunkVersion)
    {
        TestGame.InNewWorld(data: data).Dispose();
        // The chunk files are in the current form, so they are removed before the record names
        // another one. The next game then generates the land and saves it in that form.
        Array.ForEach(Directory.GetFiles(FileIn(data, ""), "chunk_*"), File.Delete);
        Edit(world => world["chunk_version"] = chunkVersion);
        using (var game = TestGame.Reopen(data))
        {
            game.Put(EBlockType.Bed, Sky);
            game.Put(EBlockType.Flag, InSky(3, 3, 3));
            game.Put(EBlockType.DoorWood, InSky(6, 6, 6));
            game.World.InverseDoorOpen(InSky(6, 6, 6));
            game.World.chestMap[Sky] = new CObjectChest(Sky.ToVector3());
        }

        Edit(world =>
        {
            (world["version"], world["seed"], world["maxWorldSize"]!["y"]) = (version, 0, 20);
            // Records below version 9 lose their bed list, so the bed expected further down has to
            // be found in the chunks.
            world["bedPositions"] = version >= 9 ? world["bedPositions"] : null;
            // Packs each column's statuses into one number, with bit i set where status i is 1:
            // statuses 1, 0, 1 give 1 + 4 = 5. This has to come before the statuses are removed.
            world["map2D_chunkBitArray"] = new JsonArray([.. world["map2D_statuses"]!.AsArray().Select(column =>
                (JsonNode)column!["s"]!.AsArray().Select((status, i) => (int)status! == 1 ? 1L << i : 0).Sum())]);
            if (version < 11)
                world.AsObject().Remove("map2D_statuses");
        });

        using var old = TestGame.Reopen(data);
        Assert.Equal(EBlockType.Bed, old.TypeAt(Sky));
        Assert.Equal([Sky], old.World.bedPositions);
        Assert.True(old.World.IsDoorOpen(InSky(6, 6, 6)));
        // A version 4 record yields no chest even though one was in the world.
        Assert.Equal(version >= 5, old.World.GetChest(Sky) is not null);
        Assert.True(version < 5 || old.World.Seed == 512);
        // From version 7 the edited height of 20 chunks counts, at ten blocks each; below that it
        // is ignored and 310 applies.
        Assert.Equal(version >= 7 ? 200 : 310, old.World.MaxWorldSizeBlocks.y);
        Assert.Equal(chunkVersion, old.World.chunkVersion);
    }

    [Fact]
    public void A_gzip_world_is_generated_again_and_its_chunk_files_are_not_touched()
    {
        TestGame.InNewWorld(data: data).Dispose();
        Edit(world => world["chunk_version"] = 2);
        var before = ChunkFiles();
        using (var game = TestGame.Reopen(data))
        {
            game.Put(EBlockType.Stones, Sky);
            // Settling gives the new block every chance to be saved, which must not happen here.
            game.Settle();
            Assert.True(game.HasGround(0, 0));
            Assert.Contains(game.Errors, line => line.Contains("GZIP"));
        }

        Assert.Equal(before, ChunkFiles());

        // Matches any path with "chunk" in it, so a file set aside under a damaged_chunk name
        // would also show as a difference.
        Dictionary<string, string> ChunkFiles() => FilesOf(data).Where(file => file.Key.Contains("chunk")).ToDictionary();
    }

    [Fact]
    public void After_a_crash_the_chunk_files_count_and_not_the_older_record()
    {
        string record;
        CPosition3 dug;
        using (var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode, data: data))
        {
            game.Settle();
            // Kept from before the journey, so this record knows nothing of the land around x =
            // 215.
            record = File.ReadAllText(FileIn(data, "world"));
            game.Position = new Vector3(205f, 70f, 5f);
            game.Settle();
            dug = new CPosition3(215, game.Generator.terrainGenerator.GetRandomHeight(215, 5) - 1, 5);
            // The assertion makes sure that a block was really there, as otherwise finding None
            // later would prove nothing.
            Assert.True(game.World.RemoveBlock(dug, ESource.PlayerOrNPC));
            game.Put(EBlockType.Gold, dug with { y = 150 });
        }

        // Puts the early record beside the later chunk files, the state a crash before the next
        // record save would leave. Trusting the record would generate that land again, filling the
        // hole and losing the gold.
        File.WriteAllText(FileIn(data, "world"), record);
        using var again = TestGame.Reopen(data);
        Assert.Equal((EBlockType.None, EBlockType.Gold), (again.TypeAt(dug), again.TypeAt(dug with { y = 150 })));
        Assert.True(again.HasGround(214, 5));
    }

    [Fact]
    public void A_block_that_reaches_a_stand_in_does_not_wipe_out_its_file()
    {
        using var game = TestGame.InNewWorld(data: data);
        game.Put(EBlockType.Gold, Sky);
        game.Unload(Sky);
        // An empty chunk now occupies memory while the file on disk holds the gold. Neither saving
        // everything nor the tree's sand may write that emptiness over the file; the sand has to
        // be joined to what was stored.
        game.World.CreateEmptyChunk(Sky);
        game.World.SaveAllChunks();
        game.Put(EBlockType.Sand, InSky(1, 0, 0), ESource.TreeGenerator);
        game.Unload(Sky);
        game.Load(Sky);

        Assert.Equal((EBlockType.Gold, EBlockType.Sand), (game.TypeAt(Sky), game.TypeAt(InSky(1, 0, 0))));
    }

    [Fact]
    public void Quitting_at_any_point_of_the_load_sequence_harms_no_save()
    {
        TestGame.InNewWorld(data: data).Dispose();
        var before = FilesOf(data);
        // Each number is how many frames the load runs before the host is disposed, with 0
        // quitting before the first one.
        foreach (int frames in (int[])[0, 1, 2, 3, 4, 12])
        {
            using (var host = new TestHost(data))
            {
                CLaunch.Start(new CLaunchOptions { LoadWorld = TestGame.WorldName });
                host.Step(frames);
            }

            // Chunk files are left out, so only the other files must keep their bytes. A file that
            // had vanished would throw on the lookup.
            Assert.All(before.Keys.Where(path => !path.Contains("chunk")), path => Assert.Equal(before[path], FilesOf(data)[path]));
        }
    }

    [Fact]
    public void The_autosave_writes_one_record_a_frame_and_counts_only_unpaused_time()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode, data: data);
        game.Settle();
        List<(int Frame, string File)> written = [];
        // With the records gone, the frame in which each reappears is the frame in which it was
        // written.
        Array.ForEach(["world", "player", "NPC"], name => File.Delete(FileIn(data, name)));
        game.Game.autosaveController.autoSaveTimer = 1f;
        game.Game.autosaveController.StartTimer();
        for (int frame = 0; frame < 200; frame++)
        {
            game.Game.SetPause(frame < 100);
            game.Step();
            // Waiting each frame ties a file to the step that caused it, not to a later one in
            // which the worker finished.
            game.Storage.WaitForWrites();
            foreach (string name in (string[])["world", "player", "NPC"])
            {
                if (File.Exists(FileIn(data, name)) && !written.Exists(entry => entry.File == name))
                    written.Add((frame, name));
            }
        }

        int first = written[0].Frame;
        // The pause covers frames 0 to 99 and does not count. One second at about 60 steps then
        // ends near frame 160; a timer that ran during the pause would end near 60.
        Assert.InRange(first, 159, 162);
        Assert.Equal([(first, "world"), (first + 1, "player"), (first + 2, "NPC")], written);
    }

    [Fact]
    public void The_autosave_passes_over_a_falling_survivor()
    {
        using var game = TestGame.InNewWorld(data: data);
        // Lifts the player 100 up so that the timer runs out in mid-air. The bound of 70 below
        // tells the record made before the lift from one made during the fall.
        game.Position += Vector3.Up * 100f;
        game.Game.autosaveController.autoSaveTimer = 0.1f;
        game.Game.autosaveController.StartTimer();
        game.StepSeconds(1f);
        game.Storage.WaitForWrites();

        Assert.InRange(CSerializedPlayer.Load(FileIn(data, "player"))!.y, 0f, 70f);
    }

    [Fact]
    public void The_read_only_switch_changes_no_file()
    {
        TestGame.InNewWorld(data: data).Dispose();
        var before = FilesOf(data);
        using (var game = TestGame.Reopen(data, debug: debug => debug.readOnly = true))
        {
            game.Put(EBlockType.Gold, Sky);
            game.Step(5);
            // Chunks with unsaved changes must be let go in read-only mode, as waiting for a save
            // would keep them loaded for ever.
            game.Game.chunkRecycler.RecycleAllChunks();
            Assert.Empty(game.World.currentChunks);
        }

        Assert.Equal(before, FilesOf(data));
    }

    private JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(FileIn(data, file)))!;

    /// <summary>
    /// Rewrites the whole world record, so it is meant for times when no game is open; a game
    /// closing afterwards would write its own record over the change.
    /// </summary>
    private void Edit(Action<JsonNode> change)
    {
        JsonNode world = Read("world");
        change(world);
        File.WriteAllText(FileIn(data, "world"), world.ToJsonString());
    }
}
