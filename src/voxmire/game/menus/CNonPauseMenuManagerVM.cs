namespace Voxmire;

/// <summary>The manager of the cross menu and the chest menu: the player stands still in them, but the game goes on.</summary>
public sealed class CNonPauseMenuManagerVM : CMenuManager
{
    public ENonpauseMenu baseMenuId;

    public bool IsInCrossMenu => GetActualMenuId() == ENonpauseMenu.Crossmenu;
    public bool IsInChestMenu => GetActualMenuId() == ENonpauseMenu.ChestMenu;
    public bool IsInNotPausedMenu => IsInCrossMenu || IsInChestMenu;

    public override int GetBaseMenuId() => (int)baseMenuId;

    public ENonpauseMenu GetActualMenuId() => (ENonpauseMenu)ActualMenuIdOrZero();

    protected override void OnCreate()
    {
        Init();
        OnAllMenusClosed += () => CGameController.Instance.SetPauseMovement(false);
        OnFirstMenuOpend += () => CGameController.Instance.SetPauseMovement(true);
    }
}
