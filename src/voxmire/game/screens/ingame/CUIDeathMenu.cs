/*
 * Passes the death screen's buttons on to the game controller, except that respawning is handed to
 * a video as its callback.
 */
namespace Voxmire;

/// <summary>The buttons of the screen that a dead player sees.</summary>
public sealed class CUIDeathMenu : CGameBehaviour
{
    private static CGameController Game => CGameController.Instance;

    public void ButtonRespawnAction() => MyNativeAdsManager.Instance.ShowAVideo(MyAdID.Video_50, OnRespawnGranted);

    /// <summary>
    /// The death menu stays open beneath, so the player can come back to it.
    /// </summary>
    public void ButtonLoadGameMenuAction() => Game.menuManager.OpenMenu((int)EGameMenuId.LoadGame, pCloseCurrent: false, pPlayAnim: true);

    public void ButtonBackToMainMenuAction() => Game.GoToMainMenu();

    private static void OnRespawnGranted()
    {
        Game.playerManager.Respawn();
        Game.menuManager.CloseCurrentMenu();
    }
}
