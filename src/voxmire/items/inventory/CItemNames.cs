namespace Voxmire;

/// <summary>What items are called on the screen.</summary>
public static partial class CItemNames
{
    private static readonly Dictionary<EBlockType, string> keys =
        Enum.GetValues<EBlockType>().ToDictionary(type => type, type => $"CrossMenu.CraftItem.{type}");

    /// <summary>Empty for <see cref="EBlockType.None"/>.</summary>
    public static string Of(EBlockType pType) =>
        chinese.TryGetValue(pType, out string? name) ? LanguageManager.Choose(name, keys[pType]) : "";
}
