namespace Voxmire;

/// <summary>The menu scene's controller, through which its screens find their manager and the hint.</summary>
public sealed class CMainMenuController : CSingleton<CMainMenuController>
{
    private const float NOTICE_SECONDS = 8f;

    [Wired] public CMenuManager menuManager = null!;
    [Wired] public CHelperMenuController helpController = null!;
    [Wired] public CUIBaseMenu uiMenu = null!;

    /// <summary>Says why the player is back here, when a world could not be loaded or saved.</summary>
    [Wired] public CTooltipController notices = null!;

    // PENDING: the field rateController; in OnStart its MaxMenuShow 7, RateMenuTime 3600 and the timer that opens Popup_Rate; OnAppPause.
    protected override void OnStart() => CVoxmire.Instance.soundManager.StopMusic();

    // The last save of a world is still being written when this scene starts, so its failure can come later.
    protected override void OnFrame()
    {
        if (CVoxmire.Instance.storage.TakeNotice() is { } notice)
            notices.AddTooltip(notice, NOTICE_SECONDS);
    }
}
