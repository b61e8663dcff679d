/*
 * Shows the app that CPromoManager offers each time the screen is enabled, and opens its page on
 * request. With no offer, the text and picture stay as they were.
 */
namespace Voxmire;

/// <summary>The screen that offers the promoted app.</summary>
public sealed class CPromoMenu : CGameBehaviour
{
    [Wired] public UiText promoText = null!;
    [Wired] public UiImage promoImage = null!;

    private CPromoManager.AppInfo? appInfo;

    public bool IsPromoLoaded => appInfo != null;

    public void ButtonInstall()
    {
        // A fetch may have changed the offer since the screen was enabled.
        appInfo = CPromoManager.Instance.PromoAppInfo;
        if (appInfo == null)
            return;

        CPromoManager.Instance.SetAppInstalling();
        Web.Open(appInfo.MoreGamesUrl);
    }

    public void ButtonBack() => CGameController.Instance.menuManager.CloseCurrentMenu();

    protected override void OnEnable()
    {
        appInfo = CPromoManager.Instance.PromoAppInfo;
        if (appInfo == null)
            return;

        promoText.Text = (LanguageManager.mLanguage == Language.Chinese ? "安装 " : "Install ") + appInfo.Name;
        // PromoAppInfo is null for an app without a picture.
        promoImage.Sprite = new Sprite(appInfo.Image!);
    }
}
