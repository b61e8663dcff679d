/*
 * Checks the traffic between the game and the publisher's plugin: the codes the game sends, and
 * its reaction to calls coming back through SDKCallGame. RecordingPlugin gives one fixed answer to
 * queries and notes the commands. It is assigned before the game is launched, since start-up
 * already sends codes. The last test turns to a run that should offer nothing, with SocketWatch
 * counting connections.
 */
using System.Diagnostics.Tracing;

namespace Voxmire.Tests;

public sealed class PublisherTests
{
    [Fact]
    public void Start_up_and_a_tour_of_the_screens_send_their_codes_in_order()
    {
        var plugin = new RecordingPlugin("1");
        CAdProviders.Plugin = plugin;
        using var game = TestGame.InMenu(debug: TestGame.Calm);
        (Action Step, string Codes)[] tour =
        [
            (() => { }, "800 120 103 500 126"),
            (() => game.Choose("New world"), "906 200 118"),
            (() => game.Choose("Create world"), "209"),
            (game.Back, "906 204 121"),
            (() => game.Choose("Options"), "906 203 125"),
        ];

        // The codes are cleared after each step, so a row sees only its own. EndsWith fixes the
        // order of the last codes and tolerates others before them.
        foreach (var (step, codes) in tour)
        {
            step();
            game.StepSeconds(2.5f);
            Assert.EndsWith(codes, string.Join(' ', plugin.Codes));
            plugin.Codes.Clear();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("yes,soon")]
    [InlineData(",")]
    public void An_answer_that_makes_no_sense_counts_as_not_available(string answer)
    {
        var plugin = new RecordingPlugin(answer);
        CAdProviders.Plugin = plugin;
        using var game = TestGame.InMenu();
        // Neither the request nor the call that comes back for 51 may reward the player, even
        // within a minute. Compared with the start-up codes of the tour, 120, 103 and 126 are
        // missing.
        MyNativeAdsManager.Instance.ShowAVideo(MyAdID.Video_51, () => Assert.Fail("Rewarded."));
        MyNativeCallSDK.Instance.SDKCallGame("51|0");
        game.StepSeconds(60f);
        Assert.Equal(["800", "500"], plugin.Codes);
    }

    /// <summary>
    /// The second number of the answer adds an interstitial within the 75 seconds but leaves the
    /// banner count at three.
    /// </summary>
    [Theory]
    [InlineData("1", 3, 1)]
    [InlineData("1,20", 3, 2)]
    public void The_banner_and_the_periodic_interstitial_come_back_at_their_intervals(string answer, int banners, int interstitials)
    {
        var plugin = new RecordingPlugin(answer);
        CAdProviders.Plugin = plugin;
        using var game = TestGame.InMenu(debug: TestGame.Calm);
        game.StepSeconds(75f);
        Assert.Equal((banners, interstitials), (plugin.Codes.Count(code => code == "126"), plugin.Codes.Count(code => code == "106")));
    }

    [Fact]
    public void A_gift_gives_its_items_once_and_the_replay_adds_nothing()
    {
        using var data = new TemporaryDataFolder();
        CAdProviders.Plugin = new RecordingPlugin("1");
        using (var game = TestGame.InNewWorld(data: data))
        {
            game.ShowPage(ECrossmenuTab.Inventory);
            CInventoryMenuScript.cInventoryMenuScript!.ClickWaepon();
            // A call with another number gives nothing; the first 51 brings all three items and
            // the second adds none.
            MyNativeCallSDK.Instance.SDKCallGame("54|0");
            Assert.Equal(0, game.AmountOf(EBlockType.GoldSword));
            MyNativeCallSDK.Instance.SDKCallGame("51|0");
            MyNativeCallSDK.Instance.SDKCallGame("51|0");
            Assert.Equal(
                (1, 1, 1), (game.AmountOf(EBlockType.GoldSword), game.AmountOf(EBlockType.GoldKnife), game.AmountOf(EBlockType.GoldSpear)));
            // Removing the knife makes the two possible errors after reopening visible: a second
            // sword, or a knife that returns.
            game.Player.RemoveItem(EBlockType.GoldKnife, 1);
        }

        using var again = TestGame.Reopen(data);
        again.ShowPage(ECrossmenuTab.Inventory);
        Assert.Equal(1, again.AmountOf(EBlockType.GoldSword));
        Assert.Single(again.CardsIn("InventoryPage"), EBlockType.GoldSword);
        Assert.DoesNotContain(EBlockType.GoldKnife, again.CardsIn("InventoryPage"));
    }

    [Fact]
    public void A_default_run_opens_no_socket_and_offers_nothing()
    {
        // Has to exist before the game does, so that connections made during start-up are counted.
        using var sockets = new SocketWatch();
        using var game = TestGame.InMenu(debug: TestGame.Calm);
        string[] offers =
            ["More games", "Rate", "Age notice", "AdBar", "HealthOffer", "HourBonus", "Gift", "RatePopup", "HelpPack", "CommercialBreak"];
        Assert.DoesNotContain(offers, game.Shows);

        game.Choose("New world", "Create world");
        game.Game.dayController.StopTimer();
        // Lost health gives the health offer an occasion to appear.
        game.Player.GetDamage(30);
        // Ten seconds a frame bring 4,000 seconds down to some 400 frames, and carry the run past
        // the hour after which hourly offers would be due. The normal step is restored before the
        // page is opened.
        game.Clock.FrameSeconds = 10;
        game.StepSeconds(4000f);
        Assert.False(game.Game.paused);
        Assert.DoesNotContain(offers, game.Shows);
        game.Clock.FrameSeconds = 0.02;
        game.ShowPage(ECrossmenuTab.Inventory);
        Assert.DoesNotContain(offers, game.Shows);
        Assert.Equal(0, sockets.Connections);
    }

    private sealed class RecordingPlugin(string answer) : CAdFreePlugin
    {
        public List<string> Codes { get; } = [];

        public override string Query(string pCode, string pFirst, string pSecond) => answer;

        public override void Command(string pCode, string pFirst, string pSecond)
        {
            Codes.Add(pCode);
            base.Command(pCode, pFirst, pSecond);
        }
    }

    /// <summary>
    /// Listens to the runtime's own events for connecting and for resolving names. These cover the
    /// whole process, so a connection opened by anything else during the test would count as well.
    /// </summary>
    private sealed class SocketWatch : EventListener
    {
        public int Connections { get; private set; }

        /// <summary>
        /// Called for sources that already exist as well as for later ones, so it does not matter
        /// whether sockets were used before.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e) =>
            Connections += e.EventName is "ConnectStart" or "ResolutionStart" ? 1 : 0;
    }
}
