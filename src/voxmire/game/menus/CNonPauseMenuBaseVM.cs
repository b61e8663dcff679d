namespace Voxmire;

/// <summary>A menu during which play goes on.</summary>
public class CNonPauseMenuBaseVM : CMenuBase
{
    public ENonpauseMenu id;
    public ENonpauseMenu menuOnClose;

    public override int GetMenuId() => (int)id;

    public override string GetMenuString() => id.ToString();

    public void buton_CloseActualMenu() => CloseThisMenu();
}
