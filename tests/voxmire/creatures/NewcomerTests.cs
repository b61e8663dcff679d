/*
 * Plays a newcomer's life through FirstDays once for each of eight seeds and judges the outcomes
 * together. Single worlds differ, so the first two tests assert ranges of counts, while the sword
 * fight must go well in each world. The outcomes are printed before they are judged, so a failed
 * run still shows what happened in every world.
 */
namespace Voxmire.Tests;

/// <summary>What the creatures make of a newcomer's first day and night, over several new worlds.</summary>
public sealed class NewcomerTests(ITestOutputHelper output)
{
    private static readonly int[] Seeds = [1, 2, 3, 4, 5, 6, 7, 8];

    [Fact]
    public void One_who_stands_in_the_open_sees_dusk_and_is_not_attacked_in_his_first_minute_but_the_night_is_dangerous()
    {
        List<FirstDays.Outcome> worlds = [.. Seeds.Select(seed => FirstDays.Live(seed, shelter: false))];
        worlds.ForEach(world => output.WriteLine(world.ToString()));

        List<FirstDays.Outcome> atDusk = [.. worlds.Where(world => world.SawDusk)];
        Assert.InRange(atDusk.Count, Seeds.Length - 1, Seeds.Length);
        Assert.InRange(worlds.Count(world => world.FirstHurtAt < 60f), 0, 1);
        // With eight at dusk, at least five must be hurt by night and at least three must miss the
        // dawn; with seven the bounds are four and three.
        Assert.InRange(atDusk.Count(world => world.HurtAtNight), atDusk.Count / 2 + 1, atDusk.Count);
        Assert.InRange(atDusk.Count(world => !world.SawDawn), (atDusk.Count + 2) / 3, atDusk.Count);
    }

    [Fact]
    public void One_who_walls_himself_in_with_his_planks_sees_dawn()
    {
        List<FirstDays.Outcome> worlds = [.. Seeds.Select(seed => FirstDays.Live(seed, shelter: true))];
        worlds.ForEach(world => output.WriteLine(world.ToString()));
        // Where many monsters gather they break through planks before dawn.
        Assert.InRange(worlds.Count(world => world.SawDawn), Seeds.Length * 3 / 4, Seeds.Length);
    }

    [Fact]
    public void One_who_fights_a_lone_zombie_by_day_with_his_sword_wins_with_more_than_half_of_his_health()
    {
        int[] left = [.. Seeds.Select(seed => FirstDays.Fight(seed, ENpcType.Zombie))];
        output.WriteLine($"Health left: {string.Join(", ", left)}");
        Assert.All(left, health => Assert.InRange(health, 51, 100));
    }
}
