namespace Voxmire;

/// <summary>What advertising and promotion add to a running world. It comes after the screens that it hooks into.</summary>
public static class GameServicesSetup
{
    private const float MARGIN = 16f;
    private const float OFFER_WIDTH = 170f;
    private const float OFFER_HEIGHT = 48f;
    private const int BONUS_SECONDS = 3600;

    private static readonly SResource Bonus = new(EBlockType.RoastedMeat, 3);

    public static void Build(GameScene pScene)
    {
        CGameController game = pScene.Game;
        CMenuManager menus = game.menuManager;
        menus.Hook<PubGameMenu>(EGameMenuId.LoadGame);
        menus.Hook<PubOptions>(EGameMenuId.Options);
        var hud = pScene.Hud.Hook<PubHud>(pScene.Hud.AddUi("AdFrame").Sized(96f, 150f).At(UiAnchor.Left, MARGIN, -20f));
        hud.pausaMenu = menus.Hook<PubPauseaMenu>(EGameMenuId.InGame_Pause);
        hud.deathMenu = menus.Hook<PubDeath>(EGameMenuId.InGame_Death);
        hud.CrossMenu = game.crossMenu.Owner;

        game.rateController = ServiceScreens.Rating(pScene.Menus, game.Owner);
        game.commercialBreakScreen = ServiceScreens.CommercialBreak(pScene.Cover);
        game.bannerPlaceholder = game.hudMenu.bannerBackground.Transform;
        game.interstitialPlaceholder = game.commercialBreakScreen.Transform;

        // The offers hang below the vitals. Without ads none of them could do anything, and the column stays off.
        UiStack offers = pScene.Hud.AddUi("Offers").Sized(OFFER_WIDTH, 0f).At(UiAnchor.TopLeft, MARGIN, -138f).Column(8f);
        offers.Owner.Active = CLaunch.Options.DemoAds;
        game.playerManager.healthAdButtonController = HealthButton(offers, pScene.Hud.Owner);
        if (!CLaunch.Options.DemoAds)
            return;

        pScene.InHud(offers);
        HourBonus(offers, game);
        hud._HaoPing = Offer(offers, "RatingOffer", "Rate us|好评有礼", hud.HaoPing, EGlyph.Star).Hidden().Owner;
        ServiceScreens.Promo(pScene.Menus);
    }

    /// <summary>The controller sits on a host that is always on, or hiding the button would end its timer.</summary>
    private static CAdHealthController HealthButton(UiStack pOffers, SceneObject pHost)
    {
        var controller = pHost.Add<CAdHealthController>();
        controller.healthButton = Offer(pOffers, "HealthOffer", "", controller.ButtonShowAdAction, EGlyph.Heart).Hidden();
        controller.healthButton.Icon(EGlyph.Video, 24f).At(UiAnchor.Right, -14f, 2f);
        controller.healthText = controller.healthButton.Caption();
        return controller;
    }

    private static void HourBonus(UiStack pOffers, CGameController pGame)
    {
        // A button fades while it is disabled, so the countdown is written on a plate round it.
        UiImage plate = pOffers.Panel(ESkin.Glass).Named("HourBonus").AlongTop(OFFER_HEIGHT);
        UiButton button = Offer(plate, "Collect", "", () => pGame.playerManager.AddItem(Bonus.blockType, Bonus.amount, true), EGlyph.Food);
        button.Owner.Add(new CScaleAnimationComponent { autoActive = false, deltaTime = 0.5f, pulseScale = new Vector3(1.05f) });
        button.Clicked += button.Owner.Add(new CHourBonusButton
        {
            thisButton = button,
            timeText = plate.Label("", ETextStyle.Button).Fill(52f, 0f, 28f, 4f).With(text => text.FontSize = 20f),
            timeBetweenEvent = BONUS_SECONDS,
            finalTextId = "HourBonus.Ready",
            showHours = false,
        }).ResetClickAction;
    }

    private static UiButton Offer(Component pParent, string pName, string pText, Action pOnClick, EGlyph pGlyph) =>
        pParent.Button(pText, pOnClick, ESkin.ButtonAccent, pGlyph).Named(pName).AlongTop(OFFER_HEIGHT)
            .With(button => button.Caption().FontSize = 20f);
}
