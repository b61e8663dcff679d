/*
 * Answers HTTP requests over a bare TcpListener, so that promotion fetches can be tested against a
 * real connection. The constructor starts a background loop that hands each accepted client to its
 * own Reply. Replies read Status, RedirectTo and Answer when the request arrives, so a test
 * changes these between calls of BeAskedBy. Dispose cancels the waiting accept as well as replies
 * that are being held.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Voxmire.Tests;

/// <summary>A promotion service, on loopback unless told otherwise. It has one picture, and gives one answer to every other request.</summary>
internal sealed class PromotionServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly CancellationTokenSource closed = new();
    private readonly byte[] picture = Png.Encode(new Texture(74, 33));
    private int requests;

    public PromotionServer(IPAddress? address = null)
    {
        // Port 0 lets the system pick a free one, so several servers can run side by side.
        listener = new TcpListener(address ?? IPAddress.Loopback, 0);
        listener.Start();
        // Must follow Start, because the list contains Host, whose port is known only then, and
        // must precede Serve, because a null Answer would hold the caller.
        Answer = List();
        _ = Task.Run(Serve);
    }

    public string Host => $"http://{listener.LocalEndpoint}";
    public int Requests => requests;
    public string? LastListPath { get; private set; }
    public int Status { get; set; } = 200;

    /// <summary>Where the list is said to have moved, if anywhere.</summary>
    public string? RedirectTo { get; set; }

    /// <summary>Null keeps the caller waiting.</summary>
    public string? Answer { get; set; }

    /// <summary>
    /// Without an image the list points at this server's own banner. The name is padded with spaces
    /// that the reader has to trim.
    /// </summary>
    public string List(string name = "Other Game", string? image = null, string url = "https://store.example/other", int between = 20) => $$"""
        <xml>
          <list><app>
            <name> {{name}} </name><bundleid>com.example.other</bundleid><url>{{url}}</url><image>{{image ?? Host + "/banner.png"}}</image>
          </app></list>
          <settings>{"minimalSecondsBetweenAds":"{{between}}","promoShowAfterAdd":"2"}</settings>
        </xml>
        """;

    /// <summary>Lets the period pass, asks the game to refresh and waits for the outcome.</summary>
    public void BeAskedBy(TestGame game, double afterHours = 0)
    {
        Preferences.Set("PromoHost", Host);
        game.Clock.UtcNow += TimeSpan.FromHours(afterHours);
        CVoxmire.Instance.RefreshOnlineSettings(null);
        // Also returns when the period has not passed and no fetch was begun.
        game.StepUntilDone(() => !CPromoManager.Instance.IsFetching);
    }

    public void Dispose()
    {
        closed.Cancel();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
            _ = Reply(await listener.AcceptTcpClientAsync(closed.Token));
    }

    private async Task Reply(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        // The path is the second word of the request line: "GET /banner.png HTTP/1.1" gives
        // "/banner.png".
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
        {
        }

        // Counted before any holding back, and atomically, since replies can overlap.
        Interlocked.Increment(ref requests);
        if (Answer is null)
            await Task.Delay(Timeout.Infinite, closed.Token);
        if (path.StartsWith("/req/", StringComparison.Ordinal))
            LastListPath = path;
        byte[] body = path == "/banner.png" ? picture : Encoding.UTF8.GetBytes(Answer!);
        // A redirect takes precedence over Status but spares the banner; Status applies to the
        // banner too.
        string status = RedirectTo is { } moved && path != "/banner.png" ? $"302 X\r\nLocation: {moved}" : $"{Status} X";
        byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        await client.GetStream().WriteAsync((byte[])[.. head, .. body]);
    }
}
