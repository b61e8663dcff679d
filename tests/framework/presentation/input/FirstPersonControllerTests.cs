/*
 * Drives a first-person walker with simulated fingers, named axes and direct calls, and checks
 * where its body, eyes and sounds end up. The constructor sets the scene and lets the walker
 * settle, so a test starts with it at rest on the floor. Look performs one complete drag, while
 * SetAxis stores a value that keeps acting in later frames until it is set again. Angles run from
 * 0 to 360 with positive pitch looking down, so looking up by 5 degrees reads as 355.
 */
using static BrennEngine.CrossPlatformInputManager;

namespace BrennEngine.Tests;

public sealed class FirstPersonControllerTests : IDisposable
{
    private static readonly Vector2 StickStart = new(150, 120);
    private static readonly Vector2 LookStart = new(700, 400);

    private readonly TestHost host;
    private readonly TestWalker walker;

    public FirstPersonControllerTests()
    {
        host = new TestHost();
        // The touch points above are screen positions, so the display gets its size before the
        // walker and its controls are built.
        host.Display.Resize(1920, 1080, false);
        Scenery.Floor();
        walker = new TestWalker(controller =>
        {
            controller.m_UseHeadBob = true;
            // A curve with the single value 1 scales slow and fast drags alike, which lets the
            // tests convert a drag to degrees exactly.
            controller.touchController.SetProgressiveMovement(true, Curve.Linear((0, 1)));
        });
        host.StepSeconds(0.5f);
    }

    private CFirstPersonController Controller => walker.Controller;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Three_fingers_walk_look_and_jump_at_once_and_allocate_nothing()
    {
        // Sideways, 19 units of drag turn 50 degrees, so 34.2 units give 90; upwards, 1 unit gives
        // 5 degrees.
        Look(new(90 * 19 / 50f, 1));
        Assert.Equal(90, walker.Mover.Transform.Angles.Y, 0.01);
        Assert.Equal(355, walker.Eye.Transform.Angles.X, 0.01);

        host.TouchDown(StickStart, 1);
        // The second finger rests without moving, so the heading stays at +x and the walk shows in
        // X alone.
        host.TouchDown(LookStart, 2);
        host.Step();
        host.TouchMove(StickStart + new Vector2(0, 60), 1);
        host.StepSeconds(1);
        Assert.Equal(Controller.m_WalkSpeed, walker.Position.X, 0.15);
        Assert.Equal(0, walker.Position.Z, 0.01);
        Assert.Equal(0, host.AllocatedOver(60));

        host.TouchDown(walker.JumpButton.Rect.ScreenArea.Center, 3);
        // The third finger is never lifted: a held button has to jump again after landing. At rest
        // the walker stands at 0.91.
        for (int jump = 0; jump < 2; jump++)
        {
            host.StepUntil(() => walker.Position.Y > 2.05f, 1);
            host.StepUntil(() => walker.Mover.IsGrounded, 1);
        }
    }

    /// <summary>
    /// At 5 degrees a unit, 30 asks for 150 degrees. The -50 case asks for 250 down, which wrapped
    /// round would look like 110 up, and must still stop at 90 down.
    /// </summary>
    [Theory]
    [InlineData(30f, 270f)]
    [InlineData(-30f, 90f)]
    [InlineData(-50f, 90f)]
    public void The_pitch_stops_at_its_limit_however_hard_the_flick(float dy, float pitch)
    {
        Look(new(0, dy));

        Assert.Equal(pitch, walker.Eye.Transform.Angles.X, 0.1);
    }

    [Fact]
    public void A_smoothed_look_spreads_one_drag_over_the_following_frames()
    {
        Controller.m_MouseLook.smoothFactor = 0.5f;

        Look(new(40 * 19 / 50f, 0));

        // Look runs two frames after the drag: the first turns half of 40 degrees, the second half
        // of the remaining 20.
        Assert.Equal(20 + 10, walker.Mover.Transform.Angles.Y, 0.01);
    }

