namespace Voxmire.Platform;

/// <summary>The way to the graphics device. A frame is the main camera's picture, then the interface, then the overlays.</summary>
public static class Drawing
{
    static Drawing() => Statics.OnReset(() =>
    {
        Renderer = null;
        Interface.Clear();
    });

    /// <summary>None when the game runs without a window.</summary>
    public static IRenderer? Renderer { get; set; }

    /// <summary>The quads of the user interface. Whoever fills the list clears it first; the renderer only reads it.</summary>
    public static DrawList2D Interface { get; } = new();

    public static int MemoryMegabytes => Renderer?.MemoryMegabytes ?? 0;

    /// <inheritdoc cref="IRenderer.WarmUp"/>
    public static void WarmUp() => Renderer?.WarmUp();
}
