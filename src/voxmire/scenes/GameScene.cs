namespace Voxmire;

/// <summary>Assembles the game scene. Each family's builder adds its objects and hands its managers to the game controller.</summary>
public sealed class GameScene
{
    private GameScene()
    {
        // Behaviours are created in the order in which their objects are made, so the controller comes first.
        Game = new SceneObject("Game").Add<CGameController>();
        Game.fpsDisplay = Game.Owner.Add<CDisplayFps>();

        var screen = UiRoot.Create("Screen");
        Effects = screen.AddUi("Effects");
        Game.NonPauseMenuManager = (Pages = screen.AddUi("Pages")).Owner.Add<CNonPauseMenuManagerVM>();
        Game.hudMenu = (Hud = screen.AddUi("Hud")).Owner.Add<CUIHud>();
        Game.hudMenu.bannerBackground = screen.AddUi("Banner").AlongTop(0f).Hidden();
        Game.hudMenu.bannerBackground.Panel(ESkin.Glass);
        Game.tooltipController = screen.Tooltip().At(UiAnchor.Top, 0f, -150f);
        Game.menuManager = (Menus = screen.AddUi("Menus")).Owner.Add<CInGameMenuManager>();
        Cover = screen.AddUi("Cover");
        Game.loadingScreen = LoadingScreen.Build(Cover);
        Game.Owner.Add(new CInputController
        {
            menuManager = Game.menuManager,
            nonPauseMenuManager = Game.NonPauseMenuManager,
            loadingScreen = Game.loadingScreen.Owner,
        });
    }

    public CGameController Game { get; }

    // The layers of the screen, from back to front.

    /// <summary>What tints the view: pain, water, death.</summary>
    public UiRect Effects { get; }

    /// <summary>The cross menu and the chest menu. The HUD lies over them, as its bottom bar stays in use.</summary>
    public UiRect Pages { get; }

    public UiRect Hud { get; }

    /// <summary>The menus and popups that pause the game.</summary>
    public UiRect Menus { get; }

    /// <summary>What hides everything else.</summary>
    public UiRect Cover { get; }

    public static void Build()
    {
        var scene = new GameScene();

        PlayerSetup.Build(scene);

        WorldSetup.Build(scene.Game);

        ItemsSetup.Build(scene);
        SkySetup.Build(scene);

        CreatureSetup.Build(scene.Game);
        HandSetup.Build(scene);

        HudSetup.Build(scene);
        WeaponSetup.Build(scene);

        EditorSetup.Build(scene);
        InGameScreens.Build(scene);
        GameServicesSetup.Build(scene);

        scene.ListMenus();
    }

    /// <summary>Adds a part to those that the HUD shows and hides.</summary>
    public T InHud<T>(T pPart) where T : Component
    {
        Game.hudMenu.hudObjects.Add(pPart.Owner);
        return pPart;
    }

    private void ListMenus()
    {
        Game.menuManager.ListMenusBelow();
        Game.NonPauseMenuManager.ListMenusBelow();
    }
}
