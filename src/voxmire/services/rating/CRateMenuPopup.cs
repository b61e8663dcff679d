namespace Voxmire;

/// <summary>The popup that asks for a rating in the store.</summary>
public sealed class CRateMenuPopup : CMenuPopupVM
{
    public void ButtonRate()
    {
        CVoxmire.Instance.LogRateUsDialogGoStore(GetMenuString());
        ButtonLater();
        Web.Open(CBrennEngine.GetGooglePlayURL());
    }

    public void ButtonLater()
    {
        CVoxmire.Instance.LogRateUsDialogClose(GetMenuString());
        manager.CloseCurrentMenu();
    }

    // The scene's own back-key handler goes first: if that has closed the popup, the key must not close the menu below as well.
    protected override void OnLateFrame()
    {
        if (Input.WasPressed(Key.Escape) && manager.GetActualPopUp() == this && !CAdProviders.CoversScreen)
            ButtonLater();
    }
}
