/*
 * Asks a question or shows a notice and runs a callback according to the answer. InitAsConfirm and
 * InitAsInfo store the callbacks and choose the visible buttons. A click records its callback in
 * selectedAction and asks the manager to close the dialog; Close then runs it when that close
 * starts.
 */
namespace BrennEngine;

/// <summary>A question or a notice. Open it through the manager, then prepare it in the same frame.</summary>
public abstract class CMenuConfirmDialog : CMenuBase
{
    [Wired] public SceneObject okButton = null!;
    [Wired] public SceneObject noButton = null!;
    public SceneObject? closeButton;
    [Wired] public UiText content = null!;

    private Action? onClose;
    private Action? onOk;
    private Action? selectedAction;
    private bool isInited;

    public void Init()
    {
        // Each preparation comes through here, so without the guard a reused dialog would collect
        // one more handler per button each time.
        if (isInited)
            return;

        okButton.Require<UiButton>().Clicked += button_Ok;
        noButton.Require<UiButton>().Clicked += button_Close;
        closeButton?.Require<UiButton>().Clicked += button_Close;
        isInited = true;
    }

    public void InitAsInfo(string pText, Action? pOnClose)
    {
        Prepare(pAsQuestion: false, pText, "content.text>>>>>");
        onClose = pOnClose;
    }

    public void InitAsConfirm(string pText, Action? pOnOk, Action? pOnNo)
    {
        // Only this exact English sentence is exchanged; other text is shown as passed.
        string shown = CTranslation.ShowsChinese && pText == "Do you really want to delete the save?" ? "是否要删除保存？" : pText;
        Prepare(pAsQuestion: true, shown, "content.textqqqqqqq>>>>>");
        onClose = pOnNo;
        onOk = pOnOk;
    }

    public void button_Ok() => CloseWith(onOk);

    public void button_Close() => CloseWith(onClose);

    /// <summary>Runs the chosen action before the animation. Closed without a button, the dialog counts as answered with No.</summary>
    public override IEnumerator<Wait> Close(bool pCloseInterupted, bool pPlayAnim)
    {
        (selectedAction ?? onClose)?.Invoke();
        // With no yield in this override, the callback has run as soon as Close is called. As an
        // iterator it would wait for the routine's first step.
        return base.Close(pCloseInterupted, pPlayAnim);
    }

    private void CloseWith(Action? pAction)
    {
        // Must come before the request, because the manager may call Close inside it. While the
        // dialog is still opening, the request waits and the choice is kept.
        selectedAction = pAction;
        CloseThisMenu();
    }

    private void Prepare(bool pAsQuestion, string pText, string pLogPrefix)
    {
        Init();
        // A choice left from the last use would otherwise run when the dialog is closed without a
        // button.
        selectedAction = null;
        CUtils.SetActive(okButton, pAsQuestion);
        CUtils.SetActive(noButton, pAsQuestion);
        if (closeButton != null)
            CUtils.SetActive(closeButton, !pAsQuestion);
        content.Text = pText;
        Log.Info(pLogPrefix + content.Text);
    }
}
