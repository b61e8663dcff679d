/*
 * Turns requests by slot into MyADBase objects and commands to the bridge, and keeps what outlives
 * a request: the slot states and the latest video and interstitial. Instance builds the manager on
 * first use as a MyNativeAdsManager, so calls through it meet that class's overrides. The banner
 * methods mostly set static fields of NativeCallSDK, whose OpenBanner does the asking.
 */
namespace Voxmire;

/// <summary>Shows the publisher's ads by slot.</summary>
public class MyAdsManager : Behaviour
{
    /// <summary>
    /// Holds the answers for switches as well as slots, since MyNativeCallSDK reads both through
    /// GetAdState. A failed query is kept too, as a single "0".
    /// </summary>
    public static readonly Dictionary<string, string[]> m_AdState = [];
    public static MyADBase? m_MyCurrentVideo;
    public static MyADBase? m_MyCurrentInsert;
    public static float boxSide;
    public static float boxSideDiv;

    public string m_AppID = "";
    public string m_CPID = "";
    public string m_OAID = "";
    public AdConfig? m_CurAdCfg;
    public bool bFirstOpen;
    public string m_adcfUrl = "";

    protected static MyAdsManager? instance;

    // A banner that is renewed less often than this does not wait for its first turn.
    private const float SLOW_BANNER_SECONDS = 60f;

    static MyAdsManager() => Statics.OnReset(() =>
    {
        m_AdState.Clear();
        (instance, m_MyCurrentVideo, m_MyCurrentInsert) = (null, null, null);
    });

    public static MyAdsManager Instance =>
        instance ??= Stage.Assemble(() => new SceneObject(nameof(MyAdsManager)).Add<MyNativeAdsManager>());

    /// <summary>The slot's state, then its refresh interval if it has one. The plugin is asked once in a run.</summary>
    public static string[] GetAdState(string id)
    {
        if (!m_AdState.TryGetValue(id, out string[]? state))
            m_AdState[id] = state = NativeCallSDK.CallSDKReturnString(id);
        return state;
    }

    public virtual void ShowInsertAd(MyAdID adID, float m_delaytimes, Action? closeAction)
    {
        m_MyCurrentInsert = new MyInsertAd(adID.Code(), closeAction, m_delaytimes, MyADType.InsertAd);
        m_MyCurrentInsert.Show();
    }

    /// <summary>The action is the reward for watching.</summary>
    public virtual void ShowAVideo(MyAdID adID, Action? action)
    {
        m_MyCurrentVideo = new MyVideos(adID.Code(), action, 0f, MyADType.Video);
        m_MyCurrentVideo.Show();
    }

    /// <summary>
    /// No reference is kept, as this request has no action to run at its close.
    /// </summary>
    public virtual void ShowInsertVd(MyAdID adID, float m_delaytimes) =>
        new MyInsertVd(adID.Code(), null, m_delaytimes, MyADType.InsertVd).Show();

    public virtual void ShowBanner(bool bTop)
    {
        // Set first, because BannerCode in the next line depends on the side.
        NativeCallSDK.bTopBanner = bTop;
        // Cut to whole seconds, so 45.8 becomes 45. A state without an interval gives 0.
        NativeCallSDK.updateInterval = MathF.Truncate(CPluginAnswers.Interval(GetAdState(NativeCallSDK.BannerCode)));
        // False means open here. OpenBanner does nothing while it is true, so this must come
        // before the call below.
        NativeCallSDK.m_BannerOpened = false;
        // An interval of 90 opens the banner now, one of 30 leaves it to the bridge's count.
        // bFirstOpen lets this happen once.
        if (NativeCallSDK.updateInterval >= SLOW_BANNER_SECONDS && !bFirstOpen)
        {
            bFirstOpen = true;
            NativeCallSDK.OpenBanner();
        }
    }

    public virtual void ChangeBannerState()
    {
        NativeCallSDK.CallSDK(ADsID.CloseBanner);
        // Opens nothing itself; the new side counts from the next OpenBanner, which reads
        // BannerCode.
        NativeCallSDK.bTopBanner = !NativeCallSDK.bTopBanner;
    }

    public virtual void CloseBanner()
    {
        NativeCallSDK.m_BannerOpened = true;
        NativeCallSDK.CallSDK(ADsID.CloseBanner);
    }

    public virtual void StartFiftyAdShow() => NativeCallSDK.Instance.fiftyTime = 0f;

    public virtual void OpenPrivacy() => NativeCallSDK.CallSDK(ADsID.About);

    public virtual void CloseNativeAd() => NativeCallSDK.CallSDK(ADsID.CloseNative);

    /// <summary>Takes the identifiers from the plugin's record, or else those given, and fetches the two pictures that it names.</summary>
    public virtual void InitAPPConfig(
        string APPID, string CPID, int logoheight, int logowidth, Action<Texture>? OnLogoCome, Action<Texture>? OnAgeTexCome)
    {
        // Each identifier falls back by itself: a record with only an APPID still takes the CPID
        // from the argument.
        AppConfig record = CPublisherJson.Read<AppConfig>(NativeCallSDK.CallIOSBackAppIdCpId()) ?? new AppConfig();
        (m_AppID, m_CPID, m_OAID) = (record.APPID ?? APPID, record.CPID ?? CPID, record.OAID ?? "");
        Run(Fetch(record.LOGOURL, OnLogoCome));
        Run(Fetch(record.AGEURL, OnAgeTexCome));
    }

    public virtual void ReportData(string pKey, string pFirst = "", string pSecond = "", string pThird = "", string pFourth = "") =>
        NativeCallSDK.CallSDKGameProgress(pKey, pFirst, pSecond, pThird, pFourth);

    protected override void OnCreate()
    {
        Owner.Persistent = true;
        // Width over height, tested from the widest down, so the limits must fall. 2400 x 1080 is
        // 2.22 and gives 11; 1920 x 1080 is 1.78 and gives 9, which makes boxSideDiv 120.
        boxSide = (App.ScreenSize.X / App.ScreenSize.Y) switch
        {
            >= 2.1f => 11f,
            >= 1.9f => 10f,
            >= 1.7f => 9f,
            _ => 8f,
        };
        boxSideDiv = App.ScreenSize.Y / boxSide;
    }

    private static IEnumerator<Wait> Fetch(string? pAddress, Action<Texture>? pOnFetched)
    {
        if (string.IsNullOrEmpty(pAddress))
            yield break;

        Task<Texture?> download = CDownloads.Picture(pAddress, CDownloads.Timeout);
        // Result would block the thread if it were read before the task is done. When no picture
        // came, the handler is not called.
        yield return Wait.For(download.UntilDone());
        if (download.Result is { } picture)
            pOnFetched?.Invoke(picture);
    }
}
