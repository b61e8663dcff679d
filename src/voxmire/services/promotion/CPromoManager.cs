/*
 * Holds one promoted app in memory, in preferences and, for its picture, in a file. Init loads
 * that record, and a fetch replaces or deletes it. The public queries answer from appInfo, checked
 * by InfoValid and against the apps marked as installed. SetAppInstalling opens a window of one
 * day in installTime, and no fetch starts while it is open. A response parser has to be set before
 * a fetch can start.
 */
namespace Voxmire;

/// <summary>Keeps the one other app that the makers promote. It comes, with the online settings, from their promotion service.</summary>
[CSingleton(true)]
public sealed partial class CPromoManager : CSingleton<CPromoManager>
{
    private const string prefsAppName = "promoAppName";
    private const string prefsAppBundleId = "promoAppBundleId";
    private const string prefsAppUrl = "promoAppUrl";
    private const string prefsAppMoreGamesUrl = "promoAppMoreGamesUrl";
    private const string prefsAppImageUrl = "promoAppImageUrl";
    private const string prefsHitPeriodHours = "promoHitPeriodHours";
    private const string prefsNextHitTime = "promoNextHitTime";
    private const string prefsInstallTime = "promoInstallTime";
    private const string prefsInstalledAppPrefix = "promoInstalledApp";
    private const int DEFAULT_PERIOD_HOURS = 24;
    private const int LONGEST_PERIOD_HOURS = 168;

    /// <summary>
    /// SaveInfo pairs these with an app's texts by position, so the order here and there must stay
    /// the same.
    /// </summary>
    private static readonly string[] appKeys = [prefsAppName, prefsAppBundleId, prefsAppUrl, prefsAppMoreGamesUrl, prefsAppImageUrl];

    private AppInfo? appInfo;
    private bool inited;
    private Response.Parser? responseParser;
    private int hitPeriodHours = DEFAULT_PERIOD_HOURS;
    /// <summary>
    /// A fetch that is not forced waits for this time. An answer moves it on by hitPeriodHours, a
    /// failed request by one hour.
    /// </summary>
    private DateTime nextHitTime;

    /// <summary>The end of the day that the player has for installing; the zero date when he is not.</summary>
    private DateTime installTime;

    public static string ImagePath => Path.Combine(App.DataPath, "promoAppImage.png");

    /// <summary>The app to offer, if there is one with a name and a picture.</summary>
    public AppInfo? PromoAppInfo => InfoValid(true, true) && !IsAppInstalled() ? appInfo : null;

    public string MoreGamesAppInfo => InfoValid(false, false) && !IsAppInstalled() ? appInfo!.MoreGamesUrl : "";

    public void SetResponseParser(Response.Parser responseParser) => this.responseParser = responseParser;

    public void SetHitPeriodHours(int hitPeriodHours)
    {
        // A period of 0 becomes 1 and one of 500 becomes 168. It counts from the next answer; a
        // date already set in nextHitTime stays.
        this.hitPeriodHours = Math.Clamp(hitPeriodHours, 1, LONGEST_PERIOD_HOURS);
        Preferences.Set(prefsHitPeriodHours, this.hitPeriodHours);
    }

    /// <summary>A desktop cannot be asked for a phone's apps, so only one whose installation was rewarded counts.</summary>
    public bool IsAppInstalled(string? bundleId) =>
        !string.IsNullOrEmpty(bundleId) && Preferences.Get(prefsInstalledAppPrefix + bundleId, false);

    public bool IsAppInstalled() => IsAppInstalled(appInfo?.BundleId);

    public void SetAppInstalling()
    {
        if (InfoValid(false, false))
            SetInstallTime(Clock.Now.AddDays(1));
    }

    public bool AppInstallFinished() => InfoValid(false, false) && CheckInstallTime() >= Clock.Now && IsAppInstalled();

    public void SetPlayerRewarded()
    {
        if (!AppInstallFinished())
            return;

        // The bundle id has to be read before DeleteInfo clears appInfo. The mark also makes the
        // next fetch pass over this app.
        Preferences.Set(prefsInstalledAppPrefix + appInfo!.BundleId, 1);
        DeleteInfo();
        // Even a forced fetch is refused while the window is open, so it is closed first.
        SetInstallTime(default);
        Fetch(pForce: true, null);
    }

    protected override void Init()
    {
        if (inited)
            return;

        inited = true;
        appInfo =
            new AppInfo(Stored(prefsAppName), Stored(prefsAppBundleId), Stored(prefsAppUrl), Stored(prefsAppMoreGamesUrl), LoadImage());
        // Without a bundle id or any address the whole record goes, picture included, so after
        // this appInfo is either null or has both.
        if (!InfoValid(false, false))
            DeleteInfo();
        hitPeriodHours = Preferences.Get(prefsHitPeriodHours, DEFAULT_PERIOD_HOURS);
        nextHitTime = LoadDate(prefsNextHitTime);
        installTime = LoadDate(prefsInstallTime);
    }

    private static string Stored(string pKey) => Preferences.Get(pKey, "");

    private static DateTime LoadDate(string pKey)
    {
        if (Stored(pKey) == "")
            Preferences.Set(pKey, "0");
        return CEventController.ReadTimestamp(pKey, default);
    }

    private static Texture? LoadImage()
    {
        if (!File.Exists(ImagePath))
            return null;

        Texture? image = null;
        // A failed read makes TryFile false, and a file that is no valid picture leaves the image
        // null. Either way the file is deleted, and with no picture in memory SaveInfo will
        // download it again.
        if (!TryFile(() => image = CDownloads.Decode(Files.ReadAllBytes(ImagePath))) || image == null)
            DeleteImage();
        return image;
    }

    private static void DeleteImage() => TryFile(static () => File.Delete(ImagePath));

    /// <summary>
    /// Only what Files.IsFailure recognises becomes false; any other exception goes on to the
    /// caller. SaveInfo calls this on another thread.
    /// </summary>
    private static bool TryFile(Action pOperation)
    {
        try
        {
            pOperation();
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return false;
        }
    }

    /// <summary>
    /// Url falls back to the other address, so it is empty only when both are. Passing this check
    /// therefore means that MoreGamesUrl is not empty either.
    /// </summary>
    private bool InfoValid(bool imageNeeded, bool nameNeeded) =>
        appInfo is { BundleId: not "", Url: not "" } && (!nameNeeded || appInfo.Name != "") && (!imageNeeded || appInfo.Image != null);

    private DateTime CheckInstallTime()
    {
        // The window is closed by the first check after its end, not by a timer. One opened on
        // Monday at 10:00 is cleared by the first check after 10:00 on Tuesday, which returns the
        // zero date.
        if (installTime != default && installTime < Clock.Now)
            SetInstallTime(default);
        return installTime;
    }

    private void SetInstallTime(DateTime pTime) => CEventController.WriteTimestamp(prefsInstallTime, installTime = pTime);

    private void DeleteInfo()
    {
        Array.ForEach(appKeys, Preferences.Remove);
        DeleteImage();
        appInfo = null;
    }
}
