/*
 * Builds the bar at the bottom of the HUD and hands its parts to CBottomBarManager. The manager is
 * added before the slots, since their click and name handlers call back into it. Each slot is a
 * tile whose frame, icon and counter go into three parallel arrays, and the inventory button
 * follows at the right end.
 */
namespace Voxmire;

/// <summary>The bottom bar: seven slots and the inventory button, with the keys that work them.</summary>
public static class BottomBarSetup
{
    private const float WIDTH = 620f;
    private const float HEIGHT = 86f;
    private const float MARGIN = 9f;

    public static CBottomBarManager Build(UiRect pHud)
    {
        UiImage back = pHud.Panel(ESkin.Glass).Named("BottomBar").Sized(WIDTH, HEIGHT).At(UiAnchor.Bottom, 0f, 10f);
        back.BlocksPointer = true;
        var bar = back.Owner.Add(new CBottomBarManager
        {
            defaultBarItemImage = Skin.Of(ESkin.Slot),
            selectedBarItemImage = Skin.Of(ESkin.SlotSelected),
            heldItemName = HeldName(back),
        });

        // Slot order is array order, so one index picks the frame, image and counter of the same
        // slot.
        CTile[] slots = [.. Enumerable.Range(0, CBottomBarManager.C_BOTTOMBAR_ITEMS).Select(index => Slot(bar, index))];
        bar.barItemFrames = [.. slots.Select(slot => slot.Frame)];
        bar.barItemImages = [.. slots.Select(slot => slot.Icon)];
        bar.barItemCounters = [.. slots.Select(slot => slot.Label)];

        UiButton button = back.IconButton(EGlyph.Backpack, bar.ItemInventoryClick, ESkin.Button, ItemKit.C_CARD_SIZE);
        KeyHint(button.Named("InventoryButton").At(UiAnchor.Right, -MARGIN), "E");
        return bar;
    }

    private static CTile Slot(CBottomBarManager pBar, int pIndex)
    {
        string key = FormattableString.Invariant($"{pIndex + 1}");
        CTile slot = pBar.Slot(ItemKit.C_CARD_SIZE, () => pBar.ItemClick(pIndex)).Named($"Slot{key}");
        // The item is looked up when the name is wanted, so it follows changes in the backpack.
        // Slot 2 lies at 9 + 2 * 74 = 157 and shows key 3.
        slot.At(UiAnchor.Left, MARGIN + pIndex * ItemKit.C_CARD_PITCH).Button.NamesItem(() => pBar.BackpackItems[pIndex]);
        KeyHint(slot, key);
        return slot;
    }

    private static void KeyHint(Component pPart, string pKey) =>
        pPart.Label(pKey, ETextStyle.Count).Named("Key").Tinted(Palette.Muted).Aligned(UiAnchor.TopLeft).Fill(7f, 3f, 0f, 0f)
            .With(hint => hint.FontSize = 13f).Owner.Add<CKeyHint>();

    private static CHeldItemName HeldName(UiImage pBar)
    {
        // The negative offset lifts the name above the bar: 32 high from 38 up, it ends 6 short of
        // the bar's edge.
        UiGroup group = pBar.AddUi<UiGroup>("HeldItem").AlongTop(32f, -38f);
        return group.Owner.Add(new CHeldItemName { group = group, label = group.Label("", ETextStyle.Hud) });
    }
}
