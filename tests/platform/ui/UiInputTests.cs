/*
 * Drives buttons, drag areas, toggles, sliders, lists and text fields with simulated mouse, touch
 * and keyboard input. Handlers append to a list of what was seen, and each test compares it, or
 * the control's state, after the host has stepped. The constructor sets up the window and canvas
 * that the tests place their controls on.
 */
namespace Voxmire.Platform.Tests;

public sealed class UiInputTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly UiRoot root;
    private readonly List<string> seen = [];

    public UiInputTests()
    {
        // At this size one interface unit is one pixel, so positions and drag distances can be
        // written as they are.
        host.Display.Resize(1024, 768, false);
        root = UiRoot.Create("Canvas");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Mouse_finger_and_a_click_quicker_than_a_frame_each_click_once()
    {
        Button(root, "A");
        host.ClickUi("A");
        host.TapUi("A");
        // Press and release both arrive before a single step, and must still count as one click.
        host.KeyDown(Key.MouseLeft);
        host.KeyUp(Key.MouseLeft);
        host.Step();
        Input.MouseIsFinger = true;
        host.ClickUi("A");

        Assert.Equal(["A", "A", "A", "A"], seen);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("captured")]
    [InlineData("released outside")]
    [InlineData("focus lost")]
    public void A_press_does_not_click_when(string situation)
    {
        UiButton button = Button(root, "A");
        button.Interactable = situation != "disabled";
        // The cover lies on a canvas in front in every case, but stops the pointer in just one.
        UiRoot.Create("Front", order: 1).AddUi<UiImage>("Cover").BlocksPointer = situation == "covered";
        host.Display.PointerCaptured = situation == "captured";
        host.MoveMouseTo(host.ScreenCenter);
        host.KeyDown(Key.MouseLeft);
        host.Step();
        // A disabled button still counts as under the pointer; a captured pointer is over nothing.
        Assert.Equal(situation != "captured", Ui.IsPointerOver);

        if (situation == "released outside")
            host.MoveMouseTo(Vector2.Zero);
        if (situation == "focus lost")
            host.Send(InputEventKind.FocusLost);
        host.Step();
        host.KeyUp(Key.MouseLeft);
        host.Step();
        Assert.Empty(seen);
        Assert.NotEqual(UiLook.Pressed, button.Look);
    }

    [Fact]
    public void One_finger_drags_while_another_clicks_and_hiding_the_area_releases_it()
    {
        Button(root, "A");
        UiPointerArea area = root.AddUi<UiPointerArea>("Stick").Sized(200f).At(UiAnchor.BottomLeft);
        area.Pressed += _ => seen.Add("down");
        area.Dragged += pointer => seen.Add($"drag {pointer.Delta.X}");
        area.Released += _ => seen.Add("up");

        host.TouchDown(new Vector2(50f), finger: 7);
        host.TapUi("A");
        // The finger leaves the area, 200 wide, and keeps dragging it: 350 - 50 = 300. The tap in
        // between does not disturb it.
        host.TouchMove(new Vector2(350f, 50f), finger: 7);
        host.Step();
        // Finger 7 is never lifted, so the "up" comes from hiding the area.
        area.Owner.Active = false;
        host.Step();

        Assert.Equal(["down", "A", "drag 300", "up"], seen);
    }

    [Fact]
    public void Exclusive_toggles_keep_exactly_one_on()
    {
        UiToggle a = root.AddUi<UiToggle>("A").AlongLeft(100f), b = root.AddUi<UiToggle>("B").AlongRight(100f);
        UiToggle.MakeExclusive(a, b);
        a.IsOn = true;
        host.ClickUi(b);
        // The second click on b must not switch it off, or none would be on.
        host.ClickUi(b);
        Assert.Equal((false, true), (a.IsOn, b.IsOn));
    }

    [Fact]
    public void A_slider_steps_clamps_and_reports_only_changes()
    {
        UiSlider slider = root.AddUi<UiSlider>("Distance").Sized(400f, 40f);
        slider.SetRange(3f, 14f, step: 1f);
        slider.Changed += value => seen.Add($"{value}");
        host.SlideUi("Distance", 8.3f);
        // The slide to 8.3 has already snapped to 8, so this reports nothing; 99 is then clamped
        // to 14 and reported.
        slider.Value = 8f;
        slider.Value = 99f;
        Assert.Equal(["8", "14"], seen);
    }

    [Fact]
    public void A_list_clips_and_scrolls_by_drag_wheel_and_bar_without_clicking()
    {
        UiScrollView list = List();
        // The window shows the first 300 units, and Row4 spans 400 to 500, so it is clipped away
        // and takes no pointer.
        Assert.False(Ui.Covers(host.FindUi("Row4").ScreenArea.Center));

        host.TouchDown(host.ScreenCenter);
        host.Step();
        host.TouchMove(host.ScreenCenter + new Vector2(0f, 70f));
        // The finger rests for 30 frames before it lifts, and the list is still at 70 a second
        // later. It can scroll 1000 - 300 = 700, and the bar counts down from 1 at the top: 1 -
        // 70/700 = 0.9.
        host.Step(30);
        host.TouchUp(host.ScreenCenter + new Vector2(0f, 70f));
        host.StepSeconds(1f);
        Assert.Equal(70f, list.Scrolled, 0.5f);
        Assert.Equal(0.9f, list.Bar!.Value, 0.01f);

        host.MoveMouseTo(host.ScreenCenter);
        host.TurnWheel(-50f);
        host.StepSeconds(1f);
        Assert.Equal(700f, list.Scrolled, 0.01f);

        list.Bar.Value = 1f;
        Assert.Equal(0f, list.Scrolled);
        host.ClickUi("Row9");
        // The single entry also shows that the drag clicked no row.
        Assert.Equal(["Row9"], seen);
    }

    [Fact]
    public void A_field_edits_at_its_caret_within_its_length()
    {
        UiTextField field = root.AddUi<UiTextField>("Name").Sized(400f, 50f);
        (field.Label, field.MaxLength) = (field.AddUi<UiText>("Label"), 8);
        field.Text = "old";
        host.TypeInto("Name", "新\t世界😀");
        Assert.True(host.Display.TextEntry);
        host.Press(Key.Backspace);
        host.Press(Key.Left);
        host.Type("123456789");
        host.Step();
        // Typing replaced "old" and dropped the tab. Backspace took the whole emoji, two chars
        // long, and Left put the caret before 界. With three of eight places used, five of the nine
        // digits fit.
        Assert.Equal("新世12345界", field.Text);

        field.Owner.Active = false;
        Assert.False(host.Display.TextEntry);
    }

    [Fact]
    public void A_busy_screen_allocates_nothing()
    {
        List();
        UiText clock = root.AddUi<UiText>("Clock");
        host.MoveMouseTo(host.ScreenCenter);
        host.TouchDown(host.ScreenCenter);
        host.TurnWheel(-3f);
        // The first round may allocate while things warm up; the second repeats the same 40 frames
        // and must not.
        Tick();
        Assert.Equal(0, Tick());

        long Tick()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 40; i++)
            {
                clock.Write(i % 2 == 0 ? "12:34" : "新世界");
                host.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private UiButton Button(Component parent, string name)
    {
        UiButton button = parent.AddUi<UiButton>(name).Sized(200f, 100f);
        button.Clicked += () => seen.Add(name);
        return button;
    }

    /// <summary>Ten rows of 100 in a window of 300.</summary>
    private UiScrollView List()
    {
        UiScrollView list = root.AddUi<UiScrollView>("List").Sized(300f);
        list.Rect.Clips = true;
        list.Content = list.AddUi<UiStack>("Content").AlongTop(0f).Rect;
        list.Bar = list.AddUi<UiScrollBar>("Bar").AlongRight(20f);
        for (int i = 0; i < 10; i++)
            Button(list.Content, $"Row{i}");
        // Runs a frame so that the rows are laid out before a test reads their places.
        host.Step();
        return list;
    }
}
