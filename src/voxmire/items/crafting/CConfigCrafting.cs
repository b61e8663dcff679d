namespace Voxmire;

/// <summary>What each recipe takes and yields, where it is listed and which station it needs.</summary>
public static partial class CConfigCrafting
{
    public static readonly Dictionary<ECraftingCombo, SResource[]> craftingCombosResources = new(new ECraftingComboComparer());

    /// <summary>In the order in which the crafting page lists the recipes.</summary>
    public static readonly OrderedDictionary<ECraftingCombo, SProduct> craftingCombosProducts = new(new ECraftingComboComparer());

    /// <summary>Only the favourite flags change, and they last until the app closes.</summary>
    public static readonly OrderedDictionary<ECraftingCombo, SCraftingCategory> categories = new(new ECraftingComboComparer());

    static CConfigCrafting()
    {
        AddRecipes();
        AddCombosWithoutProduct();
        RestoreFavorites();
        Statics.OnReset(RestoreFavorites);
    }

    public static List<ECraftingCombo> GetAllItems() => [.. craftingCombosProducts.Keys];

    public static List<ECraftingCombo> GetItemsByCategory(SCraftingCategory pCategory) =>
        [.. categories.Where(entry => entry.Value.Compare(pCategory, false)).Select(entry => entry.Key)];

    /// <summary>What one run takes; empty for an unknown recipe.</summary>
    public static SResource[] GetInputs(ECraftingCombo pCraftCombo) => craftingCombosResources.GetValueOrDefault(pCraftCombo, []);

    /// <summary>What one run yields; nothing, in no time, for an unknown recipe.</summary>
    public static SProduct GetProduct(ECraftingCombo pCraftCombo) => craftingCombosProducts.GetValueOrDefault(pCraftCombo);

    public static ECraftingTab GetComboCategoryTab(ECraftingCombo pCraftCombo) =>
        categories.TryGetValue(pCraftCombo, out SCraftingCategory category) ? category.tab : ECraftingTab.Other;

    /// <summary>A favourite is listed on its own tab too; a recipe without category is listed nowhere.</summary>
    public static bool CheckCraftComboTab(ECraftingCombo pCraftCombo, ECraftingTab pTab) =>
        categories.TryGetValue(pCraftCombo, out SCraftingCategory category)
        && (category.tab == pTab || (category.isFavorite && pTab == ECraftingTab.Favorite));

    public static ECraftingSource GetComboSource(ECraftingCombo pCraftCombo) => categories.GetValueOrDefault(pCraftCombo).source;

    public static bool GetComboFavoriteInfo(ECraftingCombo pCraftCombo) => categories.GetValueOrDefault(pCraftCombo).isFavorite;

    public static void SetCraftComboFavorite(ECraftingCombo pCraftCombo, bool pFavoriteState)
    {
        if (categories.TryGetValue(pCraftCombo, out SCraftingCategory category))
            categories[pCraftCombo] = category with { isFavorite = pFavoriteState };
    }

    private static void RestoreFavorites()
    {
        foreach (ECraftingCombo combo in craftingCombosResources.Keys)
            SetCraftComboFavorite(combo, DefaultFavorites.Contains(combo));
    }

    private static void Add(
        ECraftingCombo pCombo, SResource pProduct, float pSeconds, ECraftingTab? pTab, ECraftingSource pSource, params SResource[] pInputs)
    {
        craftingCombosProducts.Add(pCombo, new SProduct(pProduct, pSeconds));
        Add(pCombo, pTab, pSource, pInputs);
    }

    private static void Add(ECraftingCombo pCombo, ECraftingTab? pTab, ECraftingSource pSource, params SResource[] pInputs)
    {
        craftingCombosResources.Add(pCombo, pInputs);
        if (pTab is { } tab)
            categories.Add(pCombo, new SCraftingCategory(tab, pSource, false));
    }
}
