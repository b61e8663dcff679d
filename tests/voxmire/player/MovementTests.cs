/*
 * Moves the player by keys and view direction and checks where he ends up: on steps, ladders and
 * spikes, beside a creature, in flight and on a long walk through a generated world. The tests on
 * flat ground measure heights against Y and Standing. Keys stay down until released, so a test
 * that uses KeyDown goes on walking while it checks, whereas Press holds a key for a number of
 * frames.
 */
using static Voxmire.CVoxmire;
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class MovementTests
{
    private const int Y = TestGame.FloorY + 1;
    /// <summary>
    /// The player's Position.Y when he stands on the bare floor; standing on a block one cell
    /// higher adds exactly 1.
    /// </summary>
    private const float Standing = Y + 0.4f;

    [Theory]
    [InlineData(1, 0f, 1)]
    [InlineData(1, 35f, 1)]
    [InlineData(2, 0f, 0)]
    public void A_step_of_one_block_is_jumped_without_asking_and_a_wall_is_not(int height, float yaw, int climbed)
    {
        using var game = TestGame.OnFlatGround();
        // The block of stone is wide and deep enough that the player, also at 35 degrees, is still
        // on it when the checks end.
        game.Fill(Stones, new CPosition3(-9, Y, 2), new CPosition3(9, Y + height - 1, 14));
        game.Game.playerTransform.Angles = new Vector3(0f, yaw, 0f);
        game.KeyDown(Key.W);
        game.StepSeconds(1.5f);

        // W is still down, so 30 frames in a row at the same height rule out a jump that merely
        // passes through it.
        for (int frame = 0; frame < 30; frame++, game.Step())
            Assert.Equal(Standing + climbed, game.Position.Y, 0.05f);
    }

    [Fact]
    public void A_creature_whose_head_is_at_his_eyes_does_not_move_a_player_who_stands_still()
    {
        using var game = TestGame.OnFlatGround();
        game.Creatures.IgnorePlayerFor(100f);
        CNpcBase creature = game.Spawn(ENpcType.Zombie, 0f, 0.8f);
        game.StepSeconds(0.5f);
        creature.SetIdle();
        // Recorded only after the creature has settled and been set idle, so earlier pushes do not
        // count.
        Vector3 place = game.Position;

        game.StepSeconds(1f);
        Assert.Equal(0f, Vector3.Distance(place, game.Position), 0.01f);
    }

    [Fact]
    public void A_ladder_is_climbed_by_looking_up_holds_the_player_and_leads_over_its_top()
    {
        using var game = TestGame.OnFlatGround(holding: WoodLadder);
        game.Fill(Stones, new CPosition3(-2, Y, 3), new CPosition3(2, Y + 4, 14));
        game.Give(WoodLadder, 4);
        // The ladders go onto the wall's front at z 2.5, from the top rung down. One in hand and
        // four given make five, and a count of zero proves that all were placed.
        for (int rung = 4; rung >= 0; rung--)
            game.UseOn(new Vector3(0f, Y + rung, 2.5f));
        Assert.Equal(0, game.AmountOf(WoodLadder));

        game.AimAt(game.Position + new Vector3(0f, 9f, 9f));
        game.Press(Key.W, frames: 90);
        game.Step(3);
        float reached = game.Position.Y;
        // The range keeps him off the ground and below the wall's top at Standing + 5, so the next
        // second tests the ladder's hold and nothing else.
        Assert.InRange(reached, Standing + 1.5f, Standing + 4f);
        game.StepSeconds(1f);
        Assert.Equal(reached, game.Position.Y, 0.02f);

        game.AimAt(game.Position + new Vector3(0f, -9f, 9f));
        game.Press(Key.W, frames: 20);
        // Looking down with the same key climbs down: at least 0.4 lower, but not yet on the
        // ground.
        Assert.InRange(game.Position.Y, Standing + 0.3f, reached - 0.4f);

        game.AimAt(game.Position + new Vector3(0f, 9f, 9f));
        game.Press(Key.W, frames: 180);
        Assert.Equal(Standing + 5f, game.Position.Y, 0.05f);
        Assert.True(game.Position.Z > 3f);
    }

    [Fact]
    public void Flight_follows_the_view_and_holds_its_height()
    {
        using var game = TestGame.OnFlatGround(EGameMode.CreativeMode);
        game.Press(Key.Space, frames: 30);
        game.Step(3);
        float height = game.Position.Y;
        Assert.True(height > Standing + 3f);

        // Without any key the height must not drift, even over five seconds.
        game.StepSeconds(5f);
        Assert.Equal(height, game.Position.Y, 0.001f);

        game.AimAt(game.Position + new Vector3(0f, -5f, 5f));
        game.Press(Key.W, frames: 30);
        Assert.InRange(height - game.Position.Y, 1f, 2.5f);
    }

    [Theory]
    [InlineData(EGameMode.SurvivalMode, 96)]
    [InlineData(EGameMode.CreativeMode, 100)]
    public void Spikes_underfoot_hurt_once_a_second_in_survival(EGameMode mode, int health)
    {
        using var game = TestGame.OnFlatGround(mode);
        game.Game.dayController.StopTimer();
        CPosition3 spikes = game.PlaceAhead(WoodSpikes);
        // Sets him down from just above the spikes, so that he lands on them.
        game.Position = spikes.ToVector3() + Vector3.Up * 1.6f;
        game.StepSeconds(1.7f);

        Assert.Equal(health, game.Player.damageHandler!.Health);
        // The spikes wear down too, but only in survival, where they also do harm.
        Assert.Equal(mode == EGameMode.SurvivalMode, game.World.GetBlock(spikes, true)!.health < 10);
    }

    [Fact]
    public void A_long_random_walk_never_falls_through_the_ground_or_meets_a_hole()
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.immortality = true);
        // The fixed seed repeats the same turns and jumps on every run, so a failure can be
        // reproduced.
        var dice = new Random(7);
        var biomes = new HashSet<EBiomeType>();
        game.KeyDown(Key.W);

        // Each leg strays from a course that leads out to negative x and z, and back past the start.
        foreach (float course in Enumerable.Repeat(225f, 170).Concat(Enumerable.Repeat(45f, 260)))
        {
            game.Game.playerTransform.Angles = new Vector3(0f, course + dice.Next(-100, 100), 0f);
            game.Send(new InputEvent(dice.Next(3) == 0 ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = Key.Space });
            for (int frame = 0; frame < 90; frame++, game.Step())
            {
                CPosition3 cell = game.Position;
                Assert.True(game.World.GetHighestBlock(cell.x, cell.z, cell.y) is not null, $"Nothing is under {game.Position}.");
                // An empty cell gives null, which does not match the pattern and passes; only a
                // full block with a mesh collider counts as being stuck.
                Assert.False(game.World.GetBlock(cell, true)?.blockData is CFullBlockData { hasMeshCollider: true }, $"Inside {cell}.");
            }

            biomes.Add(game.World.GetHighestChunkByWorldPosition(game.Position)!.biomeType);
        }

        Assert.True(game.Position is { X: > 50f, Z: > 50f } && biomes.Count > 1, $"Ended at {game.Position} after {biomes.Count} biomes.");
    }
}
