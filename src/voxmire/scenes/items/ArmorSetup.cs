/*
 * Builds the armour page inside a page rectangle of the cross menu. The worn panel and a scrolling
 * card list come first, because the CArmorManager added to the page's own object is given parts of
 * both. WornSlot then makes one row for each armour type and links it back to that manager, so
 * playerArmor can be filled only after the manager exists.
 */
namespace Voxmire;

/// <summary>The armour page: what is worn on the left, the other pieces on the right.</summary>
public static class ArmorSetup
{
    private const float WORN_WIDTH = 378f;
    private const float GAP = 16f;
    private const float SLOT_SIZE = 84f;
    private const float SLOT_PITCH = 94f;

    /// <summary>
    /// Indexed by the number of EArmorType, so the order here must follow that enum. A type
    /// numbered past 3 would throw in WornSlot.
    /// </summary>
    private static readonly (string Name, EGlyph Glyph)[] Slots =
    [
        ("Head|头部", EGlyph.Helmet),
        ("Body|上身", EGlyph.Shirt),
        ("Legs|腿部", EGlyph.Trousers),
        ("Feet|脚部", EGlyph.Boots),
    ];

    public static CArmorManager Build(UiRect pPage, CInventoryManager pInventory)
    {
        // The list gets what the worn panel and the gap leave: 940 - 378 - 16 = 546.
        const float C_LIST_WIDTH = CrossMenuSetup.C_PAGE_WIDTH - WORN_WIDTH - GAP;
        UiImage worn = pPage.Panel(ESkin.Card).Named("Worn").Sized(WORN_WIDTH, CrossMenuSetup.C_LIST_HEIGHT).At(UiAnchor.TopLeft);
        worn.Icon(EGlyph.Armour, 32f).Tinted(Palette.Armour).At(UiAnchor.TopLeft, 20f, -18f);
        UiScrollView list = pPage.CardList(C_LIST_WIDTH, CrossMenuSetup.C_LIST_HEIGHT, out int columns, out Vector2 start);
        list.At(UiAnchor.TopRight);
        pPage.Hint("Pick a piece to wear it, or a worn one to take it off. Armour is made on the crafting page.|点选盔甲即可穿上，再次点选即可脱下。");

        // The list's cells are made later from the template, at the standard card size. endPosX is
        // worked out backwards from the column count plus the spare columns, so a change of list
        // width needs no new number here.
        var page = pPage.Owner.Add(new CArmorManager
        {
            blockManager = pInventory,
            armorItemTemplate = new Template<CArmorItemComponent>("ItemA", cell => cell.AddCard(new CArmorItemComponent())),
            defaultFrame = Skin.Of(ESkin.Slot),
            selectedFrame = Skin.Of(ESkin.SlotSelected),
            inventoryItemSpace = ItemKit.C_CARD_PITCH,
            endPosX = ItemKit.MarginFor(list.Content.Area.Width, columns + CArmorManager.C_SPARE_COLUMNS),
            startPos = start,
            itemsTableTransform = list.Content,
            armorText = worn.Label("", ETextStyle.Heading).Named("ArmorValue").Aligned(UiAnchor.Left)
                .Sized(290f, 44f).At(UiAnchor.TopLeft, 62f, -12f),
        });
        page.playerArmor = [.. Enum.GetValues<CConfigArmor.EArmorType>().Select(kind => WornSlot(worn, page, kind))];
        return page;
    }

    private static CArmorItemComponent WornSlot(UiImage pPanel, CArmorManager pPage, CConfigArmor.EArmorType pKind)
    {
        (string name, EGlyph glyph) = Slots[(int)pKind];
        // Rows lie 94 apart and are 84 high, which leaves 10 between them. Type 2 starts at 72 + 2
        // * 94 = 260.
        UiRect row = pPanel.AddUi($"{pKind}Row").AlongTop(SLOT_SIZE, 72f + (int)pKind * SLOT_PITCH, 20f);
        row.Label(name, ETextStyle.Caption).Aligned(UiAnchor.Left).Fill(SLOT_SIZE + 16f, 12f, 0f, 46f);

        var slot = new CArmorItemComponent { IsEquiped = true, armorManager = pPage, defaultIcon = Skin.Of(glyph) };
        // AddCard fills in the slot's frame, icon and amount and centres it on the top left
        // corner. CentredAt then moves it, and half the slot size puts its left edge on the row's.
        row.AddUi($"Worn{pKind}").Owner.AddCard(slot, SLOT_SIZE).CentredAt(UiAnchor.Left, SLOT_SIZE / 2f);
        slot.nameText = row.Label().Aligned(UiAnchor.Left).Fill(SLOT_SIZE + 16f, 36f, 64f, 14f);
        slot.powerText = row.Label("", ETextStyle.Button).Tinted(Palette.Armour).Aligned(UiAnchor.Right).Fill(0f, 36f, 0f, 14f);
        // Comes last, when the images and both texts are already assigned.
        slot.Reset();
        return slot;
    }
}
