/*
 * Checks when behaviours are created, enabled, stepped and destroyed, how routines wait, and where
 * scene loads and exceptions fall in a frame. A Recorder logs each callback under its owner's name
 * into one list per test, so calls of several objects form a single sequence. Tests build objects,
 * advance the TestHost, then compare that list.
 */
namespace Voxmire.Platform.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_frame_makes_its_calls_in_order()
    {
        // The expected list holds exactly one physics step, so a longer frame could break it by
        // bringing in a second.
        host.Clock.FrameSeconds = 0.025;
        var recorder = Add(new SceneObject("a"));
        recorder.Run(recorder.Steps());
        recorder.Owner.Destroy();
        Add(new SceneObject("b")).Owner.Destroy();
        // Drops what a and b logged so far. Their disable and destroy still come last in the list,
        // after c's end of frame, because Destroy takes effect as the frame closes.
        calls.Clear();
        var kept = Add(new SceneObject("c"));
        kept.Run(kept.Steps());

        host.Step();

        Assert.Equal(
            ["create", "enable", "first step", "start", "physics", "frame", "next step", "late", "end of frame"],
            calls.Where(call => call.StartsWith("c ")).Select(call => call[2..]));
        Assert.Equal(["a disable", "a destroy", "b disable", "b destroy"], calls[^4..]);
    }

    [Fact]
    public void Assembled_behaviours_are_all_created_before_any_is_enabled_and_inactive_ones_wait()
    {
        var hidden = Stage.Assemble(() =>
        {
            var root = Add(new SceneObject("a")).Owner;
            Add(root.AddChild("b"));
            new Template("c", copy => Add(copy)).SpawnObject(root.Transform);
            // Three active behaviours are added by now, yet nothing is logged: Assemble holds the
            // callbacks back until its delegate is done.
            Assert.Empty(calls);
            return Add(root.AddChild("d", active: false)).Owner;
        });
        Assert.Equal(["a create", "b create", "c create", "a enable", "b enable", "c enable"], calls);

        hidden.Active = true;
        // The first six entries belong to a, b and c; d is not even created until it is switched
        // on.
        Assert.Equal(["d create", "d enable"], calls[6..]);
    }

    [Fact]
    public void A_missing_reference_fails_the_assembly_by_name_and_leaves_nothing_behind()
    {
        // The template leaves the Wired property null, so spawning throws, and the half-built
        // object must not stay among the roots.
        var error = Assert.Throws<InvalidOperationException>(() => new Template("Door", copy => copy.Add<Hinged>()).SpawnObject());
        Assert.Equal("Hinged.Hinge is not set on Door.", error.Message);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_routine_outlives_a_disabled_behaviour_but_not_a_switched_off_ancestor()
    {
        var parent = new SceneObject("parent");
        var recorder = Add(parent.AddChild("a"));
        var routine = recorder.Run(Forever());

        recorder.Enabled = false;
        host.Step(2);
        Assert.True(routine.IsRunning);

        // Off and on again without a frame between: the routine ends at the switch-off and does
        // not resume.
        parent.Active = false;
        parent.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Stopped_game_time_holds_game_waits_and_physics_but_not_real_waits()
    {
        var recorder = Add(new SceneObject("a"));
        var inGameTime = recorder.Run(Once(Wait.Seconds(1f)));
        var inRealTime = recorder.Run(Once(Wait.For(Once(Wait.RealSeconds(1f)))));
        var afterIt = recorder.Run(Once(Wait.For(inGameTime)));

        // At scale 0, 1.1 seconds complete the real wait, though it is nested in another routine,
        // while the game wait and the routine waiting for it hang on.
        Time.Scale = 0f;
        host.StepSeconds(1.1f);
        Assert.Equal((true, false, true), (inGameTime.IsRunning, inRealTime.IsRunning, afterIt.IsRunning));
        Assert.DoesNotContain("a physics", calls);

        Time.Scale = 1f;
        host.StepSeconds(1.1f);
        Assert.False(afterIt.IsRunning);
    }

    [Fact]
    public void A_stall_is_not_chased_with_endless_physics_steps()
    {
        Add(new SceneObject("a"));
        host.Clock.FrameSeconds = 10;
        host.Step();
        // Ten seconds pass in one frame, yet four or five physics steps are the limit.
        Assert.InRange(calls.Count(call => call == "a physics"), 4, 5);
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_reported_and_the_frame_goes_on()
    {
        new SceneObject("faulty").Add<Faulty>();
        Add(new SceneObject("a"));
        Assert.IsType<NotSupportedException>(Assert.Single(host.Faults(() => host.Step())));
        // The late call follows the frame call that threw, so this entry shows the frame went on
        // to its later phase.
        Assert.Contains("a late", calls);
    }

    [Fact]
    public void A_scene_load_comes_at_the_end_of_the_frame_and_spares_persistent_objects()
    {
        Stage.Define("Next", () => Add(new SceneObject("new")));
        var kept = new SceneObject("kept") { Persistent = true };
        var old = Add(new SceneObject("old")).Owner;

        // Load takes effect at the end of the step: old lives until then, and is destroyed before
        // anything of the new scene is created.
        Stage.Load("Next");
        Assert.False(old.IsDestroyed);
        host.Step();

        Assert.Equal(["kept", "new"], Stage.Roots.Select(root => root.Name));
        Assert.Equal(["old disable", "old destroy", "new create", "new enable"], calls[^4..]);
        Assert.False(kept.IsDestroyed);
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    private Recorder Add(SceneObject owner) => owner.Add(new Recorder(calls));

    private sealed class Hinged : Behaviour
    {
        [Wired] public Transform? Hinge { get; set; }
    }

    private sealed class Faulty : Behaviour
    {
        protected internal override void OnFrame() => throw new NotSupportedException();
    }

    private sealed class Recorder(List<string> calls) : Behaviour
    {
        public IEnumerator<Wait> Steps()
        {
            Note("first step");
            yield return Wait.Frame;
            Note("next step");
            yield return Wait.EndOfFrame;
            Note("end of frame");
        }

        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");
        protected internal override void OnStart() => Note("start");
        protected internal override void OnPhysicsStep() => Note("physics");
        protected internal override void OnFrame() => Note("frame");
        protected internal override void OnLateFrame() => Note("late");

        /// <summary>
        /// The ordering test cuts two characters off entries such as "c late", so its object names
        /// must be one letter long.
        /// </summary>
        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
