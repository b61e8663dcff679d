/*
 * Drives timers, event periods and countdowns with a simulated clock and checks the frame or
 * second in which their actions run. The constructor sets the frame length and steps once, so each
 * test starts from a known frame. Most tests pass Record as the action and then read the frame
 * numbers or the count it left in calls.
 */
namespace BrennEngine.Tests;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so multiples of it add up without rounding and a delay ends
    /// in a definite frame.
    /// </summary>
    private const float Frame = 1f / 16f;

    private readonly TestHost host = new();
    private readonly CGameBehaviour owner = new SceneObject("Host").Add<CGameBehaviour>();
    private readonly List<int> calls = [];

    public TimerTests()
    {
        host.Clock.FrameSeconds = Frame;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With a delay of 2 and no pause, the first two calls share frame 2 and the third comes in
    /// frame 3. A pause of 4 gives 2, 6 and 11. A count of 0 still makes one call.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, new[] { 0 })]
    [InlineData(16, 0, 0, new[] { 16 })]
    [InlineData(2, 3, 0, new[] { 2, 2, 3 })]
    [InlineData(2, 3, 4, new[] { 2, 6, 11 })]
    public void Calls_come_in_the_expected_frames(int delayFrames, int count, int pauseFrames, int[] expected)
    {
        owner.Timer(Record, delayFrames * Frame, count, pauseFrames * Frame, true);
        host.Step(40);
        Assert.Equal(expected, calls);
    }

    /// <summary>
    /// At scale 0 the scaled timer makes its undelayed first call and then waits forever; the
    /// real-time one adds two more in ten frames with a period of four.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Only_real_time_runs_on_while_the_game_stands_still(bool useTimeScale, int expected)
    {
        Time.Scale = 0f;
        owner.Timer(Record, 0f, 4 * Frame, useTimeScale);
        host.Step(10);
        Assert.Equal(expected, calls.Count);
    }

    [Fact]
    public void A_timer_ends_for_good_with_its_host()
    {
        owner.Timer(Record, Frame, 0f, true);
        // Switching the host off ends the timer, and switching it on again must not revive it.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        host.Step(5);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_timer_stopped_by_its_own_action_makes_no_second_call()
    {
        // Declared before the assignment so the lambda can capture it; the one-frame delay ensures
        // it is set when the action reads it.
        Routine? timer = null;
        timer = owner.Timer(() => { Record(); owner.StopTimer(timer); }, Frame, 0f, true);
        host.Step(5);
        Assert.Single(calls);
    }

    [Fact]
    public void A_running_timer_allocates_nothing()
    {
        owner.Timer(() => { }, 0f, Frame, true);
        // These frames let start-up allocations happen before the measurement.
        host.Step(5);
        Assert.Equal(0, host.AllocatedOver(100));
    }

    [Fact]
    public void The_real_time_delta_starts_at_zero()
    {
        Time.Scale = 0f;
        CTimer timer = CTimer.Instance;
        // The first step after the instance is fetched has no earlier moment to measure from, so
        // the delta is zero. The next gives a full frame despite the zero scale.
        host.Step();
        Assert.Equal(0f, timer.deltaTime);
        host.Step();
        Assert.Equal(Frame, timer.deltaTime);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void A_period_without_a_usable_start_begins_now(string stored)
    {
        // The value must be stored before the controller is added. Each unusable start leaves the
        // full 10800 remaining.
        Preferences.Set("CEventControllerEventTime", stored);
        Assert.Equal(10800, owner.Owner.Add<CEventController>().GetRemainingTime);
    }

    [Fact]
    public void A_period_runs_on_while_its_controller_is_gone()
    {
        owner.Owner.Add(new CEventController { timeBetweenEvent = 2 }).Remove();
        Assert.StartsWith("-", Preferences.Get("CEventControllerEventTime", ""));
        host.StepSeconds(3f);

        CEventController period = owner.Owner.Add(new CEventController { timeBetweenEvent = 2 });
        // Three seconds have passed of a period of two, so the action runs at once and nothing is
        // left running. After the reset below, 1.5 seconds are too few and 2.5 are enough.
        period.StartEventTimer(Record, pResetTime: false);
        Assert.Equal((1, false), (calls.Count, period.IsRunning));

        period.StartEventTimer(Record, pResetTime: true);
        host.StepSeconds(1.5f);
        Assert.Equal((1, true), (calls.Count, period.IsRunning));
        host.StepSeconds(1f);
        Assert.Equal((2, false), (calls.Count, period.IsRunning));
    }

    [Fact]
    public void A_countdown_that_was_reset_reports_its_end_once()
    {
        owner.Owner.Add(new CRealTimeCounter { key = "end", timeToCountdown = 2 }).ResetTimer();
        host.StepSeconds(1.5f);
        Assert.Empty(host.Logged);
        host.StepSeconds(3f);
        Assert.Equal(["countdown finished"], host.Logged);
    }

    private void Record() => calls.Add(Time.FrameCount - 1);
}
