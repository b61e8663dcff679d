namespace Voxmire;

/// <summary>The menu scene's controller, through which its screens find their manager and the hint.</summary>
public sealed class CMainMenuController : CSingleton<CMainMenuController>
{
    [Wired] public CMenuManager menuManager = null!;
    [Wired] public CHelperMenuController helpController = null!;
    [Wired] public CUIBaseMenu uiMenu = null!;

    // PENDING: the field rateController; in OnStart its MaxMenuShow 7, RateMenuTime 3600 and the timer that opens Popup_Rate; OnAppPause.
    protected override void OnStart() => CVoxmire.Instance.soundManager.StopMusic();
}