    /// <summary>
    /// Climb is linear in pitch, not a sine: 300 means 60 degrees up, and 60 / 90 gives 2/3, where
    /// the sine would give 0.87.
    /// </summary>
    [Theory]
    [InlineData(90f, -1f)]
    [InlineData(0f, 0f)]
    [InlineData(300f, 2f / 3f)]
    public void Flight_follows_the_pitch(float pitch, float shareOfSpeed)
    {
        // High enough that ten frames of diving, about 0.75 units, do not reach the floor.
        walker.Mover.Transform.Position = new(0, 20, 0);
        walker.Eye.Transform.LocalAngles = new(pitch, 0, 0);
        Controller.TurnFlyMode(true);
        SetAxis("Vertical", 1);

        host.Step(10);

        Assert.Equal(shareOfSpeed * Controller.m_WalkSpeed, walker.Mover.Velocity.Y, 0.01);
    }

    [Fact]
    public void With_movement_off_it_only_falls_and_keeps_a_jump_for_later()
    {
        Controller.enabledMove = false;
        walker.Mover.Transform.Position = new(0, 3, 0);
        SetAxis("Vertical", 1);
        SetButtonDown("Jump");
        Look(new(10, 0));
        host.StepSeconds(1);
        // The button is released before movement returns, so the jump seen below can only come
        // from the remembered press.
        SetButtonUp("Jump");
        Assert.Equal(0, Vector3.Distance(new(0, 0.91f, 0), walker.Position), 0.01);
        Assert.Equal(Quaternion.Identity, walker.Mover.Transform.Rotation);

        Controller.enabledMove = true;
        host.StepUntil(() => walker.Position.Y > 1.5f, 0.3f);
    }

    [Fact]
    public void Walking_sways_the_camera_and_sounds_footsteps_that_never_repeat()
    {
        var source = Controller.Owner.Require<SoundSource>();
        Controller.m_FootstepSounds = [new("step1"), new("step2"), new("step3")];
        SetAxis("Vertical", 1);
        // The null stands for a source that has played nothing. Only a change of clip is counted,
        // so a clip played twice running would leave the count below 15.
        var (heard, lowest) = (new List<SoundClip?> { null }, float.MaxValue);

        for (int frame = 0; frame < 400; frame++)
        {
            host.Step();
            lowest = MathF.Min(lowest, walker.Eye.Transform.LocalPosition.Y);
            if (source.Clip != heard[^1])
                heard.Add(source.Clip);
        }

        // In 6.7 s the step cycle grows by 4.5 m/s walked plus the walking speed of 4.5; a footstep at once, then every 4 units.
        Assert.Equal(15, heard.Count - 1);
        Assert.Equal(0.7f - 0.33f, lowest, 0.02);
        SetAxisZero("Vertical");
        host.Step(3);
        Assert.Equal(0.7f, walker.Eye.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Walking_along_a_loose_body_pushes_it()
    {
        // The near face is at z = 1.5 and reaches 3 units to each side, so the walker meets it and
        // slides along it towards +x.
        var crate = Scenery.Box(new(0, 1.01f, 2), new(6, 2, 1)).Owner.Add(new Body { Mass = 0.2f });
        SetAxis("Vertical", 1);
        SetAxis("Horizontal", 0.3f);

        host.StepSeconds(1);

        Assert.True(crate.Transform.Position.X > 0.01f);
    }

    [Fact]
    public void The_field_of_view_kicks_up_and_comes_back()
    {
        Controller.Run(Controller.m_FovKick.FOVKickUp());
        host.StepSeconds(1.1f);
        Assert.Equal(63, walker.Eye.FieldOfView, 0.1);
        Controller.Run(Controller.m_FovKick.FOVKickDown());
        host.StepSeconds(1.1f);
        // No tolerance here: the way down has to land exactly on the starting value.
        Assert.Equal(60, walker.Eye.FieldOfView);
    }

    [Fact]
    public void Without_the_curve_of_the_kick_creation_fails_once()
    {
        var faults = host.Faults(() => _ = new TestWalker(controller => controller.m_FovKick.IncreaseCurve = null));
        host.Step(3);

        Assert.StartsWith("FOVKick Increase curve is null", Assert.Single(faults).Message);
    }

    private void Look(Vector2 drag)
    {
        // The first frame sets the point the drag is measured from, the second delivers the
        // movement, and lifting at the same spot adds none.
        host.TouchDown(LookStart);
        host.Step();
        host.TouchMove(LookStart + drag);
        host.Step();
        host.TouchUp(LookStart + drag);
        host.Step();
    }
}
