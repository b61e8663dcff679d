/*
 * Collects the codes that the bridge sends to the plugin or compares with its messages. They are
 * constants, which lets SDKCallGameNew use one as a pattern.
 */
namespace Voxmire;

/// <summary>The plugin's codes, apart from the ad slots of <see cref="MyAdID"/>.</summary>
public static class ADsID
{
    // Commands
    public const string initAndroid = "800";
    public const string GameStarted = "500";
    public const string KaiPing = "103";
    /// <summary>
    /// BannerCode picks this or the next by bTopBanner.
    /// </summary>
    public const string OpenBannerTop = "104";
    public const string OpenBannerBottom = "126";
    public const string CloseBanner = "112";
    public const string InsertAD_01 = "106";
    /// <summary>
    /// CallSDK looks for this code and sets loadingDoing when it is sent.
    /// </summary>
    public const string Loading = "113";
    public const string AgeNotice = "902";
    public const string CloseNative = "906";
    public const string RatingPage = "907";
    public const string About = "911";

    // Switches
    public const string AdBar = "301";
    public const string AdFrame1 = "302";
    public const string AdFrame2 = "303";
    public const string RatingPrompt = "310";
    public const string Consent = "400";

    // Messages from the plugin
    public const string Rated = "151";
    public const string Started = "801";
    public const string StartFailed = "802";
}
