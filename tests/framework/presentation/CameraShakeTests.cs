/*
 * Shakes a camera that hangs below a player object and measures how far it strays from its rest
 * position. Each test starts a shake, steps the host and reads Away, the local distance from Rest,
 * to see the shake move, fade, loop or ease back. The last test checks the noise function by
 * itself.
 */
namespace BrennEngine.Tests;

public sealed class CameraShakeTests : IDisposable
{
    /// <summary>
    /// Not the origin, so a camera that returned to zero instead of its starting place would be
    /// noticed.
    /// </summary>
    private static readonly Vector3 Rest = new(0f, 0.8f, 0f);

    private readonly TestHost host = new();
    private readonly CCameraShaker shaker = new SceneObject("Player").AddChild("Camera", Rest).Add<CCameraShaker>();

    private float Away => Vector3.Distance(Rest, shaker.Transform.LocalPosition);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_shake_moves_and_rolls_the_camera_and_fades_to_nothing()
    {
        shaker.shakeRotation = true;
        shaker.Shake(1f, 20f, 0.25f);
        float furthest = 0f, roll = 0f;
        // At sixty frames a second this ends one frame short of a full second, so the small final
        // distance must come from fading.
        for (int frame = 0; frame < 59; frame++)
        {
            host.Step();
            furthest = Math.Max(furthest, Away);
            roll = Math.Max(roll, shaker.Transform.Up.DegreesTo(Vector3.Up));
        }

        Assert.InRange(furthest, 0.03f, 0.36f);
        Assert.InRange(roll, 0.5f, 25f);
        Assert.True(Away < 0.01f);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("all")]
    [InlineData("switching off")]
    public void A_shake_that_is_cut_short_eases_back_to_rest(string by)
    {
        var shake = shaker.Shake(10f, 200f, 1f);
        host.StepUntil(() => Away > 0.1f);
        // The tuple assigns from left to right, so the last case switches the object off and on
        // again.
        if (by == "handle")
            shaker.StopShaker(shake);
        else if (by == "all")
            shaker.StopAllShakes();
        else
            (shaker.Owner.Active, shaker.Owner.Active) = (false, true);

        float before = Away;
        host.Step();
        // One frame removes 10/60 of the distance: 0.12 becomes 0.1. After sixty more, about
        // 0.00002 of it is left.
        Assert.Equal(before * (1f - 10f / 60f), Away, 0.001f);
        host.StepSeconds(1f);
        Assert.True(Away < 0.001f);
    }

    [Fact]
    public void The_fire_shake_loops_until_it_is_stopped()
    {
        shaker.StartFire(20f, 0.1f, 0.5f);
        host.StepSeconds(2f);
        host.StepUntil(() => Away > 0.02f, seconds: 1f);

        shaker.StopFireShake();
        host.StepSeconds(1f);
        Assert.True(Away < 0.001f);
    }

    [Fact]
    public void Simplex_noise_is_smooth_and_stays_in_range()
    {
        Assert.Equal(0.5f, CNoiseUtil.GetNoise(0, 0, 0), 0.00001f);
        // The walk crosses from negative to positive coordinates in steps of about 0.009, so a
        // jump of 0.04 between neighbours would reveal a seam.
        float[] walk = [.. Enumerable.Range(-20_000, 40_000).Select(i => CNoiseUtil.GetNoise(i * 0.0071, i * -0.0043, i * 0.0029))];

        Assert.InRange(walk.Min(), 0f, 0.2f);
        Assert.InRange(walk.Max(), 0.8f, 1f);
        Assert.True(walk.Zip(walk[1..], (a, b) => Math.Abs(a - b)).Max() < 0.04f);
    }
}
