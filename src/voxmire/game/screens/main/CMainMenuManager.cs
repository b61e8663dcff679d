namespace Voxmire;

/// <summary>The menu scene's manager: it opens the main menu, and takes the back key on every other screen.</summary>
public sealed class CMainMenuManager : CMenuManagerVM
{
    protected override void OnCreate()
    {
        App.CollectGarbage();
        Init();
        // PENDING: CVoxmire.Instance.adController.StopDisplayingAds();
    }

    protected override void OnStart() => OpenMenu((int)EGameMenuId.MainMenu_BaseMenu, pCloseCurrent: true, pPlayAnim: true);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && GetActualMenu() is { } top && top.GetMenuId() != GetBaseMenuId())
            CloseCurrentMenu();
    }
}
