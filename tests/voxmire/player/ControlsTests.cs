/*
 * Checks how keys, mouse, wheel, touch and focus act on the player, and above all what must not
 * get through: input meant for a menu, or a button still held when the window loses focus. Each
 * test starts its own game and sends raw input in a set order, and the steps between decide which
 * frame sees it. Key and button events take effect in the step that follows them.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class ControlsTests
{
    [Theory]
    [InlineData(None)]
    [InlineData(StoneSword)]
    [InlineData(StoneBow)]
    public void The_right_button_opens_but_never_attacks(EBlockType held)
    {
        using var game = TestGame.OnFlatGround(holding: held);
        CPosition3 cell = game.PlaceAhead(Sand);
        int health = game.World.GetBlock(cell, true)!.health;
        game.UseOn(cell.ToVector3());
        game.StepSeconds(1f);
        // The unchanged health rules out a blow, and the 30 arrows left rule out a shot from the
        // bow.
        Assert.Equal((health, 30), (game.World.GetBlock(cell, true)!.health, game.AmountOf(StoneArrow)));

        game.UseOn(game.PlaceAhead(Chest, height: 2).ToVector3());
        Assert.Equal((true, false), (game.Game.chestMenu.IsShowing, game.Display.PointerCaptured));
        // E closes the chest as well, and the pointer goes back to the game.
        game.Press(Key.E);
        game.StepSeconds(0.5f);
        Assert.True(game.Display.PointerCaptured);
    }

    [Fact]
    public void The_quickest_click_digs_in_its_own_frame_and_the_outline_shows_without_one()
    {
        using var game = TestGame.OnFlatGround(holding: None);
        game.Press(Key.MouseLeft, frames: 36);
        CPosition3 cell = game.PlaceAhead(Oak);
        game.AimAt(cell.ToVector3());
        // The outline has to lie on the block as soon as it is aimed at, before any button is
        // pressed.
        Assert.Equal((true, cell.ToVector3()), (game.Hand.outlineBox.Owner.Active, game.Hand.outlineBox.Transform.Position));
        Assert.True(game.Shows("AimDot"));

        CBlock block = game.World.GetBlock(cell, true)!;
        game.StepSeconds(0.4f);
        int health = block.blockData!.maxHealth;
        // Press and release both come before the step, so at no frame is the button seen as down.
        // The click must still cost the block one point of health.
        game.KeyDown(Key.MouseLeft);
        game.KeyUp(Key.MouseLeft);
        game.Step();
        Assert.Equal(health - 1, block.health);
    }

    [Theory]
    [InlineData(Key.E, false)]
    [InlineData(Key.E, true)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Escape, true)]
    public void What_is_pressed_in_a_menu_does_not_reach_the_world(Key opener, bool byFinger)
    {
        using var game = TestGame.OnFlatGround(holding: None);
        // A wall of bushes right in front: any click that slipped through to the world would be
        // likely to leave a bush in the inventory.
        game.Fill(Deadbush, new CPosition3(-9, TestGame.FloorY + 1, 2), new CPosition3(9, TestGame.FloorY + 6, 2));
        game.Press(opener);
        game.StepSeconds(0.5f);
        Assert.False(game.Display.PointerCaptured);

        // A jump and a turn of the wheel, which the checks at the end must find to have had no
        // effect.
        game.Press(Key.Space);
        game.TurnWheel(-1f);
        string closer = opener == Key.E ? "Close" : "Back to game";
        if (byFinger)
            game.TapUi(closer);
        else
            game.ClickUi(closer);

        // The second half of a double click, held.
        game.KeyDown(byFinger ? Key.Z : Key.MouseLeft);
        for (int frame = 0; frame < 60; frame++, game.Step())
            Assert.True(game.Game.firstPersonController.isGrounded);
        // No bush was taken and the bar is still at its last slot. The pointer is captured again
        // only if the menu was closed by mouse.
        Assert.Equal((0, 6, !byFinger), (game.AmountOf(Deadbush), game.Bar.SelectedIndex, game.Display.PointerCaptured));
    }

    [Fact]
    public void Number_keys_and_the_wheel_choose_the_slot_and_a_block_brings_up_its_hint()
    {
        using var game = TestGame.InNewWorld();
        game.Step();
        Assert.True(game.Shows("RotateHint"));
        game.Press(Key.D3);
        Assert.Equal((StoneAxe, false), (game.Hand.HandedBlock, game.Shows("RotateHint")));

        // Negative notches move forward and parts of a notch add up. From index 2, -1 gives 3. The
        // first 0.6 does nothing, and the second makes 1.2: one step back to 2, with 0.2 kept.
        // Then 3 wraps round to 6, and -2 with the 0.2 is -1.8, one whole step on to 0.
        foreach ((float notches, int slot) in new[] { (-1f, 3), (0.6f, 3), (0.6f, 2), (3f, 6), (-2f, 0) })
        {
            game.TurnWheel(notches);
            game.Step();
            Assert.Equal(slot, game.Bar.SelectedIndex);
        }
    }

    [Fact]
    public void Losing_focus_stops_the_player_and_frees_the_pointer()
    {
        using var game = TestGame.OnFlatGround();
        // Neither W nor the button is released by the test, so the loss of focus alone has to stop
        // them, and they must stay off when it returns.
        game.KeyDown(Key.W);
        game.KeyDown(Key.MouseLeft);
        game.Step(10);
        game.Send(InputEventKind.FocusLost);
        game.Step(3);
        Vector3 stopped = game.Position;
        Assert.False(game.Display.PointerCaptured);

        game.Send(InputEventKind.FocusGained);
        game.Step(30);
        Assert.Equal((stopped, false, true), (game.Position, game.Hand.isHold, game.Display.PointerCaptured));
    }

    [Fact]
    public void The_bindings_file_changes_keys_and_the_mouse_and_may_leave_things_out()
    {
        using var data = new TemporaryDataFolder();
        // The file has to be there before the game starts, which reads its bindings from it.
        Directory.CreateDirectory(Path.Combine(data.Root, "Config"));
        File.WriteAllText(Path.Combine(data.Root, "Config", "Input.json"),
            $$"""{"MouseInvert":true,"MouseSensitivity":2,"Buttons":[{"Key":3,"Value":{{(int)Key.Tab}}}],"Axis":[],"PlatformAxis":[]}""");
        using var game = TestGame.OnFlatGround(data: data);

        game.MoveMouseBy(new Vector2(100f, 50f));
        game.Step();
        Vector3 angles = game.Game.playeraCamera3D.Transform.Angles;
        // At sensitivity 2 a pixel is worth 0.24 degrees: 100 across turn 24 and 50 along Y turn
        // 12. Because the mouse is inverted, a positive Y move gives a positive pitch.
        Assert.Equal((12, 24), (Maths.Round(angles.X), Maths.Round(angles.Y)));

        game.Press(Key.Tab);
        Assert.True(game.Game.crossMenu.IsShowing);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_finger_lifted_during_a_pause_does_not_lock_the_mouse_out()
    {
        using var game = TestGame.OnFlatGround(holding: DiaShovel);
        game.TouchDown(game.ScreenCenter);
        game.Step(3);
        game.Press(Key.Escape);
        // The release arrives while the game is paused and must still be noticed, or the touch
        // would seem to go on afterwards.
        game.TouchUp(game.ScreenCenter);
        game.StepSeconds(0.5f);
        game.Press(Key.Escape);
        game.StepSeconds(0.5f);

        game.HitUntilBroken(game.PlaceAhead(Sand));
    }
}
