/*
 * Lays out the new-world screen from top to bottom: name, mode, texture pack and the create
 * button. Build makes the window and fills the fields of CUICreateNewWorld with the controls that
 * its actions work on; Modes and Carousel make the two larger parts. Carousel puts the pack
 * manager and the picture strip on one object, from which Build then fetches the manager. The
 * result is a controller holding the two buttons that can pulse, whose animations start disabled.
 */
using static Voxmire.CTexturePackManager;

namespace Voxmire;

/// <summary>Builds the screen that makes a new world. It stands aside, so that the islands can be seen in the pack on show.</summary>
public static class CreateWorldScreen
{
    /// <summary>
    /// The width inside the window's padding. The cards and pictures are worked out from it, so
    /// they follow when it changes.
    /// </summary>
    private const float WIDTH = 440f;
    private const float PICTURE_HEIGHT = 208f;
    private const float GAP = 12f;

    /// <summary>Answers the hint that pulses its buttons.</summary>
    public static CHelperMenuController Build(Component pParent, CUILoadingScreen pLoading, Material pBlocks)
    {
        var menu = pParent.Screen<CUICreateNewWorld>("CreateWorld", EGameMenuId.MainMenu_NewGame, pDimmed: false);
        menu.menuOnClose = EGameMenuId.MainMenu_BaseMenu;
        menu.loadingScreen = pLoading;
        CWindow window = menu.Window("New world|新的世界", WIDTH + 2f * UiKit.C_WINDOW_PADDING, 706f, menu.ButtonBackAction, EGlyph.Globe);
        window.Frame.CentredAt(MenuScene.ColumnAnchor);

        Heading(window, "Name|名称", -8f);
        menu.messageText = window.Message().AlongTop(24f, 78f);
        // The message must exist before the field, which clears it on typing. Enter runs the same
        // action as the create button.
        UiTextField name = window.NameField(menu.messageText, menu.ButtonNewGameAction).AlongTop(56f, 20f);
        (menu.worldNameText, menu.worldNamePlaceholder) = (name.Label, name.Placeholder!);

        Heading(window, "Mode|模式", 98f);
        Modes(menu, window.AddUi("Modes").AlongTop(138f, 126f));

        Heading(window, "Texture pack|材质包", 272f);
        CUITexturePack carousel = Carousel(window.AddUi("Packs").AlongTop(PICTURE_HEIGHT, 300f), pBlocks);
        // Require relies on Carousel having put the manager on the same object as the carousel.
        menu.texturePackManager = carousel.Owner.Require<CTexturePackManager>();

        // The centre is raised by half the button's height, so its lower edge stands on the bottom
        // of the window's room.
        UiButton create = window.Button("Create world|创建世界", menu.ButtonNewGameAction, ESkin.ButtonPrimary, EGlyph.Play, WIDTH)
            .CentredAt(UiAnchor.Bottom, 0f, UiKit.C_BUTTON_HEIGHT / 2f);
        return pParent.Owner.Add(new CHelperMenuController
        {
            buttonArrowRight = Pulsing(carousel.arrowRight, 1.18f),
            buttonNewGame = Pulsing(create.Owner, 1.025f),
        });
    }

    private static void Heading(Component pParent, string pText, float pFromTop) =>
        pParent.Label(pText, ETextStyle.Caption).Tinted(Palette.Gold).Aligned(UiAnchor.Left).AlongTop(26f, pFromTop, 4f);

