/*
 * Adds the gift items through the player manager, marks each gift in the preferences and updates
 * the page that shows it. Replay adds nothing: the cross menu's button calls it, and it redraws
 * the pages from those marks after PubHud has set REPLAY_DUE.
 */
using static Voxmire.CPublisherFlags;

namespace Voxmire;

/// <summary>The three gifts. Each puts its items into the inventory once, when it is earned.</summary>
public static class CGifts
{
    /// <summary>
    /// A destroyed page counts as none, so the ?. calls below skip it.
    /// </summary>
    private static CInventoryMenuScript? Grid => CInventoryMenuScript.cInventoryMenuScript is { IsDestroyed: false } grid ? grid : null;
    private static CArmorManager? ArmorPage => CArmorManager.cArmorManager is { IsDestroyed: false } page ? page : null;

    public static void GrantWeapons()
    {
        Give(EBlockType.GoldSword, EBlockType.GoldKnife, EBlockType.GoldSpear);
        Set(WEAPON_GIFT_TAKEN);
        Grid?.ShowWeaponGift();
    }

    public static void GrantArmor()
    {
        Give(EBlockType.GoldVest, EBlockType.GoldPants, EBlockType.GoldBoots, EBlockType.GoldHelmet);
        Set(ARMOR_GIFT_TAKEN);
        ArmorPage?.ShowArmorGift();
    }

    public static void GrantRatingReward()
    {
        Clear(RATING_PAGE_OPENED);
        PubHud.Instance?._HaoPing?.Active = false;
        DialogMgr._Instance?.ShowDialog(LanguageManager.Choose("好评成功，奖励已下发", "Ads.RatingRewarded"));
        Give(EBlockType.DiaSword);
        Grid?.ClickWaepon4();
        Set(RATING_REWARDED);
        // Replay reads this mark without clearing it, so the sword's card is brought back after
        // each later visit too.
        Set(SWORD_CARD_DUE);
    }

    /// <summary>Once after a world was left, brings the pages into line with the gifts that were taken. It grants nothing.</summary>
    public static void Replay()
    {
        if (!Has(REPLAY_DUE))
            return;

        // A gift not yet taken shows its button, unless CREATIVE_WORLD is marked.
        if (Has(ARMOR_GIFT_TAKEN))
            ArmorPage?.ShowArmorGift();
        else
            ArmorPage?.ZuiQiangBtn?.Active = !Has(CREATIVE_WORLD);

        if (Has(WEAPON_GIFT_TAKEN))
            Grid?.ShowWeaponGift();
        else
            Grid?.WaQiBtn?.Active = !Has(CREATIVE_WORLD);

        if (Has(SWORD_CARD_DUE))
            Grid?.ClickWaepon4();
        Clear(REPLAY_DUE);
    }

    private static void Give(params ReadOnlySpan<EBlockType> pTypes)
    {
        // Outside a game there is no player to receive the items.
        if (CGameController.IsNull)
            return;

        foreach (EBlockType type in pTypes)
            CGameController.Instance.playerManager.AddItem(type, 1, true);
    }
}
