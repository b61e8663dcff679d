/*
 * Drives the armour page as a player would and compares the worn slots, the cards and the player's
 * armour value. Most tests start from Wearing, which adds the pieces to a new world and clicks
 * each on the armour page, leaving that page open. The later tests cover lost pieces, respawning
 * and reopening a saved world.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class ArmorTests
{
    private const string Grid = "ArmorPage/List";

    [Fact]
    public void Pieces_are_put_on_swapped_and_taken_off()
    {
        using var game = Wearing(Hat, GoldVest);
        game.Inventory.AddItem(Hat, 2, false);
        game.Inventory.AddItem(DiaHelmet, 1, false);
        // One hat from Wearing and two added later make the 3: the worn slot counts the whole
        // stack, not one piece.
        Assert.Equal(("Armour 20 %", "3"), (game.ReadUi("ArmorValue"), game.ReadUi("WornHelmet")));

        game.ShowPage(ECrossmenuTab.Inventory);
        Assert.Equal([StoneArrow, Stones, DiaHelmet], game.CardsIn("InventoryPage"));

        game.ShowPage(ECrossmenuTab.Armor);
        game.ClickCard(Grid, DiaHelmet);
        // The diamond helmet gives 20 and the vest 15, so the hat's 5 is gone from the sum. All
        // three hats return to a single card.
        Assert.Equal((35, "3"), (ArmorOf(game), game.ReadUi("ItemAHat")));

        game.ClickCard("Worn", GoldVest);
        // The boots slot is empty here, so this click must change nothing; the 20 left is the
        // helmet alone.
        game.ClickUi("WornBoots/Slot");
        Assert.Equal(20, ArmorOf(game));
        Assert.Equal([Hat, GoldVest], game.CardsIn(Grid));

        game.ShowPage(ECrossmenuTab.Inventory);
        Assert.Equal([StoneArrow, Stones, Hat, GoldVest], game.CardsIn("InventoryPage"));
    }

    [Fact]
    public void A_piece_put_on_leaves_the_bar()
    {
        using var game = TestGame.InNewWorld();
        game.Inventory.AddItem(IronBoots, 1, false);
        game.ShowPage(ECrossmenuTab.Inventory);
        game.ClickCard("InventoryPage", IronBoots);

        game.ShowPage(ECrossmenuTab.Armor);
        game.ClickCard(Grid, IronBoots);

        Assert.Equal(None, game.Bar.SelectedItemType);
        Assert.Equal(new SInventoryItem(1, pInBottomBar: false, pIsEquipped: true), game.Inventory.GetItem(IronBoots));
    }

    [Fact]
    public void Losing_the_last_of_a_worn_type_empties_its_slot()
    {
        using var game = Wearing(IronHelmet, GoldVest);
        game.CloseItemScreen();

        game.Inventory.RemoveItem(GoldVest);
        Assert.Equal(10, ArmorOf(game));

        // Getting the same type again must not put it back on: the slot stays None and the vest
        // lies in the list.
        game.Inventory.AddItem(GoldVest, 1, false);
        game.ShowPage(ECrossmenuTab.Armor);
        Assert.Equal([IronHelmet, None, None, None], game.CardsIn("Worn"));
        Assert.Equal([GoldVest], game.CardsIn(Grid));
    }

    [Fact]
    public void What_is_still_worn_after_a_respawn_still_protects()
    {
        // IronHelmet comes last and takes the slot from Hat, so four pieces are worn. The loop
        // below drops the hat, and the respawn leaves two of the four.
        using var game = Wearing(Hat, Vest, Pants, Boots, IronHelmet);
        game.CloseItemScreen();
        foreach (EBlockType type in game.Inventory.GetAllItemsType(false).Where(type => !game.Inventory.GetItem(type).isEquipped))
            game.Inventory.RemoveItem(type);

        game.Player.Respawn();
        game.StepUntil(() => !game.Game.paused);

        Assert.Equal(2, game.Inventory.itemsAll.Count);
        Assert.Equal(game.Inventory.itemsAll.Keys.Sum(type => CConfigArmor.armorPower[type]), ArmorOf(game));
    }

    [Fact]
    public void Worn_pieces_are_still_worn_when_the_world_is_opened_again()
    {
        using var data = new TemporaryDataFolder();
        // The inner using closes the first game before the folder is opened again, while the
        // folder itself outlives both games.
        using (var game = Wearing(data, IronHelmet, IronVest))
        {
            game.CloseItemScreen();
            Assert.Equal(20, ArmorOf(game));
        }

        using var again = TestGame.Reopen(data);
        Assert.Equal(20, ArmorOf(again));
        again.ShowPage(ECrossmenuTab.Armor);
        Assert.Equal([IronHelmet, IronVest, None, None], again.CardsIn("Worn"));
        // Read a second time because showing the page must not add the worn pieces to the armour
        // again.
        Assert.Equal(20, ArmorOf(again));
    }

    private static int ArmorOf(TestGame game) => game.Player.damageHandler!.Armor;

    private static TestGame Wearing(params EBlockType[] pieces) => Wearing(null, pieces);

    /// <summary>
    /// The caller owns the returned game and must dispose it. Pieces are clicked in the order
    /// given, so a later one replaces an earlier one for the same slot.
    /// </summary>
    private static TestGame Wearing(IDataFolder? data, params EBlockType[] pieces)
    {
        var game = TestGame.InNewWorld(data: data);
        foreach (EBlockType piece in pieces)
            game.Inventory.AddItem(piece, 1, false);
        game.ShowPage(ECrossmenuTab.Armor);
        foreach (EBlockType piece in pieces)
            game.ClickCard(Grid, piece);
        return game;
    }
}
