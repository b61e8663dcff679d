/*
 * Checks the named buttons and axes of the static input manager, first set directly, then driven
 * by the hardware, the on-screen stick and an axis button. Values set by name can be read at once,
 * but button edges need a host step before they show.
 */
using static BrennEngine.CrossPlatformInputManager;

namespace BrennEngine.Tests;

public sealed class VirtualInputTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_button_shows_its_edges_in_the_next_frame_only()
    {
        SetPlatform(false);
        SetButtonDown("Jump");
        Assert.Equal((true, false), (GetButton("Jump"), GetButtonDown("Jump")));
        host.Step();
        // Pressing a button that is already down starts no second edge: GetButtonDown is false
        // again one frame later.
        SetButtonDown("Jump");
        Assert.True(GetButtonDown("Jump"));
        host.Step();
        SetButtonUp("Jump");
        Assert.Equal((false, false, false), (GetButton("Jump"), GetButtonDown("Jump"), GetButtonUp("Jump")));
        host.Step();
        Assert.True(GetButtonUp("Jump"));
    }

    [Fact]
    public void A_taken_name_keeps_its_first_axis()
    {
        // Setting an unknown name creates its axis, so the registration that follows is the
        // duplicate and gets refused with an error.
        SetAxisNegative("Lean");
        RegisterVirtualAxis(new VirtualAxis("Lean"));

        Assert.Equal(-1f, GetAxis("Lean"));
        Assert.Equal(["There is already a virtual axis named Lean registered."], host.Errors);
    }

    [Fact]
    public void The_hardware_back_end_reads_keys_and_cannot_be_set()
    {
        SwitchActiveInputMethod(ActiveInputMethod.Hardware);
        host.KeyDown(Key.A);
        host.Step();

        Assert.Equal(-1f, GetAxis("Horizontal"));
        Assert.Throws<InvalidOperationException>(() => SetAxisZero("Horizontal"));
    }

    [Fact]
    public void The_stick_shows_under_the_finger_and_drives_axes_that_were_read_before_it_was_made()
    {
        // Reading the axis early must not block the stick's own axes; the empty error list at the
        // end confirms that no name clashed.
        GetAxis("Horizontal");
        var stick = new TestWalker().Stick;
        var start = new Vector2(150, 120);
        Assert.False(stick.Owner.Active);

        host.TouchDown(start);
        host.Step();
        // Each direction is limited to 100 by itself and divided by 200: 300 becomes 0.5, and -50
        // becomes -0.25.
        host.TouchMove(start + new Vector2(300, -50));
        host.Step();
        Assert.True(stick.Owner.Active && stick.IsJoystickHolded());
        Assert.Equal(0, Vector2.Distance(start + new Vector2(100, -50), stick.Transform.Position.AsVector2()), 0.01);
        Assert.Equal((0.5f, -0.25f), (GetAxis("Horizontal"), GetAxis("Vertical")));

        // So close to the centre the movement is ignored and the axis keeps its last value.
        host.TouchMove(start + new Vector2(5, 5));
        host.Step();
        Assert.Equal(0.5f, GetAxis("Horizontal"));

        host.TouchUp(start);
        host.Step();
        Assert.Equal((0f, 0f, false), (GetAxis("Horizontal"), GetAxis("Vertical"), stick.Owner.Active));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void An_axis_button_steps_its_axis_once_for_each_event()
    {
        var area = UiRoot.Create("Controls").AddUi("Button");
        area.Owner.Add(new AxisTouchButton { axisName = "Lean", axisValue = -1, responseSpeed = 30, returnToCentreSpeed = 6 });

        host.TouchDown(host.ScreenCenter);
        // Five frames pass but only the press counts: 30 / 60 moves the axis by 0.5, and the
        // release returns it by 6 / 60 = 0.1.
        host.Step(5);
        Assert.Equal(-0.5f, GetAxis("Lean"), 0.001);
        host.TouchUp(host.ScreenCenter);
        host.Step(5);
        Assert.Equal(-0.4f, GetAxis("Lean"), 0.001);
    }
}
