/*
 * Drives the level generator as a loading screen would, step by step through RunToEnd, and looks
 * at which columns, biomes and blocks come out. The first tests build an area far from the one
 * made at launch, so that old and new chunks can be told apart. Others reopen a saved world at a
 * larger render distance, load templates and maps in the editor modes, and probe the walls at the
 * world's edge.
 */
using static Voxmire.EBiomeType;

namespace Voxmire.Tests;

public sealed class LevelGeneratorTests
{
    [Fact]
    public void The_first_area_is_built_a_column_a_step_round_the_start()
    {
        using var game = TestGame.InNewWorld();
        // Copied before generating, since the live keys would soon include the new columns.
        CPosition2[] before = [.. game.World.allChunks2D.Keys];
        CConfigDebug.Instance.noGenerateTrees = true;
        game.Game.levelGenerator.chunksVisibility = 1;

        List<float> progress = RunToEnd(game.Game.levelGenerator.GenerateLevel(-501, -1, ESource.RespawnLoader));

        // Visibility 1 means three by three columns, so progress goes 11.1, 22.2 and on to 100.
        Assert.Equal(Enumerable.Range(1, 9).Select(step => 100f * step / 9), progress);
        // Columns are ten wide and rounded down: -501 lies in column -51 and -1 in column -1,
        // where truncation would give -50 and 0.
        HashSet<CPosition2> around = [.. CUtility.GetNearPositionsToRange(new CPosition2(-51, -1), 1)];
        Assert.Equal(around, game.World.allChunks2D.Keys.Except(before).ToHashSet());
    }

    [Fact]
    public void Every_column_of_the_first_area_goes_to_the_start_biome_whatever_cell_it_lies_in()
    {
        using var game = TestGame.InNewWorld();
        CBiomeController map = game.Game.chunkRecycler.biomeController;
        // Position -501 falls in cell -3, which is Desert here, while the start at zero is Field.
        // The two must differ for the test to show which one decides.
        map.Restore(new CSerializedBiomes { cells = [new() { x = 0, z = 0, biome = Field }, new() { x = -3, z = 0, biome = Desert }] }, CPosition2.zero);
        game.Game.levelGenerator.chunksVisibility = 1;

        RunToEnd(game.Game.levelGenerator.GenerateLevel(-501, -1, ESource.RespawnLoader));

        // The bound at -400 leaves out what was made at launch round the origin.
        CChunk[] made = [.. game.World.currentChunks.Values.Where(chunk => chunk.position.x < -400 && chunk.processed && !chunk.empty)];
        Assert.NotEmpty(made);
        Assert.All(made, chunk => Assert.Equal(Field, chunk.biomeType));
        // Building in the start biome must not rewrite the map's own cell.
        Assert.Equal(Desert, map.GetBiomeFromPosition(new CPosition2(-501, -1)));
    }

    [Fact]
    public void A_reopened_world_makes_what_its_first_area_lacks_in_the_biome_that_it_was_left_in()
    {
        using var data = new TemporaryDataFolder();
        using (TestGame.InNewWorld(debug: debug => debug.biome = Desert, data: data, renderDistance: 40f))
        {
        }

        // The larger distance forces new columns on reopening, and no biome is set, so theirs must
        // come from the save.
        using var again = TestGame.Launch(new CLaunchOptions { LoadWorld = TestGame.WorldName, Debug = TestGame.Calm }, data, renderDistance: 100f);

        CChunk[] surface = [.. again.World.currentChunks.Values.Where(chunk => chunk.processed && !chunk.empty)];
        Assert.Contains(surface, chunk => Math.Abs(chunk.position.x) > 30);
        Assert.All(surface, chunk => Assert.Equal(Desert, chunk.biomeType));
        Assert.DoesNotContain(surface.SelectMany(chunk => chunk.GetAllBlocksAsDictionary().Values), block => block.type == EBlockType.Grass);
    }

