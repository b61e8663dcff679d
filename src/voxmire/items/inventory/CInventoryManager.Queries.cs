/*
 * Answers questions about inventoryItems without changing it. Listings are copied into new
 * collections, filtered by each entry's bar flag, while itemsAll hands out the store itself and so
 * follows later changes. Questions about a single type look it up by key, and GetItem alone needs
 * the type to be held.
 */
namespace Voxmire;

// Reading the store. Whatever lists entries lists them in the order in which they were added.
public partial class CInventoryManager
{
    public IReadOnlyDictionary<EBlockType, SInventoryItem> itemsAll => inventoryItems;
    public OrderedDictionary<EBlockType, SInventoryItem> itemsInInventoryOnly => GetItems(false);
    public OrderedDictionary<EBlockType, SInventoryItem> itemsInBottomBarOnly => GetItems(true);

    /// <summary>
    /// The copy lets a caller change the store while walking the result, as
    /// RemoveAllItemsFromBottomBar does.
    /// </summary>
    public OrderedDictionary<EBlockType, SInventoryItem> GetItems(bool pInBottomBar) =>
        new(inventoryItems.Where(entry => entry.Value.inBottomBar == pInBottomBar));

    /// <exception cref="KeyNotFoundException">The type is not held.</exception>
    public SInventoryItem GetItem(EBlockType pType) => inventoryItems[pType];

    public int GetItemAmount(EBlockType pType) => inventoryItems.TryGetValue(pType, out SInventoryItem item) ? item.amount : 0;

    public bool IsInInventory(EBlockType pType) => pType != EBlockType.None && inventoryItems.ContainsKey(pType);

    /// <summary>
    /// A type that is not held counts as 0, so an amount of 0 or less is met by any type but None.
    /// </summary>
    public bool IsInInventoryAmount(EBlockType pType, int pAmount) => pType != EBlockType.None && GetItemAmount(pType) >= pAmount;

    public virtual List<EBlockType> GetAllItemsType(bool pIgnoreBottomBar) => [.. Entries(pIgnoreBottomBar).Select(entry => entry.Key)];

    /// <summary>The entries whose category has no bit outside the mask.</summary>
    public List<KeyValuePair<EBlockType, SInventoryItem>> GetItemsByCategory(EBlockCategory pCategory, bool pIgnoreBottomBar) =>
        [.. Entries(pIgnoreBottomBar).Where(entry => (CConfigBlocks.GetBlockCategory(entry.Key) & ~pCategory) == 0)];

    public List<EBlockType> GetItemTypesByCategory(EBlockCategory pCategory, bool pIgnoreBottomBar) =>
        GetItemsByCategory(pCategory, pIgnoreBottomBar).ConvertAll(entry => entry.Key);

    /// <summary>
    /// Evaluated lazily over the live store, so callers here copy the result into a list before
    /// returning it.
    /// </summary>
    private IEnumerable<KeyValuePair<EBlockType, SInventoryItem>> Entries(bool pIgnoreBottomBar) =>
        inventoryItems.Where(entry => !(pIgnoreBottomBar && entry.Value.inBottomBar));
}
