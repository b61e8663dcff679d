/*
 * Builds the crafting page: tabs, recipe list, station badges, the panel for the chosen recipe and
 * the queue. CCraftingManager goes on the page's object first, as the other parts are attached
 * through it or call its methods. FillPanel wires the slots and buttons of the panel, while
 * BuildCard is handed to a template and makes the recipe cards.
 */
namespace Voxmire;

/// <summary>The crafting page and its recipe card.</summary>
public static class CraftingPageSetup
{
    private const float BADGE_GAP = 8f;

    public static CCraftingManager Build(UiRect pPage)
    {
        var page = pPage.Owner.Add(new CCraftingManager
        {
            craftItemTemplate = new Template<CCraftingItemComponent>("Item", BuildCard),
            craftItemSpace = ProductionKit.C_CARD_PITCH,
        });

        // The last tab takes no room until there is a recipe for it.
        bool hasOthers = CConfigCrafting.categories.Values.Any(category => category.tab == ECraftingTab.Other);
        // The count leaves out the last entry when no category uses it. This works while Other has
        // the highest tab number and the entries stand in the order of ECraftingTab.
        page.AddTabs(page.CraftingMenuClick, (int)ECraftingTab.Other + (hasOthers ? 1 : 0),
            (EGlyph.Star, "Favourites|收藏"),
            (EGlyph.Cube, "Blocks|方块"),
            (EGlyph.Pickaxe, "Tools|工具"),
            (EGlyph.Shirt, "Armour|盔甲"),
            (EGlyph.Food, "Food|食物"),
            (EGlyph.Grid, "Other|其他"));
        page.tabsIconNonSelected[(int)ECraftingTab.Favorite] = Skin.Of(EGlyph.StarOutline);
        page.craftTableTransform = page.AddList();

        // Two badges and one gap fill the side exactly. A side of 200 would give 96 each, with the
        // table's badge shifted by 104.
        const float C_BADGE_WIDTH = (ProductionKit.C_SIDE_WIDTH - BADGE_GAP) / 2f;
        page.tableBadge = page.StationBadge(EGlyph.Table, "Crafting table|工作台", C_BADGE_WIDTH, C_BADGE_WIDTH + BADGE_GAP);
        page.furnaceBadge = page.StationBadge(EGlyph.Furnace, "Furnace|熔炉", C_BADGE_WIDTH);
        FillPanel(page, page.AddPanel());
        page.AddQueue(page.CraftingItemWaitClick);
        return page;
    }

    private static void FillPanel(CCraftingManager pPage, UiRect pPanel)
    {
        UiStack row = pPanel.SlotRow();
        CItemSource[] inputs =
            [.. Enumerable.Range(0, CCraftingManager.NUM_RESOURCES).Select(i => row.SourceSlot($"Input{i}", EGlyph.Cube))];
        row.Sign(EGlyph.Right);
        // The product is the last entry, at index NUM_RESOURCES, after the inputs. The slots are
        // also created in the order they stand in the row, with the arrow between.
        pPage.resourceList = [.. inputs, row.SourceSlot("Product", EGlyph.Anvil)];

        pPage.favoriteButton = pPanel.IconButton(EGlyph.Star, pPage.SetFavorite).Named("Favourite").At(UiAnchor.BottomLeft);
        // Finds the star by its sprite among the images below the button, so this glyph must match
        // the one the button was made with. First throws if no image matches.
        pPage.favoriteImage = pPage.favoriteButton.Owner.GetAllBelow<UiImage>().First(image => image.Sprite == Skin.Of(EGlyph.Star));
        pPage.craftButton = pPanel.StartButton(
            "Craft|制作", EGlyph.Anvil, pPage.CraftingButtonClick, pPage.ClickItemCrafted, UiKit.C_BUTTON_HEIGHT + 10f);
    }

    private static void BuildCard(SceneObject pOwner)
    {
        CCraftingItemComponent card = pOwner.AddListCard(new CCraftingItemComponent
        {
            // A block's figure is the health that the target bar shows over it, so it has the bar's mark and not the player's heart.
            abilityIcons = [Skin.Of(EGlyph.Target), Skin.Of(EGlyph.Food), Skin.Of(EGlyph.Armour), Skin.Of(EGlyph.Sword)],
            sourceIcons = [Skin.Of(EGlyph.Table), Skin.Of(EGlyph.Furnace)],
        });
        // The glyphs given to Figure are starting ones; the arrays above hold the icons for the
        // different cases, picked by position, so their order matters.
        card.needs = [card.Need(0), card.Need(1)];
        (card.abilityIcon, card.abilityNum) = card.Figure("Figure", EGlyph.Cube, 1);
        (card.sourceIcon, card.productTime) = card.Figure("Station", EGlyph.Table, 0);
        card.timeTransform = card.productTime.InSeconds().Transform;
    }
}
