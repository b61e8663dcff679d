namespace Voxmire;

/// <summary>A recipe's place on the crafting page.</summary>
public readonly record struct SCraftingCategory(ECraftingTab tab, ECraftingSource source, bool isFavorite)
{
    /// <summary>Not symmetric: a category that needs no station matches one with any station.</summary>
    public bool Compare(SCraftingCategory pCategory, bool pControlFavorite) =>
        tab == pCategory.tab
        && (source == ECraftingSource.None || source == pCategory.source)
        && (!pControlFavorite || isFavorite == pCategory.isFavorite);
}
