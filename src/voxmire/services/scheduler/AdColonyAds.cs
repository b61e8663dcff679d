/*
 * Plays interstitial and rewarded videos through a video network and lets routines wait for them
 * to end. The constructor hands the object to the network so that the callbacks can reach it. A
 * show routine waits until its zone has a video, then stores in a flag whether playback began; the
 * result callbacks clear that flag, and the two wait methods poll it. Both kinds of video share
 * one close action, so setting it for one replaces what was set for the other.
 */
namespace Voxmire;

/// <summary>The wrapper round a second network, for videos. The game configures it and asks it for nothing.</summary>
public sealed class AdColonyAds : IInterstitialService
{
    public enum VideoType { Interstitial, V4VC }

    private readonly string appId = CServiceSettings.VideoAppId;
    private readonly string adZoneId = CServiceSettings.VideoZoneId;
    private readonly string v4vcZoneId = CServiceSettings.RewardedVideoZoneId;

    public AdColonyAds() => Network.Configure(this, App.Version, appId, adZoneId, v4vcZoneId);

    public bool isShowingVideo { get; set; }

    /// <summary>A rewarded video is on screen.</summary>
    public bool isShowingV4VC { get; set; }

    public Action? onCloseAction { get; set; }
    public bool isVideoAvailable => Network.HasVideo(adZoneId);
    public bool isV4vcAvailable => Network.HasVideo(v4vcZoneId);

    private static IVideoNetwork Network => CAdProviders.VideoNetwork;

    public void ShowAd() => CVoxmire.Instance.adController.Run(ShowRoutine());

    public IEnumerator<Wait> ShowV4VC(bool offerV4VCBeforePlay, bool showPopUpAfter)
    {
        // There is no time limit: the routine stays here until the rewarded zone has a video.
        yield return Wait.For(CWaits.While(() => !isV4vcAvailable));
        if (offerV4VCBeforePlay)
            Network.OfferRewardedVideo(showPopUpAfter);
        else
            isShowingV4VC = Network.PlayRewardedVideo(v4vcZoneId);
    }

    public IEnumerator<Wait> WaitForClose() => CWaits.While(() => isShowingVideo);

    public IEnumerator<Wait> WaitFor4VCClose() => CWaits.While(() => isShowingV4VC);

    public void OnVideoStarted() => isShowingVideo = false;

    public void OnVideoFinished(bool adWasShown)
    {
        isShowingVideo = false;
        onCloseAction?.Invoke();
    }

    public void OnVideoFinishedWithInfo(SVideoAdInfo ad)
    {
        isShowingVideo = false;
        if (ad.PurchaseEnabled)
            Network.ReportPurchase("ProductID", "TransactionID");
        // The action runs only for an ad that was shown but is dropped either way, so it cannot
        // fire for a later video.
        if (ad.Shown)
            onCloseAction?.Invoke();
        onCloseAction = null;
    }

    public void OnV4VCResult(bool success, string name, int amount)
    {
        isShowingV4VC = false;
        if (success)
            onCloseAction?.Invoke();
        else
            Log.Warning("V4VC FAILED!");
        // Cleared after the call, so an action that sets onCloseAction again from inside loses the
        // new value.
        onCloseAction = null;
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.For(CWaits.While(() => !isVideoAvailable));
        isShowingVideo = Network.PlayVideo(adZoneId);
    }
}
