/*
 * Sets monsters on a player at the origin and steps the game until they hurt him, are held off or
 * die. The tests share one pattern: Build puts up the terrain, Spawn places the monster, the game
 * runs for a time or until a condition holds, and the player's health, which starts at 100, tells
 * whether he was reached. The game is new for each test case and kept in endless night, except
 * where a test sets the clock itself. IgnorePlayerFor holds a monster back where its chase would
 * spoil the check.
 */
using static Voxmire.ENpcType;

namespace Voxmire.Tests;

/// <summary>Monsters going for a player who stands still at night, on real blocks.</summary>
public sealed class MonsterTests : IDisposable
{
    private const int Floor = TestGame.FloorY;

    private readonly TestGame game = TestGame.OnFlatGround(debug: debug => debug.dayNight = new(true) { nonstopNight = true });

    private int Health => game.Player.damageHandler!.Health;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Zombie, 3)]
    [InlineData(ZombieBasicPro, 5)]
    [InlineData(ZombieFatBoy, 8)]
    [InlineData(FingerDog, 2)]
    [InlineData(Bear, 5)]
    [InlineData(ZombieSpider, 5)]
    [InlineData(ZombieBee, 3)]
    [InlineData(Skeleton, 5)]
    public void Every_monster_crosses_a_ridge_and_hurts_the_player_and_stays_at_him(ENpcType kind, int damage)
    {
        // A fifth night, when monsters notice from farthest.
        game.Game.dayController.Init(0f, false, 5, null);
        // Each layer is narrower than the one below: z 6 to 11, then 7 to 10, then 8 to 9. That
        // makes a ridge three high with steps of one block, between the monster at z 14 and the
        // player at 0.
        for (int height = 1; height <= 3; height++)
            Build(EBlockType.Ground, (-15, height, 5 + height), (15, height, 12 - height));
        CNpcBase monster = game.Spawn(kind, 3f, 14f);

        game.StepUntil(() => Health < 100, 20f);
        // Stepping stops as soon as health drops, so the loss is that of a single blow.
        Assert.Equal(100 - damage, Health);
        game.StepSeconds(3f);
        // Three seconds after the blow it must still be within its own striking range, measured
        // across the ground only.
        Assert.InRange(CVector3.Distance2D(monster.Transform.Position, game.Position), 0f, ((CEnemyNpc)monster).damageRange);
    }

    [Theory]
    [InlineData(Zombie)]
    [InlineData(Bear)]
    [InlineData(FingerDog)]
    public void A_monster_that_strikes_holds_its_ground_when_the_player_steps_in(ENpcType kind)
    {
        CNpcBase monster = game.Spawn(kind, 0f, 4f);
        game.StepUntil(() => monster.movingState == EMovingState.Attacking, 10f);
        // The player comes from z 0 towards +z, so a monster that he pushes back gains z.
        float before = monster.Transform.Position.Z;

        // He walks at it, swinging nothing, for as long as a few of its blows.
        game.KeyDown(Key.W);
        for (int frame = 0; frame < 120 && monster.movingState == EMovingState.Attacking; frame++)
        {
            game.LookAt(monster.centerPosition);
            game.Step();
            Assert.True(monster.Transform.Position.Z - before < 0.25f,
                $"Frame {frame}: the {kind} gave way {monster.Transform.Position.Z - before:0.00} before him.");
        }

        game.KeyUp(Key.W);
        // The loop also ends when the monster stops attacking, so this makes sure that it did
        // strike him.
        Assert.True(Health < 100);
    }

    [Theory]
    [InlineData(Zombie)]
    [InlineData(Bear)]
    [InlineData(ZombieSpider)]
    public void A_monster_in_a_corner_outside_a_one_block_shelter_cannot_reach_through_the_crack_where_its_walls_meet(ENpcType kind)
    {
        // Walls two high stand on the four sides of his cell, while the diagonal cells stay open.
        // The monster is later put into the one at (1, 1), where two walls meet only along an
        // edge.
        foreach ((int x, int z) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            Build(EBlockType.DarkMaterial, (x, 1, z), (x, 2, z));
        var monster = (CEnemyNpc)game.Spawn(kind, 5f, 5f);
        // The monster must not go for him while the game settles. After that no time passes: both
        // are placed by hand and only the ray is asked.
        game.Creatures.IgnorePlayerFor(100f);
        game.StepSeconds(0.5f);

        // Wherever in his cell he stands, and wherever in the corner cell it stands, facing him.
        for (float px = -0.15f; px <= 0.15f; px += 0.075f)
        {
            // With a radius of 0.35 in a cell that reaches 0.5 from its centre, he can stand at
            // most 0.15 off the middle.
            for (float pz = -0.15f; pz <= 0.15f; pz += 0.075f)
            {
                game.Position = new Vector3(px, Floor + 1.41f, pz);
                // The corner cell spans 0.5 to 1.5, and the monster's centre is tried across most
                // of it in steps of 0.04.
                for (float mx = 0.6f; mx <= 1.4f; mx += 0.04f)
                {
                    for (float mz = 0.6f; mz <= 1.4f; mz += 0.04f)
                    {
                        monster.Transform.Position = new Vector3(mx, Floor + 0.51f, mz);
                        monster.SetLookingDirection(game.Position);
                        Assert.False(monster.HaveDirectRayToPlayer(60f, monster.damageRange), $"It reaches him from {monster.Transform.Position}.");
                    }
                }
            }
        }
    }

    [Theory]
    [InlineData(Zombie, EBlockType.PlankWood, true)]
    [InlineData(Zombie, EBlockType.Stones, false)]
    [InlineData(ZombieFatBoy, EBlockType.Stones, true)]
    [InlineData(ZombieBee, EBlockType.Stones, true)]
    public void A_wall_holds_only_those_that_can_neither_break_it_nor_fly_over(ENpcType kind, EBlockType wall, bool getsIn)
    {
        // Four walls three high close a square around the player, with 2 free blocks between him
        // and each wall. There is no roof, which leaves the way over to those that fly.
        Build(wall, (-3, 1, 3), (3, 3, 3));
        Build(wall, (-3, 1, -3), (3, 3, -3));
        Build(wall, (3, 1, -3), (3, 3, 3));
        Build(wall, (-3, 1, -3), (-3, 3, 3));
        game.Spawn(kind, 0f, 9f);

        // A wound ends the wait early; a wall that should hold has to hold for the full 90
        // seconds.
        for (int second = 0; second < 90 && Health == 100; second++)
            game.StepSeconds(1f);
        Assert.Equal(getsIn, Health < 100);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_zombie_breaks_through_empty_chests_but_leaves_those_that_hold_something(bool stocked, bool getsIn)
    {
        Build(EBlockType.Chest, (-3, 1, 3), (3, 3, 3));
        Build(EBlockType.Chest, (-3, 1, -3), (3, 3, -3));
        Build(EBlockType.Chest, (3, 1, -3), (3, 3, 3));
        Build(EBlockType.Chest, (-3, 1, -3), (-3, 3, 3));
        // The walls share their corner columns, so the cells are gathered from the blocks in the
        // world, which gives each chest once.
        CPosition3[] chests = [.. game.World.currentChunks.Values.SelectMany(chunk => chunk.GetAllBlocksAsDictionary().Values)
            .Where(block => block.type == EBlockType.Chest).Select(block => block.globalPosition)];
        // Each chest block gets its contents entry here, with two pieces of coal or with nothing;
        // that is the only difference between the two cases.
        foreach (CPosition3 cell in chests)
            game.World.chestMap[cell] = new CObjectChest(cell.ToVector3()) { items = stocked ? [new ChestItem(EBlockType.Coal, 2)] : [] };
        game.Spawn(Zombie, 0f, 9f);

        for (int second = 0; second < 90 && Health == 100; second++)
            game.StepSeconds(1f);
        Assert.Equal(getsIn, Health < 100);
        // Staying unhurt is not enough: a chest broken elsewhere in the ring would show only here.
        if (stocked)
            Assert.All(chests, cell => Assert.Equal(EBlockType.Chest, game.TypeAt(cell)));
    }

    [Fact]
    public void A_spider_climbs_a_tower_that_a_zombie_cannot()
    {
        Build(EBlockType.Stones, (-2, 1, -2), (2, 4, 2));
        game.Position += Vector3.Up * 4f;
        CNpcBase zombie = game.Spawn(Zombie, 0f, -8f);
        var spider = (CSpider)game.Spawn(ZombieSpider, 0f, 8f);

        game.StepUntil(() => spider.climbing);
        game.StepUntil(() => Health < 100, 10f);
        // The tower is four high, so its top lies at Floor + 4.5, and the spider has to be up
        // there with the player when he is hurt.
        Assert.InRange(spider.Transform.Position.Y, Floor + 4.4f, Floor + 5.6f);
        Assert.True(zombie.Transform.Position.Y < Floor + 2f);
    }

    [Fact]
    public void A_spider_that_is_stopped_on_a_wall_lets_go_and_climbs_again()
    {
        Build(EBlockType.Stones, (-2, 1, -2), (2, 4, 2));
        game.Position += Vector3.Up * 4f;
        var spider = (CSpider)game.Spawn(ZombieSpider, 0f, 8f);
        game.StepUntil(() => spider.climbing);

        // As the end of a push does.
        spider.SetIdle();
        game.StepUntil(() => !spider.climbing, 2f);
        // Climbing ends at the top of the tower as well. The height at this moment tells a spider
        // that let go low on the wall from one that had simply arrived.
        float letGo = spider.Transform.Position.Y;
        game.StepUntil(() => spider.climbing, 5f);
        game.StepUntil(() => Health < 100, 15f);
        Assert.True(letGo < Floor + 1.5f, $"It let go {letGo - Floor:F2} above the floor, at the top instead of on the wall.");
        Assert.InRange(spider.Transform.Position.Y, Floor + 4.4f, Floor + 5.6f);
    }

    [Theory]
    [InlineData(Zombie)]
    [InlineData(ZombieSpider)]
    public void A_standing_monster_neither_spins_nor_hops_at_a_wall_that_it_has_turned_from(ENpcType kind)
    {
        // The wall's near face is at z 9.5 and the monster stands at 10.3, close enough for its
        // rays to meet it.
        Build(EBlockType.Stones, (-2, 1, 9), (2, 3, 9));
        game.StepSeconds(1f);
        CNpcBase monster = game.Spawn(kind, 0f, 10.3f);
        game.Creatures.IgnorePlayerFor(10f);
        // The rays are cast by hand before any step, to prove that the wall is in front before the
        // monster turns its back on it.
        monster.CastHeightRays();
        Assert.True(monster.SomethingInFront(2, 2));

        monster.SetRotation(180f);
        (Vector3 place, Vector3 heading) = (monster.Transform.Position, monster.Transform.Forward);
        game.StepSeconds(1f);
        Assert.InRange(Vector3.Distance(place, monster.Transform.Position), 0f, 0.1f);
        // The heading must be exactly the same, so even a slight turn fails.
        Assert.Equal(heading, monster.Transform.Forward);
    }

    [Fact]
    public void A_spider_does_not_hang_on_the_edge_of_a_ledge()
    {
        // The ledge is two high with its top at Floor + 2.5, and the spider starts on it, so it
        // has to climb down to reach the player.
        Build(EBlockType.Stones, (-4, 1, 6), (4, 2, 10));
        var spider = (CSpider)game.Spawn(ZombieSpider, 0f, 8f, height: 2f);

        // Down the face of the ledge, letting go near its foot rather than on its edge.
        game.StepUntil(() => spider.climbing, 5f);
        game.StepUntil(() => !spider.climbing, 2f);
        // Letting go at the edge would leave it near Floor + 2.5, well above this range.
        Assert.InRange(spider.Transform.Position.Y, Floor, Floor + 1.5f);
        game.StepUntil(() => Health < 100, 10f);
        Assert.False(spider.climbing);
        Assert.InRange(spider.Transform.Position.Y, Floor, Floor + 0.6f);
    }

    [Fact]
    public void Spikes_and_a_monster_hurt_each_other_and_such_a_death_drops_nothing()
    {
        // The row spans x -15 to 15, so the dog's straight way to the player leads over it.
        Build(EBlockType.WoodSpikes, (-15, 1, 4), (15, 1, 4));
        CNpcBase dog = game.Spawn(FingerDog, 0f, 8f);
        dog.damageHandler!.UpdateHealth(2);
        // The dog is given a reward to drop, or finding no meat at the end would prove nothing.
        dog.rewards = [new(EBlockType.Meat, 1)];

        game.StepUntil(() => dog.dead, 10f);
        // The spikes at x 0 lie on the dog's path and must have lost health to it.
        Assert.Equal(9, game.World.GetBlock(new CPosition3(0, Floor + 1, 4), true)!.health);
        Assert.Equal(0, game.AmountOf(EBlockType.Meat));
    }

    [Fact]
    public void A_killed_bee_falls_and_its_body_flies_again_in_its_next_life()
    {
        CNpcBase bee = game.Spawn(ZombieBee, 0f, 10f, height: 4f);
        game.Strike(bee, EBlockType.DiaSword);
        game.StepSeconds(2f);
        Assert.InRange(bee.Transform.Position.Y, Floor, Floor + 1f);

        game.StepUntil(() => !bee.isActive, 3f);
        // Spawn has to hand back the same object once it is inactive, so whatever death did to it
        // must be undone for its next life.
        Assert.Same(bee, game.Spawn(ZombieBee, 0f, 10f, height: 4f));
        game.Creatures.IgnorePlayerFor(5f);
        game.StepSeconds(1f);
        // Back at its spawning height it hovers instead of falling on as the dead body did.
        Assert.Equal(Floor + 4.52f, bee.Transform.Position.Y, 0.01f);
        // A white tint and a single material show that neither the fade nor the flash of the blow
        // is left.
        Assert.Equal((Color.White, 1), (bee.meshRenderer.Tint, bee.meshRenderer.Materials.Count));
    }

    [Fact]
    public void A_monster_stands_still_in_a_pause_and_waits_while_told_to_ignore_the_player()
    {
        CNpcBase zombie = game.Spawn(Zombie, 0f, 10f);
        game.Creatures.IgnorePlayerFor(2f);
        game.StepSeconds(1.9f);
        Assert.False(zombie.isFollowingOrAttacking);

        // The pause begins only once the zombie is after the player, so that standing still is
        // owed to the pause and not to idleness.
        game.StepUntil(() => zombie.isFollowingOrAttacking, 1f);
        game.Game.SetPause(true);
        Vector3 place = zombie.Transform.Position;
        game.StepSeconds(1f);
        Assert.Equal(place, zombie.Transform.Position);
    }

    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(180f, false, false)]
    [InlineData(180f, true, true)]
    public void By_day_a_monster_notices_only_a_player_in_its_sight_cone_or_one_who_hit_it(float turn, bool hit, bool follows)
    {
        // The clock is set to daytime, in place of the night that the other tests keep.
        game.Game.dayController.Init(game.Game.dayController.totalSeconds / 2f, true, 1, null);
        CNpcBase zombie = game.Spawn(Zombie, 0f, 2.5f);
        // Unturned, it has the player in sight from 2.5 blocks away. Turned by 180 degrees it has
        // its back to him and may follow only after a blow.
        zombie.SetRotation(turn);
        if (hit)
            game.Strike(zombie);

        game.StepSeconds(1f);
        Assert.Equal(follows, zombie.isFollowingOrAttacking);
    }

    /// <summary>
    /// Heights count from the floor block, so Y 1 is the first layer above the ground. Both corners
    /// are included: (-2, 1, -2) to (2, 4, 2) is five by five blocks and four high.
    /// </summary>
    private void Build(EBlockType type, (int X, int Y, int Z) from, (int X, int Y, int Z) to) =>
        game.Fill(type, new CPosition3(from.X, Floor + from.Y, from.Z), new CPosition3(to.X, Floor + to.Y, to.Z));
}
