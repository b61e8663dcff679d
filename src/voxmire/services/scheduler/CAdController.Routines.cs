/*
 * Runs the interstitial, promotion and rewarded-video sequences as routines. CountToNextAd starts
 * one of the first two after setting WaitingForAdToClose, and the state returns to
 * WaitingBetweenAds when the ad has closed or the promotion menu is gone. An interstitial passes
 * through three routines in turn: the countdown here, ShowRoutine in CAdMob, then CloseRoutine,
 * started through OnAdShown. Rewarded videos leave the state alone.
 */
namespace Voxmire;

// Showing what is due. These routines outlive the scene, so each ends when the world that it started in is left.
public sealed partial class CAdController
{
    public void ShowAd() => Run(InterstitialRoutine());

    public void ShowPromo() => Run(PromoRoutine());

    public void OnAdShown() => Run(CloseRoutine());

    private static bool IsPlayerBusy(CGameController pGame) => pGame.paused || pGame.NonPauseMenuManager.IsInNotPausedMenu;

    private IEnumerator<Wait> InterstitialRoutine()
    {
        if (Game is not { } game || !canShowAds)
            yield break;

        while (!game.IsDestroyed && (IsPlayerBusy(game) || !adMob.isLoaded))
            yield return Wait.Frame;

        // With a value of 3 the screen shows 3, 2 and 1 for a second each, and then the ad is
        // asked for.
        for (int counter = (int)CConfigGame.Ads.C_COMMERCIAL_BREAK_SCREEN_TIME; counter > 0 && !game.IsDestroyed; counter--)
        {
            game.commercialBreakScreen.Show();
            game.commercialBreakScreen.SetText(counter);
            yield return Wait.Seconds(1f);
        }

        if (!game.IsDestroyed)
            adMob.ShowAd(OnAdShown, pFailIfNotReady: false);
    }

    private IEnumerator<Wait> CloseRoutine()
    {
        yield return Wait.For(adMob.WaitForClose());
        // Game is read afresh, since the world may have been left while the ad was up.
        Game?.commercialBreakScreen.Hide();
        // The timer needs no reset here: CountToNextAd zeroed it, and OnFrame does not count while
        // an ad is open.
        state = EState.WaitingBetweenAds;
    }

    private IEnumerator<Wait> PromoRoutine()
    {
        if (Game is not { } game || IsPlayerBusy(game) || !canShowAds)
            yield break;

        adMob.HideBanner();
        CMenuBase? promo = game.menuManager.OpenMenu((int)EGameMenuId.Promo, pCloseCurrent: true, pPlayAnim: true);

        // It is not the top menu until it has finished opening.
        while (!game.IsDestroyed && (promo is { IsActive: true } || game.menuManager.IsInPromoMenu))
            yield return Wait.Frame;

        ShowBanner();
        (state, time) = (EState.WaitingBetweenAds, 0f);
    }

    private void ShowRewardedVideo(Action? pOnSuccess)
    {
        if (!canShowAds)
            return;

        // Must come before the routine starts, because it sets the two flags that RewardedRoutine
        // reads.
        adMob.ShowRewardedVideoAd();
        Run(RewardedRoutine(pOnSuccess));
    }

    private IEnumerator<Wait> RewardedRoutine(Action? pOnSuccess)
    {
        yield return Wait.For(adMob.WaitForRewardedVideoPlayed());
        if (pOnSuccess != null && adMob.giveReward)
        {
            pOnSuccess();
            adMob.giveReward = false;
        }

        adMob.RequestRewardBasedVideo();
    }
}
