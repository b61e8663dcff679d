namespace Voxmire;

/// <summary>The inside of a window, below its title and within its padding, with the window's other parts.</summary>
public sealed class CWindow : UiElement
{
    /// <summary>The whole window; move or resize this.</summary>
    [Wired] public UiRect Frame = null!;

    [Wired] public UiImage Header = null!;
    [Wired] public UiText Title = null!;
    public UiButton? CloseButton;
}
