namespace Voxmire.Platform;

/// <summary>A colour or picture stretched over the whole screen, above the user interface.</summary>
public sealed class ScreenOverlay : Visual<ScreenOverlay>
{
    /// <summary>Multiplies the texture. It starts fully transparent, which draws nothing.</summary>
    public Color Color { get; set; }

    public Texture? Texture { get; set; }
}
