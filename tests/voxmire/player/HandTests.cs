/*
 * Exercises what the player's hand does: digging, using doors, placing and hitting by touch,
 * eating, shooting a bow and striking a creature. Each test starts its own game on flat ground
 * with an item in hand, acts through input helpers such as Press, Tap, UseOn and HitUntilBroken,
 * and then compares item counts, block types or health. A using declaration ends the game with its
 * test, so no state passes from one test to the next.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class HandTests
{
    [Theory]
    [InlineData(StonePickAxe, 10)]
    [InlineData(DiaPickAxe, 2)]
    public void Better_pickaxes_break_stone_in_fewer_hits(EBlockType tool, int hits)
    {
        using var game = TestGame.OnFlatGround(holding: tool);
        Assert.Equal(hits, game.HitUntilBroken(game.PlaceAhead(Stones)));
    }

    [Theory]
    [InlineData(None, Sand, 1)]
    [InlineData(PlankWood, Sand, 1)]
    [InlineData(StoneShovel, Sand, 1)]
    [InlineData(StoneKnife, WoodSpikes, 0)]
    public void Whatever_is_held_digs_and_the_block_is_gained_unless_it_is_spikes(EBlockType held, EBlockType dug, int gained)
    {
        using var game = TestGame.OnFlatGround(holding: held);
        game.HitUntilBroken(game.PlaceAhead(dug));
        // The count is of the dug block, which differs from the held item in every row, so the
        // stock in hand cannot distort it.
        Assert.Equal(gained, game.AmountOf(dug));
    }

    [Fact]
    public void A_door_opens_and_breaks_by_its_upper_half_too()
    {
        using var game = TestGame.OnFlatGround(holding: PlankWood);
        CPosition3 door = game.PlaceAhead(DoorWood);
        // PlaceAhead returns the door's lower cell; both uses and the breaking below go to the
        // cell above it.
        Vector3 top = (door + CPosition3.up).ToVector3();

        game.UseOn(top);
        // The unchanged 100 planks show that the click opened the door and did not also place the
        // plank in hand.
        Assert.Equal((true, 100), (game.World.IsDoorOpen(door), game.AmountOf(PlankWood)));

        game.UseOn(top);
        game.Hold(DiaAxe);
        game.HitUntilBroken(door + CPosition3.up);
        // Breaking the upper half must clear the lower cell as well and yield one door, not one
        // for each half.
        Assert.Equal((None, 1), (game.TypeAt(door), game.AmountOf(DoorWood)));
    }

    [Fact]
    public void A_finger_places_by_a_short_tap_hits_once_by_a_long_press_and_again_and_again_by_a_hold()
    {
        using var game = TestGame.OnFlatGround(holding: PlankWood);
        CPosition3 log = game.PlaceAhead(Oak, distance: 3, height: 2);
        CBlock block = game.World.GetBlock(log, true)!;
        int full = block.health;

        // 19 frames are too long for a placing tap and too short for a hit, so neither the planks
        // nor the log's health may change.
        game.Tap(game.ScreenCenter, frames: 19);
        Assert.Equal((100, full), (game.AmountOf(PlankWood), block.health));

        game.TouchDown(game.ScreenCenter);
        game.StepSeconds(0.95f);
        Assert.Equal(full - 1, block.health);
        // The first 0.95 seconds bring one hit; one more second of the same touch brings three,
        // which makes four in total.
        game.StepSeconds(1f);
        Assert.Equal(full - 4, block.health);
        game.TouchUp(game.ScreenCenter);
        // Lifting the finger after a long press must not count as a tap, so no plank is placed.
        game.StepSeconds(0.5f);
        Assert.Equal(100, game.AmountOf(PlankWood));

        game.Tap(game.ScreenCenter);
        Assert.Equal((PlankWood, 99), (game.TypeAt(log + CPosition3.back), game.AmountOf(PlankWood)));
    }

    [Theory]
    [InlineData(RoastedMeat, 50, 75, 100)]
    [InlineData(Egg, 100, 100, 100)]
    [InlineData(MushroomRed, 50, 50, 99)]
    public void Food_is_eaten_wherever_the_player_looks(EBlockType meal, int foodBefore, int food, int health)
    {
        using var game = TestGame.OnFlatGround(holding: meal);
        game.Game.dayController.StopTimer();
        game.Player.UpdateFood(foodBefore, false);
        // The aim goes steeply up into open sky, so the meal is eaten with no block as a target.
        game.UseOn(game.Position + new Vector3(0f, 9f, 1f));

        CDamagePlayerHandler body = game.Player.damageHandler!;
        // The last meal leaves the hand at None. An egg is used up even at full food, while the
        // red mushroom adds no food and costs one health.
        Assert.Equal((food, health, 0, None), (body.Food, body.Health, game.AmountOf(meal), game.Hand.HandedBlock));
    }

    [Fact]
    public void A_bow_uses_arrows_of_its_own_material_and_gets_back_one_that_has_no_room()
    {
        using var game = TestGame.OnFlatGround(holding: IronBow);
        game.Press(Key.MouseLeft);
        game.StepSeconds(1f);
        // The 30 stone arrows in stock do not help an iron bow: it reports the missing kind and
        // leaves them alone.
        Assert.True(game.Shows("Out of Iron arrow"));
        Assert.Equal(30, game.AmountOf(StoneArrow));

        game.Give(IronArrow, 3);
        // Holding the button for 180 frames spends a single arrow, 3 to 2.
        game.Press(Key.MouseLeft, frames: 180);
        Assert.Equal(2, game.AmountOf(IronArrow));

        // A block right in front of the player leaves the arrow no room. The press takes it from
        // the stock, 2 to 1, and it is handed back within 1.5 seconds.
        game.PlaceAhead(Stones, distance: 1, height: 2);
        game.Press(Key.MouseLeft);
        Assert.Equal(1, game.AmountOf(IronArrow));
        game.StepSeconds(1.5f);
        Assert.Equal(2, game.AmountOf(IronArrow));
    }

    [Theory]
    [InlineData(StoneBow, 29)]
    [InlineData(IronBow, 30)]
    [InlineData(StoneSword, 30)]
    public void A_drawn_arrow_is_shot_or_kept_when_the_hand_changes(EBlockType next, int arrows)
    {
        using var game = TestGame.OnFlatGround(holding: StoneBow);
        game.StepSeconds(1f);
        game.Press(Key.MouseLeft);
        // The arrow leaves the stock at the press, before it flies, so a change of hand has to
        // settle what becomes of it.
        Assert.Equal(29, game.AmountOf(StoneArrow));

        game.Player.SelectItem(next);
        game.StepSeconds(1.5f);
        // The expected count also tells whether an arrow flew: 29 means it was shot, 30 means it
        // was returned and actualArrow stays null.
        Assert.Equal((arrows, arrows < 30), (game.AmountOf(StoneArrow), game.Hand.handWeapon.actualArrow is not null));
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(3.5f, 0)]
    public void The_bare_hand_reaches_only_a_creature_that_is_near(float distance, int damage)
    {
        using var game = TestGame.OnFlatGround(holding: None);
        CNpcBase cow = game.Spawn(ENpcType.Cow, 0f, distance);
        game.StepSeconds(0.1f);
        int before = cow.damageHandler!.Health;

        game.AimAt(cow.Owner.GetBelow<Collider>()!.Bounds.Center);
        game.Press(Key.MouseLeft);
        Assert.Equal(before - damage, cow.damageHandler.Health);
        // Both rows expect the health bar, so at 3.5 the cow is still shown as the target although
        // the blow does not reach it.
        Assert.True(game.Hand.healthSlider.Owner.Active);
        Assert.False(game.Hand.outlineBox.Owner.Active);
    }
}
