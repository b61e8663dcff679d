/*
 * Turns a test's keyboard, mouse and touch actions into events on one queue, which the host's
 * constructor hands to the app as its input. The helpers all end in Send, and those for keys and
 * mouse stamp their events with the last pointer position. Touches carry their own position and
 * leave the mouse where it is.
 */
namespace Voxmire.Testing;

// What is sent arrives in the next frame. Only Press, Click and Tap step frames themselves.
public partial class TestHost
{
    private readonly QueuedInput input = new();
    /// <summary>
    /// Starts at zero and changes only in the private MoveMouseBy, so a move sent directly through
    /// Send leaves it behind.
    /// </summary>
    private Vector2 mouse;

    public Vector2 ScreenCenter => new Vector2(Display.Width, Display.Height) / 2f;

    public void Send(InputEvent e) => input.Send(e);

    public void Send(InputEventKind kind) => Send(new InputEvent(kind));

    public void KeyDown(Key key) => Send(new InputEvent(InputEventKind.KeyDown) { Key = key, Position = mouse });

    public void KeyUp(Key key) => Send(new InputEvent(InputEventKind.KeyUp) { Key = key, Position = mouse });

    /// <summary>
    /// Down and up must arrive in different frames for the key to be seen held; the last step
    /// delivers the release. Press(key, 3) therefore runs four frames.
    /// </summary>
    public void Press(Key key, int frames = 1)
    {
        KeyDown(key);
        Step(frames);
        KeyUp(key);
        Step();
    }

    public void Type(string text) => Send(new InputEvent(InputEventKind.Text) { Text = text });

    public void MoveMouseTo(Vector2 position) => MoveMouseBy(position - mouse, position);

    /// <summary>Moves a captured mouse, whose position stays.</summary>
    public void MoveMouseBy(Vector2 delta) => MoveMouseBy(delta, mouse);

    public void TurnWheel(float notches) =>
        Send(new InputEvent(InputEventKind.Wheel) { Delta = new Vector2(0, notches), Position = mouse });

    /// <summary>
    /// Moving steps no frame, so the move and the button's press arrive together, in that order.
    /// </summary>
    public void Click(Vector2 position, Key button = Key.MouseLeft)
    {
        MoveMouseTo(position);
        Press(button);
    }

    public void TouchDown(Vector2 position, int finger = 0) => SendTouch(InputEventKind.TouchDown, position, finger);

    public void TouchMove(Vector2 position, int finger = 0) => SendTouch(InputEventKind.TouchMove, position, finger);

    public void TouchUp(Vector2 position, int finger = 0) => SendTouch(InputEventKind.TouchUp, position, finger);

    public void Tap(Vector2 position, int frames = 1)
    {
        TouchDown(position);
        Step(frames);
        TouchUp(position);
        Step();
    }

    private void MoveMouseBy(Vector2 delta, Vector2 position)
    {
        mouse = position;
        Send(new InputEvent(InputEventKind.MouseMove) { Position = position, Delta = delta });
    }

    private void SendTouch(InputEventKind kind, Vector2 position, int finger) =>
        Send(new InputEvent(kind) { Finger = finger, Position = position });
}
