/*
 * Builds the menus of a running world under the scene's menu object: pause, death, rename and help
 * pack here, and start help, options and world list through their own builders. Each method makes
 * a hidden menu with an id, lays out its controls and ties the buttons to the methods of a view
 * component. Where the menu itself is a plain base type, that component is added beside it on the
 * same object. Controls which a component must read or change are stored in its fields.
 */
namespace Voxmire;

/// <summary>Builds the screens that pause a running world.</summary>
public static class InGameScreens
{
    private const float WIDE_BUTTON = 340f;
    private const float DIALOG_BUTTON = 220f;

    // type, the category from which None is drawn, least and most
    private static readonly (EBlockType Type, EBlockCategory Category, int Min, int Max)[] HelpPackSlots =
    [
        (EBlockType.None, EBlockCategory.Food, 2, 5),
        (EBlockType.Torch, EBlockCategory.Block, 4, 10),
        (EBlockType.PlankWood, EBlockCategory.Block, 10, 30),
        (EBlockType.None, EBlockCategory.Weapon, 1, 1),
    ];

    /// <summary>
    /// ListMenusBelow takes a snapshot of the menus that exist when it runs, so it has to come
    /// after this. It also finds inactive objects, and therefore these hidden menus.
    /// </summary>
    public static void Build(GameScene pScene)
    {
        Pause(pScene.Menus);
        Death(pScene.Menus);
        Rename(pScene.Menus);
        StartHelpScreen.Build(pScene.Menus);
        OptionsScreen.Build(pScene.Menus);
        WorldListScreen.Build(pScene.Menus);
        HelpPack(pScene.Menus);
    }

    private static void Pause(Component pParent)
    {
        var menu = pParent.Screen<CUIPausaMenu>("Pause", EGameMenuId.InGame_Pause);
        // Closing the window runs the same action as the first button, so both ways out lead back
        // to the game.
        CWindow window = menu.Window("Paused|暂停", 440f, 516f, menu.ButtonBackToGameAction, EGlyph.Pause);
        UiStack column = window.Column();
        column.Button("Back to game|继续游戏", menu.ButtonBackToGameAction, ESkin.ButtonPrimary, EGlyph.Play);
        column.OptionsButton(menu.ButtonOptionsMenuAction);
        column.Button("Load world|加载世界", menu.ButtonLoadGameMenuAction, pGlyph: EGlyph.Folder);
        column.Button("Rename world|重命名世界", menu.ButtonRenameGameMenuAction, pGlyph: EGlyph.Pencil);
        column.Divider();
        column.Button("Save and leave|保存并退出", menu.ButtonBackToMainMenuAction, pGlyph: EGlyph.Home);
        menu.versionText = window.Label($"v{App.Version}", ETextStyle.Caption).Tinted(Palette.Faint).AlongBottom(24f, -6f);
        StartHelpScreen.KeyReminder(menu);
    }

    /// <summary>
    /// The menu is the plain base type; CUIDeathMenu, on the same object, supplies what the buttons
    /// do.
    /// </summary>
    private static void Death(Component pParent)
    {
        var menu = pParent.Screen<CMenuBaseVM>("Death", EGameMenuId.InGame_Death, pDimmed: false);
        // The player has to pick one of the buttons, as the menu can't simply be dismissed.
        menu.allowCloseCurrentMenu = false;
        var death = menu.Owner.Add<CUIDeathMenu>();
        // Takes the place of the usual dimming, which was turned off above, with a dark red.
        menu.Backdrop().Tinted(Color.Hex(0x3A0806, 0.68f));
        // The negative inset carries the panel 40 units past the edges, so the vignette's own
        // border stays out of sight.
        menu.Panel(ESkin.Vignette).Tinted(Color.Black with { A = 0.8f }).Fill(-40f);

        UiRect middle = menu.AddUi("Middle").Sized(720f, 500f);
        middle.Icon(EGlyph.Skull, 104f).At(UiAnchor.Top);
        middle.Label("You died|你死了", ETextStyle.Banner).AlongTop(84f, 108f);
        middle.Label("You wake by your bed, if you have one, and lose some items.|复活会失去部分物品；如果有床，你将在床边醒来。")
            .AlongTop(32f, 196f);
        UiStack column = middle.AddUi("Buttons").Sized(WIDE_BUTTON, 230f).At(UiAnchor.Bottom).Column();
        // Only the picture depends on DemoAds, a video sign or a heart; the action is the same
        // either way.
        column.Button("Respawn|复活", death.ButtonRespawnAction, ESkin.ButtonPrimary, CLaunch.Options.DemoAds ? EGlyph.Video : EGlyph.Heart);
        column.Button("Load world|加载世界", death.ButtonLoadGameMenuAction, pGlyph: EGlyph.Folder);
        column.Button("Main menu|主菜单", death.ButtonBackToMainMenuAction, pGlyph: EGlyph.Home);
    }

