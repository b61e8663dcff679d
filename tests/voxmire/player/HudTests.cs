/*
 * Checks what the player sees over the world: the compass, the target's health bar, the bow's
 * crosshair and the tint under water. xUnit creates a new instance of the class for each test, so
 * the game held in the field is fresh each time and Dispose ends it. Most tests change the world
 * or the view and step the game before they read the HUD, because it follows on the next frame;
 * the health bar is driven by direct calls alone.
 */
namespace Voxmire.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestGame game = TestGame.OnFlatGround();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_compass_turns_with_the_player_and_marks_the_bed_and_the_flag()
    {
        CCompass compass = game.Game.hudMenu.Owner.GetBelow<CCompass>()!;
        UiImage strip = compass.Owner.Require<UiImage>();
        Assert.False(compass.bedIcon.Active || compass.flagIcon.Active);

        game.World.bedPositions.Add(new CPosition3(0, 0, 50));
        game.World.flagPositions.Add(new CPosition3(50, 0, -50));
        game.LookAt(game.Position + Vector3.Right * 50f);
        game.Step();
        // Looking right is a heading of 90 degrees, so the expected offset is 284 / 360, about
        // 0.789 of the strip.
        Assert.Equal((90f + 180f + 14f) / 360f, strip.TextureOffset.X, tolerance: 0.005f);
        // The strip's width stands for a full circle. The bed lies 90 degrees to the left of the
        // view, a quarter of the width, and the flag 45 degrees to the right, an eighth.
        Assert.Equal(-strip.Rect.Width / 4f, compass.bedIcon.Require<UiRect>().Offset.X, tolerance: 1f);
        Assert.Equal(strip.Rect.Width / 8f, compass.flagIcon.Require<UiRect>().Offset.X, tolerance: 1f);

        // Only the bed's position is removed, so the flag's icon must not go with it.
        game.World.bedPositions.Clear();
        game.Step();
        Assert.False(compass.bedIcon.Active);
        Assert.True(compass.flagIcon.Active);
    }

    [Fact]
    public void The_target_bar_follows_only_its_target_and_comes_back_after_hiding()
    {
        CHealthSlider bar = game.Game.handPicker.healthSlider;
        var target = new CDamageHandlerBase(7, 20);
        bar.ShowSlider(target);
        bar.UpdateSlider(new CDamageHandlerBase(1, 2));
        // 7 of 20 is 35 percent; the update from the other handler, 1 of 2, must leave no trace.
        Assert.Equal(("7 / 20", 35f), (bar.text.Text, bar.slider.Value));

        bar.HideSlider();
        // An update for the right target must not bring back a hidden bar; only ShowSlider does.
        bar.UpdateSlider(target);
        Assert.False(bar.Owner.Active);
        bar.ShowSlider(target);
        Assert.True(bar.Owner.IsActiveInScene);
    }

    [Fact]
    public void The_bows_crosshair_opens_on_an_impulse_and_settles_back()
    {
        game.Game.handItemController.ShowWeapon(EBlockType.StoneBow);
        CCrosshairController controller = game.Game.hudMenu.Owner.GetBelow<CCrosshairController>()!;
        controller.EnableCrosshair((int)ECrosshairType.Classic);
        CCrosshairPart stroke = Assert.IsType<CCrosshair>(controller.CurrentActive).parts[0];
        Assert.Same(game.Game.handItemController.crosshair, controller.CurrentActive.Owner);

        controller.AddImpulse(10f);
        game.StepSeconds(0.2f);
        // Kept before the next step, since the stroke then drifts back to its default position.
        float opened = Vector3.Distance(stroke.Transform.LocalPosition, stroke.defaultPosition);
        game.StepSeconds(3f);
        Assert.True(opened > 10f, $"{opened}");
        Assert.Equal(0f, Vector3.Distance(stroke.Transform.LocalPosition, stroke.defaultPosition), tolerance: 0.5f);
    }

    [Fact]
    public void Water_over_the_head_tints_and_widens_the_view_also_after_a_reset()
    {
        CFilterController water = game.Player.hudFilterController;
        float dry = water.cam.FieldOfView;
        // Distance 0 and height 2 put the water into the cell of the player's own head.
        CPosition3 head = game.PlaceAhead(EBlockType.Water01, distance: 0, height: 2);
        game.Step();
        // The reset happens while the head is still under water, so the next frame has to apply
        // the tint and the wide view again.
        water.Reset();
        game.Step();
        Assert.Equal(new Color(0f, 0f, 1f, 0.2f), water.filter.Color);
        Assert.Equal(90f, water.cam.FieldOfViewAcross, tolerance: 0.01f);

        game.World.GetBlock(head, pOnlyNonEmpty: true)!.Remove(ESource.PlayerOrNPC);
        game.Step();
        // Only the alpha of the tint must return to zero, but the field of view must equal the dry
        // value exactly.
        Assert.Equal((0f, dry), (water.filter.Color.A, water.cam.FieldOfView));
    }
}
