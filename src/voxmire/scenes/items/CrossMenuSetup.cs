/*
 * Builds the cross menu: a hidden screen, one window, four tabs and four hidden pages. Each page's
 * builder returns a manager that the menu keeps, and CBookmarks gets the objects those managers
 * sit on. Inventory comes before armour, which needs its manager, and the offers come last because
 * they use all four.
 */
namespace Voxmire;

/// <summary>The cross menu's window, its tabs and its inventory page. It sits high, to leave the bottom bar free.</summary>
public static class CrossMenuSetup
{
    public const float C_PAGE_WIDTH = 940f;
    public const float C_PAGE_HEIGHT = 500f;

    /// <summary>What a page has left above a line of advice.</summary>
    public const float C_LIST_HEIGHT = C_PAGE_HEIGHT - 40f;

    private const float TAB_WIDTH = 196f;
    private const float RAISE = 42f;

    public static CCrossMenuManager Build(UiRect pPages)
    {
        var screen = pPages.Menu<CMenuCrossmenuVM>("CrossMenu").Hidden();
        screen.id = ENonpauseMenu.Crossmenu;
        var menu = screen.Owner.Add(new CCrossMenuManager { screen = screen });
        // The room has the fixed reference size, and the window is placed inside it rather than
        // straight on the screen.
        menu.hudRectTransform = screen.AddUi("Room").Sized(UiRoot.ReferenceSize.X, UiRoot.ReferenceSize.Y);

        const float C_BORDER = 2f * UiKit.C_WINDOW_PADDING;
        // Padding and header are added on top of the page size, so the inside stays 940 by 500.
        CWindow window = menu.hudRectTransform.Window(
            "", C_PAGE_WIDTH + C_BORDER, C_PAGE_HEIGHT + C_BORDER + UiKit.C_HEADER_HEIGHT, menu.ButtonBackToGameAction);
        window.Frame.At(UiAnchor.Centre, 0f, RAISE);
        AddTabs(menu, window);

        menu.inventoryManager = InventoryPage(Page(window, "InventoryPage"));
        menu.armorManager = ArmorSetup.Build(Page(window, "ArmorPage"), menu.inventoryManager);
        menu.craftingManager = CraftingPageSetup.Build(Page(window, "CraftingPage"));
        menu.meltingManager = FurnacePageSetup.Build(Page(window, "FurnacePage"));
        // This order, armour, crafting, inventory, furnace, is the same as in tabsObject. Change
        // both together, or an index will pair a tab with the wrong page.
        menu.tabsManager = window.Owner.Add(new CBookmarks
        {
            bookmarkObjects = [menu.armorManager.Owner, menu.craftingManager.Owner, menu.inventoryManager.Owner, menu.meltingManager.Owner],
        });
        CrossMenuOffers.Add(menu);
        return menu;
    }

    /// <summary>A page's manager goes on this object, and so learns when the page is shown and hidden.</summary>
    private static UiRect Page(CWindow pWindow, string pName) => pWindow.AddUi(pName).Hidden();

    private static void AddTabs(CCrossMenuManager pMenu, CWindow pWindow)
    {
        // Tabs appear in the order they are created, which differs from their order in tabsObject.
        // Four tabs take 4 * 196 = 784 of the 940 before gaps. The handlers are methods of the
        // menu, so the page managers needn't exist yet.
        UiStack row = pWindow.Header.Row(8f, 54f).At(UiAnchor.Left, UiKit.C_WINDOW_PADDING - 2f);
        CTile inventory = row.Tab(EGlyph.Backpack, "Inventory|背包", pMenu.BlockClick, TAB_WIDTH);
        CTile crafting = row.Tab(EGlyph.Anvil, "Crafting|制作", pMenu.CraftClick, TAB_WIDTH);
        CTile furnace = row.Tab(EGlyph.Furnace, "Furnace|熔炉", pMenu.MeltingClick, TAB_WIDTH);
        CTile armor = row.Tab(EGlyph.Armour, "Armour|盔甲", pMenu.ArmorClick, TAB_WIDTH);
        pMenu.tabsObject = [armor, crafting, inventory, furnace];
    }

    private static CInventoryManager InventoryPage(UiRect pPage)
    {
        var grid = pPage.ItemGrid<CInventoryMenuScript>(C_PAGE_WIDTH, C_LIST_HEIGHT);
        pPage.Hint("Pick an item to put it in the lit slot of the bar. Pick a slot to empty it.|点选物品放入快捷栏的选中格，点选格子可将物品放回背包。");
        // The grid script is set from the start, because the chest screen and the offers read it
        // from this manager.
        return pPage.Owner.Add(new CInventoryManager { inventoryMenuScript = grid });
    }
}
