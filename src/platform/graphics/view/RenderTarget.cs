namespace Voxmire.Platform;

/// <summary>An off-screen picture with a depth buffer, for a camera to draw into.</summary>
public sealed class RenderTarget(int width, int height) : GraphicsResource
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
