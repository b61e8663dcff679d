namespace Voxmire;

/// <summary>The menu scene's manager: it opens the main menu, and takes the back key on every other screen.</summary>
public sealed class CMainMenuManager : CMenuManagerVM
{
    protected override void OnCreate()
    {
        App.CollectGarbage();
        Init();
        CVoxmire.Instance.adController.StopDisplayingAds();

        // Quick clicks during the animations can close every screen, and this scene has nothing behind them.
        OnAllMenusClosed += OpenBaseMenu;
    }

    protected override void OnStart() => OpenBaseMenu();

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || CAdProviders.CoversScreen)
            return;

        if (GetActualMenu() is { } top && top.GetMenuId() != GetBaseMenuId())
            CloseCurrentMenu();
    }

    private void OpenBaseMenu() => OpenMenu((int)EGameMenuId.MainMenu_BaseMenu, pCloseCurrent: true, pPlayAnim: true);
}
