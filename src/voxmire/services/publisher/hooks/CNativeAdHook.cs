namespace Voxmire;

/// <summary>A screen's native ad: its slot, and what the publisher's reports call it.</summary>
public readonly record struct SNativeAd(MyAdID Slot, string Label)
{
    private const float DELAY = 1f;
    private const float ALPHA = 0.1f;

    public void Place(SceneObject? pFrame, SceneObject? pButton) =>
        MyNativeCallSDK.Instance.ShowNativeAd(Slot, pFrame, pButton, Label, true, ALPHA, 1f, true);

    /// <summary>After a moment, in which the screen has come to rest.</summary>
    public void PlaceSoon(SceneObject? pFrame, SceneObject? pButton, Action? pThen = null)
    {
        SNativeAd ad = this;
        TimeData.Instance?.FadeDoSomething(DELAY, () =>
        {
            ad.Place(pFrame, pButton);
            pThen?.Invoke();
        });
    }
}

/// <summary>Keeps a native ad on a screen while it shows, and may bring an interstitial with it.</summary>
public abstract class CNativeAdHook(MyAdID pNative, string pLabel, MyAdID? pInterstitial = null) : Behaviour
{
    public const float INTERSTITIAL_DELAY = 2f;

    /// <summary>The frame that the ad is laid over.</summary>
    public SceneObject? WaKuang;

    public SceneObject? WaKuangBtn;

    protected SNativeAd Ad { get; } = new(pNative, pLabel);

    protected override void OnEnable()
    {
        MyNativeAdsManager.Instance.CloseNativeAd();
        if (pInterstitial is { } slot)
            MyNativeAdsManager.Instance.ShowInsertAd(slot, INTERSTITIAL_DELAY, null);
        Ad.PlaceSoon(WaKuang, WaKuangBtn);
    }

    protected override void OnDisable() => MyNativeAdsManager.Instance.CloseNativeAd();
}
