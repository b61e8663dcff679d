/*
 * Plays one motion graph on a small creature, frame by frame, and checks the arm's pose and the
 * lines written to a diary. The animator sits on the model, below the creature that holds the
 * diary; clip events and the state behaviour both write there. The graph is static and shared by
 * the tests, while the host, creature and diary are new for each.
 */
namespace Voxmire.Platform.Tests;

public sealed class StateAnimatorTests : IDisposable
{
    private static readonly int Walk = MotionId.Of("Walk");
    private static readonly int Swing = MotionId.Of("Swing");
    private static readonly int Climbing = MotionId.Of("Climbing");

    /// <summary>
    /// Being shared, it must hold nothing that belongs to one test: its callbacks get the diary
    /// passed in. The last rule names Climb as the state it leaves, so a lowered flag does not pull
    /// other states to Idle.
    /// </summary>
    private static readonly MotionGraph Graph = new MotionGraph()
        .State("Idle", MotionClip.Still())
        .State("Walk", MotionClip.Looping(1f).Sway("Arm", Vector3.UnitZ).Call<Diary>(0f, diary => diary.Lines.Add("step")))
        .State("Swing", SwingClip(), then: "Idle", committed: true)
        .State("Climb", MotionClip.Looping(1f).Move("Arm", (0f, 0f, 4f, 0f)), committed: true, fade: 0.5f)
        .Triggers("Swing", "Walk", "Idle")
        .OnFlag("Climbing", true, "Climb")
        .OnFlag("Climbing", false, "Idle", "Climb")
        .Attach(new Doorkeeper(), "Climb");

    /// <summary>
    /// Initializers run in this order, so the app is up before the creature is made.
    /// </summary>
    private readonly TestHost host = new();
    private readonly Diary diary = new SceneObject("Creature").Add<Diary>();
    private readonly StateAnimator animator;
    private readonly Transform arm;

    public StateAnimatorTests()
    {
        var model = diary.Owner.AddChild("Model");
        arm = model.AddChild("Body").AddChild("Arm", Vector3.UnitX).Transform;
        animator = model.Add(new StateAnimator { Graph = Graph });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_loop_plays_around_the_built_pose_at_the_animators_speed_and_is_not_restarted_by_its_own_trigger()
    {
        animator.Speed = 2f;
        animator.Fire(Walk);
        host.StepSeconds(0.3f);
        animator.Fire(Walk);
        // In all 0.625 s at speed 2 make 1.25 loops: a quarter into the second, where the sway is
        // at its full 1 along Z. A restart would also give two steps, so only the position tells
        // the difference.
        host.StepSeconds(0.325f);

        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 1f), arm.LocalPosition) < 0.05f, $"{arm.LocalPosition}");
        Assert.Equal(["step", "step"], diary.Lines);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(100f)]
    public void A_committed_action_raises_all_its_events_once_and_triggers_wait_for_it(float speed)
    {
        // At speed 100 the 0.4 s clip lasts 0.004 s, so a single frame can run past both events.
        animator.Speed = speed;
        animator.Fire(Swing);
        host.Step();
        animator.Fire(Walk);
        host.StepUntil(() => animator.IsIn("Walk"));

        // Walk writes its own step on starting, which is not in question here.
        Assert.Equal(["hit", "ready"], diary.Lines.Where(line => line != "step"));
    }

    [Fact]
    public void A_flag_holds_a_state_which_fades_in_and_tells_its_behaviour()
    {
        host.Step();
        animator.SetFlag(Climbing, true);
        // Half of the 0.5 s fade, so the arm is at half of the climb's height of 4.
        host.StepSeconds(0.25f);
        Assert.Equal(2f, arm.LocalPosition.Y, 0.1f);

        animator.SetFlag(Climbing, false);
        // Still within the climb's first loop of 1 s, so a committed state does not hold back the
        // flag. The comparison is exact, so the fade must be over.
        host.StepSeconds(0.5f);
        Assert.Equal(Vector3.UnitX, arm.LocalPosition);
        Assert.Equal(["enter", "leave"], diary.Lines);
    }

    [Fact]
    public void A_jump_shows_its_pose_at_once_and_counts_on_past_the_end()
    {
        // The place is a fraction of the clip, here the key at 80 degrees, and no frame is needed
        // to show it.
        animator.JumpTo(Swing, 0.5f);
        Assert.Equal(80f, arm.LocalAngles.X, 0.1f);

        // A start below zero counts as 0: after 1.5 s Progress is 1.5, neither -1.5 nor wrapped to
        // 0.5.
        animator.JumpTo(MotionId.Of("Climb"), -3f);
        // With the flag down, the graph would leave Climb for Idle.
        animator.SetFlag(Climbing, true);
        (Time.Scale, animator.UsesRealTime) = (0f, true);
        host.StepSeconds(1.5f);
        Assert.Equal(1.5f, animator.Progress, 0.02f);
    }

    [Fact]
    public void Switched_off_it_keeps_the_pose_and_later_starts_afresh_without_old_triggers()
    {
        animator.Fire(Swing);
        // Stops short of the hit at 0.2 s, so the diary stays empty unless the swing resumes or
        // the waiting trigger is taken up later.
        host.StepSeconds(0.15f);
        var frozen = arm.LocalRotation;
        animator.Fire(Swing);
        animator.Enabled = false;
        host.Step(5);
        Assert.Equal(frozen, arm.LocalRotation);

        animator.Enabled = true;
        host.StepSeconds(1f);
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);
        Assert.Empty(diary.Lines);
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        var trigger = MotionId.Of("Idle");
        animator.Fire(Walk);
        // Runs past the loop's end first, so that what is allocated once, such as the diary's
        // list, is not counted.
        host.StepSeconds(1.1f);
        animator.Fire(trigger);
        Assert.Equal(0, host.AllocatedOver(30));
    }

    /// <summary>
    /// The events are added in reverse order of time, yet must be raised as hit, then ready.
    /// </summary>
    private static MotionClip SwingClip() => MotionClip.Once(0.4f)
        .Turn("Arm", (0f, 0f, 0f, 0f), (0.5f, 80f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Call<Diary>(1f, diary => diary.Lines.Add("ready"))
        .Call<Diary>(0.5f, diary => diary.Lines.Add("hit"));

    private sealed class Diary : Behaviour
    {
        public List<string> Lines { get; } = [];
    }

    private sealed class Doorkeeper : MotionStateBehaviour
    {
        public override void OnEnter(StateAnimator animator) => animator.Owner.GetAbove<Diary>()!.Lines.Add("enter");

        public override void OnLeave(StateAnimator animator) => animator.Owner.GetAbove<Diary>()!.Lines.Add("leave");
    }
}
