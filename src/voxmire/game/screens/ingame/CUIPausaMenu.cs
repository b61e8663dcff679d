/*
 * Leads from the pause menu to other screens through its manager, or out to the main menu through
 * the game controller.
 */
namespace Voxmire;

/// <summary>The pause menu. It stays open beneath the screens that it leads to.</summary>
public sealed class CUIPausaMenu : CMenuBaseVM
{
    public UiText? versionText;

    public void ButtonBackToGameAction() => manager.CloseCurrentMenu();

    public void ButtonOptionsMenuAction()
    {
        // No callback is passed: the options open from the next line, not as a result of the ad.
        MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_125, 2f, null);
        OpenOnTop(EGameMenuId.Options);
    }

    public void ButtonLoadGameMenuAction() => OpenOnTop(EGameMenuId.LoadGame);

    public void ButtonRenameGameMenuAction() => OpenOnTop(EGameMenuId.InGame_SaveRename);

    public void ButtonBackToMainMenuAction() => CGameController.Instance.GoToMainMenu();

    private void OpenOnTop(EGameMenuId pMenu) => manager.OpenMenu((int)pMenu, pCloseCurrent: false, pPlayAnim: true);
}
