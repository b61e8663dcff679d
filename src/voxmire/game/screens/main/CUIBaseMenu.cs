/*
 * Answers the clicks on the first screen, either by opening another menu through the scene's menu
 * manager or by opening a web address. OnStart shows the link buttons from what is known at that
 * moment, and ShowLinks runs again when the promo info has been refreshed.
 */
namespace Voxmire;

/// <summary>The buttons of the main menu's first screen.</summary>
public sealed class CUIBaseMenu : CGameBehaviour
{
    /// <summary>The privacy consent. It shows only where the publisher asks for it.</summary>
    [Wired] public UiToggle m_togAbout = null!;

    // Each shows only when it has an address to open.
    [Wired] public SceneObject moreGamesButton = null!;
    [Wired] public SceneObject rateButton = null!;

    /// <summary>
    /// The promo info's address comes first, and the configured one steps in when the info or its
    /// address is null. It is worked out on each use, so a click after a refresh opens the newer
    /// address.
    /// </summary>
    private static string MoreGamesAddress => CPromoManager.Instance.PromoAppInfo?.MoreGamesUrl ?? CServiceSettings.MoreGamesAddress;

    public void ButtonCreateNewWorldAction()
    {
        if (m_togAbout.IsOn)
            Open(EGameMenuId.MainMenu_NewGame);
        else
            DialogMgr._Instance?.ShowDialog(LanguageManager.Choose("我已阅读并同意隐私政策", "MainMenu.ConsentNeeded"));
    }

    public void ButtonOptionsAction()
    {
        MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_125, 2f, null);
        Open(EGameMenuId.Options);
    }

    public void button_LoadGame()
    {
        Open(EGameMenuId.LoadGame);
        MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_119, 2f, null);
    }

    public void ButtonMoreGamesAction() => Web.Open(MoreGamesAddress);

    public void ButtonRate() => Web.Open(CBrennEngine.GetGooglePlayURL());

    public void button_ExitApp() => CBrennEngine.ExitApp();

    protected override void OnStart()
    {
        ShowLinks();
        CPromoManager.Instance.RefreshInfo(ShowLinks);
        m_togAbout.Owner.Active = CPluginAnswers.IsOn(NativeCallSDK.CallSDKReturnString(ADsID.Consent));
        // Switched on even where the toggle is hidden, because ButtonCreateNewWorldAction tests it
        // in both cases.
        m_togAbout.IsOn = true;
    }

    private void ShowLinks()
    {
        // The refresh can answer after this screen has been destroyed, and then its buttons must
        // not be touched.
        if (IsDestroyed)
            return;

        moreGamesButton.Active = Web.TryParse(MoreGamesAddress, out _);
        rateButton.Active = CServiceSettings.HasStore;
    }

    private static void Open(EGameMenuId pMenu) =>
        CMainMenuController.Instance.menuManager.OpenMenu((int)pMenu, pCloseCurrent: true, pPlayAnim: true);
}
