namespace Voxmire;

/// <summary>The game's ads manager. Its first banner stays for the whole run.</summary>
public sealed class MyNativeAdsManager : MyAdsManager
{
    public bool mShowBanner = true;

    public override void ShowBanner(bool bTop)
    {
        if (mShowBanner)
            base.ShowBanner(bTop);
        mShowBanner = false;
    }

    public override void CloseBanner() { }

    public override void StartFiftyAdShow()
    {
        base.StartFiftyAdShow();
        MyNativeCallSDK.Instance.m_FiftyAd = false;
    }
}
