/*
 * Sets up a game with known items and stations, and works the crafting and smelting pages by
 * clicks for the tests. Craft builds on Select, and Smelt on Choose. LeaveAndComeBack replaces
 * Host, and the other properties look it up on each use, so a test must not hold on to an
 * inventory or page from before that call.
 */
namespace Voxmire.Tests;

/// <summary>A survival game whose player holds just the given items and stands by the given stations.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly TemporaryDataFolder data = new();

    public Workshop(EBlockType[] stations, params SResource[] items)
    {
        Host = TestGame.OnFlatGround(data: data, radius: 4);
        // Clears the starting items, those on the bar included, so that the given amounts are the
        // only ones.
        foreach (EBlockType type in Inventory.GetAllItemsType(false))
            Inventory.RemoveItem(type);
        foreach (SResource item in items)
            Inventory.AddItem(item.blockType, item.amount, false);
        // The first station stands two cells ahead, the second three, and so on.
        for (int i = 0; i < stations.Length; i++)
            Host.PlaceAhead(stations[i], 2 + i);
    }

    public TestGame Host { get; private set; }
    public CInventoryManager Inventory => Host.Inventory;
    public CCraftingManager Crafting => Host.Game.crossMenu.GetCraftManager();
    public CMeltingManager Furnace => Host.Game.crossMenu.GetMeltingManager();
    public string Advice => Host.ReadUi("Advice");

    public int this[EBlockType type] => Inventory.GetItemAmount(type);

    /// <summary>The busy slots, as "Torch 3x, Chest 1x".</summary>
    public static string Describe(IEnumerable<CItemWaiting> queue) =>
        string.Join(", ", queue.Where(slot => slot.IsSetTimer()).Select(slot => $"{slot.ProductType} {slot.multiplier.Text}"));

    public void Select(ECraftingCombo recipe, int presses = 1)
    {
        Host.ShowPage(ECrossmenuTab.Crafting);
        // The number of the category serves as the index of its tab.
        Host.ClickUi(Crafting.tabs[(int)CConfigCrafting.GetComboCategoryTab(recipe)]);
        for (int i = 0; i < presses; i++)
            Host.ClickUi(Crafting.FindCraftItem(recipe)!);
    }

    public void Craft(ECraftingCombo recipe, int runs = 1)
    {
        Select(recipe, runs);
        Host.ClickUi("Craft");
    }

    /// <summary>
    /// Each click on the product adds one piece. With null as fuel the fuel slot is left as it is.
    /// </summary>
    public void Choose(EBlockType product, int pieces, EBlockType? fuel)
    {
        Host.ShowPage(ECrossmenuTab.Melting);
        Host.ClickUi("OreSlot/Slot");
        for (int i = 0; i < pieces; i++)
            Host.ClickUi($"Item{product}");
        if (fuel is null)
            return;
        Host.ClickUi("FuelSlot/Slot");
        Host.ClickUi($"Item{fuel}");
    }

    public void Smelt(EBlockType product, int pieces, EBlockType fuel)
    {
        Choose(product, pieces, fuel);
        Host.ClickUi("Smelt");
    }

    /// <summary>Ends the app, from the main menu or by closing the window in the world, and opens the world again.</summary>
    public void LeaveAndComeBack(bool throughMenu = true)
    {
        if (throughMenu)
            Host.Game.GoToMainMenu();
        else
            Host.Send(InputEventKind.Quit);
        // The quit event is only acted on in a step, so one has to run before the game is
        // disposed.
        Host.Step();
        Host.Dispose();
        Host = TestGame.Reopen(data);
    }

    public void Dispose()
    {
        Host.Dispose();
        data.Dispose();
    }
}
