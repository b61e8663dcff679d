namespace Voxmire;

public interface IInterstitialService
{
    void ShowAd();

    /// <summary>Lasts while an interstitial shows.</summary>
    IEnumerator<Wait> WaitForClose();
}

public interface IBannerService
{
    void ShowBanner();

    void HideBanner();
}
