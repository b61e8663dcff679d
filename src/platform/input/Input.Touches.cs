using System.Runtime.InteropServices;

namespace Voxmire.Platform;

public static partial class Input
{
    private const int MouseFinger = 0;

    private static readonly List<Touch> Fingers = [];

    // A finger shows one phase a frame, so a tap quicker than a frame ends in the next one.
    private static readonly Queue<InputEvent> LateTouches = [];
    private static bool mouseFingerDown;

    /// <summary>The fingers on the screen, oldest first, including those that left it in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    /// <summary>The left mouse button acts as one finger instead of as a button.</summary>
    public static bool MouseIsFinger { get; set; }

    /// <summary>The screen has been touched since the app started.</summary>
    public static bool HasBeenTouched { get; private set; }

    private static void AgeTouches()
    {
        Fingers.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Resting, Delta = default };
        for (int late = LateTouches.Count; late > 0; late--)
            ApplyTouch(LateTouches.Dequeue());
    }

    private static void TouchWithMouse(InputEventKind kind) =>
        ApplyTouch(new InputEvent(kind) { Finger = MouseFinger, Position = MousePosition });

    private static void ApplyTouch(in InputEvent e)
    {
        HasBeenTouched = true;
        int index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Finger != e.Finger)
            index--;
        if (index < 0)
        {
            if (e.Kind == InputEventKind.TouchDown)
                Fingers.Add(new Touch(e.Finger, TouchPhase.Began, e.Position, default));
            return;
        }

        var touch = Fingers[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
        {
            LateTouches.Enqueue(e);
            return;
        }
        var phase = e.Kind switch
        {
            InputEventKind.TouchUp => TouchPhase.Ended,
            InputEventKind.TouchCancel => TouchPhase.Cancelled,
            _ => TouchPhase.Moved,
        };
        Fingers[index] = new Touch(e.Finger, phase, e.Position, touch.Delta + e.Position - touch.Position);
    }

    private static void CancelTouches()
    {
        mouseFingerDown = false;
        LateTouches.Clear();
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Cancelled };
    }
}
