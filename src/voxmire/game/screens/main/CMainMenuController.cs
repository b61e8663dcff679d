/*
 * Prepares the menu scene when it starts: it hands the rating limits to the rating controller,
 * stops the music and lets the rating prompt open through the menu manager.
 */
namespace Voxmire;

/// <summary>The menu scene's controller, through which its screens find their manager and the hint.</summary>
public sealed class CMainMenuController : CSingleton<CMainMenuController>
{
    [Wired] public CMenuManager menuManager = null!;
    [Wired] public CHelperMenuController helpController = null!;
    [Wired] public CUIBaseMenu uiMenu = null!;
    [Wired] public CRateController rateController = null!;

    protected override void OnStart()
    {
        rateController.MaxMenuShow = CConfigGame.Ads.C_MAX_RATEMENU_SHOW;
        rateController.RateMenuTime = CConfigGame.Ads.C_TIME_BETWEEN_RATE;
        CVoxmire.Instance.soundManager.StopMusic();
        // Comes after the two limits are assigned, so that they are in place when the prompt
        // starts.
        rateController.PromptThrough(menuManager);
    }

    protected override void OnAppPause(bool paused) => rateController.FollowAppPause(paused);
}
