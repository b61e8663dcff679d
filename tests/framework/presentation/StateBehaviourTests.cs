/*
 * Plays a small state graph to check two behaviours attached to its Hit state: one draws a variant
 * number, the other keeps a flag up while the state plays.
 */
namespace BrennEngine.Tests;

public sealed class StateBehaviourTests
{
    [Fact]
    public void A_state_raises_its_flag_while_it_plays_and_never_draws_the_same_animation_twice()
    {
        using var host = new TestHost();
        MotionGraph graph = new MotionGraph().State("Idle").State("Hit", MotionClip.Once(0.1f), then: "Idle").Triggers("Hit")
            .Parameter("Variant")
                .Attach(new AnimationPlayRandom { animationId = "Variant", animationsCount = 3, withRepeating = true }, "Hit")
            .Parameter("Busy").Attach(new CAnimationIsPlaying { activeBoolName = "Busy" }, "Hit");
        StateAnimator animator = new SceneObject("Actor").Add(new StateAnimator { Graph = graph });

        // The leading 0 brings the first draw into the pair check below, so that draw must not be
        // 0.
        List<int> draws = [0];
        for (int i = 0; i < 30; i++)
        {
            animator.Fire(MotionId.Of("Hit"));
            // Busy going up means the draw has been made and can be read; Busy going down means
            // Hit is over and can be fired afresh.
            host.StepUntil(() => animator.GetFlag(MotionId.Of("Busy")));
            draws.Add(animator.GetNumber(MotionId.Of("Variant")));
            host.StepUntil(() => !animator.GetFlag(MotionId.Of("Busy")));
        }

        Assert.Equal([0, 1, 2], draws.Skip(1).Distinct().Order());
        Assert.All(draws.Zip(draws.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
