namespace Voxmire;

public sealed class PubWorldMenu() : CNativeAdHook(MyAdID.Native_200, "创建新游戏界面挖框广告", MyAdID.InsertAd_118);

public sealed class PubDeath() : CNativeAdHook(MyAdID.Native_202, "死亡界面挖框广告", MyAdID.InsertAd_124);

public sealed class PubOptions() : CNativeAdHook(MyAdID.Native_203, "设置界面挖框广告");

public sealed class PubPauseaMenu() : CNativeAdHook(MyAdID.Native_204, "暂停界面挖框广告", MyAdID.InsertAd_121);

/// <summary>The hook of the load-world screen.</summary>
public sealed class PubGameMenu() : CNativeAdHook(MyAdID.Native_201, "加载游戏界面挖框广告")
{
    private const float SECOND_CLOSE_DELAY = 1.5f;

    protected override void OnDisable()
    {
        base.OnDisable();
        TimeData.Instance?.FadeDoSomething(SECOND_CLOSE_DELAY, MyNativeAdsManager.Instance.CloseNativeAd);
    }
}

/// <summary>Takes the native ad away with its page.</summary>
public sealed class PubInventory : Behaviour
{
    protected override void OnDisable() => MyNativeAdsManager.Instance.CloseNativeAd();
}

/// <summary>Starts the bridge.</summary>
public sealed class PubInit : Behaviour
{
    protected override void OnCreate() => MyNativeCallSDK.Instance.InitSDK();
}

/// <summary>Asks for the bottom banner for as long as its object exists.</summary>
public sealed class MyBanner : Behaviour
{
    protected override void OnStart() => MyNativeAdsManager.Instance.ShowBanner(false);

    protected override void OnDestroy() => MyNativeAdsManager.Instance.CloseBanner();
}

// Marks of the publisher's that do nothing in this game.
public sealed class PubBanner : Behaviour;

public sealed class PubBar : Behaviour;

public sealed class PubCloseBanner : Behaviour;

public sealed class MyAdConfig : Behaviour;
