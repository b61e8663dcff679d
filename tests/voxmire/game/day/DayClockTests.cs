/*
 * Plays whole worlds through days and nights and checks the clock, the music, hunger, healing and
 * the sun against times worked out from the length of a day. Start opens a new world with long
 * frames, so minutes of play take fewer steps. The save test closes its world before Reopen reads
 * the same folder.
 */
using static Voxmire.CGameController;

namespace Voxmire.Tests;

public sealed class DayClockTests
{
    private const float Day = 300f;
    /// <summary>
    /// The 14 hours of day take 300 seconds, so the 10 hours of night take about 214.3 at the same
    /// pace.
    /// </summary>
    private const float Night = Day * 10 / 14;
    private const float HungerPeriod = (Day + Night) / 36;

    [Fact]
    public void Days_and_nights_take_their_time_and_hunger_runs_its_course_to_starvation()
    {
        using var game = Start();
        var day = game.Game.dayController;
        var body = game.Player.damageHandler!;
        float start = Time.Now;

        game.StepUntil(() => day.isNight, Day + 1);
        Assert.Equal(Day, Time.Now - start, 0.3f);
        Assert.Equal("21:00 Night 1", day.uiText.Text);
        Assert.Equal(1, game.Audio.TimesStarted("music/night"));

        game.StepUntil(() => day.isDay, Night + 1);
        Assert.Equal(Day + Night, Time.Now - start, 0.3f);
        Assert.Equal("07:00 Day 2", day.uiText.Text);
        game.StepSeconds(1f);
        Assert.Equal((80 - 37, 100), (body.Food, body.Health));

        // The 43 points of food left last 43 periods, and the other 10 periods take a point of
        // health each, from 100 to 90. About 1272 seconds have gone by then, which falls in the
        // third day.
        game.StepSeconds(HungerPeriod * 53);
        Assert.Equal((3, 0, 90), (day.dayCount, body.Food, body.Health));
    }

    [Fact]
    public void Wounds_heal_at_a_point_of_food_each()
    {
        using var game = Start();
        game.Step();
        game.Player.InitHealth(pFood: 10, pHealth: 85, pArmor: 0);
        game.StepSeconds(8f);
        Assert.Equal((0, 95), (game.Player.damageHandler!.Food, game.Player.damageHandler.Health));
    }

    /// <summary>
    /// Noon, the first night, and 02:00 after midnight, when the hours have passed 24 but the first
    /// night still lasts.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(23)]
    [InlineData(24 + 2)]
    public void A_save_resumes_the_clock_the_sun_and_hunger_where_they_were(int hour)
    {
        using var data = new TemporaryDataFolder();
        (double Hours, int Food, Vector3 Sun) saved;
        using (var game = Start(data))
        {
            game.StepUntil(() => game.Game.dayController.timeSpanAll.TotalHours >= hour, 1000f);
            saved = (game.Game.dayController.timeSpanAll.TotalHours, game.Player.damageHandler!.Food, Atmosphere.Sun!.Transform.Forward);
        }

        using var again = TestGame.Reopen(data);
        again.StepSeconds(1f);
        // One second by day moves the clock by 14 / 300, about 0.05 hours, so the step after
        // loading stays within the 0.1 allowed.
        Assert.Equal(saved.Hours, again.Game.dayController.timeSpanAll.TotalHours, 0.1);
        Assert.Equal(saved.Food, again.Player.damageHandler!.Food);
        Assert.InRange(saved.Sun.DegreesTo(Atmosphere.Sun!.Transform.Forward), 0f, 3f);
        Assert.Equal(hour == 12 ? 0 : 1, again.Audio.TimesStarted("music/night"));
    }

    [Theory]
    [InlineData(CVoxmire.EGameMode.SurvivalMode, 3)]
    [InlineData(CVoxmire.EGameMode.CreativeMode, 0)]
    public void An_old_record_gets_its_actions_once_and_catches_up_on_nothing(CVoxmire.EGameMode mode, int actions)
    {
        using var game = TestGame.InNewWorld(mode);
        var day = game.Game.dayController;

        day.Init(day.totalSeconds / 2, pIsDay: true, pDayCount: 40, pPlannedActions: null);
        game.StepSeconds(2f);

        Assert.Equal(actions, day.plannedActions.Count);
        // Forty days at 36 points each would have used up all the food, so a value near 80 shows
        // that none of them was charged.
        Assert.InRange(game.Player.damageHandler!.Food, 78, 80);
        Assert.All(
            day.plannedActions.Where(action => action.Actiontype == (int)EDayAction.ShowHelpPack),
            helpPack => Assert.Equal(TimeSpan.FromDays(40, 9), TimeSpan.FromSeconds(helpPack.ActionTimeTotalSeconds)));
    }

    private static TestGame Start(IDataFolder? data = null)
    {
        var game = TestGame.InNewWorld(data: data);
        game.Clock.FrameSeconds = 0.1;
        return game;
    }
}
