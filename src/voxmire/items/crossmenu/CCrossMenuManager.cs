using static Voxmire.CUIHud;

namespace Voxmire;

/// <summary>The tabbed menu with the inventory, crafting, furnace and armour pages. The game goes on while it is open.</summary>
public sealed partial class CCrossMenuManager : CGameBehaviour
{
    public static CCrossMenuManager? cCrossMenuManager;

    /// <summary>The room that the menu has; the tabs grow by what it is wider than the reference canvas.</summary>
    [Wired] public UiRect hudRectTransform = null!;

    /// <summary>The tab buttons, in the order of <see cref="ECrossmenuTab"/>.</summary>
    [Wired] public CTile[] tabsObject = null!;

    [Wired] public CInventoryManager inventoryManager = null!;
    [Wired] public CCraftingManager craftingManager = null!;
    [Wired] public CArmorManager armorManager = null!;
    [Wired] public CMeltingManager meltingManager = null!;
    [Wired] public CBookmarks tabsManager = null!;
    [Wired] public CMenuCrossmenuVM screen = null!;

    /// <summary>The armour changed during this visit.</summary>
    public bool DoPulseArmor;

    static CCrossMenuManager() => Statics.OnReset(() => cCrossMenuManager = null);

    public ECrossmenuTab ActiveTab => (ECrossmenuTab)tabsManager.activeBookmark;

    /// <summary>Open, or on its way there.</summary>
    public bool IsShowing => screen.IsActive;

    public bool IsInventoryOpen => Game.NonPauseMenuManager.IsInCrossMenu && ActiveTab == ECrossmenuTab.Inventory;

    private static CGameController Game => CGameController.Instance;

    private static SceneObject bottomBarGo => Game.bottomBar.Owner;

    public CInventoryManager GetBlockManager() => inventoryManager;

    public CCraftingManager GetCraftManager() => craftingManager;

    public CArmorManager GetArmorManager() => armorManager;

    public CMeltingManager GetMeltingManager() => meltingManager;

    public void ArmorClick() => TabClick(ECrossmenuTab.Armor);

    public void CraftClick() => TabClick(ECrossmenuTab.Crafting);

    public void BlockClick() => TabClick(ECrossmenuTab.Inventory);

    public void MeltingClick() => TabClick(ECrossmenuTab.Melting);

    public void ToogleMenu()
    {
        if (IsShowing)
        {
            SetBottomBarVisibility(EVisibleState.Visible, false);
            screen.CloseThisMenu();
        }
        else
        {
            CheckBottomBarVisibility();
            Game.NonPauseMenuManager.OpenMenu((int)ENonpauseMenu.Crossmenu, pCloseCurrent: false, pPlayAnim: true);
        }
    }

    public void Close()
    {
        if (IsShowing)
            ToogleMenu();
    }

    public void ButtonBackToGameAction() => Close();

    public void SetBottomBarVisibility(EVisibleState pState, bool pLockObject)
    {
        Game.hudMenu.UnlockVisibility(bottomBarGo, false);
        Game.hudMenu.SetHudObject(bottomBarGo, pState, false);
        if (pLockObject)
            Game.hudMenu.LockVisibility(bottomBarGo, false);
    }

    /// <summary>The bar shows with the inventory page, whose cards go into its slots, and with no other.</summary>
    public void CheckBottomBarVisibility() =>
        SetBottomBarVisibility(ActiveTab == ECrossmenuTab.Inventory ? EVisibleState.Visible : EVisibleState.Invisible, true);

    /// <summary>Shows each page once behind the loading screen, so that it is built and measured before its first use.</summary>
    public IEnumerator<Wait> CacheMenu()
    {
        Owner.Active = true;
        armorManager.Init();
        ShowPage(ECrossmenuTab.Armor);
        yield return Wait.For(armorManager.SetSize());

        craftingManager.Init();
        ShowPage(ECrossmenuTab.Crafting);
        meltingManager.Init();
        ShowPage(ECrossmenuTab.Melting);
        ShowPage(ECrossmenuTab.Inventory);
        yield return Wait.For(inventoryManager.inventoryMenuScript.SetSize());

        inventoryManager.ReloadGUI(false);
        yield return Wait.Frame;
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        cCrossMenuManager = this;
        CAssert.AutoCheck(this);
        foreach (CTile tab in tabsObject)
            tab.Rect.Width += hudRectTransform.Width - UiRoot.ReferenceSize.X;
        ShowPage(ECrossmenuTab.Inventory);
    }

    // The menu goes with its world, and what reaches it through the static would keep that world alive in the main menu.
    protected override void OnDestroy()
    {
        if (cCrossMenuManager == this)
            cCrossMenuManager = null;
    }

    protected override void OnEnable() => App.CollectGarbage();

    protected override void OnDisable()
    {
        App.CollectGarbage();
        if (!DoPulseArmor)
            return;

        DoPulseArmor = false;
        Game.handPicker.InfoPlayerManager.PulseArmor();
    }

    private void TabClick(ECrossmenuTab pTab)
    {
        // A click on the fading menu would lock the bar with nothing left to unlock it.
        if (pTab != ActiveTab && screen.MenuState != CMenuBase.EMenuState.Closing)
        {
            ShowPage(pTab);
            CheckBottomBarVisibility();
        }

        CItemMenuAds.OnTabButton(this, pTab);
    }

    private void ShowPage(ECrossmenuTab pTab)
    {
        tabsManager.SetBookmark((int)pTab);
        for (int i = 0; i < tabsObject.Length; i++)
            tabsObject[i].Selected = i == (int)pTab;
    }
}
