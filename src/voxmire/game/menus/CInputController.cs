namespace Voxmire;

/// <summary>The game scene's back key: it closes what is on top, and with nothing up it opens the pause menu.</summary>
public sealed class CInputController : CGameBehaviour
{
    /// <summary>The game controller's pausing manager.</summary>
    [Wired] public CMenuManagerVM menuManager = null!;

    [Wired] public CNonPauseMenuManagerVM nonPauseMenuManager = null!;

    /// <summary>The key does nothing while this is up.</summary>
    public SceneObject? loadingScreen;

    public bool isInEditorMode;

    public void ProcessKeyboard()
    {
        if (!Input.WasPressed(Key.Escape) || loadingScreen is { Active: true } || CAdProviders.CoversScreen)
            return;

        if (menuManager.IsActive || menuManager.IsPopupsActive)
        {
            menuManager.CloseCurrentMenu();
            return;
        }

        if (isInEditorMode)
            return;

        if (!nonPauseMenuManager.IsInNotPausedMenu)
        {
            menuManager.OpenMenu((int)EGameMenuId.InGame_Pause, pCloseCurrent: true, pPlayAnim: true);
        }
        else if (nonPauseMenuManager.IsInChestMenu)
        {
            CGameController.Instance.chestMenu.ToogleMenu();
        }
        else
        {
            CGameController.Instance.crossMenu.ToogleMenu();
        }
    }

    protected override void OnStart() =>
        isInEditorMode |= CConfigDebug.Instance?.gameMode is CVoxmire.EGameMode.EditorMap or CVoxmire.EGameMode.EditorPoi;

    protected override void OnFrame() => ProcessKeyboard();
}
