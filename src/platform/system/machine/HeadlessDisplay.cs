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

    public void Draw()
    {
    }
}
