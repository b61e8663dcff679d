/*
 * Builds three separate pieces of interface, each wired to the component that runs it. Rating and
 * CommercialBreak return their component for the caller to store on its controller, while Promo
 * leaves a screen to be found by its menu id. The texts that change, such as the offer and the
 * countdown, start empty and are handed to those components.
 */
namespace Voxmire;

/// <summary>The screens that ask for something: a rating, an installation, patience.</summary>
public static class ServiceScreens
{
    private const float BUTTON_WIDTH = 220f;

    /// <summary>The rating timer, and its popup if there is a store for that to open.</summary>
    public static CRateController Rating(Component pMenus, SceneObject pHost)
    {
        if (CServiceSettings.HasStore)
            RatePopup(pMenus);
        // The controller is added without a store too, so callers get one even when there is no
        // popup to go with it.
        return pHost.Add<CRateController>();
    }

    public static void Promo(Component pMenus)
    {
        var menu = pMenus.Screen<CMenuBaseVM>("Promo", EGameMenuId.Promo);
        // The screen's menu component carries the id, and CPromoMenu beside it carries the
        // actions. The window's own close and the Back to game button share ButtonBack, so both
        // leave in the same way.
        var promo = menu.Owner.Add<CPromoMenu>();
        CWindow window = menu.Window("More from us|更多游戏", 788f, 584f, promo.ButtonBack, EGlyph.Grid);
        promo.promoImage = window.Picture("Picture").AlongTop(330f);
        promo.promoText = window.Label("", ETextStyle.Heading).Named("Offer").AlongTop(44f, 344f);
        UiStack buttons = window.Row(20f).At(UiAnchor.Bottom);
        buttons.Button("Back to game|继续游戏", promo.ButtonBack, pWidth: BUTTON_WIDTH);
        buttons.Button("Install|安装", promo.ButtonInstall, ESkin.ButtonPrimary, EGlyph.Down, BUTTON_WIDTH);
    }

    /// <summary>
    /// The overlay has no button, so the player cannot dismiss it from here. GameServicesSetup also
    /// uses the returned component's transform as the place for interstitials.
    /// </summary>
    public static CUICommercialBreak CommercialBreak(Component pCover)
    {
        UiRect overlay = pCover.AddUi("CommercialBreak").Hidden();
        overlay.Backdrop().Tinted(Palette.Backdrop with { A = 0.75f });
        overlay.Label("Commercial break|广告时间", ETextStyle.Title).Sized(600f, 44f).At(UiAnchor.Centre, 0f, 110f);
        UiImage ring = overlay.Panel(ESkin.Ring).Tinted(Palette.Gold).Sized(132f);
        return overlay.Owner.Add(new CUICommercialBreak { numberText = ring.Label("", ETextStyle.Banner).Named("Countdown") });
    }

    private static void RatePopup(Component pMenus)
    {
        var popup = pMenus.Menu<CRateMenuPopup>("RatePopup").Hidden();
        // Menus are looked up by id, and this one is made without one, so it is set here.
        popup.Id = EGameMenuId.Popup_Rate;
        CWindow window = popup.Window("Enjoying Voxmire?|喜欢这款游戏吗？", 540f, 330f, pGlyph: EGlyph.Heart);
        // The stars are plain icons without a click action. Five of 56 with gaps of 10 take 320 of
        // the window's 540.
        UiStack stars = window.Row(10f, 56f).At(UiAnchor.Top, 0f, -4f);
        for (int i = 0; i < 5; i++)
            stars.Icon(EGlyph.Star, 56f).Tinted(Palette.Gold);
        window.Label("A rating in the store helps others find it.|在商店留下评分，让更多人发现它。").AlongTop(32f, 84f);
        UiStack buttons = window.Row(20f).At(UiAnchor.Bottom);
        buttons.Button("Later|以后再说", popup.ButtonLater, pWidth: BUTTON_WIDTH);
        buttons.Button("Rate|评分", popup.ButtonRate, ESkin.ButtonPrimary, EGlyph.Star, BUTTON_WIDTH);
    }
}
