namespace Voxmire;

/// <summary>The bridge to the publisher's plugin: it starts the plugin, takes its messages and renews the recurring ads.</summary>
public abstract partial class NativeCallSDK : Behaviour
{
    public static readonly Dictionary<string, Action<Data>> listEvent = [];
    public static string str_902 = "";
    public static bool isEditorPreview = true;

    public readonly Dictionary<string, string[]> m_AdStateDic = MyAdsManager.m_AdState;
    public bool isADsOpen = true;
    public bool loadingDoing;
    public bool isInitSucced;
    public bool startProtection;
    public Action? InitAndroidAction;
    public Data? dataMessage;

    private static NativeCallSDK? instance;

    static NativeCallSDK() => Statics.OnReset(() =>
    {
        listEvent.Clear();
        (instance, str_902, isEditorPreview) = (null, "", true);
        (bTopBanner, m_BannerOpened, updateInterval) = (true, true, 0f);
    });

    public static NativeCallSDK Instance =>
        instance ??= Stage.Assemble(() => new SceneObject(nameof(NativeCallSDK)).Add<MyNativeCallSDK>());

    public virtual void StartAndroidInit() => InitAndroid(InitSucced);

    public virtual void InitSucced()
    {
        CDebug.Log($"初始化完成>>>>>>>>>>>>>{isInitSucced}");
        if (isInitSucced)
            CDebug.Log("初始化安卓成功");
        startProtection = true;
        CallSDK(ADsID.GameStarted);
    }

    public virtual void InitSDK()
    {
        CDebug.Log("---------InitSDK");
        StartAndroidInit();
    }

    /// <summary>Starts the plugin. The action runs when it has started, or has failed to.</summary>
    public virtual void InitAndroid(Action pOnAnswer)
    {
        CDebug.Log(nameof(InitAndroid));
        InitAndroidAction = pOnAnswer;
        CallSDK(ADsID.initAndroid);
    }

    /// <summary>Lays a native ad over a frame on the screen.</summary>
    public abstract void ShowNativeAd(
        MyAdID pSlot,
        SceneObject? icon,
        SceneObject? button,
        string sceneName,
        bool bShowInfoButton,
        float alpha,
        float buttonAlpha,
        bool bScaleInfo);

    /// <summary>The object's top left and bottom right corners on the screen; none when it is not on a canvas.</summary>
    public abstract Vector2[]? UiPosToScreenPos(SceneObject pObject);

    public abstract float CalculateNativeAdjustor(float targetWidth, float targetHeight);

    /// <summary>A message of the form "code|details".</summary>
    public virtual void SDKCallGame(string s)
    {
        CDebug.Log($"ABCDE  收到消息：{s}");
        if (string.IsNullOrEmpty(s))
            return;

        string code = CodeOf(s);
        if (MyAdsManager.m_MyCurrentVideo is { } video && video.m_AdID == code)
        {
            CDebug.Log("--------激励视频道具下发");
            video.Close();
        }

        if (MyAdsManager.m_MyCurrentInsert is { } insert && insert.m_AdID == code)
        {
            CDebug.Log("插屏广告关闭");
            insert.Close();
        }

        if (code is ADsID.Started or ADsID.StartFailed)
            OnStartAnswered(code);
    }

    /// <summary>The answer to <see cref="SendQueryStateID"/>.</summary>
    public void ThreadGetState(string message)
    {
        dataMessage = CPublisherJson.Read<Data>(message);
        if (dataMessage?.id == null)
            Log.Warning("异步查询状态 出错");
        else if (listEvent.Remove(dataMessage.id, out Action<Data>? callback))
            callback(dataMessage);
    }

    protected static string CodeOf(string? pMessage) => (pMessage ?? "").Split('|')[0];

    protected override void OnCreate() => Owner.Persistent = true;

    protected override void OnFrame()
    {
        CountBanner();
        CountFiftyAd();
        TimerScheduler.Tick();
#if DEBUG
        if (Input.WasPressed(Key.X) && UiTextField.Focused == null)
            SDKCallGame("801|0");
#endif
    }

    private void OnStartAnswered(string pCode)
    {
        isInitSucced = pCode == ADsID.Started;
        if (CPluginAnswers.HasAd(MyAdsManager.GetAdState(ADsID.KaiPing)[0]))
            CallSDK(ADsID.KaiPing);
        InitAndroidAction?.Invoke();
        CDebug.Log($"开屏{pCode}");
        if (isInitSucced)
            str_902 = MyAdsManager.GetAdState(ADsID.AgeNotice)[0];
    }
}
