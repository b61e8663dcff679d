namespace Voxmire;

/// <summary>A gift's popup brings an interstitial, and shows its close button a little late.</summary>
public abstract class CGiftPopupHook(MyAdID pInterstitial) : Behaviour
{
    private const float CLOSE_BUTTON_DELAY = 1.5f;

    [Wired] public SceneObject Close = null!;

    protected override void OnEnable()
    {
        MyNativeAdsManager.Instance.ShowInsertAd(pInterstitial, CNativeAdHook.INTERSTITIAL_DELAY, null);
        TimeData.Instance?.FadeDoSomething(CLOSE_BUTTON_DELAY, () =>
        {
            if (IsLive)
                Close.Active = true;
        });
    }

    protected override void OnDisable() => Close.Active = false;
}

/// <summary>The hook of the armour gift's popup.</summary>
public sealed class PubZuiQiangLiBai() : CGiftPopupHook(MyAdID.InsertAd_165);

/// <summary>The hook of the weapon gift's popup.</summary>
public sealed class Wuqi() : CGiftPopupHook(MyAdID.InsertAd_164);
