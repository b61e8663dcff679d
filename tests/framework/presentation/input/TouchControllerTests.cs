/*
 * Checks how a touch controller turns finger movement into taps, holds, drags and look deltas.
 * Most tests move simulated fingers, step the host and read the controller's state, which is
 * renewed frame by frame. The class is also a gesture source itself: once assigned to the
 * controller, Read supplies the gesture field in place of another device.
 */
namespace BrennEngine.Tests;

public sealed class TouchControllerTests : IDisposable, IGestureSource
{
    private static readonly Vector2 Spot = new(700, 400);

    private readonly TestHost host = new();
    private readonly TestWalker walker = new();
    private SGesture? gesture;

    private CTouchController Touches => walker.Controller.touchController;

    public void Dispose() => host.Dispose();

    public SGesture? Read() => gesture;

    /// <summary>
    /// A wander of 0.5 still counts as resting, 30 makes a drag that is neither hold nor tap. A
    /// long press released in place is a tap too, and wasHold tells it from a short one.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, false, true)]
    [InlineData(0.1f, 0.5f, false, true)]
    [InlineData(1.2f, 0f, true, true)]
    [InlineData(0.1f, 30f, false, false)]
    [InlineData(1.2f, 30f, false, false)]
    public void Tells_a_tap_from_a_hold_from_a_drag(float seconds, float wander, bool hold, bool tap)
    {
        host.TouchDown(Spot);
        host.Step();
        host.TouchMove(Spot + new Vector2(wander, 0));
        host.StepSeconds(seconds);
        Assert.Equal((true, hold, false), (Touches.isAnyTouch, Touches.isHold, Touches.isTap));

        host.TouchUp(Spot + new Vector2(wander, 0));
        host.Step();
        Assert.Equal((false, false, tap, hold), (Touches.isAnyTouch, Touches.isHold, Touches.isTap, Touches.wasHold));
        // A tap is visible for a single frame.
        host.Step();
        Assert.False(Touches.isTap);
    }

    [Fact]
    public void A_hold_comes_back_after_a_reset_and_outlasts_a_move()
    {
        host.TouchDown(Spot);
        host.StepSeconds(1.2f);
        Touches.Reset();
        Assert.False(Touches.isHold);

        // One frame brings the hold back without another full wait, because the finger never left.
        // Moving now does not cancel it, whereas moving before the hold begins prevents it.
        host.Step();
        host.TouchMove(Spot + new Vector2(50));
        host.Step();
        Assert.True(Touches.isHold && Touches.hasMoved);
    }

    [Fact]
    public void Fingers_on_a_shown_control_or_after_the_first_make_no_gesture()
    {
        var onButton = walker.JumpButton.Rect.ScreenArea.Center;
        host.Tap(onButton);
        Assert.False(Touches.isTap);
        walker.JumpButton.Owner.Active = false;
        host.Tap(onButton);
        Assert.True(Touches.isTap);

        host.TouchDown(Spot, 1);
        host.TouchDown(Spot, 2);
        host.Step();
        // The second finger does not take over when the first one lifts, so its movement gives no
        // delta.
        host.TouchUp(Spot, 1);
        host.Step();
        host.TouchMove(Spot + new Vector2(50), 2);
        host.Step();
        Assert.Equal((false, Vector2.Zero), (Touches.isAnyTouch, Touches.lastTouchDelta));
    }

    /// <summary>
    /// X carries the vertical movement and Y the horizontal. With the curve, 30 is scaled by 0.1
    /// and 600 by 1; without it, both are scaled by about 0.12, giving 3.6 and -72.
    /// </summary>
    [Theory]
    [InlineData(true, 30f * 0.1f, -600f)]
    [InlineData(false, 30f * 0.75f / 60 / 0.04f / 2.6f, -600f * 0.75f / 60 / 0.04f / 2.6f)]
    public void The_look_delta_is_vertical_first_and_follows_the_curve_or_is_smoothed(bool progressive, float dy, float dx)
    {
        Touches.SetProgressiveMovement(progressive, Curve.Linear((0, 0), (1, 1)));
        host.TouchDown(Spot);
        host.Step();
        for (int i = 1; i <= 2; i++)
        {
            host.TouchMove(Spot + i * new Vector2(-600, 30));
            host.Step();
        }

        Assert.Equal(dy, Touches.lastTouchDelta.X, 0.01);
        Assert.Equal(dx, Touches.lastTouchDelta.Y, 0.01);
        // A finger that rests for a frame yields no delta, so the view stops with it.
        host.Step();
        Assert.Equal(Vector2.Zero, Touches.lastTouchDelta);
    }

    [Fact]
    public void Another_device_looks_holds_at_once_and_taps_until_a_finger_takes_over()
    {
        Touches.gestureSource = this;
        gesture = new SGesture(host.ScreenCenter, new(3, 4), hold: true, tap: false);
        host.Step();
        // The hold counts from the first frame, and the delta (3, 4) arrives swapped as (4, 3).
        Assert.Equal((true, new Vector2(4, 3), host.ScreenCenter), (Touches.isHold, Touches.lastTouchDelta, Touches.lastTouchPosition));

        gesture = null;
        host.Step();
        // The end of a device's hold is not taken for a tap, unlike the lifting of a finger.
        Assert.False(Touches.isHold || Touches.isTap || Touches.isAnyTouch);

        gesture = new SGesture(host.ScreenCenter, default, hold: false, tap: true);
        host.Step();
        Assert.Equal((true, false, 0f), (Touches.isTap, Touches.wasHold, Touches.timeFromStart));

        // The device goes on holding while the finger lands, and the finger must win.
        gesture = gesture.Value with { hold = true, tap = false };
        host.Step();
        host.TouchDown(Spot);
        host.Step();
        Assert.Equal((false, true, Spot), (Touches.isHold, Touches.isAnyTouch, Touches.lastTouchPosition));
    }
}
