namespace Voxmire;

/// <summary>The menus during which play goes on.</summary>
public enum ENonpauseMenu
{
    None = 0,
    Crossmenu = 1,
    ChestMenu = 2,
}
