/*
 * Adds hooks to three screens of the main menu and a rating controller to its owner, whatever the
 * options say. With DemoAds set it goes on to add a banner component, a row of notice buttons and
 * a layer of ad placeholders to the home menu. Hook looks a screen up by its id and throws if
 * there is none, so Build has to run after those screens exist.
 */
namespace Voxmire;

/// <summary>What advertising and promotion add to the main menu.</summary>
public static class MenuServicesSetup
{
    private const float BAR_HEIGHT = 64f;
    private const float BAR_MARGIN = 16f;
    private const float FRAME_SIDE = 112f;

    public static void Build(CMainMenuController pController)
    {
        CMenuManager menus = pController.menuManager;
        menus.Hook<PubWorldMenu>(EGameMenuId.MainMenu_NewGame);
        menus.Hook<PubGameMenu>(EGameMenuId.LoadGame);
        menus.Hook<PubOptions>(EGameMenuId.Options);
        pController.rateController = ServiceScreens.Rating(menus, pController.Owner);
        if (!CLaunch.Options.DemoAds)
            return;

        pController.Owner.Add<MyBanner>();
        Notices(pController.uiMenu);
        AdBar(pController.uiMenu);
    }

    private static void Notices(Component pHome)
    {
        UiStack row = pHome.Row(10f, 48f).Named("Notices").At(UiAnchor.BottomLeft, 20f, 28f);
        // The component comes before the buttons because its methods are their click handlers; the
        // buttons are handed back to it at the end.
        var info = row.Owner.Add<AgeInfo>();
        UiButton age = row.Button("Age notice|适龄提示", info.JingCai, pWidth: 160f).Sized(160f, 48f);
        UiButton about = row.Button("About|关于", info.About, pWidth: 110f).Sized(110f, 48f);
        age.Caption().FontSize = about.Caption().FontSize = 19f;
        (info.jingcai, info.AgeText, info.m_BQ) = (age.Owner, age.Caption(), about.Caption());
    }

    private static void AdBar(Component pHome)
    {
        // The bar waits out of sight: its top is 64 + 16 = 80 above the layer's top edge, so its
        // lower edge is still 16 above it. A drop of 96 would leave it 16 below that edge, and the
        // height given to ADBarImage is this 96 plus SHORTFALL.
        const float C_REST = BAR_HEIGHT + BAR_MARGIN;
        UiRect layer = pHome.AddUi("Ads");
        var controller = layer.Owner.Add(new FakeItemAdController { adBarRefushTime = 4f, stayTime = 12f });

        UiImage bar = layer.Placeholder("AdBar").Sized(420f, BAR_HEIGHT).At(UiAnchor.Top, 110f, C_REST);
        bar.Note("Ad bar placeholder|广告条占位").Fill(16f, 0f, 70f, 0f);
        bar.IconButton(EGlyph.Video, controller.ClickVideo, ESkin.ButtonAccent, 48f).At(UiAnchor.Right, -8f);
        controller.adBar = bar.Owner.Add(new ADBarImage { height = C_REST + BAR_MARGIN + ADBarImage.SHORTFALL });

        controller.adFrame1 = Frame(layer, 0, controller.Click1, EGlyph.Sword, EGlyph.Bolt, EGlyph.Target);
        controller.adFrame2 = Frame(layer, 1, controller.Click2, EGlyph.Leaf, EGlyph.Sun, EGlyph.Drop);
    }

    /// <summary>
    /// Stacks the cards down the right edge by index: card 0 starts 16 below the top and card 1 at
    /// 16 + 112 + 12 = 140, which leaves a gap of 12. The pictures are built hidden and handed over
    /// in the order of the arguments. The refresh times are 5 and 6, so the two cards do not change
    /// in step.
    /// </summary>
    private static AdFrame Frame(UiRect pLayer, int pIndex, Action pOnClick, params EGlyph[] pPictures)
    {
        UiImage card = pLayer.Placeholder($"AdFrame{pIndex + 1}").Sized(FRAME_SIDE);
        card.At(UiAnchor.TopRight, -BAR_MARGIN, -BAR_MARGIN - pIndex * (FRAME_SIDE + 12f)).Clickable(pOnClick);
        card.Note("Ad placeholder|广告占位").AlongBottom(26f, 6f, 4f).FontSize = 13f;
        return card.Owner.Add(new AdFrame { frames = [.. pPictures.Select(Picture)], refushTime = 5f + pIndex });

        UiGroup Picture(EGlyph pGlyph) =>
            card.AddUi<UiGroup>($"{pGlyph}").Hidden().With(group => group.Icon(pGlyph, 56f).At(UiAnchor.Top, 0f, -16f));
    }
}
