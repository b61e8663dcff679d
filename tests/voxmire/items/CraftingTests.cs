/*
 * Tests the crafting page and its queue from the recipe list to the delivered item. The tests go
 * through Workshop, which sets up a game with the given stations and materials; they place orders,
 * let time pass in seconds and read back amounts and slots. Several expected numbers follow from
 * costs and durations that the tests share: a chest takes 10 planks and about 10 seconds, a torch
 * one plank and one coal. Where a furnace is present, its queue is checked along with the crafting
 * one.
 */
using static Voxmire.EBlockType;
using Combo = Voxmire.ECraftingCombo;

namespace Voxmire.Tests;

public class CraftingTests
{
    [Fact]
    public void Every_listed_recipe_fits_its_card_and_has_names_and_icons()
    {
        using var shop = new Workshop([]);
        // These totals are fixed numbers, so adding or removing a recipe means updating them here.
        Assert.Equal((105, 92, 97),
            (CConfigCrafting.craftingCombosResources.Count, CConfigCrafting.GetAllItems().Count, CConfigCrafting.categories.Count));
        Assert.All(CConfigCrafting.GetAllItems(), recipe =>
        {
            SResource[] inputs = CConfigCrafting.GetInputs(recipe);
            // A recipe with more inputs than the card has places for could not be shown in full,
            // and one without inputs would cost nothing.
            Assert.InRange(inputs.Length, 1, shop.Crafting.FindCraftItem(recipe)!.needs.Length);
            Assert.All([CConfigCrafting.GetProduct(recipe).product, .. inputs], item =>
            {
                Assert.NotNull(CConfigBlocks.GetBlockSprite(item.blockType));
                Assert.Matches("^[A-Z][a-z ]+$", CItemNames.Of(item.blockType));
            });
        });

        CCraftingItemComponent helmet = shop.Crafting.FindCraftItem(Combo.GoldHelmet)!;
        Assert.Equal(("15", "40:00"), (helmet.abilityNum.Text, helmet.productTime.Text));
    }

    /// <summary>
    /// A flag takes 5 planks, so 2 leave 3 missing. The first row lacks both station and planks,
    /// which shows that the station is reported first.
    /// </summary>
    [Theory]
    [InlineData(None, 2, false, "You need a crafting table nearby.", "You need a crafting table nearby.")]
    [InlineData(CraftingTable, 2, false, "Missing: Wooden planks ×3", "You don't have enough materials.")]
    [InlineData(CraftingTable, 5, true, "You have all you need.", null)]
    public void The_page_says_what_stands_in_the_way(EBlockType station, int planks, bool canCraft, string advice, string? tooltip)
    {
        using var shop = new Workshop(station == None ? [] : [station], (PlankWood, planks));
        shop.Select(Combo.Flag);
        shop.Host.StepSeconds(0.4f);

        Assert.Equal((canCraft, advice), (shop.Crafting.craftButton.Interactable, shop.Advice));
        // No queued tooltip reads as null, which is what the row with enough planks expects.
        Assert.Equal(tooltip, shop.Host.Game.tooltipController is { QueueSize: > 0 } tips ? tips.tooltipText.Text : null);
    }

    [Fact]
    public void Runs_are_paid_at_once_and_delivered_one_by_one_with_the_menu_closed()
    {
        using var shop = new Workshop([], (PlankWood, 13), (PureCoal, 3));
        // Five are asked for but the 3 coal allow three. They use 3 planks, and the chest takes
        // the other 10, so both stocks end at zero.
        shop.Craft(Combo.Torch, runs: 5);
        shop.Craft(Combo.Chest);
        Assert.Equal("Torch 3x, Chest 1x", Workshop.Describe(shop.Crafting.productList));
        Assert.Equal((0, 0), (shop[PlankWood], shop[PureCoal]));

        shop.Host.CloseItemScreen();
        shop.Host.StepSeconds(10f);
        Assert.Equal(2, shop[Torch]);
        // Jobs run one after another: three torches at about 5 seconds each and a chest at 10 end
        // near second 25. At 23.5 the chest must still be missing.
        shop.Host.StepSeconds(13.5f);
        Assert.Equal((3, 0), (shop[Torch], shop[Chest]));
        shop.Host.StepSeconds(1.5f);
        Assert.Equal((1, ""), (shop[Chest], Workshop.Describe(shop.Crafting.productList)));
    }

