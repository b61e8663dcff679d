using System.Diagnostics.CodeAnalysis;

namespace Voxmire.Platform;

/// <summary>The body of an answer, or why there is none.</summary>
public readonly record struct WebResult(byte[]? Body, string? Error);

/// <summary>The only way to the network, and only by http and https.</summary>
public static class Web
{
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>Shows the address in the user's browser. False for anything but a web address.</summary>
    public static bool Open(string? address)
    {
        if (!TryParse(address, out var uri))
            return false;
        App.Machine.Browser(uri);
        return true;
    }

    /// <summary>Fetches on another thread; a routine polls the task, which never faults.</summary>
    public static Task<WebResult> Get(string? address, int maxBytes, TimeSpan timeout) => Task.Run(async () =>
    {
        if (!TryParse(address, out var uri))
            return new WebResult(null, "Not an http or https address.");
        try
        {
            using var client = new HttpClient { MaxResponseContentBufferSize = maxBytes, Timeout = timeout };
            using var response = await client.GetAsync(uri);
            return new WebResult(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(), null);
        }
        catch (Exception e)
        {
            return new WebResult(null, e.Message);
        }
    });
}
