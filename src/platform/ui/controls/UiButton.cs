namespace Voxmire.Platform;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released.</summary>
public class UiButton : UiControl
{
    public event Action? Clicked;

    internal override void OnClick(UiPointer pointer) => Clicked?.Invoke();
}
