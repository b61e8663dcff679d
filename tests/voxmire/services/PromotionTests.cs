/*
 * Runs the game's promotion fetch against a local PromotionServer and checks what is taken over,
 * what is kept and when the next request goes out. Tests set the server's answer, let BeAskedBy
 * move the clock and wait, and then compare the manager, the stored preferences and the picture
 * file. Seven hours are passed wherever a new fetch is wanted, because a successful one is
 * followed by a pause of six.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Voxmire.Tests;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the request count starts at zero every
    /// time.
    /// </summary>
    private readonly PromotionServer server = new();

    private static CPromoManager Promo => CPromoManager.Instance;

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_fetch_brings_the_app_and_the_settings_and_both_are_there_after_a_restart()
    {
        using var data = new TemporaryDataFolder();
        using (var game = TestGame.InMenu(data))
        {
            server.BeAskedBy(game);
            Assert.Equal($"/req/apps/list2/android/{App.Identifier}", server.LastListPath);
            Assert.Equal(20f, CVoxmire.Instance.settings.minimalSecondsBetweenAds);
        }

        using var again = TestGame.InMenu(data);
        Assert.Equal(("Other Game", 74), (Promo.PromoAppInfo?.Name, Promo.PromoAppInfo?.Image?.Width));
        Assert.Equal(20f, CVoxmire.Instance.settings.minimalSecondsBetweenAds);
        // One request for the list and one for the picture; the restart added none, so app and
        // settings came from storage.
        Assert.Equal(2, server.Requests);

        // A valid list without an app clears the offer and its picture, and without settings the
        // seconds between ads return to 90.
        server.Answer = "<xml><list/></xml>";
        server.BeAskedBy(again, afterHours: 7);
        Assert.Null(Promo.PromoAppInfo);
        Assert.False(File.Exists(CPromoManager.ImagePath));
        Assert.Equal(90f, CVoxmire.Instance.settings.minimalSecondsBetweenAds);
    }

    [Theory]
    [InlineData(200, 6)]
    [InlineData(503, 1)]
    public void The_next_fetch_waits_for_its_period(int status, int hours)
    {
        using var game = TestGame.InMenu();
        server.Status = status;
        server.BeAskedBy(game);
        int before = server.Requests;

        // For status 200 this asks after 5.9 hours and then after 6.1. Exactly one request is
        // added, so a list that names the same picture does not load it again.
        server.BeAskedBy(game, hours - 0.1);
        Assert.Equal(before, server.Requests);
        server.BeAskedBy(game, 0.2);
        Assert.Equal(before + 1, server.Requests);
    }

    [Fact]
    public void A_bad_answer_changes_nothing_that_is_stored()
    {
        using var game = TestGame.InMenu();
        server.BeAskedBy(game);
        byte[] picture = File.ReadAllBytes(CPromoManager.ImagePath);
        // The name and the 1 differ from the stored "Other Game" and 20, so a value wrongly taken
        // over would show.
        string other = server.List("Hostile", between: 1);
        // In order: cut off before its end, no bundle id, too long, an external entity, nesting
        // 9,000 deep, two addresses of unwanted schemes, a picture address that returns the list's
        // text, and no reply at all.
        string?[] answers =
        [
            other[..^9],
            other.Replace("com.example.other", ""),
            other.Replace("<list>", $"<!-- {new string('x', CDownloads.MAX_TEXT_BYTES)} --><list>"),
            "<!DOCTYPE xml [<!ENTITY secret SYSTEM \"file:///etc/hostname\">]>" + server.List("&secret;", between: 1),
            server.List(string.Concat(Enumerable.Repeat("<a>", 9000)) + string.Concat(Enumerable.Repeat("</a>", 9000)), between: 1),
            server.List("Hostile", image: "file:///etc/passwd", between: 1),
            server.List("Hostile", url: "javascript:alert(1)", between: 1),
            server.List("Hostile", image: server.Host + "/not-a-picture"),
            null,
        ];

        foreach (string? answer in answers)
        {
            int before = server.Requests;
            server.Answer = answer;
            // The server holds the null case open, so only a short timeout keeps the test quick.
            Promo.requestTimeout = answer is null ? TimeSpan.FromSeconds(1) : CDownloads.Timeout;
            server.BeAskedBy(game, afterHours: 7);

            // Shows that the answer was really requested; otherwise unchanged data would prove
            // nothing.
            Assert.True(answer is null || server.Requests > before);
            Assert.Equal(("Other Game", "Other Game"), (Promo.PromoAppInfo?.Name, Preferences.Get("promoAppName", "")));
            Assert.Equal(picture, File.ReadAllBytes(CPromoManager.ImagePath));
            Assert.True(COnlineSettings.Instance.FloatSetting("minimalSecondsBetweenAds", out float between) && between == 20f);
        }
    }

    [Fact]
    public void Every_redirect_and_every_picture_is_held_to_the_rule_of_the_list()
    {
        // Plain http is accepted on loopback alone, so the forbidden target needs another address
        // of this machine.
        IPAddress? outward = NetworkInterface.GetAllNetworkInterfaces()
            .Where(face => face.OperationalStatus == OperationalStatus.Up)
            .SelectMany(face => face.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
        Assert.SkipWhen(outward is null, "This machine has no address but loopback.");
        using var elsewhere = new PromotionServer(outward);
        using var nearby = new PromotionServer();
        elsewhere.Answer = elsewhere.List("Hostile");
        nearby.Answer = nearby.List("Nearby Game");

        using var game = TestGame.InMenu();
        (string? RedirectTo, string? Image, string? Offered)[] cases =
        [
            (elsewhere.Host + "/req/list", null, null),
            (null, elsewhere.Host + "/banner.png", null),
            (nearby.Host + "/req/list", null, "Nearby Game"),
        ];
        // The refused cases come first: a refusal leaves the stored app alone, so null can be
        // expected only while nothing has been accepted.
        foreach ((string? redirectTo, string? image, string? offered) in cases)
        {
            server.RedirectTo = redirectTo;
            server.Answer = server.List("Other Game", image: image);
            server.BeAskedBy(game, afterHours: 7);
            Assert.Equal(offered, Promo.PromoAppInfo?.Name);
        }

        // Refusal happens before connecting, not after reading the reply.
        Assert.Equal(0, elsewhere.Requests);
    }

    /// <summary>
    /// A bare host name is accepted, while the same name with http in front is not; a null address
    /// means the host goes unused.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("promo.example", true)]
    [InlineData("http://promo.example", false)]
    [InlineData("http://127.0.0.1:8080", true)]
    [InlineData("file:///tmp", false)]
    public void The_host_is_https_except_on_loopback(string host, bool used) =>
        Assert.Equal(used, CPromoManager.ListAddress(host) is not null);
}
