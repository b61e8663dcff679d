/*
 * Picks the native ad, interstitial and banner for the cross menu's page. Both entry points close
 * the present native ad and hand the page to ShowFor, which queues the new one through TimeData.
 * The bottom bar's button also runs CGifts.Replay, whether the menu has opened or closed.
 */
namespace Voxmire;

/// <summary>The ads that come with the pages of the cross menu.</summary>
public static class CItemMenuAds
{
    private static MyAdsManager Ads => MyNativeAdsManager.Instance;

    public static void OnTabButton(CCrossMenuManager pMenu, ECrossmenuTab pTab)
    {
        Ads.CloseNativeAd();
        ShowFor(pMenu, pTab, pBannerWaits: false);
    }

    /// <summary>The bottom bar's button has opened or closed the menu.</summary>
    public static void OnInventoryButton(CCrossMenuManager pMenu)
    {
        Ads.CloseNativeAd();
        // On Crafting and Armor the banner follows the native ad, a second later; on Melting it is
        // asked for at once.
        if (pMenu.IsShowing)
            ShowFor(pMenu, pMenu.ActiveTab, pBannerWaits: pMenu.ActiveTab is ECrossmenuTab.Crafting or ECrossmenuTab.Armor);
        CGifts.Replay();
    }

    private static void ShowFor(CCrossMenuManager pMenu, ECrossmenuTab pTab, bool pBannerWaits)
    {
        (MyAdID native, string label, MyAdID? interstitial, SceneObject frame, SceneObject button) = pTab switch
        {
            ECrossmenuTab.Inventory => (MyAdID.Native_205, "背包界面挖框广告", MyAdID.InsertAd_163, pMenu.WaKuang, pMenu.WaKuangBtn),
            ECrossmenuTab.Melting => (MyAdID.Native_206, "熔融界面挖框广告", MyAdID.InsertAd_161, pMenu.WaKuangMelting, pMenu.WaKuangBtnMelting),
            ECrossmenuTab.Crafting => (MyAdID.Native_207, "制作界面挖框广告", MyAdID.InsertAd_162, pMenu.WaKuangCraft, pMenu.WaKuangBtnCraft),
            _ => (MyAdID.Native_208, "盔甲界面挖框广告", (MyAdID?)null, pMenu.WaKuangArmor, pMenu.WaKuangBtnArmor),
        };

        new SNativeAd(native, label).PlaceSoon(frame, button, pBannerWaits ? ShowBanner : null);
        if (interstitial is { } slot)
            Ads.ShowInsertAd(slot, CNativeAdHook.INTERSTITIAL_DELAY, null);

        // Inventory has no banner. Neither caller makes it wait, so no delayed callback can bring
        // back the banner closed here.
        if (pTab == ECrossmenuTab.Inventory)
            Ads.CloseBanner();
        else if (!pBannerWaits)
            ShowBanner();
    }

    private static void ShowBanner() => Ads.ShowBanner(false);
}
