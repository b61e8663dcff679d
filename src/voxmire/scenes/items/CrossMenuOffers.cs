/*
 * Adds the ad frames and gift popups to the four cross menu pages and stores them in the fields of
 * the page and menu scripts. It must run after the four page managers are set, since it reads them
 * all and the inventory's grid script too. Inventory and armour get a frame and a gift on one
 * layer, the other two pages a frame alone.
 */
namespace Voxmire;

/// <summary>The cross menu's ad frames and its two gifts. They lie beside the bottom bar, and show only with the placeholder ads.</summary>
public static class CrossMenuOffers
{
    private const float WIDTH = 186f;
    private const float SIDE = 34f;
    private const float DROP = 131f;

    public static void Add(CCrossMenuManager pMenu)
    {
        UiRect inventory = Layer(pMenu.inventoryManager), armor = Layer(pMenu.armorManager);
        (pMenu.WaKuang, pMenu.WaKuangBtn) = AdFrame(inventory);
        (pMenu.WaKuangArmor, pMenu.WaKuangBtnArmor) = AdFrame(armor);
        (pMenu.WaKuangCraft, pMenu.WaKuangBtnCraft) = AdFrame(Layer(pMenu.craftingManager));
        (pMenu.WaKuangMelting, pMenu.WaKuangBtnMelting) = AdFrame(Layer(pMenu.meltingManager));

        pMenu.Owner.Add<PubInventory>();
        pMenu.inventoryManager.Owner.Add<PubInventory>();
        CInventoryMenuScript grid = pMenu.inventoryManager.inventoryMenuScript;
        CArmorManager page = pMenu.armorManager;
        (grid.WuQi, grid.WaQiBtn) = Gift<Wuqi>(inventory, "Gold weapons|黄金武器", EGlyph.Sword, grid.ClickWaepon);
        (page.ZuiQiang, page.ZuiQiangBtn) = Gift<PubZuiQiangLiBai>(armor, "Gold armour|黄金盔甲", EGlyph.Armour, page.ReloadGUI1);
    }

    /// <summary>
    /// The layer is built even when the option is off, so the fields are filled either way. The
    /// option is read once, at build time.
    /// </summary>
    private static UiRect Layer(Component pPage) => pPage.AddUi("Offers").With(layer => layer.Owner.Active = CLaunch.Options.DemoAds);

    private static (SceneObject Frame, SceneObject Button) AdFrame(UiRect pLayer)
    {
        // Negative offsets push the frame out of the page, 34 past its left edge and 131 below its
        // bottom.
        UiRect frame = pLayer.AddUi("AdFrame").Sized(WIDTH, 86f).At(UiAnchor.BottomLeft, -SIDE, -DROP);
        return (frame.Owner, frame.AddUi("AdButton").AlongBottom(28f, 4f, 30f).Owner);
    }

    private static (SceneObject Popup, SceneObject Button) Gift<T>(UiRect pLayer, string pTitle, EGlyph pGlyph, Action pOnTake)
        where T : CGiftPopupHook, new()
    {
        UiButton button = pLayer.Button("Gift|礼包", null, ESkin.ButtonAccent, EGlyph.Gift, WIDTH).At(UiAnchor.BottomRight, SIDE, 13f - DROP);
        UiRect popup = pLayer.AddUi("GiftPopup").Hidden();
        button.Clicked += () => popup.Owner.Active = true;

        // A negative margin makes the backdrop reach 2000 beyond the popup on each side, to cover
        // what lies around it.
        popup.Backdrop().Fill(-2000f);
        CWindow window = popup.Window(pTitle, 440f, 340f, () => popup.Owner.Active = false, EGlyph.Gift);
        // The close button starts hidden and is handed to the hook as Close. Until it is shown,
        // the window's own close action can't be clicked.
        popup.Owner.Add(new T { Close = window.CloseButton!.Hidden().Owner });
        window.Icon(pGlyph, 120f).Tinted(Palette.Gold).At(UiAnchor.Top, 0f, -12f);
        window.Button("Watch a video|观看视频领取", pOnTake, ESkin.ButtonPrimary, EGlyph.Video).AlongBottom(UiKit.C_BUTTON_HEIGHT);
        return (popup.Owner, button.Owner);
    }
}
