namespace Voxmire;

/// <summary>Renames the world being played. A name that will not do is refused, and the screen stays open.</summary>
public sealed class CUIRenameMenu : Behaviour
{
    [Wired] public UiTextField inputField = null!;
    [Wired] public UiText messageText = null!;

    private static CWorld World => CGameController.Instance.world;

    public void ButtonRenameGameAction()
    {
        if (TryRename(inputField.Text.Trim()) is not { } refusal)
        {
            CloseMenu();
            return;
        }

        messageText.Text = refusal;
        inputField.Focus();
    }

    public void ButtonBackToGameAction() => CloseMenu();

    public void CloseMenu() => CGameController.Instance.menuManager.CloseCurrentMenu();

    protected override void OnEnable()
    {
        inputField.Text = World.worldName;
        inputField.Focus();
        messageText.Text = "";
    }

    /// <summary>Null when the world has the name now; otherwise the reason why not.</summary>
    private static string? TryRename(string pName)
    {
        if (!CWorldName.IsValid(pName))
            return CScreenTexts.NameInvalid;

        if (CVoxmire.Instance.storage.IsNameTaken(pName))
            return CScreenTexts.NameTaken;

        // The storage would move a map in among the saves, where it could not be opened.
        if (World.GameMode == CVoxmire.EGameMode.EditorMap || !CVoxmire.Instance.storage.SetNewWorldName(pName))
            return CScreenTexts.RenameFailed;

        World.worldName = CVoxmire.Instance.worldName = pName;
        return null;
    }
}
