namespace Voxmire;

/// <summary>The base of the main menu's manager and of the one whose menus pause the game.</summary>
public class CMenuManagerVM : CMenuManager
{
    public EGameMenuId baseMenuId;

    public override int GetBaseMenuId() => (int)baseMenuId;

    public EGameMenuId GetActualMenuId() => (EGameMenuId)ActualMenuIdOrZero();
}
