namespace Voxmire.Platform;

/// <summary>The window, or what stands for it.</summary>
public interface IDisplay
{
    /// <summary>In pixels.</summary>
    int Width { get; }

    int Height { get; }
    float Dpi { get; }

    bool FullScreen { get; }

    /// <summary>The sizes that the monitor offers, smallest first.</summary>
    IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    /// <summary>The pointer is hidden and held in the window, and only its movement counts.</summary>
    bool PointerCaptured { get; set; }

    /// <summary>Typed text is wanted, with the system's input method if it has one.</summary>
    bool TextEntry { get; set; }

    /// <summary>The screen does not go to sleep.</summary>
    bool KeepAwake { get; set; }

    void Resize(int width, int height, bool fullScreen);

    /// <summary>Draws the scene as it stands and shows it.</summary>
    void Draw();
}
