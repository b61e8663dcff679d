/*
 * Builds the furnace page in the same steps as the crafting page: manager, tabs, list, badge,
 * panel and queue. CMeltingManager is added first, since the tabs, slots and buttons call its
 * methods. FillPanel sets out ore plus fuel giving a product, and BuildCard makes the list's cards
 * through a template.
 */
namespace Voxmire;

/// <summary>The furnace page and its card.</summary>
public static class FurnacePageSetup
{
    /// <summary>
    /// Used for the energy box and again for the start button beside it, so the two change
    /// together.
    /// </summary>
    private const float ENERGY_WIDTH = 126f;

    public static CMeltingManager Build(UiRect pPage)
    {
        var page = pPage.Owner.Add(new CMeltingManager
        {
            meltingItemTemplate = new Template<CMeltingItemComponent>("Item", BuildCard),
            itemSpace = ProductionKit.C_CARD_PITCH,
        });
        // Ore and Fuel must stand in the order of EMeltingTab, as the slots in FillPanel open the
        // same tabs by that enum's numbers.
        page.AddTabs(page.MeltingMenuClick, 2, (EGlyph.Cube, "Ore|矿石"), (EGlyph.Flame, "Fuel|燃料"));
        page.meltingTableTransform = page.AddList();
        page.furnaceBadge = page.StationBadge(EGlyph.Furnace, "Furnace|熔炉", ProductionKit.C_SIDE_WIDTH);
        FillPanel(page, page.AddPanel());
        page.AddQueue(page.MeltingItemWaitClick);
        return page;
    }

    private static void FillPanel(CMeltingManager pPage, UiRect pPanel)
    {
        UiStack row = pPanel.SlotRow();
        // A tap on the ore slot opens the tab with things to put in it; the fuel slot does the
        // same for fuel.
        pPage.sourceGO = row.SourceSlot("OreSlot", EGlyph.Cube, () => pPage.MeltingMenuClick((int)EMeltingTab.Resource));
        row.Sign(EGlyph.Plus);
        pPage.energyGO = row.SourceSlot("FuelSlot", EGlyph.Flame, () => pPage.MeltingMenuClick((int)EMeltingTab.Energy));
        row.Sign(EGlyph.Right);
        pPage.productGO = row.SourceSlot("Product", EGlyph.Furnace);

        UiRect energy = pPanel.AddUi("Energy").Sized(ENERGY_WIDTH, UiKit.C_BUTTON_HEIGHT).At(UiAnchor.BottomLeft);
        energy.Icon(EGlyph.Flame).Tinted(Palette.Food).At(UiAnchor.Left, 4f);
        energy.Small("Energy|能量").Aligned(UiAnchor.Left).Fill(44f, 6f, 0f, 34f);
        pPage.energyNeededText = energy.Label("0/0", ETextStyle.Button).Named("Balance").Aligned(UiAnchor.Left).Fill(44f, 26f, 6f, 6f);
        pPage.meltingButton = pPanel.StartButton("Smelt|熔炼", EGlyph.Furnace, pPage.MeltingButtonClick, pPage.ClickMelting, ENERGY_WIDTH);
    }

    private static void BuildCard(SceneObject pOwner)
    {
        CMeltingItemComponent card = pOwner.AddListCard(new CMeltingItemComponent());
        card.need = card.Need(0);
        (UiImage flame, card.energyAmountText) = card.Figure("Energy", EGlyph.Flame, 0);
        flame.Color = Palette.Food;
        card.timeText = card.Figure("Time", EGlyph.Clock, 1).Text.InSeconds();
        // The text's parent holds the whole time figure, so switching it off hides the clock along
        // with the number.
        card.timeObject = card.timeText.Owner.Parent!;
    }
}
