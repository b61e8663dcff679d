/*
 * Follows the offers that depend on time: commercial breaks, the healing video, the rating prompt
 * and the hourly bonus. The tests move the game's clock by stepping it, with long frames where
 * hours must pass, and operate the offers through the interface. WithAdNetwork launches the game
 * with demo ads for all but the rating prompt, which belongs to the main menu.
 */
namespace Voxmire.Tests;

public sealed class SchedulerTests
{
    [Fact]
    public void Breaks_come_at_the_cadence_of_the_online_settings_and_every_third_is_the_promotion()
    {
        using var server = new PromotionServer();
        using var game = WithAdNetwork();
        // Brings the interval of 20 seconds and the promotion after two ads, on which the counts
        // below rest.
        server.BeAskedBy(game);

        for (int turn = 0; turn < 2; turn++)
        {
            float start = Time.RealNow;
            game.StepUntil(() => game.Shows("CommercialBreak"));
            // The first break may come at any moment up to the limit, as the interval was already
            // running; the second must keep its 20 seconds.
            Assert.InRange(Time.RealNow - start, turn == 0 ? 0f : 19.9f, 21.1f);
            Assert.Equal((true, "2"), (game.Game.paused, game.ReadUi("Countdown")));
            game.StepUntil(() => game.Shows("CloseAd"), 2.2f);
            game.ClickUi("CloseAd");
            game.StepUntil(() => !game.Game.paused, 0.2f);
        }

        game.StepUntil(() => game.Shows("Install Other Game"), 20.1f);
        game.Choose("Install");
        Assert.Equal(new Uri("https://store.example/other"), Assert.Single(game.OpenedAddresses));
    }

    /// <summary>
    /// The hit leaves 100 - 80 = 20. Closing early keeps that, and a finished video adds 50.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 20)]
    [InlineData(CPlaceholderScreen.VIDEO_SECONDS + 0.1f, 70)]
    public void Only_a_video_watched_to_its_end_heals(float watched, int health)
    {
        using var game = WithAdNetwork();
        game.Player.GetDamage(80);
        game.ClickUi("HealthOffer");
        game.StepSeconds(watched);
        game.ClickUi("CloseAd");
        game.Step(2);
        Assert.Equal(health, game.Player.damageHandler!.Health);
    }

    [Fact]
    public void The_rating_prompt_comes_hourly_and_six_times_at_most()
    {
        using var game = TestGame.InMenu();
        Preferences.Set(CBrennEngine.STORE_ADDRESS_KEY, "https://store.example");
        // The menu is loaded again after the store address is set, so that it starts with it.
        CVoxmire.Instance.LoadMainMenuScene();
        game.AwaitMenus();
        var hours = new List<double>();

        for (game.Clock.FrameSeconds = 30; Time.RealNow < 10 * 3600; game.Step())
        {
            if (CMainMenuController.Instance.menuManager.GetActualPopUp()?.MenuState != CMenuBase.EMenuState.Opened)
                continue;
            hours.Add(Math.Floor(Time.RealNow / 3600));
            // Closes the prompt; left open, it would be noted again on the next frame.
            game.Press(Key.Escape);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], hours);
    }

    [Fact]
    public void The_hour_bonus_can_be_collected_once_after_its_hour()
    {
        using var game = WithAdNetwork();
        // Commercial breaks pause the game, so they are switched off for the long wait.
        CVoxmire.Instance.settings.adsEnabled = false;
        int before = game.AmountOf(EBlockType.RoastedMeat);
        game.KeyDown(Key.LeftAlt);
        game.Step(2);
        game.ClickUi("Collect");
        Assert.Equal(before, game.AmountOf(EBlockType.RoastedMeat));

        game.Clock.FrameSeconds = 60;
        // Sixty-one frames of a minute, just past the hour. The second click below must add
        // nothing to the three.
        game.StepSeconds(3660f);
        game.Clock.FrameSeconds = 0.02;
        Assert.True(game.Shows("+3"));
        game.ClickUi("Collect");
        game.ClickUi("Collect");
        Assert.Equal(before + 3, game.AmountOf(EBlockType.RoastedMeat));
    }

    /// <summary>The scheduler's network has placeholders; the publisher's plugin stays without ads.</summary>
    private static TestGame WithAdNetwork()
    {
        // The plugin is static and already used at start-up, so it is set before the launch.
        CAdProviders.Plugin = new CAdFreePlugin();
        var game = TestGame.Launch(new CLaunchOptions { NewWorld = TestGame.WorldName, Debug = TestGame.Calm, DemoAds = true });
        game.Game.dayController.StopTimer();
        return game;
    }
}
