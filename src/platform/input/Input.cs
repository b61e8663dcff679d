/*
 * Turns a frame's events into state that can be polled. Each Read starts a frame: it drops what
 * belonged to the last one, collects new events and applies them in order. Held keys, the
 * pointer's position and unfinished touches carry over, while presses, releases, movement and
 * wheel turns start again from nothing.
 */
using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>Keys, mouse and touches as they stand in this frame. Built from events, so the quickest click is seen.</summary>
public static partial class Input
{
    private static readonly List<InputEvent> FrameEvents = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> ReleasedKeys = [];

    static Input() => Statics.OnReset(() =>
    {
        HeldKeys.Clear();
        // Both lists are emptied before BeginFrame, which would otherwise replay the late touches
        // and bring fingers back.
        Fingers.Clear();
        LateTouches.Clear();
        BeginFrame();
        MousePosition = default;
        MouseIsFinger = HasBeenTouched = mouseFingerDown = false;
    });

    /// <summary>This frame's events in order, for readers to whom order matters, such as text entry.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(FrameEvents);

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    public static bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>
    /// Stays true for the whole frame even if the key went up again in it, when IsHeld is already
    /// false.
    /// </summary>
    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => ReleasedKeys.Contains(key);

    internal static void Read(IInputSource source)
    {
        BeginFrame();
        source.Collect(FrameEvents);
        for (int i = 0; i < FrameEvents.Count; i++)
            Apply(FrameEvents[i]);
    }

    private static void BeginFrame()
    {
        FrameEvents.Clear();
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        MouseDelta = default;
        Wheel = 0f;
        AgeTouches();
    }

    private static void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            // Has to precede the plain key cases, or the left button would be taken for a held
            // key.
            case InputEventKind.KeyDown or InputEventKind.KeyUp when MouseIsFinger && e.Key == Key.MouseLeft:
                mouseFingerDown = e.Kind == InputEventKind.KeyDown;
                TouchWithMouse(mouseFingerDown ? InputEventKind.TouchDown : InputEventKind.TouchUp);
                break;
            // Add fails for a key already held, so a repeated down is no new press.
            case InputEventKind.KeyDown when HeldKeys.Add(e.Key):
                PressedKeys.Add(e.Key);
                break;
            case InputEventKind.KeyUp when HeldKeys.Remove(e.Key):
                ReleasedKeys.Add(e.Key);
                break;
            case InputEventKind.MouseMove:
                // Set before the finger moves, since TouchWithMouse reads it.
                MousePosition = e.Position;
                MouseDelta += e.Delta;
                if (mouseFingerDown)
                    TouchWithMouse(InputEventKind.TouchMove);
                break;
            case InputEventKind.Wheel:
                Wheel += e.Delta.Y;
                break;
            case InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp or InputEventKind.TouchCancel:
                ApplyTouch(e);
                break;
            case InputEventKind.FocusLost:
                // Keys still down count as released, so the copy must come before the clear. A
                // later up finds nothing to remove and is ignored.
                ReleasedKeys.UnionWith(HeldKeys);
                HeldKeys.Clear();
                CancelTouches();
                break;
        }
    }
}
