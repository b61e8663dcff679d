/*
 * Stands in for both kinds of ad network when demo ads are off. Loading reports nothing back, and
 * showing reports only the close, within the same call.
 */
namespace Voxmire;

/// <summary>An ad network that cannot be reached and has nothing to show.</summary>
public sealed class CNoNetwork : IAdNetwork, IVideoNetwork
{
    public bool IsReachable => false;

    public void LoadInterstitial(CAdMob pWrapper, string pUnitId) { }

    public void LoadRewardedVideo(CAdMob pWrapper, string pUnitId) { }

    public void ShowInterstitial(CAdMob pWrapper) => pWrapper.OnAdClosed(this, EventArgs.Empty);

    /// <summary>
    /// OnRewardAction is not called, so closing brings no reward.
    /// </summary>
    public void ShowRewardedVideo(CAdMob pWrapper) => pWrapper.OnRewardVideoClosed(this, EventArgs.Empty);

    public void Configure(AdColonyAds pWrapper, string pAppVersion, string pAppId, params string[] pZoneIds) { }

    public bool HasVideo(string pZoneId) => false;

    /// <summary>
    /// False is the whole answer; no callback follows it.
    /// </summary>
    public bool PlayVideo(string pZoneId) => false;

    public bool PlayRewardedVideo(string pZoneId) => false;

    public void OfferRewardedVideo(bool pPopupAfterwards) { }

    public void ReportPurchase(string pProductId, string pTransactionId) { }
}
