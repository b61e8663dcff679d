/*
 * Plays the part of both kinds of ad network with CPlaceholderScreen, whose instance must exist
 * before anything is shown. Loads succeed within the call, while the end of an ad reaches the
 * wrapper through a callback given to the screen.
 */
namespace Voxmire;

/// <summary>An ad network that always has a placeholder ready.</summary>
public sealed class CPlaceholderNetwork : IAdNetwork, IVideoNetwork
{
    /// <summary>
    /// Null until Configure is called; a video that ends before then reports to nobody.
    /// </summary>
    private AdColonyAds? videoWrapper;

    public bool IsReachable => true;

    private static CPlaceholderScreen Screen => CPlaceholderScreen.Instance!;

    public void LoadInterstitial(CAdMob pWrapper, string pUnitId) => pWrapper.OnAdLoaded(this, EventArgs.Empty);

    public void LoadRewardedVideo(CAdMob pWrapper, string pUnitId) => pWrapper.OnRewardedAdLoaded(this, EventArgs.Empty);

    public void ShowInterstitial(CAdMob pWrapper) => Screen.ShowInterstitial("", () => pWrapper.OnAdClosed(this, EventArgs.Empty));

    public void ShowRewardedVideo(CAdMob pWrapper) => Screen.ShowVideo("", watched =>
    {
        // The reward comes before the close, and only for a watched video. The close is reported
        // in both cases.
        if (watched)
            pWrapper.OnRewardAction(this, EventArgs.Empty);
        pWrapper.OnRewardVideoClosed(this, EventArgs.Empty);
    });

    public void Configure(AdColonyAds pWrapper, string pAppVersion, string pAppId, params string[] pZoneIds) => videoWrapper = pWrapper;

    public bool HasVideo(string pZoneId) => true;

    public bool PlayVideo(string pZoneId)
    {
        Screen.ShowVideo(pZoneId, watched => videoWrapper?.OnVideoFinished(watched));
        return true;
    }

    public bool PlayRewardedVideo(string pZoneId)
    {
        // An unwatched video is reported too, with false as its first argument.
        Screen.ShowVideo(pZoneId, watched => videoWrapper?.OnV4VCResult(watched, "", 1));
        return true;
    }

    public void OfferRewardedVideo(bool pPopupAfterwards) => PlayRewardedVideo("");

    public void ReportPurchase(string pProductId, string pTransactionId) { }
}
