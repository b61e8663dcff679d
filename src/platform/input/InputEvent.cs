namespace Voxmire.Platform;

public enum InputEventKind
{
    KeyDown, KeyRepeat, KeyUp, Text,
    MouseMove, Wheel,
    TouchDown, TouchMove, TouchUp, TouchCancel,
    FocusGained, FocusLost, Minimised, Restored, Quit,
}

/// <summary>Something the user did. Positions are in pixels from the bottom left; mouse buttons are keys.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }
    public int Finger { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>The mouse's movement (y up), or the wheel's notches (y away from the user).</summary>
    public Vector2 Delta { get; init; }

    public string? Text { get; init; }
}
