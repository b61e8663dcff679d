namespace Voxmire;

/// <summary>The manager of the cross menu and the chest menu. While one is up the player stands still, but the game runs on.</summary>
public sealed class CNonPauseMenuManagerVM : CMenuManager
{
    public ENonpauseMenu baseMenuId;

    public bool IsInCrossMenu => GetActualMenuId() == ENonpauseMenu.Crossmenu;

    public bool IsInChestMenu => GetActualMenuId() == ENonpauseMenu.ChestMenu;

    public bool IsInNotPausedMenu => GetActualMenuId() is ENonpauseMenu.ChestMenu or ENonpauseMenu.Crossmenu;

    public override int GetBaseMenuId() => (int)baseMenuId;

    public ENonpauseMenu GetActualMenuId() => (ENonpauseMenu)ActualMenuIdOrZero();

    protected override void OnCreate()
    {
        CAssert.AutoCheck(this);
        Init();
        // PENDING: OnAllMenusClosed += () => CGameController.Instance.SetPauseMovement(false);
        // PENDING: OnFirstMenuOpend += () => CGameController.Instance.SetPauseMovement(true);
    }
}