    [Theory]
    [InlineData(CVoxmire.EGameMode.EditorPoi)]
    [InlineData(CVoxmire.EGameMode.EditorMap)]
    public void The_editor_modes_lay_a_flat_map_and_their_progress_ends_at_a_hundred(CVoxmire.EGameMode mode)
    {
        using var game = TestGame.InNewWorld(mode);
        CLevelGenerator generator = game.Game.levelGenerator;

        // One layer from -30 to 30 on both axes, 61 * 61 = 3721 blocks.
        Assert.Equal(61 * 61, game.World.currentChunks.Values.Sum(chunk => chunk.blocksCount));
        Assert.Equal(EBlockType.Grass, game.TypeAt(new CPosition3(-30, 0, 30)));
        Assert.True(generator.editorHelpers.Active);
        Assert.Equal(100f, RunToEnd(generator.GenerateLevel(0, 0, ESource.RespawnLoader)).Max());
    }

    [Fact]
    public void The_structure_editor_shows_a_template_on_a_cleared_floor()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.EditorPoi);
        // Twelve blocks in the way; any that survived loading would spoil the total below.
        game.Fill(EBlockType.Stones, new CPosition3(20, 1, 20), new CPosition3(20, 12, 20));

        game.World.poiGenerator.LoadPoi("MiniWood");

        // Template cells at y = 0 replace floor blocks and add nothing to the total, so only the
        // others are counted.
        int cells = CStorage.LoadPoi("MiniWood")!._k.Skip(CSerializedPoi.FIRST_CELL).Count(at => at.y != 0);
        Assert.Equal(61 * 61 + cells, game.World.currentChunks.Values.Sum(chunk => chunk.blocksCount));
    }

    [Fact]
    public void The_map_editor_goes_back_to_a_stored_map()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.EditorMap);
        var (kept, dropped) = (new CPosition3(3, 1, 3), new CPosition3(5, 1, 5));
        game.Fill(EBlockType.Gold, kept, kept);
        CStorage storage = game.Game.storage;
        storage.CreateWorldFolder(game.World.worldName, isSave: false);
        storage.SaveWorld(game.World, isSave: false, pAsync: false, pUseTempFile: false);
        game.World.SaveAllChunks();
        // The writes must have finished before LoadMap reads the files.
        Assert.True(storage.WaitForWrites());
        game.Step();
        // Placed after the map was stored, so going back must take it away.
        game.Fill(EBlockType.Gold, dropped, dropped);

        game.World.poiGenerator.LoadMap(game.World.worldName);

        Assert.Equal((EBlockType.Gold, EBlockType.None), (game.TypeAt(kept), game.TypeAt(dropped)));
    }

    /// <summary>
    /// Cells are centred on whole numbers and run from -10000 to 9999. From 9990 the far face is at
    /// 9999.5, 9.5 away; from -9990 it is at -10000.5, 10.5 away.
    /// </summary>
    [Theory]
    [InlineData(9990f, -9000f, 1f, 0f, 9.5f)]
    [InlineData(-9990f, 9000f, -1f, 0f, 10.5f)]
    [InlineData(-9000f, 9990f, 0f, 1f, 9.5f)]
    [InlineData(9000f, -9990f, 0f, -1f, 10.5f)]
    public void A_wall_stands_right_behind_the_last_cell_on_every_side(float x, float z, float towardsX, float towardsZ, float distance)
    {
        using var game = TestGame.InNewWorld();

        Assert.True(Collisions.CastRay(new Vector3(x, 330f, z), new Vector3(towardsX, 0f, towardsZ), 20f, out Hit hit));
        Assert.Equal(distance, hit.Distance, 0.01f);
    }

    private static List<float> RunToEnd(IEnumerator<float> steps)
    {
        // Each MoveNext carries the generation one step on, so the level is complete only once
        // this loop ends.
        List<float> values = [];
        while (steps.MoveNext())
            values.Add(steps.Current);
        return values;
    }
}
