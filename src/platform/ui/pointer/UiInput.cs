/*
 * Step runs once through the frame's input: queued events first, then touches, then the resting
 * mouse. One pointer stands for the mouse and one for each finger, and these find, press and
 * release the controls. Events also go to the focused text field, even while the mouse is
 * captured. IsPointerOver starts false and is only added to as the pointers move.
 */
namespace Voxmire.Platform;

/// <summary>Feeds the frame's mouse, touches and typing to the interface. A captured mouse belongs to the game and is left out.</summary>
internal static class UiInput
{
    private static readonly Dictionary<int, UiPointer> Fingers = [];
    private static readonly Stack<UiPointer> SpareFingers = [];
    private static UiPointer mouse = new();
    private static bool mouseInUse;

    static UiInput() => Statics.OnReset(() =>
    {
        Fingers.Clear();
        mouse = new UiPointer();
        mouseInUse = IsPointerOver = false;
    });

    /// <summary>Stays true for the whole frame in which a press ends, even if its click hid what it was over.</summary>
    public static bool IsPointerOver { get; private set; }

    public static void Step()
    {
        IsPointerOver = false;
        foreach (InputEvent e in Input.Events)
            Guarded(Handle, e);
        foreach (Touch touch in Input.Touches)
            Guarded(Handle, touch);

        // What lies under a resting mouse changes too.
        Guarded(HoverMouse, Input.MousePosition);
    }

    /// <summary>
    /// A listener that throws costs only its own event or touch; the rest of the frame's input
    /// still runs.
    /// </summary>
    private static void Guarded<T>(Action<T> handle, T input)
    {
        try
        {
            handle(input);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static void Handle(InputEvent e)
    {
        UiTextField.Focused?.Handle(e);
        bool isButton = e is { Kind: InputEventKind.KeyDown or InputEventKind.KeyUp, Key: Key.MouseLeft } && !Input.MouseIsFinger;
        if (e.Kind == InputEventKind.FocusLost)
            mouseInUse = false;
        if (App.Display.PointerCaptured || !(isButton || e.Kind is InputEventKind.MouseMove or InputEventKind.Wheel))
            return;

        // Buttons and the wheel act where earlier events left the mouse. After a move to 100, a
        // press and a move to 300 in one frame, the press lands at 100.
        Vector2 position = e.Kind == InputEventKind.MouseMove ? e.Position : mouseInUse ? mouse.Position : Input.MousePosition;
        mouseInUse = true;
        HoverMouse(position);
        if (e.Kind == InputEventKind.KeyDown)
            mouse.Press();
        else if (e.Kind == InputEventKind.KeyUp)
            mouse.Release();
        else if (e.Kind == InputEventKind.Wheel)
            mouse.Turn(e.Delta.Y);
    }

    private static void Handle(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // A touch retires the mouse until its next event, unless the mouse itself acts as a
            // finger.
            mouseInUse &= Input.MouseIsFinger;
            Fingers.TryAdd(touch.Finger, SpareFingers.Count > 0 ? SpareFingers.Pop() : new UiPointer());
        }

        if (!Fingers.TryGetValue(touch.Finger, out UiPointer? finger))
            return;

        try
        {
            finger.MoveTo(touch.Position);
            // Read before Release, which clears the press that may be all that keeps it true.
            IsPointerOver |= finger.IsOnInterface;
            if (touch.Phase == TouchPhase.Began)
                finger.Press();
            else if (touch.Phase == TouchPhase.Ended)
                finger.Release();
        }
        finally
        {
            // In the finally block, so a throwing listener cannot leave the finger behind. A touch
            // that is over without having Ended skips Release, and Vanish lets go without a click.
            if (touch.IsOver && Fingers.Remove(touch.Finger))
            {
                SpareFingers.Push(finger);
                finger.Vanish();
            }
        }
    }

    private static void HoverMouse(Vector2 position)
    {
        if (mouseInUse && !App.Display.PointerCaptured)
            mouse.MoveTo(position);
        else
            mouse.Vanish();
        IsPointerOver |= mouse.IsOnInterface;
    }
}
