namespace Voxmire;

/// <summary>The screen with the list of saved worlds, in the main menu and over a running world.</summary>
public sealed class CUILoadGame : CMenuBaseVM
{
    /// <summary>What the dialog is about, such as a world's name; it stands under the question.</summary>
    [Wired] public UiText dialogSubject = null!;

    public void button_Back() => CloseThisMenu();

    /// <param name="pChinese">The question for those who play in Chinese.</param>
    public void ShowDialog(string pLocalizationKey, Action pYes, Action pNo, string? pChinese = null)
    {
        string question = pChinese is null
            ? CTranslation.Instance.GetText(pLocalizationKey) ?? ""
            : LanguageManager.Choose(pChinese, pLocalizationKey);
        if (manager.OpenMenu((int)EGameMenuId.ConfirmDialog, pCloseCurrent: false, pPlayAnim: true) is CMenuConfirmDialog dialog)
            dialog.InitAsConfirm(question, pYes, pNo);
    }

    public override void OnClose(bool pCloseInterupted)
    {
        if (manager.GetBaseMenuId() != (int)EGameMenuId.None)
            manager.OpenMenu(manager.GetBaseMenuId(), pCloseCurrent: true, pPlayAnim: true);
        base.OnClose(pCloseInterupted);
    }
}
