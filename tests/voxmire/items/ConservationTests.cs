/*
 * Plays random sequences of crafting, smelting, storing, wearing and waiting, and checks after
 * each move that nothing was gained or lost. CsCheck generates the moves, Make carries one out in
 * a Workshop, and Count turns all that the player, the chest and the queues hold into raw matter.
 * Two counts in a row must agree, except for coal that was burnt. AssertAllWithinReach then checks
 * that the screens still show each item.
 */
using CsCheck;
using static Voxmire.EBlockType;
using Combo = Voxmire.ECraftingCombo;

namespace Voxmire.Tests;

public class ConservationTests
{
    private static readonly CPosition3 ChestCell = new(1, TestGame.FloorY + 1, 1);
    /// <summary>
    /// A recipe added here needs its product in Matter, unless one input turns into one item of the
    /// same type; otherwise crafting it would look like a loss or a gain.
    /// </summary>
    private static readonly Combo[] Recipes = [Combo.PlankWood01, Combo.PlankWood04, Combo.Bed01, Combo.MetalBar, Combo.Hat];

    /// <summary>What each item is made of, so that the recipes above keep the sums.</summary>
    private static readonly Dictionary<EBlockType, SResource> Matter = new()
    {
        [Birch] = (PlankWood, 2),
        [Oak] = (PlankWood, 4),
        [Bed] = (PlankWood, 1),
        [PureIron] = (Iron, 1),
        [MetalBar] = (Iron, 1),
        [PureGold] = (Gold, 1),
        [Hat] = (WheatStage4, 10),
    };

    /// <summary>
    /// Names the possible moves. The number drawn with each one picks the recipe, slot, card or
    /// waiting time, so one pair describes a whole step.
    /// </summary>
    private enum EMove { Craft, CancelCraft, Smelt, CancelSmelt, Wait, Pause, Chest, Bar, Unbar, Wear, Leave }

    [Fact]
    public void No_item_appears_or_vanishes_except_by_a_recipe_or_as_burnt_fuel() =>
        Gen.Select(Gen.Enum<EMove>(), Gen.Int[0, 59]).Array[20, 40].Sample(Play, iter: 4, threads: 1);

    private static void Play((EMove Move, int Pick)[] moves)
    {
        using var shop = new Workshop(
            [Furnace], (Birch, 6), (Oak, 6), (PlankWood, 4), (Iron, 9), (Gold, 5), (PureCoal, 9), (WheatStage4, 30), (IronHelmet, 1));
        Dictionary<EBlockType, int> before = Count(shop);
        // Leave is appended so that each sequence ends by leaving and coming back, even if the
        // draw never chose it.
        foreach ((EMove move, int pick) in moves.Append((EMove.Leave, 0)))
        {
            Make(shop, move, pick);

            // Only smelting burns coal, and a move is too short to start more than two jobs.
            Dictionary<EBlockType, int> after = Count(shop);
            Assert.InRange(before.GetValueOrDefault(PureCoal) - after.GetValueOrDefault(PureCoal), 0, 2);
            // Sorted by type, because two dictionaries with equal contents may list them in a
            // different order.
            Assert.Equal(before.Where(IsNoFuel).OrderBy(entry => entry.Key), after.Where(IsNoFuel).OrderBy(entry => entry.Key));
            // Comparing with the previous move rather than the start keeps the allowance of two
            // coals from adding up.
            before = after;
            AssertAllWithinReach(shop.Host);
        }
    }

    /// <summary>An item that is counted but shows nowhere is as good as lost: each is on the bar, worn, or on one card.</summary>
    private static void AssertAllWithinReach(TestGame host)
    {
        host.ShowPage(ECrossmenuTab.Armor);
        // Read while the armour page is open, and kept for the comparison on the inventory page
        // below. Empty slots report None and are dropped.
        List<EBlockType> worn = host.CardsIn("Worn").FindAll(type => type != None);
        Assert.Equal(host.Inventory.GetItemTypesByCategory(EBlockCategory.Armor, false).Except(worn).Order(), host.CardsIn("List").Order());

        host.ShowPage(ECrossmenuTab.Inventory);
        // A bar slot may name a type that the player no longer has, so those are filtered out. As
        // the sorted lists must match exactly, an item shown twice fails as well as one that is
        // missing.
        EBlockType[] shown = [.. host.Bar.BackpackItems.Where(host.Inventory.IsInInventory), .. worn, .. host.CardsIn("InventoryPage")];
        Assert.Equal(host.Inventory.itemsAll.Keys.Order(), shown.Order());
    }

