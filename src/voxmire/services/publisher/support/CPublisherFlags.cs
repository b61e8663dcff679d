/*
 * Stores each mark under its key, with the key as a filler value, since Has looks only for the
 * key. Changing a constant's text loses the marks already stored under it.
 */
namespace Voxmire;

/// <summary>The publisher's marks in the preferences. Only their presence counts.</summary>
public static class CPublisherFlags
{
    /// <summary>
    /// Shares the page's own constant, so both name the same mark.
    /// </summary>
    public const string WEAPON_GIFT_TAKEN = CInventoryMenuScript.C_GIFT_TAKEN_KEY;
    public const string ARMOR_GIFT_TAKEN = CArmorManager.C_GIFT_TAKEN_KEY;
    public const string CREATIVE_WORLD = "qqqqq";
    public const string SWORD_CARD_DUE = "HaveClickHao1";
    public const string RATING_REWARDED = "jiangli";
    public const string RATING_PAGE_OPENED = "wuxing";
    public const string RATING_OFFERED = "time1";
    public const string REPLAY_DUE = "First";

    public static bool Has(string pFlag) => Preferences.Contains(pFlag);

    public static void Set(string pFlag) => Preferences.Set(pFlag, pFlag);

    public static void Clear(string pFlag) => Preferences.Remove(pFlag);
}
