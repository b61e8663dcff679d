/*
 * Times frames of a scrolling window with 200 filled slots and the mouse at the screen's centre.
 */
namespace Voxmire.Benchmarks;

public class UiBenchmarks
{
    private TestHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        UiScrollView list = Stage.Assemble(() => UiRoot.Create("Canvas").Window("Inventory", 900f, 640f).ScrollList());
        for (int i = 0; i < 200; i++)
        {
            // Eleven to a row, 75 apart: slot 25 is at (225, -150). The 19 rows take 1425 of the
            // content's height of 1500.
            CTile slot = list.Content.Slot().At(UiAnchor.TopLeft, i % 11 * 75f, i / 11 * -75f);
            (slot.Icon.Sprite, slot.Label.Text) = (Skin.Of(EGlyph.Cube), "99");
        }

        list.Content.Height = 1500f;
        host.MoveMouseTo(host.ScreenCenter);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "Frame of a 200-slot inventory under the mouse (0 B)")]
    public void InventoryFrame() => App.RunFrame();
}
