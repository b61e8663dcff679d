namespace Voxmire;

// The fetch, of the list and of the picture alike, only from addresses that are trusted, and by redirects only to such
// addresses. Whatever takes time (the request, parsing, decoding, the file) runs on another thread.
public sealed partial class CPromoManager
{
    private const int RETRY_HOURS = 1;

    public TimeSpan requestTimeout = CDownloads.Timeout;

    private Routine? fetch;
    private Action? onRefreshed;

    public bool IsFetching => fetch is { IsRunning: true };

    /// <summary>The list's address on a host, given with or without its scheme. Null unless it is HTTPS or on this machine.</summary>
    public static string? ListAddress(string pHost)
    {
        if (pHost == "")
            return null;

        string address = $"{(pHost.Contains("://") ? "" : "https://")}{pHost.TrimEnd('/')}/req/apps/list2/android/{App.Identifier}";
        if (Web.TryParse(address, out Uri? uri) && CDownloads.IsTrusted(uri))
            return address;

        Log.Warning($"The promotion host \"{pHost}\" is not an HTTPS address, and is not used.");
        return null;
    }

    /// <summary>The action runs only if a fetch is due and succeeds.</summary>
    public void RefreshInfo(Action? OnInfoRefreshed) => Fetch(pForce: false, OnInfoRefreshed);

    private static async Task<(bool Answered, Response? Response)> Download(string pAddress, TimeSpan pTimeout, Response.Parser pParser) =>
        await CDownloads.Text(pAddress, pTimeout, CDownloads.IsTrusted).ConfigureAwait(ConfigureAwaitOptions.ForceYielding) is { } text
            ? (true, pParser.ParseResponse(text))
            : (false, null);

    private void Fetch(bool pForce, Action? pOnRefreshed)
    {
        // Three parts of the game ask as it starts, and they share one request.
        if (IsFetching)
        {
            onRefreshed += pOnRefreshed;
            return;
        }

        if ((!pForce && nextHitTime > Clock.Now) || responseParser == null || CheckInstallTime() != default)
            return;

        if (ListAddress(CServiceSettings.PromoHost) is { } address)
        {
            onRefreshed = pOnRefreshed;
            fetch = Run(FetchRoutine(address, responseParser));
        }
    }

    private IEnumerator<Wait> FetchRoutine(string pAddress, Response.Parser pParser)
    {
        var download = Download(pAddress, requestTimeout, pParser);
        yield return Wait.For(download.UntilDone());

        var (answered, response) = download.Result;
        nextHitTime = Clock.Now.AddHours(answered ? hitPeriodHours : RETRY_HOURS);
        CEventController.WriteTimestamp(prefsNextHitTime, nextHitTime);
        if (response == null)
            yield break;

        if (response.settingsJson != null)
            COnlineSettings.Instance.SaveSettings(response.settingsJson);

        if (response.appInfos.Find(app => !IsAppInstalled(app.BundleId)) is { } offered)
        {
            yield return Wait.For(SaveInfo(offered));
        }
        else
        {
            DeleteInfo();
            onRefreshed?.Invoke();
        }
    }

    private IEnumerator<Wait> SaveInfo(Response.AppInfo pApp)
    {
        string[] texts = [pApp.Name, pApp.BundleId, pApp.ShopUrl, pApp.MoreGamesUrl, pApp.ImageUrl];
        bool usable = pApp.BundleId != "" && (pApp.ShopUrl != "" || pApp.MoreGamesUrl != "");
        bool known = texts.SequenceEqual(appKeys.Select(Stored)) && (pApp.ImageUrl == "" || appInfo?.Image != null);
        if (usable && !known)
        {
            Texture? image = null;
            if (pApp.ImageUrl == "")
            {
                // The last app's picture would be taken for this one's at the next start.
                DeleteImage();
            }
            else
            {
                Task<Texture?> download = CDownloads.Picture(pApp.ImageUrl, requestTimeout, CDownloads.IsTrusted);
                yield return Wait.For(download.UntilDone());
                if ((image = download.Result) == null)
                    yield break;

                string path = ImagePath;
                Task<bool> saving = Task.Run(() => TryFile(() => Files.Replace(path, Png.Encode(image))));
                yield return Wait.For(saving.UntilDone());
                if (!saving.Result)
                    yield break;
            }

            foreach (var (key, text) in appKeys.Zip(texts))
                Preferences.Set(key, text);
            appInfo = new AppInfo(pApp.Name, pApp.BundleId, pApp.ShopUrl, pApp.MoreGamesUrl, image);
        }

        onRefreshed?.Invoke();
    }
}
