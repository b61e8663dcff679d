/*
 * Puts a box on the creature layer three units from the eyes, to one side, and checks whether a
 * second of play has turned the view to it.
 */
namespace Voxmire.Tests;

public sealed class AutoaimTests
{
    [Theory]
    [InlineData(true, 10f, 10f)]
    [InlineData(true, 20f, 0f)]
    [InlineData(false, 10f, 0f)]
    public void Only_touch_play_is_drawn_to_a_creature_and_only_to_one_almost_ahead(bool byTouch, float bearing, float heading)
    {
        using var game = TestGame.OnFlatGround();
        Input.MouseIsFinger = byTouch;
        Transform eyes = game.Game.playeraCamera3D.Transform;
        Scenery.Box(eyes.Position + Rotations.FromAngles(0f, bearing, 0f).Turn(Vector3.Forward * 3f), new Vector3(2f), Layer.NPC);

        game.StepSeconds(1f);

        // Brings angles such as 359.9 to -0.1, so the tolerance also works around zero.
        Assert.Equal(heading, MathF.IEEERemainder(eyes.Angles.Y, 360f), 0.3f);
    }
}
