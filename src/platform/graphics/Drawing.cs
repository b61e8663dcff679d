namespace Voxmire.Platform;

/// <summary>The way to the graphics device. A frame is the main camera's picture, then the interface, then the overlays.</summary>
public static class Drawing
{
    static Drawing() => Statics.OnReset(() =>
    {
        Renderer = null;
        IsLoading = false;
        Interface.Clear();
    });

    /// <summary>None when the game runs without a window.</summary>
    public static IRenderer? Renderer { get; set; }

    /// <summary>The quads of the user interface. Whoever fills the list clears it first; the renderer only reads it.</summary>
    public static DrawList2D Interface { get; } = new();

    /// <summary>Frames are only getting work done behind a loading screen, so the display may show just a few and wait for none.</summary>
    public static bool IsLoading { get; set; }

    public static int MemoryMegabytes => Renderer?.MemoryMegabytes ?? 0;

    /// <inheritdoc cref="IRenderer.WarmUp"/>
    public static void WarmUp() => Renderer?.WarmUp();
}
