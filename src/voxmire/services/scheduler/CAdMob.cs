/*
 * Loads and shows interstitials and rewarded videos, and keeps the flags by which the scheduler
 * follows them. Requests go out to the network, whose handlers record loading, closing and
 * rewards; routines run by the scheduler poll those flags and call the waiting action once the ad
 * is gone. Showing an interstitial needs CVoxmire's adController, because its routine is run
 * there.
 */
namespace Voxmire;

/// <summary>
/// The scheduler's wrapper round its ad network. The network's handlers may be called on any thread, and set flags that
/// the main thread polls. The banner is only a flag.
/// </summary>
public sealed class CAdMob : IInterstitialService, IBannerService
{
    public readonly string bannerAdUnitId = CServiceSettings.BannerAdUnitId;
    public readonly string interstitialAdUnitId = CServiceSettings.InterstitialAdUnitId;
    public readonly string rewardedVideoAdUnitId = CServiceSettings.RewardedVideoAdUnitId;
    public float dpi;
    public bool isRewardBasedVideoSet;

    /// <summary>
    /// The world is tested when this runs on the main thread, not when it is queued, as it may be
    /// left in between.
    /// </summary>
    private static readonly Action restoreHud = () =>
    {
        if (!CGameController.IsNull)
            CGameController.Instance.hudMenu.OnBannerClosed();
    };

    private bool isInterstitialLoaded;
    private bool isRewardVideoLoaded;

    public bool isLoaded => isInterstitialLoaded;
    public bool isLoadedRewardedVideo => isRewardVideoLoaded;

    /// <summary>The reward of the last video is due.</summary>
    public bool giveReward { get; set; }

    /// <summary>Runs when an interstitial closes.</summary>
    public Action? onCloseRewardedAction { get; set; }

    public Action? onShownRewardedAction { get; set; }
    public bool isShowingRewardedVideo { get; set; }
    public bool isShowingAd { get; set; }
    public bool isShowingBanner { get; set; }

    private static IAdNetwork Network => CAdProviders.Network;
    private static CAdController Scheduler => CVoxmire.Instance.adController;

    public void RequestRewardBasedVideo() => Network.LoadRewardedVideo(this, rewardedVideoAdUnitId);

    public void CreateInterstitialAd() => Network.LoadInterstitial(this, interstitialAdUnitId);

    /// <summary>With no video to show, the reward is due at once.</summary>
    public void ShowRewardedVideoAd()
    {
        giveReward = !isRewardVideoLoaded;
        if (giveReward)
            return;

        // Raised before the call, since the network may report the close before the call returns.
        // Raised afterwards, it would overwrite that report and the wait would not end.
        // ShowRoutine keeps the same order for isShowingAd.
        isShowingRewardedVideo = true;
        Network.ShowRewardedVideo(this);
    }

    public IEnumerator<Wait> WaitForRewardedVideoPlayed() => CWaits.While(() => isShowingRewardedVideo);

    public void ShowAd() => ShowAd(null, false);

    public void ShowAd(Action? pOnAdShown, bool pFailIfNotReady) => Scheduler.Run(ShowRoutine(pOnAdShown, pFailIfNotReady));

    public IEnumerator<Wait> WaitForClose() => CWaits.While(() => isShowingAd);

    public void ShowBanner() => isShowingBanner = true;

    public void HideBanner() => isShowingBanner = false;

    public void DestroyBanner() => isShowingBanner = false;

    public void OnAdLoaded(object? sender, EventArgs args) => isInterstitialLoaded = true;

    /// <summary>
    /// The action given to ShowAd does not run here: ShowRoutine calls it once it sees isShowingAd
    /// fall.
    /// </summary>
    public void OnAdClosed(object? sender, EventArgs args)
    {
        isShowingAd = false;
        onCloseRewardedAction?.Invoke();
    }

    public void OnRewardedAdLoaded(object? sender, EventArgs args) => isRewardVideoLoaded = true;

    public void OnRewardedAdFailLoaded(object? sender, EventArgs args) => isRewardVideoLoaded = false;

    public void OnRewardVideoClosed(object? sender, EventArgs args) => isShowingRewardedVideo = false;

    /// <summary>
    /// Separate from closing, which by itself earns nothing. RewardedRoutine reads the flag when
    /// its wait ends, so this must have run by then.
    /// </summary>
    public void OnRewardAction(object? sender, EventArgs args) => giveReward = true;

    public void OnBannerLoaded(object? sender, EventArgs args) { }

    public void OnBannerClosed(object? sender, EventArgs args) => OnBannerClosed();

    public void OnBannerClosed()
    {
        isShowingBanner = false;
        // The HUD is restored through the main thread because this handler may be called on
        // another one.
        if (!CVoxmire.IsNull)
            CVoxmire.Instance.threadManager.InvokeMain(restoreHud);
    }

    private IEnumerator<Wait> ShowRoutine(Action? pOnAdShown, bool pFailIfNotReady)
    {
        // Despite its name, pFailIfNotReady raises no error. With nothing loaded, true skips
        // straight to the action, while false still asks the network to show and waits for the
        // close.
        if (isLoaded || !pFailIfNotReady)
        {
            isShowingAd = true;
            Network.ShowInterstitial(this);
            yield return Wait.For(WaitForClose());
            Scheduler.AnalyticsSendAdEvent("AdMob");
        }

        pOnAdShown?.Invoke();
    }
}