    /// <summary>
    /// The room is 138 high: cards of 104 at the top and a description of 28 at the bottom leave 6
    /// between them.
    /// </summary>
    private static void Modes(CUICreateNewWorld pMenu, UiRect pRoom)
    {
        const float CARD_HEIGHT = 104f;
        UiStack cards = pRoom.Row(GAP, CARD_HEIGHT).At(UiAnchor.Top);
        pMenu.toggleSurvival = Mode("Survival|生存模式", EGlyph.Sword, "Gather, craft, eat, and fight off the night.|采集、制作、觅食，抵御夜晚的怪物。");
        pMenu.toggleCreative = Mode("Creative|创造模式", EGlyph.Cube, "Fly and build with an endless supply of everything.|自由飞行，用无限的材料尽情建造。");
        UiToggle.MakeExclusive(pMenu.toggleSurvival, pMenu.toggleCreative);
        // Comes after the cards have their Changed handlers, since both descriptions start hidden
        // and are shown by that event alone.
        pMenu.toggleSurvival.IsOn = true;
        pMenu.toggleSurvival.Clicked += pMenu.ClickShengcun;

        // Both descriptions lie in the same place, and the exclusive toggles keep them from
        // showing together. A card is (440 - 12) / 2 = 214 wide, so two and the gap fill the row.
        UiToggle Mode(string pName, EGlyph pGlyph, string pAbout)
        {
            UiText about = pRoom.Label(pAbout, ETextStyle.Caption).AlongBottom(28f).Hidden();
            return cards.Choice(pName, pGlyph, (WIDTH - GAP) / 2f, CARD_HEIGHT)
                .With(card => card.Changed += isOn => about.Owner.Active = isOn);
        }
    }

    private static CUITexturePack Carousel(UiRect pRoom, Material pBlocks)
    {
        const float RIM = 4f;
        const float PICTURE_WIDTH = WIDTH - 2f * RIM;
        // Clipping hides the neighbouring pictures, which lie just outside the view until the
        // strip is moved.
        UiRect view = pRoom.Panel(ESkin.Well).AddUi("View").Fill(RIM).With(rect => rect.Clips = true);
        UiRect strip = view.AddUi("Strip");
        pRoom.Owner.Add(new CTexturePackManager
        {
            texturePacks = [.. CTexturePackManager.Packs.Select(pack => new CTexturePack
            {
                namePack = pack,
                ilustration = new Sprite(Texture.Require(CTexturePackManager.PicturePath(pack), TextureFilter.Smooth)),
            })],
        });

        var carousel = pRoom.Owner.Add(new CUITexturePack
        {
            containerIlustration = strip.Transform,
            imageIlustrationPrev = Picture("Previous", -1),
            imageIlustration = Picture("Current", 0),
            imageIlustrationNext = Picture("Next", 1),
            textIlustration = view.AddUi<UiImage>("Band").Tinted(Palette.Ink with { A = 0.7f }).AlongBottom(36f)
                .Label("", ETextStyle.Button).Named("PackName"),
            menuMaterial = pBlocks,
        });
        // The arrows call the carousel's own methods, so they can be made only once it exists.
        carousel.arrowLeft = pRoom.IconButton(EGlyph.Left, carousel.button_Left, pSize: 52f).CentredAt(UiAnchor.Left, 40f, 14f).Owner;
        carousel.arrowRight = pRoom.IconButton(EGlyph.Right, carousel.button_Right, pSize: 52f).CentredAt(UiAnchor.Right, -40f, 14f).Owner;
        return carousel;

        // Places are whole picture widths: with 440 - 2 * 4 = 432 the three stand at -432, 0 and
        // 432, edge to edge, and moving the strip by 432 brings a neighbour exactly into view.
        UiImage Picture(string pName, int pPlace) =>
            strip.AddUi<UiImage>(pName).Sized(PICTURE_WIDTH, PICTURE_HEIGHT - 2f * RIM).CentredAt(UiAnchor.Centre, pPlace * PICTURE_WIDTH);
    }

    /// <summary>
    /// Added disabled, so the button stays still until something enables the component. Returns the
    /// button's object, to be stored in the controller.
    /// </summary>
    private static SceneObject Pulsing(SceneObject pButton, float pScale) =>
        pButton.Add(new CScaleAnimationComponent { Enabled = false, deltaTime = 0.6f, pulseScale = new Vector3(pScale) }).Owner;
}
