namespace Voxmire.Platform;

/// <summary>The mouse or one finger, and the controls it is over and holds. Positions are in screen pixels.</summary>
public sealed class UiPointer
{
    /// <summary>Canvas units that a press may wander before a list takes it from the button it began on.</summary>
    private const float DragThreshold = 10f;

    private UiControl? hovered;
    private UiControl? held;
    private UiControl? refusing;
    private Vector2 pressedAt;
    private bool isOverInterface;
    private bool pressedOnInterface;
    private bool isDown;

    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last report.</summary>
    public Vector2 Delta { get; private set; }

    internal bool IsOnInterface => isOverInterface || pressedOnInterface;

    internal void MoveTo(Vector2 position)
    {
        Delta = position - Position;
        Position = position;
        Hover(Ui.HitAt(position));
        if (held != null && !(held is { IsLive: true, Interactable: true } && Ui.IsShown(held.Owner)))
            LetGo();
        if (held == null || Delta == Vector2.Zero)
            return;

        bool hasWandered = Vector2.Distance(position, pressedAt) > DragThreshold * UiRoot.Scale;
        if (hasWandered && !held.TakesDrag && DragTakerFrom(held.Owner) is { } taker)
        {
            LetGo();
            Hold(taker);
        }

        if (held is { TakesDrag: true })
            held.OnDrag(this);
    }

    internal void Press()
    {
        LetGo();
        isDown = true;
        pressedAt = Position;
        pressedOnInterface = isOverInterface;
        if (UiTextField.Focused != hovered)
            UiTextField.Focused?.Unfocus();

        refusing = hovered is { Interactable: false } ? hovered : null;

        // A list can be dragged by a disabled button too.
        Hold(hovered is { Interactable: true } ? hovered : DragTakerFrom(hovered?.Owner));
    }

    internal void Release()
    {
        UiControl? clicked = held == hovered ? held : null;
        bool stayedPut = Vector2.Distance(Position, pressedAt) <= DragThreshold * UiRoot.Scale;
        (refusing is null ? clicked : stayedPut ? refusing : null)?.AnnounceClick();
        refusing = null;
        isDown = pressedOnInterface = false;
        LetGo();
        clicked?.OnClick(this);
    }

    /// <summary>The finger has lifted or the mouse is gone: whatever is still held is let go without a click.</summary>
    internal void Vanish()
    {
        refusing = null;
        Hover(null);
        Release();
    }

    internal void Turn(float notches)
    {
        UiControl? control = hovered;
        while (control != null && !(control.Interactable && control.OnWheel(notches)))
            control = ControlFrom(control.Owner.Parent);
    }

    private static UiControl? ControlFrom(SceneObject? owner) =>
        owner == null ? null : owner.Get<UiControl>() is { Enabled: true } control ? control : ControlFrom(owner.Parent);

    private static UiControl? DragTakerFrom(SceneObject? owner) => ControlFrom(owner) switch
    {
        null => null,
        { Interactable: true, TakesDrag: true } control => control,
        var control => DragTakerFrom(control.Owner.Parent),
    };

    private void Hover(SceneObject? hit)
    {
        isOverInterface = hit != null;
        UiControl? control = ControlFrom(hit);

        // While it is down, the pointer lights up nothing but what it holds.
        if (isDown && control != held)
            control = null;
        if (control == hovered)
            return;

        hovered?.Leave();
        hovered = control;
        control?.Enter(this);
    }

    private void Hold(UiControl? control)
    {
        // A second finger does not take a control from the first.
        held = control is { IsHeld: false } ? control : null;
        held?.Press(this);
    }

    private void LetGo()
    {
        UiControl? control = held;
        held = null;
        if (control is { IsDestroyed: false })
            control.Release(this);
    }
}
