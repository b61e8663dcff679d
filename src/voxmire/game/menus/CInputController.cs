namespace Voxmire;

/// <summary>The game scene's back key: it closes whatever is on top, and with nothing there it pauses.</summary>
public sealed class CInputController : CGameBehaviour
{
    private bool isInEditorMode;

    public void ProcessKeyboard()
    {
        var game = CGameController.Instance;
        if (!Input.WasPressed(Key.Escape) || game.loadingScreen.Owner.Active)
            return;

        if (game.menuManager.IsInAnyMenu)
            game.menuManager.CloseCurrentMenu();
        else if (isInEditorMode)
            return;
        else if (!game.NonPauseMenuManager.IsInNotPausedMenu)
            game.menuManager.OpenMenu((int)EGameMenuId.InGame_Pause, true, true);
        // PENDING: otherwise toggle the chest menu when it is up, else the cross menu.
    }

    protected override void OnStart() =>
        isInEditorMode = CConfigDebug.Instance.gameMode is CVoxmire.EGameMode.EditorMap or CVoxmire.EGameMode.EditorPoi;

    protected override void OnFrame() => ProcessKeyboard();
}
