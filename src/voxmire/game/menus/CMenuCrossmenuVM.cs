namespace Voxmire;

/// <summary>The cross menu's screen, which hides the HUD while it is open.</summary>
public sealed class CMenuCrossmenuVM : CNonPauseMenuBaseVM
{
    public override void OnOpen()
    {
        CGameController.Instance.hudMenu.HideHud();
        base.OnOpen();
    }

    public override void OnClose(bool pCloseInterupted)
    {
        CGameController.Instance.hudMenu.LoadHudState(true);
        base.OnClose(pCloseInterupted);
    }
}
