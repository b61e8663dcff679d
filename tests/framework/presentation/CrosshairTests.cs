/*
 * Gives a one-part crosshair an impulse and checks how far the part flies and where it settles,
 * using a minimal crosshair type whose id is 1.
 */
namespace BrennEngine.Tests;

public sealed class CrosshairTests
{
    [Fact]
    public void Parts_fly_out_on_an_impulse_and_settle_at_the_minimum_spread()
    {
        using var host = new TestHost();
        var kind = new SceneObject("Lines", active: false).Add<Lines>();
        var top = kind.AddUi("Top").Owner.Add<CCrosshairPart>();
        // Turned by 90 degrees, the part moves outward along Y, which the checks below read.
        top.Transform.LocalAngles = new Vector3(0f, 0f, 90f);
        kind.parts = [top];
        var controller = new SceneObject("Crosshair").Add(new CCrosshairController { crosshairs = [kind] });

        controller.SetMinimumSpread(0.2f);
        controller.EnableCrosshair(1);
        controller.AddImpulse(100f);
        host.StepSeconds(0.2f);
        Assert.InRange(top.Transform.LocalPosition.Y, 60f, 10f + 25f * 5f);

        // An unknown id hides the crosshair but leaves it current, and its spread still settles:
        // 10 + 0.2 * 5 = 11.
        controller.EnableCrosshair(99);
        host.StepSeconds(5f);
        Assert.Equal((kind, false), (controller.CurrentActive, kind.Owner.Active));
        Assert.Equal(10f + 0.2f * 5f, top.Transform.LocalPosition.Y, 0.01f);
    }

    private sealed class Lines : CCrosshairBase
    {
        public override int GetCrosshairType() => 1;

        public override Type GetCrosshairEnumType() => typeof(int);
    }
}
