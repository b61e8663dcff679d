/*
 * Lets a rotator turn a model by itself and by simulated touches, and measures the angles. Place
 * puts the rotator on a pointer area, gives it the model and steps once; TurnInAStep then measures
 * the turn of a single frame.
 */
namespace BrennEngine.Tests;

public sealed class ModelRotatorTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly SceneObject model;

    public ModelRotatorTests() => model = new SceneObject("Model");

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_axis_turns_by_itself_while_the_other_stays()
    {
        Place(new CModelRotator { axisToRotate2 = CModelRotator.EAxis.Z, axis2Autorotate = 0.5f });

        host.StepSeconds(1f);

        // A speed of 0.5 turns 25 degrees in a second, or fifty portions; the tolerance allows
        // about two portions more or less.
        Assert.True(Vector3.Distance(model.Transform.Angles, new Vector3(0f, 0f, 25f)) < 1.1f, $"{model.Transform.Angles}");
    }

    [Theory]
    [InlineData(-500f, 1f)]
    [InlineData(500f, -1f)]
    public void A_flick_leaves_bounded_momentum_that_decays_to_the_automatic_speed_in_its_own_direction(float pixels, float sign)
    {
        CModelRotator rotator = Place(new CModelRotator { smoothMoving = true, axis1Autorotate = 1f });
        rotator.EndAutoRotate1();
        // One frame now equals one physics step, so a single host step measures the turn of
        // exactly one.
        host.Clock.FrameSeconds = Time.PhysicsStep;
        Vector2 end = host.ScreenCenter + Vector2.UnitX * pixels;
        host.TouchDown(host.ScreenCenter);
        host.Step();
        host.TouchMove(end);
        host.Step();
        host.TouchUp(end);
        host.Step(2);

        // The sign folds both directions into one range: dragging left turns the model by a
        // positive angle, and its momentum is capped at 30 degrees a step.
        Assert.InRange(sign * TurnInAStep(), 29f, 30.01f);
        host.StepSeconds(4f);
        Assert.Equal(sign, TurnInAStep(), 0.01f);
    }

    private float TurnInAStep()
    {
        float before = model.Transform.Angles.Y;
        host.Step();
        // Brings the difference into the range from -180 to 180, so a turn from 350 to 20 degrees
        // counts as 30 and not -330.
        return MathF.IEEERemainder(model.Transform.Angles.Y - before, 360f);
    }

    private CModelRotator Place(CModelRotator rotator)
    {
        rotator.objectToRotate = model;
        Stage.Assemble(() => UiRoot.Create("Menu").AddUi<UiPointerArea>("Area").Owner.Add(rotator));
        host.Step();
        return rotator;
    }
}
