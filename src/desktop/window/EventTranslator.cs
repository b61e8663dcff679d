/*
 * Maps each SDL event to at most one game event and appends it to the caller's list; unknown
 * events and unmapped keys add nothing. Positions are scaled to pixels and flipped vertically, so
 * the window's size and pixel density must be up to date before events are translated. The only
 * state carried between events is the table of fingers, whose index is the number the game sees.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Voxmire.Desktop;

/// <summary>Turns SDL's events, in points from the top left, into the game's, in pixels from the bottom left.</summary>
internal sealed class EventTranslator
{
    // SDL's finger ids are large and ever new; the game gets the lowest number that is free.
    private readonly List<(SDL_TouchID Screen, SDL_FingerID Id)?> fingers = [];

    /// <summary>The window in pixels.</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// Scales mouse positions and movements; touches come as fractions of the window and use Size
    /// alone.
    /// </summary>
    public float PixelsPerPoint { get; set; } = 1f;

    public void Translate(SDL_Event e, List<InputEvent> events)
    {
        InputEvent? translated = e.Type switch
        {
            SDL_EVENT_KEY_DOWN => KeyEvent(e.key.repeat ? InputEventKind.KeyRepeat : InputEventKind.KeyDown, KeyMap.Of(e.key.scancode)),
            SDL_EVENT_KEY_UP => KeyEvent(InputEventKind.KeyUp, KeyMap.Of(e.key.scancode)),
            SDL_EVENT_TEXT_INPUT => new InputEvent(InputEventKind.Text) { Text = e.text.GetText() },
            SDL_EVENT_MOUSE_BUTTON_DOWN when IsMouse(e.button.which) => ButtonEvent(InputEventKind.KeyDown, e.button),
            SDL_EVENT_MOUSE_BUTTON_UP when IsMouse(e.button.which) => ButtonEvent(InputEventKind.KeyUp, e.button),
            SDL_EVENT_MOUSE_MOTION when IsMouse(e.motion.which) => new InputEvent(InputEventKind.MouseMove)
            {
                Position = ToPixels(e.motion.x, e.motion.y),
                Delta = new Vector2(e.motion.xrel, -e.motion.yrel) * PixelsPerPoint,
            },
            SDL_EVENT_MOUSE_WHEEL => new InputEvent(InputEventKind.Wheel)
            {
                Position = ToPixels(e.wheel.mouse_x, e.wheel.mouse_y),
                Delta = new Vector2(e.wheel.x, e.wheel.y),
            },
            SDL_EVENT_FINGER_DOWN => TouchEvent(InputEventKind.TouchDown, e.tfinger),
            SDL_EVENT_FINGER_MOTION => TouchEvent(InputEventKind.TouchMove, e.tfinger),
            SDL_EVENT_FINGER_UP => TouchEvent(InputEventKind.TouchUp, e.tfinger),
            SDL_EVENT_FINGER_CANCELED => TouchEvent(InputEventKind.TouchCancel, e.tfinger),
            SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent(InputEventKind.FocusGained),
            SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent(InputEventKind.FocusLost),
            SDL_EVENT_WINDOW_MINIMIZED => new InputEvent(InputEventKind.Minimised),
            SDL_EVENT_WINDOW_RESTORED => new InputEvent(InputEventKind.Restored),
            SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => new InputEvent(InputEventKind.Quit),
            _ => null,
        };
        if (translated is { } known)
            events.Add(known);
    }

    // A touch may come a second time, dressed as a mouse.
    private static bool IsMouse(SDL_MouseID device) => device != SDL3.SDL_TOUCH_MOUSEID;

    /// <summary>
    /// An unmapped key gives null, so that it never reaches the game. Mouse buttons pass through
    /// here too, as keys with a position.
    /// </summary>
    private static InputEvent? KeyEvent(InputEventKind kind, Key key, Vector2 position = default) =>
        key == Key.None ? null : new InputEvent(kind) { Key = key, Position = position };

    private InputEvent? ButtonEvent(InputEventKind kind, SDL_MouseButtonEvent e) => KeyEvent(kind, KeyMap.Of(e.Button), ToPixels(e.x, e.y));

    /// <summary>
    /// Numbers stay put while a finger is down: with fingers 0 and 1 down, lifting 0 empties its
    /// place, the next touch becomes 0, and the other is still 1.
    /// </summary>
    private InputEvent? TouchEvent(InputEventKind kind, SDL_TouchFingerEvent e)
    {
        int finger = fingers.IndexOf((e.touchID, e.fingerID));
        if (finger < 0)
        {
            // A move or lift of a finger that was never seen going down, or has already been let
            // go, is dropped.
            if (kind != InputEventKind.TouchDown)
                return null;
            // The table grows only when no place is free, so its length is the most fingers ever
            // down at once.
            if (!fingers.Contains(null))
                fingers.Add(null);
            finger = fingers.IndexOf(null);
        }

        // Lifting or cancelling frees the place, yet the event below still carries the number it
        // had.
        fingers[finger] = kind is InputEventKind.TouchUp or InputEventKind.TouchCancel ? null : (e.touchID, e.fingerID);
        return new InputEvent(kind) { Finger = finger, Position = new Vector2(e.x, 1f - e.y) * Size };
    }

    /// <summary>
    /// In a window 1200 pixels high at 2 pixels per point, y = 100 from the top becomes 1200 - 200
    /// = 1000 from the bottom.
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * PixelsPerPoint, Size.Y - y * PixelsPerPoint);
}
