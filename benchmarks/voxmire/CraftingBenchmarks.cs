namespace Voxmire.Benchmarks;

/// <summary>The frame in which a production page comes up, with every recipe available. The tools are the longest list.</summary>
public class CraftingBenchmarks
{
    private TestGame game = null!;

    [Params(ECrossmenuTab.Crafting, ECrossmenuTab.Melting)]
    public ECrossmenuTab Page { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        game = TestGame.OnFlatGround(CVoxmire.EGameMode.CreativeMode);
        game.PlaceAhead(EBlockType.CraftingTable);
        game.PlaceAhead(EBlockType.Furnace, 3);
        game.ShowPage(Page);
        game.Game.crossMenu.GetCraftManager().CraftingMenuClick((int)ECraftingTab.Weapon);
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [Benchmark(Description = "The frame that opens a production page (16 ms)")]
    public void Open()
    {
        var pages = game.Game.crossMenu.tabsManager;
        pages.SetBookmark((int)ECrossmenuTab.Armor);
        pages.SetBookmark((int)Page);
        App.RunFrame();
    }
}
