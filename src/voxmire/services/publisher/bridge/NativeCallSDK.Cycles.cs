namespace Voxmire;

// The two ads that come back by themselves: the banner and the periodic interstitial.
public abstract partial class NativeCallSDK
{
    private const float BANNER_RETRY_SECONDS = 30f;
    private const float FIFTY_AD_SECONDS = 50f;

    public static bool bTopBanner = true;

    /// <summary>True while the banner is closed, whatever the name says.</summary>
    public static bool m_BannerOpened = true;

    public static float updateInterval;

    public float bannerTimer;
    public float waiteTime = FIFTY_AD_SECONDS;
    public float fiftyTime;

    /// <summary>True while the periodic interstitial is off.</summary>
    public bool m_FiftyAd = true;

    public static string BannerCode => bTopBanner ? ADsID.OpenBannerTop : ADsID.OpenBannerBottom;

    public static void OpenBanner()
    {
        // A banner without an interval of its own is due in every frame until the plugin has answered.
        if (!m_BannerOpened && !listEvent.ContainsKey(BannerCode))
            SendQueryStateID(BannerCode, OnBannerState);
    }

    /// <summary>A message of the form "slot_kind_event". The game stands still while the periodic interstitial shows.</summary>
    public virtual void SDKCallGameNew(string s)
    {
        if (s.Split('_') is not [ADsID.InsertAD_01, "203", var happened, ..])
            return;

        if (happened == "1")
            Time.Scale = 0f;
        else if (happened is "2" or "3")
            (Time.Scale, m_FiftyAd, fiftyTime) = (1f, false, 0f);
    }

    // An answer without an interval still shows what it has; only the next turn falls back to the retry interval.
    private static void OnBannerState(Data pAnswer)
    {
        float seconds = SecondsOf(pAnswer);
        updateInterval = seconds > 0f ? seconds : BANNER_RETRY_SECONDS;
        if (CPluginAnswers.HasAd(pAnswer.state))
            CallSDK(BannerCode);
    }

    private static float SecondsOf(Data pAnswer) =>
        CPluginAnswers.HasAd(pAnswer.state) && CPluginAnswers.TryNumber(pAnswer.timeInterval, out float seconds) ? seconds : 0f;

    private void CountBanner()
    {
        bannerTimer += Time.RealDelta;
        if (bannerTimer < updateInterval)
            return;

        bannerTimer = 0f;
        OpenBanner();
    }

    private void CountFiftyAd()
    {
        if (m_FiftyAd)
            return;

        fiftyTime += Time.RealDelta;
        if (fiftyTime < waiteTime)
            return;

        fiftyTime = 0f;
        SendQueryStateID(ADsID.InsertAD_01, OnFiftyAdState);
    }

    private void OnFiftyAdState(Data pAnswer)
    {
        if (!CPluginAnswers.HasAd(pAnswer.state))
            return;

        float seconds = SecondsOf(pAnswer);
        waiteTime = seconds > 0f ? seconds : FIFTY_AD_SECONDS;
        CallSDK(ADsID.InsertAD_01);
    }
}
