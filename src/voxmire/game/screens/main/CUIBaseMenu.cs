namespace Voxmire;

/// <summary>The buttons of the main menu's first screen.</summary>
public sealed class CUIBaseMenu : CGameBehaviour
{
    private const string MORE_GAMES_ADDRESS = "https://voxmire.example/games";

    /// <summary>The privacy consent. It shows only where the publisher asks for it.</summary>
    [Wired] public UiToggle m_togAbout = null!;

    public void ButtonCreateNewWorldAction()
    {
        if (m_togAbout.IsOn)
            Open(EGameMenuId.MainMenu_NewGame);
        // PENDING: else DialogMgr's ShowDialog(LanguageManager.Choose("我已阅读并同意隐私政策", "MainMenu.ConsentNeeded"));
    }

    public void ButtonOptionsAction()
    {
        // PENDING: MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_125, 2f, null);
        Open(EGameMenuId.Options);
    }

    public void button_LoadGame()
    {
        Open(EGameMenuId.LoadGame);
        // PENDING: MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_119, 2f, null);
    }

    // PENDING: the more-games address of CPromoManager.Instance.PromoAppInfo, when there is a record.
    public void ButtonMoreGamesAction() => Web.Open(MORE_GAMES_ADDRESS);

    public void ButtonRate() => Web.Open(CBrennEngine.GetGooglePlayURL());

    public void button_ExitApp() => CBrennEngine.ExitApp();

    protected override void OnStart()
    {
        // PENDING: CPromoManager.Instance.RefreshInfo; m_togAbout.Owner.Active = NativeCallSDK.CallSDKReturnString("400")[0] == "1";
        m_togAbout.IsOn = true;
    }

    private static void Open(EGameMenuId pMenu) =>
        CMainMenuController.Instance.menuManager.OpenMenu((int)pMenu, pCloseCurrent: true, pPlayAnim: true);
}
