namespace Voxmire.Platform.Tests;

public sealed class GarbageTests
{
    [Fact]
    public void Behind_a_loading_screen_the_holes_that_large_buffers_leave_are_given_back()
    {
        // Every other buffer lives on, as a picture does beside the one that it was decoded from.
        const int BUFFERS = 40;
        var kept = new byte[BUFFERS / 2][];
        for (int i = 0; i < BUFFERS; i++)
        {
            var buffer = new byte[1 << 20];
            if (i % 2 == 0)
                kept[i / 2] = buffer;
        }

        Drawing.IsLoading = true;
        try
        {
            App.CollectGarbage();
            App.CollectGarbage();
        }
        finally
        {
            Drawing.IsLoading = false;
        }

        Assert.InRange(GC.GetGCMemoryInfo().GenerationInfo[3].FragmentationAfterBytes, 0, 4 << 20);
        GC.KeepAlive(kept);
    }
}
