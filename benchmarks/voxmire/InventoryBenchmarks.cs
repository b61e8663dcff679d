namespace Voxmire.Benchmarks;

/// <summary>The frames in which the cross menu opens on the 153 cards of the creative inventory, each timed by itself.</summary>
[InvocationCount(1, 1)]
public class InventoryBenchmarks
{
    private TestGame game = null!;

    /// <summary>Frame 0 switches the cards on, and the opening animation ends about frame 10.</summary>
    [Params(0, 1, 10)]
    public int Frame { get; set; }

    /// <summary>After a chest, every card has to be fetched back and laid out again.</summary>
    [Params(false, true)]
    public bool AfterChest { get; set; }

    [GlobalSetup]
    public void Setup() => game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [IterationSetup]
    public void ComeToTheFrame()
    {
        game.StepSeconds(0.3f);
        game.CloseItemScreen();
        if (AfterChest)
        {
            game.ShowChest(default);
            game.CloseItemScreen();
        }

        for (int frame = 0; frame < Frame; frame++)
            Advance();
    }

    [Benchmark(Description = "A frame of opening the full creative inventory (16 ms)")]
    public void Advance()
    {
        if (!game.Game.crossMenu.IsShowing)
            game.Bar.ItemInventoryClick();
        App.RunFrame();
    }
}
