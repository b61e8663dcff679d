/*
 * Stands in for a window by remembering what it is told, so code that sizes the display or
 * captures the pointer reads its own settings back.
 */
namespace Voxmire.Platform;

/// <summary>A display with a size and nothing on it.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float Dpi => 96f;
    public bool PointerCaptured { get; set; }
    public bool TextEntry { get; set; }
    public bool KeepAwake { get; set; }

    public bool FullScreen { get; private set; }
    public IReadOnlyList<(int Width, int Height)> Resolutions { get; set; } = [(640, 480), (1024, 768), (1280, 720), (1920, 1080)];

    /// <summary>
    /// Takes any size as given, without looking it up in Resolutions.
    /// </summary>
    public void Resize(int width, int height, bool fullScreen) => (Width, Height, FullScreen) = (width, height, fullScreen);

    public void Draw()
    {
    }
}
