/*
 * Builds the main menu in a single pass from Build, which creates the controller first and then
 * fills in its references as the parts come into being. Home makes the start screen and returns
 * the behaviour that handles its buttons. The other screens come from their own builders and are
 * placed under the same menus object, so that one menu manager can list them at the end.
 */
namespace Voxmire;

/// <summary>Assembles the scene of the main menu: its screens on the left, and the islands on the right.</summary>
public static class MenuScene
{
    /// <summary>Where the middle of the left-hand screens lies, as a fraction of the window.</summary>
    public static readonly Vector2 ColumnAnchor = new(0.26f, 0.5f);

    public static void Build()
    {
        var controller = new SceneObject("MainMenu").Add<CMainMenuController>();
        var screen = UiRoot.Create("Screen");
        UiRect room = screen.AddUi("Islands");
        // The islands take 48% to 96% of the width. In a window 1920 wide that is about 922 to
        // 1843, while the middle of the left-hand column lies at 0.26 * 1920, about 499.
        room.Anchor(new Vector2(0.48f, 0.04f), new Vector2(0.96f, 1f));
        Material blocks = BackdropSetup.Build(room);
        // Needs CVoxmire.Instance with its texture pack already chosen. The same material goes to
        // the create-world screen below, so it is textured before that.
        blocks.Texture = Texture.Require($"TexturePacks/{CVoxmire.Instance.selectedTexturePack}/AtlasBlocks");

        UiRect menus = screen.AddUi("Menus");
        controller.menuManager = menus.Owner.Add(new CMainMenuManager { baseMenuId = EGameMenuId.MainMenu_BaseMenu });
        screen.Owner.Add(new CStorageWatcher { tooltipController = screen.Tooltip().At(UiAnchor.Bottom, 0f, 40f) });
        controller.uiMenu = Home(menus);
        controller.helpController = CreateWorldScreen.Build(menus, LoadingScreen.Build(screen).Hidden(), blocks);
        // Closing the options leads back to the home screen.
        OptionsScreen.Build(menus).menuOnClose = EGameMenuId.MainMenu_BaseMenu;
        WorldListScreen.Build(menus);
        MenuServicesSetup.Build(controller);
        // Comes last, once the screens under menus have been built.
        controller.menuManager.ListMenusBelow();
    }

    private static CUIBaseMenu Home(Component pParent)
    {
        var menu = pParent.Screen<CMenuBaseVM>("Home", EGameMenuId.MainMenu_BaseMenu, pDimmed: false);
        // Made before the buttons, because their actions are methods of this object.
        var home = menu.Owner.Add<CUIBaseMenu>();
        UiRect side = menu.AddUi("Side").Sized(480f, 560f).CentredAt(ColumnAnchor);
        side.Logo(490f).At(UiAnchor.Top);
        side.Panel(ESkin.Pill).Tinted(Palette.Ink with { A = 0.66f }).AlongTop(36f, 126f, 66f)
            .Label("Dig. Build. Outlast the night.|挖掘，建造，熬过长夜").FontSize = 20f;

        UiStack column = side.AddUi("Buttons").AlongTop(0f, 212f, 66f).Column(14f);
        // Each text holds the English and the Chinese wording, parted by a bar.
        column.Button("New world|新的世界", home.ButtonCreateNewWorldAction, ESkin.ButtonPrimary, EGlyph.Play)
            .AlongTop(74f).Caption().FontSize = 28f;
        column.Button("Load world|加载世界", home.button_LoadGame, pGlyph: EGlyph.Folder);
        column.OptionsButton(home.ButtonOptionsAction);
        column.Button("Exit|退出游戏", home.button_ExitApp, pGlyph: EGlyph.Exit);
        // Starts hidden; home keeps the reference through which it can be reached later.
        home.m_togAbout = column.Checkbox("I have read and agree to the privacy policy|我已阅读并同意隐私政策").Named("Consent").Hidden();
        home.m_togAbout.Caption().Tinted(Palette.Ink);
        home.m_togAbout.Caption().OutlineColor = Palette.Ink with { A = 0.7f };

        UiStack store = menu.Row().Named("Store").At(UiAnchor.BottomRight, -20f, 20f);
        // Both store buttons start hidden, and home receives their scene objects rather than the
        // button components.
        home.moreGamesButton =
            store.Button("More games|更多游戏", home.ButtonMoreGamesAction, pGlyph: EGlyph.Grid, pWidth: 230f).Hidden().Owner;
        home.rateButton = store.Button("Rate|评分", home.ButtonRate, ESkin.ButtonAccent, EGlyph.Star, 150f).Hidden().Owner;
        return home;
    }
}
