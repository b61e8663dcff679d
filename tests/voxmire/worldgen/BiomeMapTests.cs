/*
 * Checks how biomes are drawn, kept and restored on a map of cells 150 positions apart.
 * GetRandomGenerator settles the cell at a position, and GetBiomeFromPosition reads it, giving
 * None while it is unsettled. The drawing rules are tested directly on CConfigTerrain, and storage
 * by closing a world and reopening it from the same data folder. The first game has to be disposed
 * before its files are touched or read again.
 */
using static Voxmire.EBiomeType;

namespace Voxmire.Tests;

public sealed class BiomeMapTests
{
    [Fact]
    public void Every_biome_comes_up_but_desert_never_touches_tundra()
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.biome = Desert);
        CBiomeController map = game.Game.chunkRecycler.biomeController;
        CPosition2[] cells = CUtility.GetNearPositionsToRange(CPosition2.zero, 8);
        // The cell at zero spans -149 to 149, as dividing by 150 and truncating towards zero
        // gives; -150 and 150 belong to its neighbours, still unsettled.
        int[] edges = [-150, -149, 149, 150];
        Assert.Equal([None, Desert, Desert, None], edges.Select(x => map.GetBiomeFromPosition(new CPosition2(x, 0))));

        foreach (CPosition2 cell in cells)
            map.GetRandomGenerator(cell * 150);

        Assert.Superset(new HashSet<EBiomeType> { Field, Desert, Tundra }, cells.Select(BiomeOf).ToHashSet());
        // Cells beyond the settled range read as None, so deserts at the rim do not upset the
        // check.
        Assert.DoesNotContain(Tundra, cells.Where(cell => BiomeOf(cell) == Desert)
            .SelectMany(desert => CUtility.GetNearPositionsToRange(desert, 1)).Select(BiomeOf));

        EBiomeType BiomeOf(CPosition2 cell) => map.GetBiomeFromPosition(cell * 150);
    }

    [Fact]
    public void A_biome_that_is_passed_over_weighs_more_next_time()
    {
        using var host = new TestHost();
        HashSet<string> outcomes = [];
        for (int i = 0; i < 50; i++)
        {
            // A fresh array for each draw, because the call changes it in place.
            int[] multipliers = [1, 1, 1];
            EBiomeType picked = CConfigTerrain.GetRandomBiomeGenerator(Field, [None, Tundra], multipliers)!.generatorType;
            outcomes.Add($"{picked} {string.Concat(multipliers)}");
        }

        // The digits are the multipliers after the draw: "Field 122" means that Field was picked
        // and left 1, 2 and 2. The set folds 50 draws into distinct outcomes, so both must occur
        // and Desert may not.
        Assert.Equal(["Field 122", "Tundra 121"], outcomes.Order());
    }

    [Theory]
    [InlineData(Field, true)]
    [InlineData(Desert, false)]
    public void Only_fields_have_wells_and_lakes(EBiomeType biome, bool wet)
    {
        using var host = new TestHost();
        HashSet<string?> picked = [.. Enumerable.Range(0, 2000).Select(_ => CConfigTerrain.GetRandomPoi(biome))];

        // Names never drawn in 2000 tries are what remains: none for a field, the well and the
        // lake for a desert.
        Assert.Equal(wet ? [] : ["Well", "Lake"], CConfigTerrain.GetAllPoiNames().Except(picked));
    }

    [Fact]
    public void A_desert_world_reopened_keeps_its_biomes_and_with_them_its_weather_music_and_animals()
    {
        using var data = new TemporaryDataFolder();
        CPosition2[] cells = CUtility.GetNearPositionsToRange(CPosition2.zero, 3);
        EBiomeType[] biomes;
        using (var game = TestGame.InNewWorld(debug: debug => debug.biome = Desert, data: data))
        {
            CBiomeController map = game.Game.chunkRecycler.biomeController;
            foreach (CPosition2 cell in cells)
                map.GetRandomGenerator(cell * 150);
            biomes = [.. cells.Select(cell => map.GetBiomeFromPosition(cell * 150))];
        }

        // No biome is set this time, so Desert can only come from the stored map.
        using var again = TestGame.Reopen(data, debug: debug => debug.noGenerateEnemies = false);
        again.StepSeconds(1f);
        CBiomeController reopened = again.Game.chunkRecycler.biomeController;
        Assert.Equal(biomes, cells.Select(cell => reopened.GetBiomeFromPosition(cell * 150)));

        // The weather asks the map, the music and the creatures the chunk.
        CPosition3 ground = Enumerable.Range(4, 6).Select(x => again.World.GetHighestBlock((int)again.Position.X + x, (int)again.Position.Z)!)
            .First(top => top.type == EBlockType.Sand).globalPosition;
        Assert.Equal(Desert, reopened.GetBiomeFromPosition(ground.ToPosition2()));
        Assert.Equal(Desert, again.ChunkAt(ground).biomeType);
        Assert.Equal(again.Game.dayController.GetMusic(Desert), again.Game.dayController.GetActualMusic());
        HashSet<ENpcType> seen = [];
        // Each creature is removed at once so that they do not pile up over 300 draws; a draw may
        // also yield none.
        for (int i = 0; i < 300; i++)
        {
            if (again.Creatures.GenerateRandomNpcOnBlock(ground.x, ground.y, ground.z) is { } npc)
            {
                seen.Add(npc.typeOfNpc);
                npc.Remove();
            }
        }

        Assert.Contains(ENpcType.Camel, seen);
        Assert.DoesNotContain(ENpcType.Sheep, seen);
    }

    /// <summary>
    /// The cases are a missing file, well-formed JSON with an unknown biome number, and text that
    /// is not JSON.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"cells\":[{\"x\":0,\"z\":0,\"biome\":77}]}")]
    [InlineData("not a record")]
    public void A_world_without_a_readable_biome_file_opens_as_before_and_writes_a_new_one_beside_the_damaged_one(string? content)
    {
        using var data = new TemporaryDataFolder();
        using (TestGame.InNewWorld(debug: debug => debug.biome = Desert, data: data))
        {
        }

        string file = WorldKit.FileIn(data, "biomes");
        if (content is null)
            File.Delete(file);
        else
            File.WriteAllText(file, content);

        using (var again = TestGame.Reopen(data))
        {
            // The start falls back to Field although the world was made as Desert, and the damage
            // is not reported as an error.
            Assert.Equal(Field, again.Game.chunkRecycler.biomeController.GetBiomeFromPosition(CPosition2.zero));
            Assert.Empty(again.Errors);
        }

        Assert.Contains("\"biome\":2", File.ReadAllText(file));
        string[] damaged = content is null ? [] : [content];
        // A damaged file is kept word for word under a damaged_ name; a missing one leaves nothing
        // to keep.
        Assert.Equal(damaged, Directory.GetFiles(WorldKit.FileIn(data, ""), "damaged_*").Select(File.ReadAllText));
    }
}
