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
        int[] edges = [-150, -149, 149, 150];
        Assert.Equal([None, Desert, Desert, None], edges.Select(x => map.GetBiomeFromPosition(new CPosition2(x, 0))));

        foreach (CPosition2 cell in cells)
            map.GetRandomGenerator(cell * 150);

        Assert.Superset(new HashSet<EBiomeType> { Field, Desert, Tundra }, cells.Select(BiomeOf).ToHashSet());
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
            int[] multipliers = [1, 1, 1];
            EBiomeType picked = CConfigTerrain.GetRandomBiomeGenerator(Field, [None, Tundra], multipliers)!.generatorType;
            outcomes.Add($"{picked} {string.Concat(multipliers)}");
        }

        Assert.Equal(["Field 122", "Tundra 121"], outcomes.Order());
    }

    [Theory]
    [InlineData(Field, true)]
    [InlineData(Desert, false)]
    public void Only_fields_have_wells_and_lakes(EBiomeType biome, bool wet)
    {
        using var host = new TestHost();
        HashSet<string?> picked = [.. Enumerable.Range(0, 2000).Select(_ => CConfigTerrain.GetRandomPoi(biome))];

        Assert.Equal(wet ? [] : ["Well", "Lake"], CConfigTerrain.GetAllPoiNames().Except(picked));
    }
}
