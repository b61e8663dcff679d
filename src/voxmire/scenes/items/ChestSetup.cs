/*
 * Builds the chest screen as a hidden menu page with two item grids in one window.
 * CChestMenuManager is added before the window, whose close action is one of its methods, and
 * receives its two grid scripts afterwards. The inventory manager passed in must already have its
 * inventoryMenuScript, because the reference is copied here once.
 */
namespace Voxmire;

/// <summary>The chest screen: the inventory on the left, the chest on the right.</summary>
public static class ChestSetup
{
    private const float GRID_WIDTH = 470f;
    private const float GRID_HEIGHT = CrossMenuSetup.C_LIST_HEIGHT;
    private const float HEADING_HEIGHT = 38f;

    public static CChestMenuManager Build(UiRect pPages, CInventoryManager pInventory)
    {
        var screen = pPages.Menu<CNonPauseMenuBaseVM>("ChestMenu").Hidden();
        screen.id = ENonpauseMenu.ChestMenu;
        var menu = screen.Owner.Add(new CChestMenuManager
        {
            screen = screen,
            inventoryManager = pInventory,
            inventoryMenuScript = pInventory.inventoryMenuScript,
        });

        CWindow window = screen.Window("Chest|箱子", 1000f, 650f, menu.ButtonBackToGameAction, EGlyph.Chest);
        menu.inventoryChestMenuScript = Side<CInventoryChestMenuScript>(window, "Carried", "Your items|背包", UiAnchor.TopLeft);
        menu.chestChestMenuScript = Side<CChestChestMenuScript>(window, "Stored", "In the chest|箱内物品", UiAnchor.TopRight);
        window.Hint("Pick a stack to move it across. What is on the bar or worn stays with you.|点选物品即可整组移到另一边，快捷栏和身上的物品不会列出。");
        return menu;
    }

    /// <summary>
    /// The type argument picks the script that runs this side's grid. The side is 38 + 460 = 498
    /// high; the grid fills the lower 460 and the heading has the 38 above.
    /// </summary>
    private static T Side<T>(CWindow pWindow, string pName, string pHeading, Vector2 pCorner) where T : CInventoryMenuScript, new()
    {
        UiRect side = pWindow.AddUi(pName).Sized(GRID_WIDTH, HEADING_HEIGHT + GRID_HEIGHT).At(pCorner, 0f, 6f);
        side.Label(pHeading, ETextStyle.Heading).Aligned(UiAnchor.Left).AlongTop(HEADING_HEIGHT - 8f, 0f, 6f);
        return side.ItemGrid<T>(GRID_WIDTH, GRID_HEIGHT).At(UiAnchor.BottomLeft);
    }
}
