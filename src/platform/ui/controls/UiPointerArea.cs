namespace Voxmire.Platform;

/// <summary>Hands the raw pointer events of its rectangle to whoever listens: for sticks, held buttons and the like.</summary>
public sealed class UiPointerArea : UiControl
{
    public event Action<UiPointer>? Entered;

    public event Action<UiPointer>? Pressed;

    public event Action<UiPointer>? Dragged;

    /// <summary>Follows every press, wherever and however it ends.</summary>
    public event Action<UiPointer>? Released;

    public event Action<UiPointer>? Clicked;

    internal override bool TakesDrag => Dragged != null;

    internal override void OnEnter(UiPointer pointer) => Entered?.Invoke(pointer);

    internal override void OnPress(UiPointer pointer) => Pressed?.Invoke(pointer);

    internal override void OnDrag(UiPointer pointer) => Dragged?.Invoke(pointer);

    internal override void OnRelease(UiPointer pointer) => Released?.Invoke(pointer);

    internal override void OnClick(UiPointer pointer) => Clicked?.Invoke(pointer);
}
