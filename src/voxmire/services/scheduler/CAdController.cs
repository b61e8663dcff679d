/*
 * Schedules interstitials and promotion screens with a small state machine, and switches ads on
 * and off as the settings and the network allow. OnFrame advances one timer: InitialWaiting leads
 * to WaitingBetweenAds, that leads to WaitingForAdToClose when something is due, and CloseRoutine
 * or PromoRoutine leads back. Check runs every five seconds and brings the on or off state into
 * line with what is allowed. OnCreate must run before an ad is requested, since it makes adMob.
 */
namespace Voxmire;

/// <summary>Decides when an interstitial or the promotion screen is due, and gates the game's own ad requests.</summary>
public sealed partial class CAdController : Behaviour
{
    public enum EState { Disabled, InitialWaiting, WaitingBetweenAds, WaitingForAdToClose }

    private const string LAST_AD_TIME_KEY = "lastAdTime";
    private const float FIRST_AD_DUE = -1f;
    private const float CHECK_SECONDS = 5f;

    private float time;

    /// <summary>Seconds of progress towards the first ad, or <see cref="FIRST_AD_DUE"/>.</summary>
    private float lastAdTime;

    /// <summary>
    /// Set by SetInGame and never cleared, so leaving a world does not by itself switch ads off.
    /// </summary>
    private bool alreadyInGame;

    public CAdMob adMob { get; private set; } = null!;
    public AdColonyAds adColony { get; private set; } = null!;
    public EState state { get; private set; }

    /// <summary>Interstitials since the last promotion screen.</summary>
    public int adShownCnt { get; private set; }

    /// <summary>
    /// Worked out at each read, so the answer can change while a routine is waiting.
    /// </summary>
    public bool canShowAds => CAdProviders.Network.IsReachable && Settings.adsEnabled && !CConfigDebug.Instance.noShowAds;
    public bool isAdForRewardVideoRdy => adMob.isLoadedRewardedVideo && CAdProviders.Network.IsReachable;
    public bool currentAdState => state != EState.Disabled;

    private static CGameSettings Settings => CVoxmire.Instance.settings;
    private static CGameController? Game => CGameController.IsNull ? null : CGameController.Instance;

    public void SetAdsState(bool pState)
    {
        if (pState)
        {
            StartDisplayingAds();
            return;
        }

        state = EState.Disabled;
        lastAdTime = 0f;
        HideBanner();
    }

    public void StartDisplayingAds()
    {
        if (!canShowAds)
            return;

        // The marker is assigned, not computed, so comparing floats exactly works. Without the
        // marker, a state that is already running is kept, so calling this again does not restart
        // the first wait.
        if (lastAdTime == FIRST_AD_DUE)
            state = EState.WaitingBetweenAds;
        else if (state == EState.Disabled)
            state = EState.InitialWaiting;
        ShowBanner();
        adMob.CreateInterstitialAd();
    }

    public void StopDisplayingAds() => SetAdsState(false);

    public void SetInGame()
    {
        alreadyInGame = true;
        StartDisplayingAds();
    }

    public void ShowBanner()
    {
        if (canShowAds)
            adMob.ShowBanner();
    }

    /// <summary>
    /// adMob is null until OnCreate has run, hence the null check here and in DestroyBanner.
    /// </summary>
    public void HideBanner() => adMob?.HideBanner();

    public void DestroyBanner() => adMob?.DestroyBanner();

    /// <summary>On false the caller goes on by itself; otherwise the action runs after the ad, or at once when none is loaded.</summary>
    public bool TryShowInterstitial(Action? pOnAdShown)
    {
        if (!canShowAds)
            return false;

        adMob.ShowAd(pOnAdShown, pFailIfNotReady: true);
        return true;
    }

    public void ShowAdForHelpPack(Action? onSuccessAction) => ShowRewardedVideo(onSuccessAction);

    public void ShowAdForHealth(Action? onSuccessAction) => ShowRewardedVideo(onSuccessAction);

    public void AnalyticsSendAdEvent(string pAddName) => CDebug.Log($"Show ad: {pAddName}");

    protected override void OnCreate()
    {
        lastAdTime = Preferences.Get(LAST_AD_TIME_KEY, 0f);
        adColony = new AdColonyAds();
        adMob = new CAdMob();
        adMob.RequestRewardBasedVideo();
        adMob.CreateInterstitialAd();
    }

    protected override void OnStart()
    {
        FollowSettings();
        CVoxmire.Instance.RefreshOnlineSettings(FollowSettings);
        this.Timer(Check, 0f, CHECK_SECONDS, pUseTimeScale: true);
    }

    protected override void OnFrame()
    {
        if (!canShowAds)
            return;

        if (state == EState.InitialWaiting)
            CountToFirstAd();
        else if (state == EState.WaitingBetweenAds)
            CountToNextAd();
    }

    /// <summary>
    /// Until SetInGame has been called this switches ads off, whatever the settings say.
    /// </summary>
    private void FollowSettings() => SetAdsState(Settings.adsEnabled && alreadyInGame);

    private void Check()
    {
        if (!isAdForRewardVideoRdy)
            adMob.RequestRewardBasedVideo();

        // If the network drops with a banner up, true differs from false, wanted is false and ads
        // are switched off. Once it returns, false differs from true and ads start again, provided
        // SetInGame has run. A banner hidden for the promotion screen also differs, but the state
        // is not Disabled then, so nothing is changed.
        bool bannerShown = adMob.isLoaded && adMob.isShowingBanner;
        if (bannerShown == canShowAds)
            return;

        bool wanted = !bannerShown && alreadyInGame;
        if (wanted != currentAdState)
            SetAdsState(wanted);
    }

    private void CountToFirstAd()
    {
        bool isFirst = lastAdTime >= 0f;
        time += Time.RealDelta;
        // With startAfterTime at 300 and lastAdTime at 120, this wait ends after 180 seconds. That
        // only opens the next wait: the interstitial comes after a further
        // minimalSecondsBetweenAds.
        if (time >= (isFirst ? Settings.startAfterTime - lastAdTime : Settings.minimalSecondsBetweenAds))
        {
            (state, time) = (EState.WaitingBetweenAds, 0f);
            if (isFirst)
                Preferences.Set(LAST_AD_TIME_KEY, lastAdTime = FIRST_AD_DUE);
        }
        else if (isFirst && Game is { } game)
        {
            // lastAdTime itself is left alone, so the sum does not build on itself from frame to
            // frame: with 120 and a game time of 10, 130 is stored.
            Preferences.Set(LAST_AD_TIME_KEY, lastAdTime + game.gameTime);
        }
    }

    /// <summary>
    /// The state changes before anything is shown, so the following frames do not count or start a
    /// second ad while this one is up.
    /// </summary>
    private void CountToNextAd()
    {
        time += Time.RealDelta;
        if (time < Settings.minimalSecondsBetweenAds)
            return;

        bool hasApp = CPromoManager.Instance.PromoAppInfo != null;
        CDebug.Log(Settings.promoShowAfterAdd < adShownCnt);
        CDebug.Log(hasApp);
        CDebug.Log(adShownCnt);
        (state, time) = (EState.WaitingForAdToClose, 0f);
        // With promoShowAfterAdd at 3, three interstitials take the counter from 0 to 3 and the
        // fourth turn opens the promotion screen. With no app to promote, interstitials go on and
        // the counter keeps rising.
        if (hasApp && Settings.promoShowAfterAdd <= adShownCnt)
        {
            adShownCnt = 0;
            ShowPromo();
        }
        else
        {
            adShownCnt++;
            ShowAd();
        }
    }
}
