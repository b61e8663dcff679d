namespace Voxmire;

/// <summary>The countdown that warns of an interstitial. The game is paused from its start to the ad's end.</summary>
public sealed class CUICommercialBreak : CGameBehaviour
{
    [Wired] public UiText numberText = null!;

    public void Show()
    {
        if (CGameController.IsNull)
            return;

        CGameController.Instance.SetPause(true);
        Owner.Active = true;
    }

    public void SetText(int pText) => numberText.Text = $"{pText}";

    public void Hide()
    {
        if (CGameController.IsNull)
            return;

        Owner.Active = false;
        CGameController.Instance.ResumeIfUncovered();
    }
}
