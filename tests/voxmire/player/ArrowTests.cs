/*
 * Checks what arrows do to blocks, to creatures and to the player. Most tests go through ShootAt,
 * which puts a bow in the hand, turns the view and fires, and then step the game until the arrow
 * reports a hit. The test framework creates the class anew for each case, so every case has its
 * own world and its own set of arrows.
 */
namespace Voxmire.Tests;

public sealed class ArrowTests : IDisposable
{
    private readonly TestGame game = TestGame.OnFlatGround();

    private CHandItemController Hand => game.Game.handItemController;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void An_arrow_sticks_in_wood_without_harming_it_and_goes_with_the_block(int distance)
    {
        CPosition3 cell = game.PlaceAhead(EBlockType.PlankOak, distance, height: 2);
        CFlyingArrow arrow = ShootAt(cell.ToVector3());
        game.StepSeconds(1f);

        CBlock block = game.World.GetBlock(cell, pOnlyNonEmpty: true)!;
        Assert.True(arrow.hitted);
        // The block's centre is at the given distance and its near face half a unit closer, so the
        // tip of the flight lies between the two.
        Assert.InRange(arrow.Transform.Position.Z, distance - 0.5f, distance);
        Assert.Equal(block.blockData!.maxHealth, block.health);

        // An arrow stuck in a block has to vanish along with it.
        block.Remove(ESource.PlayerOrNPC);
        Assert.False(arrow.Owner.Active);
    }

    [Fact]
    public void Stone_throws_an_arrow_back_at_a_fifth_of_its_speed_and_refuses_a_point_blank_shot()
    {
        CFlyingArrow arrow = ShootAt(game.PlaceAhead(EBlockType.Stones, 6, height: 2).ToVector3());
        // The shot flies towards positive Z, so a negative speed means that it has bounced.
        game.StepUntil(() => arrow.body.Velocity.Z < 0f, seconds: 1f);
        Assert.Equal(-Hand.arrowForce / 5f, arrow.body.Velocity.Z, tolerance: 0.2f);
        Assert.False(arrow.hitted);

        // With stone in the very next cell Shoot refuses, and no arrow may be left showing.
        game.PlaceAhead(EBlockType.Stones, 1, height: 2);
        Assert.False(Hand.Shoot(Vector2.Zero));
        Assert.False(Hand.actualArrow!.Owner.Active);
    }

    [Fact]
    public void The_eleventh_shot_takes_the_first_arrow_from_its_block_for_good()
    {
        CPosition3 first = game.PlaceAhead(EBlockType.PlankOak, 3, height: 2);
        CFlyingArrow arrow = ShootAt(first.ToVector3());
        game.StepSeconds(0.5f);
        // Shots two to ten each bring out an arrow other than the first, so there are ten in all
        // before one is used again.
        for (int shot = 2; shot <= 10; shot++)
            Assert.NotSame(arrow, ShootAt(new Vector3(5f, TestGame.FloorY, 0f)));

        Assert.Same(arrow, ShootAt(new Vector3(-5f, TestGame.FloorY, 0f)));
        // The first arrow now sticks elsewhere. Removing its old block must no longer hide it,
        // which would happen if the block still counted it as its own.
        game.World.GetBlock(first, pOnlyNonEmpty: true)!.Remove(ESource.PlayerOrNPC);
        game.StepSeconds(0.5f);
        Assert.True(arrow.Owner.Active && arrow.hitted);
        Assert.True(arrow.Transform.Position.X < -2f);
    }

