namespace Voxmire.Platform;

/// <summary>How a control should look at the moment.</summary>
public enum UiLook
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A rectangle that answers the pointer. It draws nothing; whoever dresses it listens to <see cref="LookChanged"/>.</summary>
public abstract class UiControl : UiElement
{
    private int pointersOver;

    public event Action<UiLook>? LookChanged;

    /// <summary>Raised whether or not the control is interactable.</summary>
    public event Action? PointerEntered;

    /// <summary>Raised before the control acts on a click, and also when it is not interactable.</summary>
    public event Action? PointerClicked;

    /// <summary>A control that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    public UiLook Look { get; private set; }

    /// <summary>Whether a pointer pressed on it and then moved stays its own. If not, a control above it may take the drag.</summary>
    internal virtual bool TakesDrag => false;

    internal bool IsHeld { get; private set; }

    internal void Enter(UiPointer pointer)
    {
        pointersOver++;
        RefreshLook();
        PointerEntered?.Invoke();
        if (Interactable)
            OnEnter(pointer);
    }

    internal void AnnounceClick() => PointerClicked?.Invoke();

    internal void Leave()
    {
        pointersOver--;
        RefreshLook();
    }

    internal void Press(UiPointer pointer)
    {
        IsHeld = true;
        RefreshLook();
        OnPress(pointer);
    }

    internal void Release(UiPointer pointer)
    {
        IsHeld = false;
        RefreshLook();
        OnRelease(pointer);
    }

    internal virtual void OnEnter(UiPointer pointer)
    {
    }

    internal virtual void OnPress(UiPointer pointer)
    {
    }

    internal virtual void OnDrag(UiPointer pointer)
    {
    }

    /// <summary>Follows every press, also when the touch is cancelled or the control is hidden meanwhile.</summary>
    internal virtual void OnRelease(UiPointer pointer)
    {
    }

    /// <summary>The pointer was released over the control it was pressed on.</summary>
    internal virtual void OnClick(UiPointer pointer)
    {
    }

    /// <summary>Answers whether it used the wheel; if not, the controls above it are asked.</summary>
    internal virtual bool OnWheel(float notches) => false;

    private void RefreshLook()
    {
        UiLook look = !Interactable ? UiLook.Disabled
            : IsHeld && (pointersOver > 0 || TakesDrag) ? UiLook.Pressed
            : pointersOver > 0 ? UiLook.Hover
            : UiLook.Normal;
        if (look == Look || IsDestroyed)
            return;

        Look = look;
        LookChanged?.Invoke(look);
    }
}