    [Fact]
    public void An_order_joins_only_a_slot_of_the_same_recipe_and_a_cancel_returns_its_own_inputs()
    {
        using var shop = new Workshop([], (Birch, 1), (Oak, 2), (BigOak, 1));
        foreach (Combo recipe in (Combo[])[Combo.PlankWood01, Combo.PlankWood04, Combo.PlankWood02, Combo.PlankWood04])
            shop.Craft(recipe);
        // All of these make planks, yet they stay apart by recipe. The second PlankWood04 joins
        // its earlier slot even though another order came in between.
        Assert.Equal("PlankWood 1x, PlankWood 2x, PlankWood 1x", Workshop.Describe(shop.Crafting.productList));

        shop.Host.ClickUi("Queue/Row/Slot1");
        shop.Host.ClickUi("Queue/Row/Slot0");
        // This slot is empty, so the click must do nothing.
        shop.Host.ClickUi("Queue/Row/Slot5");
        Assert.True(shop.Crafting.FindCraftItem(Combo.PlankWood04)!.IsActive);
        shop.Host.StepSeconds(10f);
        // Birch and oak are back in full, and the 32 planks come from the one order left, the big
        // oak.
        Assert.Equal((1, 2, 0, 32), (shop[Birch], shop[Oak], shop[BigOak], shop[PlankWood]));
    }

    [Fact]
    public void A_save_in_play_holds_what_the_queues_were_paid_and_leaves_them_running()
    {
        using var shop = new Workshop([Furnace], (PlankWood, 15), (Gold, 3));
        shop.Smelt(PureGold, 3, PlankWood);
        shop.Craft(Combo.Chest);

        // One plank is burning already.
        CSerializedPlayer record = shop.Host.Player.Save();
        // The record adds up what is loose and what is still owed: 2 planks, 10 for the chest and
        // 2 of unburnt fuel make 14. The live game keeps its own 2, as the next check shows.
        Assert.Equal([(PlankWood, 14), (Gold, 3)], record.inventoryItemsKeys.Zip(record.inventoryItemsValues.Select(item => item.amount)));
        Assert.Equal((2, 0, "Chest 1x"), (shop[PlankWood], shop[Gold], Workshop.Describe(shop.Crafting.productList)));
    }

    [Fact]
    public void A_full_queue_takes_nothing()
    {
        using var shop = new Workshop([], (PlankWood, 30));
        foreach (Combo recipe in (Combo[])[Combo.Bookshelf, Combo.Bed01, Combo.DoorWood, Combo.WoodLadder, Combo.Fence01, Combo.BowlEmpty])
            shop.Craft(recipe);
        shop.Select(Combo.Chest);
        Assert.Equal("The queue is full.", shop.Advice);

        // The 15 planks left would pay for a chest, so the full queue is all that stands in the
        // way.
        shop.Host.ClickUi(shop.Crafting.craftButton);
        Assert.Equal(15, shop[PlankWood]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_holds_both_queues_whether_or_not_their_page_shows(bool pageShows)
    {
        using var shop = new Workshop([Furnace], (PlankWood, 11), (Gold, 1));
        shop.Smelt(PureGold, 1, PlankWood);
        shop.Craft(Combo.Chest);
        if (!pageShows)
            shop.Host.CloseItemScreen();
        shop.Host.StepSeconds(6f);

        shop.Host.Game.SetPause(true);
        shop.Host.StepSeconds(12f);
        shop.Host.Game.SetPause(false);
        // Unpaused time is now 6 + 3 = 9 seconds, short of the 10 that both jobs need; the next
        // 1.2 complete them. Had the 12 paused seconds counted, both would be done already.
        shop.Host.StepSeconds(3f);
        Assert.Equal((0, 0), (shop[Chest], shop[PureGold]));
        shop.Host.StepSeconds(1.2f);
        Assert.Equal((1, 1), (shop[Chest], shop[PureGold]));
    }

    [Fact]
    public void A_run_finished_early_during_a_pause_leaves_one_timer_for_the_rest()
    {
        using var shop = new Workshop([], (PlankWood, 3));
        shop.Select(Combo.Bed01, presses: 3);
        shop.Host.Game.SetPause(true);
        shop.Crafting.CraftAtOnce();
        shop.Host.StepSeconds(6f);
        Assert.Equal(1, shop[Bed]);

        shop.Host.Game.SetPause(false);
        shop.Host.StepSeconds(6f);
        // Two beds and not three: a second timer left running would have delivered the last one in
        // the same six seconds.
        Assert.Equal(2, shop[Bed]);
    }

    [Fact]
    public void A_star_adds_a_recipe_to_the_favourites_and_takes_it_off_again()
    {
        using var shop = new Workshop([]);
        shop.Select(Combo.WoodLadder);
        shop.Host.ClickUi("Favourite");
        shop.Host.ClickUi("TabStar");
        shop.Host.ClickUi("ItemWoodLadder");
        shop.Host.ClickUi("Favourite");
        // The torch is still listed, so the ladder is gone because of the star and not because the
        // page is empty.
        Assert.False(shop.Host.Shows("ItemWoodLadder"));
        Assert.True(shop.Host.Shows("ItemTorch"));
    }
}