    private static void Rename(Component pParent)
    {
        var menu = pParent.Screen<CMenuBaseVM>("Rename", EGameMenuId.InGame_SaveRename);
        var rename = menu.Owner.Add<CUIRenameMenu>();
        CWindow window = menu.Window("Rename world|重命名世界", 540f, 284f, pGlyph: EGlyph.Pencil);
        // Made before the field, which needs it to clear the last complaint. RenameMenu writes to
        // the same label through messageText.
        rename.messageText = window.Message().AlongTop(40f, 60f);
        rename.inputField = window.NameField(rename.messageText, rename.ButtonRenameGameAction);
        UiStack buttons = window.Row(20f).At(UiAnchor.Bottom);
        buttons.Button("Cancel|取消", rename.ButtonBackToGameAction, pWidth: DIALOG_BUTTON);
        // Does the same as Enter in the name field. The two buttons and the gap take 220 + 20 +
        // 220 = 460 of the window's 540.
        buttons.Button("Rename|确定", rename.ButtonRenameGameAction, ESkin.ButtonPrimary, pWidth: DIALOG_BUTTON).Named("Ok");
    }

    private static void HelpPack(Component pParent)
    {
        const float SLOT = 100f;
        // Screen<T> accepts only CMenuBaseVM types, so this popup is hidden and given its id by
        // hand.
        var popup = pParent.Menu<CMenuPopupVM>("HelpPack").Hidden();
        popup.Id = EGameMenuId.Popup_HelpPack;
        CWindow window = popup.Window("Help pack|补给包", 580f, 380f, pGlyph: EGlyph.Gift);
        window.Label("Watch a short video and these are yours.|观看一段视频即可获得这些物品。").AlongTop(32f);
        UiStack row = window.Row(16f, SLOT).At(UiAnchor.Top, 0f, -60f);
        // One tile per row of HelpPackSlots, so a new row brings its own tile. Four take 4 * 100 +
        // 3 * 16 = 448 of the window's 580.
        CTile[] slots = [.. HelpPackSlots.Select(_ => row.Slot(SLOT).With(slot => slot.Label.FontSize = 22f))];
        // The six arrays are read side by side: index 1 is the second tile's icon and label,
        // Torch, Block, 4 and 10. They come from one table, and so keep the same length and order.
        var pack = popup.Owner.Add(new CUIHelpPack
        {
            itemsImage = [.. slots.Select(slot => slot.Icon)],
            itemsAmount = [.. slots.Select(slot => slot.Label)],
            itemsBlockType = [.. HelpPackSlots.Select(slot => slot.Type)],
            itemsBlockCategory = [.. HelpPackSlots.Select(slot => slot.Category)],
            itemsMinAmount = [.. HelpPackSlots.Select(slot => slot.Min)],
            itemsMaxAmount = [.. HelpPackSlots.Select(slot => slot.Max)],
        });
        UiStack buttons = window.Row(20f).At(UiAnchor.Bottom);
        // The buttons come last because they call methods of pack.
        buttons.Button("No thanks|不用了", pack.NoButton, pWidth: DIALOG_BUTTON);
        buttons.Button("Watch|观看", pack.OkButton, ESkin.ButtonAccent, EGlyph.Video, DIALOG_BUTTON);
    }
}
