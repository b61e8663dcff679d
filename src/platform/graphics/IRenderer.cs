namespace Voxmire.Platform;

/// <summary>What the game may ask of the graphics device between frames.</summary>
public interface IRenderer
{
    /// <summary>The size of the device's memory; 0 when it does not tell.</summary>
    int MemoryMegabytes { get; }

    /// <summary>Draws what a camera sees into its target, or else onto the screen.</summary>
    void Render(Camera camera);

    /// <summary>Compiles every shader now, so that none stalls a frame later.</summary>
    void WarmUp();
}
