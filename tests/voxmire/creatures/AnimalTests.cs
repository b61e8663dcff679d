/*
 * Plays animals through a running game on flat ground: the flight of a struck sheep, the climb
 * over a step, a cow's death from the blow to its removal, and the regrowth of grazed grass. xUnit
 * makes a new instance, and so a new game, for each test case, and Dispose ends it. The grazing
 * tests begin with Graze, which leaves a sheep in the middle of its meal; the test then chooses
 * when CompleteEat ends it and what befalls the cell around that moment.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public sealed class AnimalTests : IDisposable
{
    private const int Floor = TestGame.FloorY;

    private readonly TestGame game = TestGame.OnFlatGround();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hit_sheep_flashes_runs_straight_away_and_stops_after_five_seconds()
    {
        // The player goes to the far side of the sheep on the same x, so running straight away
        // from him means along +z with x unchanged.
        game.Position += Vector3.Back * 12f;
        CNpcBase sheep = game.Spawn(ENpcType.Sheep, 0f, -10f);
        game.Strike(sheep);
        Assert.Equal(2, sheep.meshRenderer.Materials.Count);

        game.StepSeconds(5.1f);
        Assert.Single(sheep.meshRenderer.Materials);
        Assert.Equal(EMovingState.Standing, sheep.movingState);
        Assert.Equal(0f, sheep.Transform.Position.X, 0.1f);
        // From z -10 to beyond 5 is more than 15 blocks in 5.1 seconds, so a sheep that only
        // walked off or stopped early fails here.
        Assert.True(sheep.Transform.Position.Z > 5f);
    }

    [Fact]
    public void Every_animal_walks_up_a_step()
    {
        game.Fill(Ground, new CPosition3(-15, Floor + 1, 8), new CPosition3(15, Floor + 1, 15));
        var herd =
            CreatureTuning.Kinds.Where(kind => kind.Attack is null).Select((kind, i) => game.Spawn(kind.Type, 4 * i - 12, 6f)).ToList();
        foreach (CNpcBase animal in herd)
        {
            // The heading leans 0.3 to the side for each 1 forward, so the step is met at a slant
            // and not squarely.
            animal.SetLookingDirection(animal.Transform.Position + new Vector3(0.3f, 0f, 1f));
            animal.SetMovingState(EMovingState.Walking);
        }

        game.StepSeconds(4f);
        // Blocks are centred on whole coordinates: the layer at Floor + 1 has its top at Floor +
        // 1.5, where the feet must now be.
        Assert.All(herd, animal => Assert.Equal(Floor + 1.5f, animal.Transform.Position.Y, 0.2f));
    }

    [Fact]
    public void A_cow_killed_with_the_sword_bleeds_drops_its_meat_once_topples_fades_and_goes()
    {
        CNpcBase cow = game.Spawn(ENpcType.Cow, 0f, 2f);
        cow.damageHandler!.UpdateHealth(4);
        game.Hold(StoneSword);
        game.AimAt(cow.centerPosition);
        game.KeyDown(Key.MouseLeft);
        game.StepUntil(() => cow.dead, 3f);
        game.KeyUp(Key.MouseLeft);
        Assert.NotNull(game.Game.bloodParticleManager.Owner.GetBelow<ParticleEmitter>());

        // The body is struck again after death. The 5 pieces of meat counted below must come from
        // the one death, not from this blow too.
        Assert.True(game.Strike(cow));
        game.StepSeconds(2.5f);
        Assert.Equal(5, game.AmountOf(Meat));
        Assert.Null(game.Game.bloodParticleManager.Owner.GetBelow<ParticleEmitter>());
        // An up vector with no height left in it means that the body lies on its side.
        Assert.Equal(0f, cow.Transform.Up.Y, 0.01f);
        Assert.InRange(cow.Transform.Position.Y, Floor + 0.5f, Floor + 1f);
        // At 2.5 seconds the fade must be under way but not finished; 1.7 seconds later the cow
        // must be gone from the list.
        Assert.InRange(cow.meshRenderer.Tint.A, 0.01f, 0.6f);

        game.StepSeconds(1.7f);
        Assert.Empty(game.Creatures.npcs);
    }

    /// <summary>
    /// The first row counts on Fill with None leaving the cell alone. The third shows that regrowth
    /// belongs to the grazed block: new ground put in the same cell stays bare.
    /// </summary>
    [Theory]
    [InlineData(false, None, Grass)]
    [InlineData(true, None, None)]
    [InlineData(true, Ground, Ground)]
    [InlineData(true, Stones, Stones)]
    public void Grass_grows_back_only_on_the_ground_that_was_grazed(bool dug, EBlockType rebuilt, EBlockType expected)
    {
        (CFriendlyNpc sheep, CPosition3 cell) = Graze();
        sheep.CompleteEat();
        // Still bare at 9.5 seconds and decided at 10.5, so the regrowth has to fall between the
        // two.
        game.StepSeconds(9.5f);
        Assert.Equal(Ground, game.TypeAt(cell));

        if (dug)
            game.World.RemoveBlock(cell, ESource.PlayerOrNPC);
        game.Fill(rebuilt, cell, cell);
        game.StepSeconds(1f);
        Assert.Equal(expected, game.TypeAt(cell));
    }

    [Fact]
    public void Grass_dug_from_under_a_grazing_animal_stays_dug()
    {
        (CFriendlyNpc sheep, CPosition3 cell) = Graze();
        game.World.RemoveBlock(cell, ESource.PlayerOrNPC);
        // The meal ends over a hole, and ending it must not put ground back there.
        sheep.CompleteEat();
        Assert.Equal(None, game.TypeAt(cell));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Grazed_grass_is_back_when_its_chunk_comes_again_whether_it_left_before_or_after_the_grass_grew(bool leavesAtOnce)
    {
        (CFriendlyNpc sheep, CPosition3 cell) = Graze();
        sheep.CompleteEat();
        if (!leavesAtOnce)
        {
            // Another change in the chunk writes it to disk with the bare ground; the grass that follows must be written too.
            game.Fill(Stones, cell + new CPosition3(3, 1, 0), cell + new CPosition3(3, 1, 0));
            game.Settle();
            game.StepSeconds(10.5f);
            Assert.Equal(Grass, game.TypeAt(cell));
        }

        game.Unload(cell);
        // Loading has to read what unloading wrote, so the pending writes are finished first.
        game.Storage.WaitForWrites();
        game.Load(cell);

        Assert.Equal(Grass, game.TypeAt(cell));
    }

    [Fact]
    public void Grazed_grass_is_back_in_a_world_that_was_left_before_it_grew()
    {
        using var data = new TemporaryDataFolder();
        CPosition3 cell;
        // The end of this block disposes the game right after the meal, with no time for the grass
        // to grow.
        using (var left = TestGame.OnFlatGround(data: data))
        {
            (CFriendlyNpc sheep, cell) = Graze(left);
            sheep.CompleteEat();
        }

        using var again = TestGame.Reopen(data);
        Assert.Equal(Grass, again.TypeAt(cell));
    }

    private (CFriendlyNpc, CPosition3) Graze() => Graze(game);

    private static (CFriendlyNpc, CPosition3) Graze(TestGame game)
    {
        var cell = new CPosition3(0, Floor, 5);
        game.World.RemoveBlock(cell, ESource.PlayerOrNPC);
        game.Fill(Grass, cell, cell);
        var sheep = (CFriendlyNpc)game.Spawn(ENpcType.Sheep, 0f, 5f);
        sheep.Eat();
        // Without this check a sheep that refused to eat would leave the grass untouched, and the
        // tests that expect grass at the end would pass for nothing.
        Assert.Equal(EMovingState.Eating, sheep.movingState);
        return (sheep, cell);
    }
}