    private static bool IsNoFuel(KeyValuePair<EBlockType, int> entry) => entry.Key != PureCoal;

    private static void Make(Workshop shop, EMove move, int pick)
    {
        TestGame host = shop.Host;
        switch (move)
        {
            case EMove.Craft:
                // The two remainders are independent: over 0 to 59, each of the 5 recipes meets
                // each of the 3 run counts equally often.
                shop.Craft(Recipes[pick % Recipes.Length], 1 + pick % 3);
                break;
            case EMove.Smelt:
                shop.Smelt(pick % 2 == 0 ? PureIron : PureGold, 1 + pick % 3, PureCoal);
                break;
            case EMove.CancelCraft or EMove.CancelSmelt:
                host.ShowPage(move == EMove.CancelCraft ? ECrossmenuTab.Crafting : ECrossmenuTab.Melting);
                host.ClickUi($"Queue/Row/Slot{pick % 3}");
                break;
            case EMove.Wait or EMove.Pause:
                // Both moves let 0 to 5.9 seconds pass. Wait runs them unpaused and Pause holds
                // the game meanwhile; the last call releases it so that the next move can proceed.
                host.Game.SetPause(move == EMove.Pause);
                host.StepSeconds(pick / 10f);
                host.Game.SetPause(false);
                break;
            case EMove.Chest:
                // The check after the previous move leaves the inventory page open, so it is
                // closed before the chest is shown.
                host.CloseItemScreen();
                host.ShowChest(ChestCell);
                // The parity of pick chooses the grid and the half chooses the card: 7 means
                // Stored with index 3.
                PickCard(host, pick % 2 == 0 ? "Carried" : "Stored", pick / 2);
                host.CloseItemScreen();
                break;
            case EMove.Bar or EMove.Wear:
                host.ShowPage(move == EMove.Bar ? ECrossmenuTab.Inventory : ECrossmenuTab.Armor);
                PickCard(host, move == EMove.Bar ? "InventoryPage" : "ArmorPage", pick);
                break;
            case EMove.Unbar:
                host.ShowPage(ECrossmenuTab.Inventory);
                host.ClickUi(host.Bar.barItemFrames[pick % CBottomBarManager.C_BOTTOMBAR_ITEMS]);
                break;
            case EMove.Leave:
                shop.LeaveAndComeBack();
                break;
        }
    }

    private static void PickCard(TestGame host, string grid, int pick)
    {
        // The pattern matches a list with at least one card, so an empty grid is skipped and the
        // remainder never divides by zero.
        if (host.CardsIn(grid).FindAll(type => type != None) is [_, ..] types)
            host.FindUi(grid).Owner.GetAllBelow<CItemCard>().First(card => card.Type == types[pick % types.Count]).Select();
        host.StepSeconds(0.3f);
    }

    /// <summary>The matter in the inventory, in the chest and in both queues.</summary>
    private static Dictionary<EBlockType, int> Count(Workshop shop)
    {
        List<SResource> items = [.. shop.Inventory.GetAllItemsType(false).Select(type => new SResource(type, shop[type]))];
        items.AddRange(shop.Host.World.GetChest(ChestCell)?.items.Select(stack => new SResource(stack.type, stack.amount)) ?? []);
        // Inputs are paid when an order is placed, so a waiting run is counted as its inputs until
        // the product is delivered.
        foreach (CCraftingItemWaiting slot in shop.Crafting.productList)
            items.AddRange(CConfigCrafting.GetInputs(slot.CraftCombo).Select(input => input.Times(slot.GetMultiplier())));
        // A smelting job counts as its product, which Matter turns back into ore one for one, plus
        // the fuel it still holds.
        foreach (CMeltingItemWaiting slot in shop.Furnace.productList.Where(slot => slot.IsSetTimer()))
            items.AddRange([(slot.ProductType, slot.GetMultiplier()), .. slot.InsertedEnergy]);

        // Types missing from Matter count as one of themselves. At the start, 6 birch, 6 oak and 4
        // planks give 12 + 24 + 4 = 40 planks.
        return items.Select(item => Matter.GetValueOrDefault(item.blockType, (item.blockType, 1)).Times(item.amount))
            .GroupBy(matter => matter.blockType).ToDictionary(kind => kind.Key, kind => kind.Sum(matter => matter.amount));
    }
}
