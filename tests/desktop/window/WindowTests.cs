/*
 * Runs the real programs as separate processes on a virtual screen, drives them with simulated
 * input, and judges them by the pixels they show and the lines they print. The tests of the class
 * share one X server and run one after another, so their windows do not compete for pointer and
 * focus. Each step waits for a printed line or a pixel before the next one, because input and
 * drawing happen in another process.
 */
namespace Voxmire.Desktop.Tests;

/// <summary>The showcase's test card in a real window.</summary>
public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const int Tolerance = 6;

    [Fact]
    public void The_picture_is_lit_fogged_textured_and_the_right_way_round()
    {
        using var window = Open();
        // The window can be there before its first frame is drawn, so the picture to judge is
        // taken only once this spot is pure yellow.
        window.Program.WaitUntil(() => At(window.Grab(), 0.6f, 0f) == new Pixel(255, 255, 0));
        Texture picture = window.Grab();
        var air = new Pixel(0, 0, 128);
        (string What, float Right, float Up, Pixel Color)[] expected =
        [
            ("bottom left texel", -0.1f, -0.1f, new(255, 0, 0)),
            ("bottom right texel", 0.1f, -0.1f, new(0, 255, 0)),
            ("top left texel", -0.1f, 0.1f, new(0, 0, 255)),
            ("hole", 0.1f, 0.1f, air),
            ("back of a face, past glass at the eye", -0.6f, 0f, air),
            ("half in fog, past a solid at the eye", 0f, 0.5f, new(115, 115, 185)),
            ("glass, past a flag at the eye", 0.6f, 0.5f, new(128, 128, 191)),
            ("held item behind a wall", -0.6f, 0.5f, new(255, 0, 255)),
            ("wall in ambient light, past a lamplit solid at the eye", -0.6f, -0.5f, new(107, 107, 107)),
        ];
        // Assert.All goes through the whole list before it fails, so one run names each spot that
        // is wrong.
        Assert.All(expected, spot =>
        {
            Pixel seen = At(picture, spot.Right, spot.Up);
            Assert.True(Alike(seen, spot.Color), $"{spot.What}: {seen}");
        });

        // Half way out of the eye's clearing, through a screen door: about half of the pixels, and none blended.
        var green = new Pixel(0, 255, 0);
        (int left, int bottom) = (picture.Width / 2 - 8, picture.Height / 4 - 8);
        // A square of 16 by 16 pixels around a slope of 0, -0.5. In a window of 1024x768 it starts
        // at 504, 184.
        Pixel[] fading = [.. from x in Enumerable.Range(left, 16) from y in Enumerable.Range(bottom, 16) select picture[x, y]];
        Assert.All(fading, pixel => Assert.True(Alike(pixel, green) || Alike(pixel, air), $"fading at the eye: {pixel}"));
        // Half of the 256 pixels is 128; the range allows 32 either way. A blended pixel has
        // already failed above, being like neither colour.
        Assert.InRange(fading.Count(pixel => Alike(pixel, green)), 96, 160);

        Pixel lamplit = At(picture, 0.6f, -0.5f);
        Assert.True(lamplit.R > 140 && lamplit.R > lamplit.G && lamplit.G > lamplit.B, $"by the lamp: {lamplit}");

        // Looks for bright red values in a strip at the bottom, where the air has none. The bounds
        // are in pixels of a 1024 wide window. With no ink at all, Max throws, so missing text
        // fails too.
        var ink = from x in Enumerable.Range(370, 284) from y in Enumerable.Range(5, 140) where picture[x, y].R > 128 select (x, y);
        Assert.InRange(ink.Max(p => p.x) - ink.Min(p => p.x), 70, 110);
        Assert.InRange(ink.Max(p => p.y) - ink.Min(p => p.y), 5, 25);

        window.Press("o");
        // A result below zero means that no pixel differs from pure red, so the whole window has
        // to change.
        window.Program.WaitUntil(() => window.Grab().Pixels.IndexOfAnyExcept(new Pixel(255, 0, 0)) < 0);
    }

    [Fact]
    public void Clicks_keys_wheel_text_and_resizing_arrive()
    {
        using var window = Open();
        window.Click(500, 70);
        window.Program.Expect("KeyDown MouseLeft 500,70", "KeyUp MouseLeft");
        window.Program.WaitUntil(() => window.Program.Output.Contains("Clicked"));
        // X reports a turn of the wheel as a click of button 4, which is why a wheel step is
        // expected below.
        window.Click(4);
        window.Press("7");
        window.Press("t");
        window.Program.Expect("Wheel 0,1", "KeyDown D7", "KeyUp D7", "KeyDown T");
        window.Type("Hi");
        window.Resize(800, 600);
        window.Program.Expect("Text H", "Text i");
        window.Program.WaitUntil(() => window.Program.Output.Contains("Size 800x600"));
    }

    [Fact]
    public void A_captured_mouse_reports_movement_and_losing_focus_is_noticed()
    {
        using var window = Open();
        window.MoveMouseTo(1000, 300);
        window.Press("c");
        // The move must not start before the program has dealt with the key, or it could be
        // reported as that of a free pointer.
        window.Program.Expect("KeyUp C");

        // Further than the screen is wide, which a free pointer could not go.
        window.MoveMouseBy(1500, 20);
        window.Program.Expect("MouseMove 1500,20");
        window.Unfocus();
        window.Program.Expect("FocusLost");
    }

    [Fact]
    public void A_finger_walks_jumps_and_turns_the_first_person_controller()
    {
        using var window = new DrivenWindow(screen, RunningProgram.Showcase, "--touch --debug scene=Walk");
        window.Program.Expect("Standing");
        (int, int, int, int, string)[] drags = [(200, 150, 0, 120, "Walked"), (950, 70, 0, 0, "Jumped"), (500, 600, 300, 0, "Turned")];
        // The finger stays down until the program has printed the word, and is lifted before the
        // next drag begins. A drag by 0, 0 is a plain touch, which is what the jump needs.
        foreach ((int x, int y, int right, int up, string done) in drags)
        {
            window.Drag(x, y, x + right, y + up);
            window.Program.Expect(done);
            window.Lift();
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_signal_quits_in_good_order(string signal)
    {
        using var window = Open();
        window.Press("p");
        // Without this wait the signal could overtake the key, and there would be nothing to find
        // in the preferences.
        window.Program.Expect("KeyDown P");
        window.Program.Signal(signal);
        Assert.Equal(0, window.Program.WaitForExit());
        Assert.Equal("Stopped", window.Program.Output.Last());
        Assert.Contains("Pressed", File.ReadAllText(Path.Combine(window.DataDir, Preferences.FileName)));
        Assert.Empty(window.Program.Errors);
    }

    [Fact]
    public void A_driver_without_OpenGL_3_3_is_refused_in_one_sentence()
    {
        // The driver loaded ahead is let go of as the program ends, which crashed it now and then: so a dozen at once.
        var runs = Enumerable.Range(0, 12).Select(_ => new TemporaryDataFolder()).ToArray();
        // ToArray starts all twelve before the first is waited for. Left lazy, the query would
        // start new programs at each pass over it.
        var programs = runs.Select(data =>
            new RunningProgram(RunningProgram.Game, screen, data.Root, "--frames 1", ("MESA_GL_VERSION_OVERRIDE", "2.1"))).ToArray();
        try
        {
            Assert.All(programs, program => Assert.Equal(1, program.WaitForExit()));
            Assert.All(programs, program => Assert.Contains("OpenGL 3.3", Assert.Single(program.Errors)));
        }
        finally
        {
            // Programs come before folders, so that no folder is removed while its program may
            // still use it.
            foreach (IDisposable run in programs.Concat<IDisposable>(runs))
                run.Dispose();
        }
    }

    /// <summary>
    /// The tolerance is for the distance over all channels together: 3 off in red, green and blue
    /// is 5.2 and passes, 4 off in each is 6.9 and fails.
    /// </summary>
    private static bool Alike(Pixel seen, Pixel wanted) =>
        Vector4.Distance(seen.ToColor().ToVector(), wanted.ToColor().ToVector()) * 255f < Tolerance;

    /// <summary>The pixel at a slope from the eye; the test card's camera sees 45 degrees up and down.</summary>
    private static Pixel At(Texture picture, float right, float up) =>
        picture[(int)(picture.Width + right * picture.Height) / 2, (int)(picture.Height + up * picture.Height) / 2];

    /// <summary>
    /// The size line shows that the window is up, and holds it to the 1024x768 that the fixed
    /// coordinates in the tests count on.
    /// </summary>
    private DrivenWindow Open()
    {
        var window = new DrivenWindow(screen, RunningProgram.Showcase);
        window.Program.Expect("Size 1024x768");
        return window;
    }
}
