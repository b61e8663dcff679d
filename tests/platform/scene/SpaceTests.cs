/*
 * Pins down the conventions for rotations, parent and child transforms, and the smoothing of
 * physics motion. The rotation tests call Rotations directly, while those with scene objects open
 * a TestHost first. Vectors are compared through AssertNear, which allows a distance of 0.001 for
 * rounding.
 */
using CsCheck;

namespace Voxmire.Platform.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 90, 30, 0.7071f, 0.7071f, 0)]
    public void Yaw_turns_forward_to_the_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // In the third case pitch -45 lifts the yawed direction to (cos 45°, sin 45°, 0); the roll
        // turns about forward itself and so changes nothing.
        AssertNear(new Vector3(x, y, z), Rotations.FromAngles(pitch, yaw, roll).Turn(Vector3.Forward));
        AssertNear(new Vector3(x, y, z), Rotations.Facing(new Vector3(x, y, z)).Turn(Vector3.Forward));
    }

    [Fact]
    public void Angles_read_back_as_the_same_rotation_also_when_looking_straight_up_or_down()
    {
        // Multiples of 15 from -360 to 360 hit a pitch of exactly 90, where different yaws and
        // rolls give one rotation. Rotations are therefore compared, not angles, and by absolute
        // dot product, as q and -q turn alike.
        var angle = Gen.Int[-24, 24].Select(step => step * 15f);
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Rotations.FromAngles(x, y, z);
            return MathF.Abs(Quaternion.Dot(rotation, Rotations.FromAngles(rotation.ToAngles()))) > 0.9999f;
        }, iter: 2000);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_handed_to_another()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent").Transform;
        var child = parent.Owner.AddChild("child", Vector3.Forward).Transform;
        AssertNear(Vector3.Forward, child.Position);

        parent.Position = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2);
        parent.Angles = new Vector3(0, 90, 0);
        // Forward, turned by 90, points right and is doubled by the scale: 10 + 2 * 1 = 12.
        AssertNear(new Vector3(12, 0, 0), child.Position);

        child.AttachTo(null);
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.Scale);
    }

    [Fact]
    public void What_moves_in_physics_steps_is_drawn_moving_evenly()
    {
        using var host = new TestHost();
        host.Clock.FrameSeconds = 1.0 / 144;
        var mover = new SceneObject("mover").Add<Mover>().Transform;
        var rider = mover.Owner.AddChild("rider").Transform;
        mover.SmoothsSteps = true;
        host.Step(5);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = rider.DrawPosition.X;
            host.Step();
            // The mover covers one unit a second, so each frame must draw 1/144 more. The rider is
            // measured to show that a child inherits the smoothing.
            Assert.Equal(1f / 144, rider.DrawPosition.X - before, 1e-4f);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    private sealed class Mover : Behaviour
    {
        protected internal override void OnPhysicsStep() => Transform.Position += Vector3.Right * Time.Delta;
    }
}
