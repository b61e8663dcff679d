/*
 * Checks the inventory and the seven-slot bottom bar against each other, through clicks on the
 * inventory page as well as through direct calls. Each test starts a game of its own, so no test
 * depends on what another has moved or used up. The expected lists are worked out from the bar's
 * starting order: planks, sword, axe, bow, torch and two empty slots. A type shows either on the
 * bar or as a card on the page, not in both places, and several tests come down to that rule.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

// A new survival player has planks, a sword, an axe, a bow and torches on the bar, and arrows and stones in the grid.
public class InventoryTests
{
    private const string Page = "InventoryPage";

    [Fact]
    public void Cards_and_bar_slots_trade_places()
    {
        using var game = TestGame.InNewWorld();
        game.ShowPage(ECrossmenuTab.Inventory);
        Assert.Equal([StoneArrow, Stones], game.CardsIn(Page));

        // The arrows go to the first slot of the bar, and the planks that were there come out as a
        // card.
        game.ClickCard(Page, StoneArrow);
        Assert.Equal([PlankWood, Stones], game.CardsIn(Page));
        Assert.Equal("100", game.ReadUi("ItemPlankWood"));

        // Slot names count from 1 but BackpackItems from 0, so this is index 1, the sword. The
        // click empties the slot, and the planks clicked next land in it.
        game.ClickUi("BottomBar/Slot2");
        Assert.Equal([PlankWood, Stones, StoneSword], game.CardsIn(Page));

        game.ClickCard(Page, PlankWood);
        Assert.Equal([Stones, StoneSword], game.CardsIn(Page));
        Assert.Equal([StoneArrow, PlankWood, StoneAxe, StoneBow, Torch, None, None], game.Bar.BackpackItems);
        Assert.Equal([Stones, StoneSword], game.Inventory.GetAllItemsType(pIgnoreBottomBar: true).Order());
    }

    [Fact]
    public void A_slot_keeps_a_type_that_runs_out_and_takes_it_back_without_a_card()
    {
        using var game = TestGame.InNewWorld();
        // Fifty is the whole stock of torches, so the type leaves the inventory while slot index 4
        // still holds it with a blank counter.
        game.Inventory.RemoveItemAmount(Torch, 50);
        Assert.False(game.Inventory.IsInInventory(Torch));
        Assert.Equal((Torch, ""), (game.Bar.BackpackItems[4], game.Bar.barItemCounters[4].Text));

        // The slot already waits for torches, so they go straight back to it and the page gets no
        // card for them.
        game.Inventory.AddItem(Torch, 3, false);
        game.ShowPage(ECrossmenuTab.Inventory);
        Assert.Equal("3", game.Bar.barItemCounters[4].Text);
        Assert.True(game.Inventory.GetItem(Torch).inBottomBar);
        Assert.Equal([StoneArrow, Stones], game.CardsIn(Page));
    }

    [Fact]
    public void A_type_that_has_run_out_leaves_the_bar_without_leaving_a_card()
    {
        using var game = TestGame.InNewWorld();
        game.Inventory.RemoveItem(PlankWood);
        game.Inventory.RemoveItem(Torch);
        game.ShowPage(ECrossmenuTab.Inventory);

        // Planks and torches are gone, but their slots still name them. The stones replace the
        // planks in the first slot and the click on the fifth clears the torch, and neither may
        // turn into a card with nothing behind it.
        game.ClickCard(Page, Stones);
        game.ClickUi("BottomBar/Slot5");

        Assert.Equal([StoneArrow], game.CardsIn(Page));
        Assert.Equal([Stones, StoneSword, StoneAxe, StoneBow, None, None, None], game.Bar.BackpackItems);
    }

    [Fact]
    public void Entries_keep_the_order_in_which_they_came()
    {
        using var game = TestGame.InNewWorld();
        // A plain Dictionary would put the hat in the gap left by the sword. Here it has to come
        // last, and adding zero glass must make no entry.
        game.Inventory.RemoveItem(StoneSword);
        game.Inventory.AddItem(Hat, 1, false);
        game.Inventory.AddItem(Glass, 0, false);

        Assert.Equal([PlankWood, StoneBow, StoneArrow, StoneAxe, Torch, Stones, Hat], game.Inventory.itemsAll.Keys);
        Assert.Equal([StoneArrow, Hat], game.Inventory.GetItemTypesByCategory(EBlockCategory.Armor | EBlockCategory.CraftItem, true));
    }

    [Fact]
    public void The_loss_at_respawn_takes_half_the_types_and_at_least_one()
    {
        using var game = TestGame.InNewWorld();
        // Half is rounded down but is at least one: of 7 types 3 go, then 2 of 4, 1 of 2 and the
        // last 1. With nothing left the call does nothing.
        foreach (int left in (int[])[4, 2, 1, 0, 0])
        {
            game.Inventory.RemoveRandomItems(0.5f, true);
            Assert.Equal(left, game.Inventory.itemsAll.Count);
        }
    }

    [Fact]
    public void Outside_survival_nothing_is_gained_lost_or_counted()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        game.Inventory.AddItem(Glass, 5, false);
        game.Inventory.RemoveItemAmount(Stones, 5);
        game.Inventory.RemoveRandomItems(0.5f, true);
        game.ShowPage(ECrossmenuTab.Inventory);

        // All 160 types stay at 99, so neither the added glass nor the removed stones changed an
        // amount.
        Assert.Equal(Enumerable.Repeat(99, 160), game.Inventory.itemsAll.Values.Select(item => item.amount));
        Assert.DoesNotContain("99", game.ShownTexts);
    }

    [Fact]
    public void A_reloaded_creative_world_shows_each_type_once()
    {
        using var data = new TemporaryDataFolder();
        TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode, data: data).Dispose();
        using var game = TestGame.Reopen(data);
        game.ShowPage(ECrossmenuTab.Inventory);

        game.ClickCard(Page, Glass);
        game.ClickUi("BottomBar/Slot2");

        // Except yields each type once while the cards are taken as they are, so a type shown
        // twice makes the lists differ.
        Assert.Equal(game.Inventory.itemsAll.Keys.Except(game.Bar.BackpackItems).Order(), game.CardsIn(Page).Order());
    }

    [Theory]
    [InlineData(9, 6)]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    public void One_slot_is_lit_whatever_is_asked_for(int asked, int lit)
    {
        using var game = TestGame.InNewWorld();
        // Another slot is lit first, so a frame that stayed lit would show up. Single fails unless
        // exactly one frame has the selected picture.
        game.Bar.SelectItem(2);
        game.Bar.SelectItem(asked);

        Assert.Same(game.Bar.barItemFrames[lit], game.Bar.barItemFrames.Single(frame => frame.Sprite == game.Bar.selectedBarItemImage));
    }

    [Fact]
    public void Every_item_has_its_own_name_which_shows_in_the_hand_and_under_the_pointer()
    {
        using var game = TestGame.InNewWorld();
        string[] names = [.. CConfigBlocks.GetAllItems().Select(CItemNames.Of)];
        Assert.DoesNotContain("", names);
        Assert.Distinct(names);

        game.Bar.SelectItem(2);
        Assert.Equal("Stone axe", game.ReadUi("HeldItem"));

        game.ShowPage(ECrossmenuTab.Inventory);
        game.MoveMouseTo(game.FindUi("ItemStoneArrow").ScreenArea.Center);
        game.Step();
        Assert.Equal("Stone arrow", game.ReadUi("NameTag"));

        // The pointer still rests where the card was, so the tag has to go with the page and not
        // with a move of the mouse.
        game.CloseItemScreen();
        Assert.False(game.Shows("Stone arrow"));
    }

    [Fact]
    public void Pickup_notices_stack_reuse_the_oldest_and_fade()
    {
        using var game = TestGame.InNewWorld();
        CUIItemPickedManager notices = game.Game.uItemPickedManager;
        // Four notices share three places: the fourth takes over the one that showed +1, and the
        // newest stands lowest.
        for (int amount = 1; amount <= 4; amount++)
            notices.PickedItem(Stones, amount);
        game.Step();
        var upward = notices.uiItems.OrderBy(notice => notice.Transform.Position.Y);
        Assert.Equal(["+4", "+3", "+2"], upward.Select(notice => notice.itemText.Text));

        game.StepSeconds(4f);
        Assert.False(game.Shows("Notice"));
    }
}
