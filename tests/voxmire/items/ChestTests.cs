/*
 * Tests how stacks move between the player and a chest, and what becomes of them when the chest is
 * closed, swapped for another or broken. Fill writes chests straight into the world's map; the
 * tests then click cards in the two grids and compare the screen with the chest's own list.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class ChestTests
{
    private const string Carried = "Carried";
    private const string Stored = "Stored";

    private static readonly CPosition3 First = new(1, 70, 1);
    private static readonly CPosition3 Second = new(2, 70, 1);

    [Fact]
    public void Whole_stacks_cross_over_and_join_their_kind()
    {
        using var game = TestGame.InNewWorld();
        Fill(game, First, new ChestItem(Stones, 3), new ChestItem(Torch, 2), new ChestItem(Glass, 4));
        game.ShowChest(First);
        Assert.False(game.Shows("BottomBar"));

        game.ClickCard(Carried, Stones);
        game.ClickCard(Stored, Torch);
        game.ClickCard(Stored, Glass);

        // The player starts with 20 stones, and the 3 already stored make 23 in one stack.
        Assert.Equal("Chest: Stones [23],", game.World.GetChest(First)!.ToString());
        Assert.Equal("23", game.ReadUi("ItemStones"));
        Assert.Equal([Stones], game.CardsIn(Stored));
        Assert.Equal([StoneArrow, Glass], game.CardsIn(Carried));
        // The torches taken out join those on the bar, which is why Carried above has no card for
        // them.
        Assert.Equal("10", game.Bar.barItemCounters[4].Text);
    }

    [Fact]
    public void Each_chest_shows_its_own_stacks_and_a_cell_without_one_gets_an_empty_chest()
    {
        using var game = TestGame.InNewWorld();
        Fill(game, First, new ChestItem(Stones, 3), new ChestItem(Glass, 4));
        game.ShowChest(First);
        game.CloseItemScreen();

        // No chest was put in this cell; showing it creates an empty one, so GetChest below finds
        // something to return.
        game.ShowChest(Second);
        Assert.Empty(game.CardsIn(Stored));
        game.ClickCard(Carried, Stones);
        Assert.Equal([Stones], game.CardsIn(Stored));
        Assert.Equal([new ChestItem(Stones, 20)], game.World.GetChest(Second)!.items);
        game.CloseItemScreen();

        game.ShowChest(First);
        Assert.Equal([Stones, Glass], game.CardsIn(Stored));
        // The 20 stones went to the second chest, so this one must still read 3, not 23.
        Assert.Equal("3", game.ReadUi("ItemStones"));
    }

    [Fact]
    public void The_inventory_page_gets_its_cards_back_from_the_chest_screen()
    {
        using var game = TestGame.InNewWorld();
        game.ShowChest(First);
        game.Bar.SelectItem(3);
        game.CloseItemScreen();

        game.ShowPage(ECrossmenuTab.Inventory);
        // The same kind of card moved stacks a moment ago. Now the click must reach the bar, and
        // the chest staying empty proves that it no longer stores anything.
        game.ClickCard("InventoryPage", Stones);

        Assert.Equal(Stones, game.Bar.BackpackItems[0]);
        Assert.Empty(game.World.GetChest(First)!.items);
    }

    [Fact]
    public void In_creative_mode_a_chest_is_filled_and_emptied_for_free()
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        game.ShowChest(First);
        // This is the chest's live list, taken once, so both checks below see what the clicks did
        // to it.
        List<ChestItem> stacks = game.World.GetChest(First)!.items;

        game.ClickCard(Carried, Glass);
        Assert.Equal([new ChestItem(Glass, 99)], stacks);

        game.ClickCard(Stored, Glass);
        Assert.Empty(stacks);
        // Taking the glass back leaves 99 and not 198, as storing it had cost nothing.
        Assert.Equal(99, game.Inventory.GetItemAmount(Glass));
    }

    [Fact]
    public void A_chest_that_the_player_breaks_hands_him_what_it_held_with_a_notice_for_each_stack()
    {
        using var game = TestGame.OnFlatGround(holding: StoneAxe);
        CPosition3 cell = game.PlaceAhead(Chest);
        Fill(game, cell, new ChestItem(Diamond, 5), new ChestItem(Torch, 12));
        // Read before the chest breaks, since the player may already carry torches and the check
        // needs the difference.
        int torches = game.AmountOf(Torch);

        game.HitUntilBroken(cell);

        Assert.Equal([1, 5, torches + 12], [game.AmountOf(Chest), game.AmountOf(Diamond), game.AmountOf(Torch)]);
        Assert.Null(game.World.GetChest(cell));
        // Superset allows further notices, such as one for the chest itself, and asks just for
        // these two.
        Assert.Superset(
            new HashSet<string> { "+5", "+12" },
            game.Game.uItemPickedManager.uiItems.Where(notice => notice.Owner.Active).Select(notice => notice.itemText.Text).ToHashSet());
    }

    /// <summary>
    /// Replaces whatever chest the cell had and takes nothing from the inventory, so the stacks are
    /// extra items in the world.
    /// </summary>
    private static void Fill(TestGame game, CPosition3 cell, params ChestItem[] stacks) =>
        game.World.chestMap[cell] = new CObjectChest(cell.ToVector3()) { items = [.. stacks] };
}
