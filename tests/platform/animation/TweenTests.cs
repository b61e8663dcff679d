/*
 * Runs tweens on the stepped clock and compares values partway and at the end with what their
 * durations predict. Each test gets a new host and a new object at the origin, so times and
 * positions count from zero.
 */
namespace Voxmire.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly SceneObject thing = new("Thing");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0f, 1f), (ease.At(0f), ease.At(1f)));
            // The limit of 0.05 per thousandth allows steep eases but no break.
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at step {i}");
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_one_before_left_off()
    {
        int completions = 0;
        thing.Transform.TweenLocalAxis(0, 10f, 0.5f);
        thing.Transform.TweenLocalAxis(1, 3f, 0.5f);
        thing.Transform.TweenLocalAxis(0, 20f, 1f).Delayed(1f).Then(() => completions++);

        // The delayed tween starts at 1 s from 10 and is half done: 10 + 10 / 2 = 15. Had it taken
        // its start when it was made, X would be about 10.
        host.StepSeconds(1.5f);
        Assert.Equal(15f, thing.Transform.LocalPosition.X, 0.2f);

        host.StepSeconds(2f);
        Assert.Equal((new Vector3(20f, 3f, 0f), 1), (thing.Transform.LocalPosition, completions));
    }

    [Fact]
    public void Cancelling_or_destroying_drops_the_completion_but_switching_off_does_not()
    {
        List<string> completed = [];
        SceneObject[] targets = [new("Cancelled"), new("Destroyed"), new("Off")];
        foreach (var target in targets)
            target.Transform.TweenScale(Vector3.Zero, 1f).Then(() => completed.Add(target.Name));

        // All three are halfway when they are interrupted, so the cancelled one must stay at scale
        // 0.5.
        host.StepSeconds(0.5f);
        targets[0].CancelTweens();
        targets[1].Destroy();
        targets[2].Active = false;
        host.StepSeconds(1f);

        Assert.Equal(["Off"], completed);
        Assert.Equal(0.5f, targets[0].Transform.LocalScale.X, 0.02f);
    }

    [Fact]
    public void Only_real_time_tweens_go_on_while_game_time_stands_still()
    {
        float game = 0f, real = 0f;
        Time.Scale = 0f;
        thing.TweenValue(0f, 1f, 1f, value => game = value);
        var thereAndBack = thing.TweenValue(0f, 1f, 1f, value => real = value).Repeated(2, backAndForth: true).InRealTime();

        // The first pass takes 1 s and the way back has run for 0.25 s, which gives 1 - 0.25 =
        // 0.75.
        host.StepSeconds(1.25f);
        Assert.Equal(0.75f, real, 0.02f);

        host.StepSeconds(1f);
        Assert.Equal((0f, 0f, false), (game, real, thereAndBack.IsRunning));
    }

    [Fact]
    public void A_tween_that_throws_ends_and_the_others_go_on()
    {
        thing.TweenValue(0f, 1f, 1f, _ => throw new InvalidOperationException());
        thing.Transform.TweenLocalPosition(Vector3.One, 0.1f);

        // Faults collects the exception that Step would otherwise throw. If the tween lived on,
        // the stepping below would fail; the second tween was added after it, so it also shows
        // that the frame's remaining tweens still run.
        Assert.Single(host.Faults(() => host.Step()));
        host.StepSeconds(0.2f);
        Assert.Equal(Vector3.One, thing.Transform.LocalPosition);
    }
}
