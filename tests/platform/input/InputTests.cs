/*
 * Feeds raw key, touch and focus events to a test host and checks what the static Input state
 * shows in the frame each Step makes.
 */
namespace Voxmire.Platform.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_or_a_tap_within_one_frame_is_not_lost()
    {
        host.KeyDown(Key.MouseLeft);
        host.KeyUp(Key.MouseLeft);
        host.TouchDown(new Vector2(5, 5));
        // Down, move and up all come before one Step, yet Began shows for a whole frame and Ended
        // in the next, whose travel of 3 covers both moves, from 5 through 6 to 8.
        host.TouchMove(new Vector2(6, 5));
        host.TouchUp(new Vector2(8, 5));

        host.Step();
        Assert.True(Input.WasPressed(Key.MouseLeft) && Input.WasReleased(Key.MouseLeft));
        Assert.Equal(TouchPhase.Began, Input.Touches[0].Phase);
        host.Step();
        Assert.Equal(new Touch(0, TouchPhase.Ended, new Vector2(8, 5), new Vector2(3, 0)), Input.Touches[0]);
        host.Step();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_fingers()
    {
        Input.MouseIsFinger = true;
        host.KeyDown(Key.W);
        host.KeyDown(Key.MouseLeft);
        host.Step();
        // With the mouse acting as a finger, its button is not held as a key; the press becomes
        // the touch that is cancelled below.
        Assert.False(Input.IsHeld(Key.MouseLeft));

        host.Send(InputEventKind.FocusLost);
        host.Step();
        Assert.True(Input.WasReleased(Key.W) && !Input.IsHeld(Key.W));
        Assert.Equal(TouchPhase.Cancelled, Input.Touches[0].Phase);
    }
}
