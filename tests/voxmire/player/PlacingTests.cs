/*
 * Checks how blocks are placed: which way they are turned, where building is refused, how a
 * misplaced block is taken back, and what a new chest contains. Each test builds through the
 * player's hand in a game of its own, mostly with BuildAt on a chosen cell, and then reads the
 * block and the remaining stock. Cells are given around the player, who starts at x 0 and z 0,
 * with Y as the layer on top of the floor.
 */
using static Voxmire.EBlockType;
using static Voxmire.EDirection;

namespace Voxmire.Tests;

public class PlacingTests
{
    private const int Y = TestGame.FloorY + 1;

    [Theory]
    [InlineData(StairStone, 2, 0, 0, Right, ERotation.R0, ERotation.R0)]
    [InlineData(StairStone, 0, -2, 5, Right, ERotation.R90, ERotation.R0)]
    [InlineData(StairStone, -2, 0, -1, Up, ERotation.R180, ERotation.R270)]
    [InlineData(DoorWood, 0, -2, 1, Back, ERotation.R0, ERotation.R0)]
    public void A_block_is_turned_by_the_player_and_by_the_chosen_orientation(
        EBlockType type, int x, int z, int steps, EDirection facing, ERotation tiltX, ERotation tiltZ)
    {
        using var game = TestGame.OnFlatGround(holding: type);
        // A negative count means R with shift held, which steps backwards: one such press turns
        // the stair to R180 and R270.
        if (steps < 0)
            game.KeyDown(Key.LeftShift);
        // The number of presses picks the tilt; the player's position relative to the cell also
        // shapes the facing. A door keeps R0 on both axes even after a press.
        for (int i = 0; i < Math.Abs(steps); i++)
            game.Press(Key.R);
        var cell = new CPosition3(x, Y, z);
        game.BuildAt(cell);

        SDirectionInfo placed = game.World.GetBlock(cell, true)!.directions;
        Assert.Equal((facing, tiltX, tiltZ), (placed.blockDirection, placed.blockRotationX, placed.blockRotationZ));
    }

    [Fact]
    public void Nothing_is_built_into_the_player_or_from_what_is_no_block_and_a_weed_gives_way()
    {
        using var game = TestGame.OnFlatGround(holding: PlankWood);
        // Aims at the floor at his own feet, where the new block would stand inside him, so no
        // plank may be spent.
        game.UseOn(new Vector3(0f, Y - 0.5f, 0.3f));
        Assert.Equal(100, game.AmountOf(PlankWood));

        CPosition3 weed = game.PlaceAhead(Deadbush);
        game.UseOn(weed.ToVector3());
        // The plank takes the weed's own cell instead of standing beside it.
        Assert.Equal((PlankWood, 99), (game.TypeAt(weed), game.AmountOf(PlankWood)));

        game.Hold(PureIron);
        game.BuildAt(new CPosition3(2, Y, 0));
        // The iron is kept and the cell stays empty, since this item is no block.
        Assert.Equal((EBlockType.None, 1), (game.TypeAt(new CPosition3(2, Y, 0)), game.AmountOf(PureIron)));
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(5f, false)]
    public void Only_the_last_placed_block_comes_off_at_one_hit_and_not_for_long(float wait, bool atOnce)
    {
        using var game = TestGame.OnFlatGround(holding: PlankWood);
        CPosition3 first = new(-2, Y, 2), last = new(2, Y, 2);
        game.BuildAt(first);
        game.StepSeconds(2f);
        game.BuildAt(last);
        game.AimAt(first.ToVector3());
        // One hit on the older block, made after the newer one was placed, must not break it.
        game.Press(Key.MouseLeft);
        game.StepSeconds(wait);

        Assert.Equal(PlankWood, game.TypeAt(first));
        // At three seconds' wait one hit is enough; at five the chance has passed and the plank
        // needs more.
        Assert.Equal(atOnce, game.HitUntilBroken(last) == 1);
    }

    [Fact]
    public void A_new_chest_is_empty_whatever_was_recorded_for_its_cell()
    {
        using var game = TestGame.OnFlatGround(CVoxmire.EGameMode.CreativeMode, holding: Chest);
        var cell = new CPosition3(0, Y, 2);
        // A leftover record with three stones is planted in the cell first; building the chest
        // must replace it.
        game.World.chestMap[cell] = new CObjectChest(cell.ToVector3()) { items = [new ChestItem(Stones, 3)] };
        game.BuildAt(cell);

        Assert.Empty(game.World.GetChest(cell)!.items);
        Assert.Equal(99, game.AmountOf(Chest));
    }
}
