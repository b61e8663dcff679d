namespace Voxmire.Platform;

/// <summary>The window, or what stands for it.</summary>
public interface IDisplay
{
    /// <summary>In pixels.</summary>
    int Width { get; }

    int Height { get; }
    float Dpi { get; }

    /// <summary>The pointer is hidden and held in the window, and only its movement counts.</summary>
    bool PointerCaptured { get; set; }

    /// <summary>Typed text is wanted, with the system's input method if it has one.</summary>
    bool TextEntry { get; set; }

    /// <summary>The screen does not go to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Draws the scene as it stands and shows it.</summary>
    void Draw();
}
