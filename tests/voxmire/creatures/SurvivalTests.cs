/*
 * Plays generated worlds for long stretches: a first night under three plans, and ten days in
 * which the player keeps changing place. NewWorld launches the game from a fixed seed.
 * PlayFirstNight starts just before dusk, with WallIn called once beforehand or SwingAtNearest
 * before each step. The ten-day test looks at the living, active creatures once a second and
 * compares their places with the last sample, while the food test reads CreatureTuning without a
 * world.
 */
namespace Voxmire.Tests;

/// <summary>The creatures in a real world, left to themselves for days.</summary>
public sealed class SurvivalTests
{
    public enum Plan { Stand, Fight, Shelter }

    [Theory]
    [InlineData(Plan.Stand, false)]
    [InlineData(Plan.Fight, true)]
    [InlineData(Plan.Shelter, true)]
    public void A_new_player_lives_through_the_first_night_if_he_fights_or_shelters(Plan plan, bool lives)
    {
        using TestGame game = NewWorld(seed: 3);
        Assert.Equal(lives, PlayFirstNight(game, plan) > 0);
    }

    [Fact]
    public void Every_food_that_is_neither_grown_nor_made_is_dropped_by_an_animal()
    {
        // Kinds without an attack are taken as the animals. Except leaves the foods that none of
        // them drops, so an empty result means that each is covered.
        var drops = CreatureTuning.Kinds.Where(kind => kind.Attack is null).SelectMany(kind => kind.Drops).Select(drop => drop.type);
        Assert.Empty(((EBlockType[])[EBlockType.Meat, EBlockType.Seed, EBlockType.Plant, EBlockType.Egg]).Except(drops));
    }

    [Fact]
    public void In_ten_days_no_creature_sinks_or_is_flung_and_the_population_keeps_its_limit()
    {
        using TestGame game = NewWorld(seed: 1, debug => debug.immortality = true);
        game.Clock.FrameSeconds = 0.04;
        Dictionary<CDamageEnemyHandler, Vector3> lastPlaces = [];
        // Every 30 seconds he moves by 8 along x: from 80 down to 0 in the first 300 seconds, then
        // back up to 80 at second 600, and so on. At second 330 the sum is |11 - 10| * 8 = 8.
        for (int second = 0; game.Game.dayController.dayCount <= 10; second++)
        {
            // He goes to and fro, so that land and its creatures come and go.
            if (second % 30 == 0)
                MoveTo(game, Math.Abs(second / 30 % 20 - 10) * 8);
            game.StepSeconds(1f);

            Assert.InRange(game.Creatures.npcs.Count, 0, game.Creatures.maxNpcCount);
            foreach (CNpcBase npc in game.Creatures.npcs.Where(npc => npc.isActive && npc.alive))
            {
                Vector3 place = npc.centerPosition;
                // A creature seen for the first time has no last place, so its own is used and the
                // move counts as zero.
                Vector3 moved = place - lastPlaces.GetValueOrDefault(npc.damageHandler!, place);
                // Falling is allowed: a downward move is cut to zero, so a drop of 20 with 3
                // sideways measures 3. Rising or sliding 9 or more within a second fails.
                Assert.True((moved with { Y = MathF.Max(moved.Y, 0f) }).Length() < 9f, $"{npc} was flung by {moved}");
                Assert.False(npc.isBuried && Vector3.Distance(place, game.Position) < Atmosphere.FogEnd, $"{npc} sank");
                lastPlaces[npc.damageHandler!] = place;
            }
        }

        // Without enough creatures seen, the checks above could pass with nothing to look at.
        Assert.InRange(lastPlaces.Count, 100, int.MaxValue);
    }

    private static TestGame NewWorld(int seed, Action<CConfigDebug>? debug = null)
    {
        // Adding delegates runs quiet first and then the caller's changes; a null debug leaves
        // just quiet.
        Action<CConfigDebug> quiet = static debug => debug.noShowHelp = debug.noWeather = true;
        return TestGame.Launch(new CLaunchOptions { NewWorld = TestGame.WorldName, Seed = seed, Debug = quiet + debug }, seed: seed);
    }

    /// <summary>Gives the lowest health that the player had before dawn.</summary>
    private static int PlayFirstNight(TestGame game, Plan plan)
    {
        CDayController clock = game.Game.dayController;
        game.StepSeconds(1f);
        game.Hold(EBlockType.StoneSword);
        if (plan == Plan.Shelter)
            WallIn(game);
        // The walls are already up when the clock is set, with one second of daylight left.
        clock.Init(clock.totalSeconds * CConfigGame.DayNight.C_NIGHT_START_HOUR / 24f - 1f, true, 1, null);

        // Health is sampled every 0.4 seconds and the lowest sample kept, so healing cannot hide a
        // close call. The loop ends with the first day or at his death.
        int lowest = 100;
        while (clock.dayCount == 1 && lowest > 0)
        {
            if (plan == Plan.Fight)
                SwingAtNearest(game);
            game.StepSeconds(0.4f);
            lowest = Math.Min(lowest, game.Player.damageHandler!.Health);
        }

        return lowest;
    }

    private static void SwingAtNearest(TestGame game)
    {
        float Distance(CNpcBase npc) => Vector3.Distance(npc.centerPosition, game.Position);
        // MinBy gives null when no living enemy is nearer than 4, which leads to the else branch.
        // The key stays down between calls until then.
        if (game.Creatures.GetNpcsByType<CEnemyNpc>(true).Where(npc => npc.alive && Distance(npc) < 4f).MinBy(Distance) is { } foe)
        {
            game.AimAt(foe.centerPosition);
            game.KeyDown(Key.MouseLeft);
        }
        else
        {
            game.KeyUp(Key.MouseLeft);
        }
    }

    // Nine of the twenty stones that he starts with.
    private static void WallIn(TestGame game)
    {
        // Half a block up puts the point inside the cell of the feet, not on its border with the
        // ground.
        CPosition3 feet = game.Player.bottomPosition + Vector3.Up * 0.5f;
        foreach (CPosition3 side in (CPosition3[])[CPosition3.left, CPosition3.right, CPosition3.forward, CPosition3.back])
        {
            Put(feet + side);
            Put(feet + side + CPosition3.up);
        }

        Put(feet + CPosition3.up * 2);

        void Put(CPosition3 cell)
        {
            // The cell is cleared first, so that stone also replaces whatever the land has there.
            game.World.RemoveBlock(cell, ESource.PlayerOrNPC);
            game.Fill(EBlockType.Stones, cell, cell);
        }
    }

    private static void MoveTo(TestGame game, int x) => game.Position = new Vector3(x, game.World.GetHighestBlockHeight(x, 0) + 1.5f, 0f);
}
