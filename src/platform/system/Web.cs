using System.Diagnostics.CodeAnalysis;

namespace Voxmire.Platform;

/// <summary>The body of an answer, or why there is none.</summary>
public readonly record struct WebResult(byte[]? Body, string? Error);

/// <summary>The only way to the network, and only by http and https.</summary>
public static class Web
{
    private const int MostRedirects = 10;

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
    /// <param name="mayVisit">Asked of the address and of every address that it redirects to; a refusal ends the fetch.</param>
    public static Task<WebResult> Get(string? address, int maxBytes, TimeSpan timeout, Func<Uri, bool>? mayVisit = null) =>
        Task.Run(() => Fetch(address, maxBytes, timeout, mayVisit));

    private static async Task<WebResult> Fetch(string? address, int maxBytes, TimeSpan timeout, Func<Uri, bool>? mayVisit)
    {
        if (!TryParse(address, out var uri))
            return new WebResult(null, "Not an http or https address.");
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
            {
                MaxResponseContentBufferSize = maxBytes,
                Timeout = timeout,
            };
            for (int redirects = 0; ; redirects++)
            {
                if (mayVisit?.Invoke(uri) == false)
                    return new WebResult(null, $"The address {uri} may not be fetched.");

                using var response = await client.GetAsync(uri);
                if ((int)response.StatusCode is < 300 or >= 400 || response.Headers.Location is not { } next)
                    return new WebResult(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(), null);
                if (redirects == MostRedirects || !TryParse(new Uri(uri, next).AbsoluteUri, out uri))
                    return new WebResult(null, $"A redirect to {next} is not followed.");
            }
        }
        catch (Exception e)
        {
            return new WebResult(null, e.Message);
        }
    }
}
