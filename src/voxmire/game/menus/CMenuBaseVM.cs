namespace Voxmire;

/// <summary>A screen of the game.</summary>
public class CMenuBaseVM : CMenuBase
{
    public EGameMenuId id;

    /// <summary>The menu that some screens open when they close.</summary>
    public EGameMenuId menuOnClose;

    public override int GetMenuId() => (int)id;

    public override string GetMenuString() => id.ToString();

    public void buton_CloseActualMenu() => CloseThisMenu();

    public void CloseCurrentMenu() => manager.CloseCurrentMenu();
}