    [Fact]
    public void A_shot_at_his_feet_spares_the_player()
    {
        // The small step forward keeps the line of the shot from being exactly vertical.
        CFlyingArrow arrow = ShootAt(game.Position + new Vector3(0f, -2f, 0.01f));
        game.StepUntil(() => arrow.hitted, seconds: 1f);
        Assert.Equal(100, game.Player.damageHandler!.Health);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 15)]
    public void An_arrow_wounds_a_creature_thrice_as_much_in_the_head_and_stays_in_it(bool head, int damage)
    {
        CNpcBase zombie = Spawn(ENpcType.Zombie, 3f);
        // Without armour the health lost equals the damage dealt: 5 in the body and 15 in the
        // head.
        zombie.damageHandler!.UpdateArmor(0);
        CNpcCollider part = zombie.Owner.GetAllBelow<CNpcCollider>().First(collider => collider.IsHead == head);
        CFlyingArrow arrow = ShootAt(part.Owner.Require<Collider>().Bounds.Center);
        game.StepUntil(() => arrow.hitted, seconds: 1f);

        Assert.Equal(damage, zombie.damageHandler.MaxHealth - zombie.damageHandler.Health);
        Assert.Same(game.Player, zombie.damageHandler.lastDamageSource.damageable);
        // The arrow becomes part of the creature, so it moves with it.
        Assert.True(arrow.Owner.Active && arrow.Transform.IsWithin(zombie.Transform));
    }

    [Fact]
    public void A_bow_shot_strikes_the_creature_in_its_sights_at_once_and_then_the_arrow_wounds_it()
    {
        CNpcBase zombie = Spawn(ENpcType.Zombie, 6f);
        CDamageEnemyHandler wounds = zombie.damageHandler!;
        wounds.UpdateArmor(0);
        game.Hold(EBlockType.StoneBow);
        game.AimAt(zombie.Owner.GetAllBelow<CNpcCollider>().First(part => !part.IsHead).Owner.Require<Collider>().Bounds.Center);
        game.Press(Key.MouseLeft);

        // Two wounds come from one shot: 1 at once, credited to the player's own transform as the
        // weapon, then 5 from the arrow when it lands, 6 in all.
        game.StepUntil(() => wounds.Health < wounds.MaxHealth, seconds: 1f);
        Assert.Equal(1, wounds.MaxHealth - wounds.Health);
        Assert.Same(game.Game.playerTransform, wounds.lastDamageSource.weapon);
        game.StepUntil(() => Hand.actualArrow is { hitted: true }, seconds: 1f);
        Assert.Equal(1 + 5, wounds.MaxHealth - wounds.Health);
    }

    [Fact]
    public void A_creatures_arrow_is_its_own_and_of_stone_and_waits_out_a_pause()
    {
        CNpcBase archer = Spawn(ENpcType.Skeleton, 6f);
        CDamagePlayerHandler player = game.Player.damageHandler!;
        // The player holds a different bow while the skeleton shoots. The wound must still be the
        // 5 of a stone bow, so the bow in the player's hand may not count.
        Hand.ShowWeapon(EBlockType.DiaBow);
        // The arrow starts five units in front of the player and flies back at him, so one second
        // would be ample if the pause did not hold it.
        Hand.ShootArrow(archer.Transform, game.Position + Vector3.Forward * 5f, Rotations.Facing(Vector3.Back), Vector2.Zero);
        game.Game.SetPause(true);
        game.StepSeconds(1f);
        Assert.Equal(100, player.Health);

        game.Game.SetPause(false);
        game.StepUntil(() => player.Health < 100, seconds: 0.5f);
        Assert.Equal(95, player.Health);
        Assert.Same(archer, player.lastDamageSource.damageable);
        Assert.False(Hand.actualArrow!.Owner.Active);
    }

    private CNpcBase Spawn(ENpcType type, float distance)
    {
        CNpcBase creature = game.Spawn(type, 0f, distance);
        game.Step(2);
        return creature;
    }

    private CFlyingArrow ShootAt(Vector3 target, EBlockType bow = EBlockType.StoneBow)
    {
        Hand.ShowWeapon(bow);
        game.LookAt(target);
        // A refused shot fails here, so callers get an arrow that was really fired.
        Assert.True(Hand.Shoot(Vector2.Zero));
        return Hand.actualArrow!;
    }
}
