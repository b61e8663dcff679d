/*
 * Builds the help window from two tables, one of keys and one of touch gestures, and also the
 * small key list beside the pause menu. Build passes each table to Page, which splits it over two
 * columns and calls KeyRow or TouchRow to fill each line. Both pages take the same place and are
 * stored in the menu, which can then show the one that suits. KeyReminder reads the Keyboard table
 * as well, so a change there shows in both places.
 */
namespace Voxmire;

/// <summary>Builds the first-start help: one page for keyboard and mouse, and one for touch.</summary>
public static class StartHelpScreen
{
    private const float ROW_HEIGHT = 52f;
    private const float KEY_HEIGHT = 42f;
    private const float COLUMN_WIDTH = 446f;
    private const float KEYS_WIDTH = 184f;
    /// <summary>
    /// Fits five rows exactly: 5 * 52 + 4 * 8 = 292, and 19 above and below make 330. A table of
    /// more than ten lines would need a taller page.
    /// </summary>
    private const float PAGE_HEIGHT = 330f;

    // what it does, and the keys; the first half stands on the left
    private static readonly (string Action, string[] Keys)[] Keyboard =
    [
        ("Walk|移动", ["W", "A", "S", "D"]),
        ("Jump|跳跃", ["Space|空格"]),
        ("Look around|环顾四周", ["Mouse|鼠标"]),
        ("Hold to dig or attack|按住挖掘或攻击", ["Left button|鼠标左键"]),
        ("Place, open, eat|放置、打开、进食", ["Right button|鼠标右键"]),
        ("Choose an item|选择物品", ["1 - 7", "Wheel|滚轮"]),
        ("Inventory and crafting|背包与制作", ["E"]),
        ("Turn the held block|旋转手中的方块", ["R"]),
        ("Pause and options|暂停与设置", ["Esc"]),
        ("Full screen|全屏", ["F11"]),
    ];

    private static readonly (string Action, EGlyph Glyph)[] Touch =
    [
        ("Push the stick to walk|推动摇杆移动", EGlyph.Stick),
        ("Jump|跳跃", EGlyph.Jump),
        ("Drag to look around|滑动屏幕环顾四周", EGlyph.Eye),
        ("Hold to dig or attack|按住挖掘或攻击", EGlyph.Pickaxe),
        ("Tap to place, open, eat|点击放置、打开、进食", EGlyph.Tap),
        ("Tap a slot to choose an item|点击物品栏选择物品", EGlyph.Grid),
        ("Inventory and crafting|背包与制作", EGlyph.Backpack),
        ("Turn the held block|旋转手中的方块", EGlyph.RotateRight),
        ("Pause and options|暂停与设置", EGlyph.Pause),
    ];

    public static void Build(Component pParent)
    {
        var menu = pParent.Screen<CUIStartHelp>("StartHelp", EGameMenuId.InGame_StartHelp);
        CWindow window = menu.Window("How to play|玩法说明", 980f, 660f, pGlyph: EGlyph.Info);
        menu.keyboardPage = Page(window, "Keyboard", Keyboard, (row, line) => KeyRow(row, line.Action, line.Keys));
        menu.touchPage = Page(window, "Touch", Touch, (row, line) => TouchRow(row, line.Action, line.Glyph));

        // Begins 16 below the pages. Three tips of 36 with two gaps of 4 need 116 of the 120.
        UiStack tips = window.AddUi("Tips").AlongTop(120f, PAGE_HEIGHT + 16f, 16f).Column(4f);
        Tip(tips, EGlyph.Moon, "Gather wood, craft tools and build a shelter: monsters come at night.|收集木材、制作工具、建好住所：怪物会在夜里出现。");
        Tip(tips, EGlyph.Food, "Wounds heal by using up food: hunt animals, and eat before it runs out.|伤口愈合会消耗饱食度：猎取动物，及时进食。");
        Tip(tips, EGlyph.Eye, "To see farther, raise the quality in the pause menu's options.|想看得更远，可在暂停菜单的设置中调高画质。");
        window.Button("Let's go|开始冒险", menu.ButtonOK, ESkin.ButtonPrimary, pWidth: 280f).Named("Ok").At(UiAnchor.Bottom);
    }

    /// <summary>The keys in small, at the side of a screen: the help itself comes only once, and never in a creative world.</summary>
    public static void KeyReminder(Component pScreen)
    {
        const float LINE_HEIGHT = 46f;
        const float PADDING = 14f;
        // The height follows the table: ten lines give 10 * 46 + 2 * 14 = 488.
        UiImage card = pScreen.Panel(ESkin.Glass).Named("KeyReminder").Sized(236f, Keyboard.Length * LINE_HEIGHT + 2f * PADDING);
        card.CentredAt(UiAnchor.Centre, -370f).Owner.Add<CKeyHint>();
        foreach ((int index, (string action, string[] keys)) in Keyboard.Index())
        {
            // Lines are placed by hand, not by a stack: the first starts at 14 and the tenth at 14
            // + 9 * 46 = 428, ending 14 above the card's edge.
            UiRect line = card.AddUi("Line").AlongTop(LINE_HEIGHT, PADDING + index * LINE_HEIGHT, PADDING + 4f);
            // A label's text holds both languages round one bar, so the keys are joined for each
            // language first. "1 - 7" and "Wheel|滚轮" become "1 - 7  Wheel|1 - 7  滚轮". A key
            // without a bar has a single part, which both 0 and ^1 find.
            string Names(Index pLanguage) => string.Join("  ", keys.Select(key => key.Split('|')[pLanguage]));
            line.Small($"{Names(0)}|{Names(^1)}", 16f).Tinted(Palette.Gold).Aligned(UiAnchor.Left).AlongTop(22f);
            line.Small(action, 16f).Tinted(Palette.Text).Aligned(UiAnchor.Left).AlongTop(22f, 19f);
        }
    }

    /// <summary>
    /// Works for either table, since pFill alone knows what a line holds.
    /// </summary>
    private static SceneObject Page<T>(Component pParent, string pName, T[] pLines, Action<UiRect, T> pFill)
    {
        UiImage page = pParent.Panel(ESkin.Well).Named(pName).AlongTop(PAGE_HEIGHT);
        UiStack left = page.AddUi("Left").AlongLeft(COLUMN_WIDTH, 20f, 19f).Column(8f);
        UiStack right = page.AddUi("Right").AlongRight(COLUMN_WIDTH, 8f, 19f).Column(8f);
        // Doubling the index avoids rounding and gives the left column the odd line: of nine, 0 to
        // 4 go left (8 < 9) and 5 to 8 right; ten split into five and five.
        foreach ((int index, T line) in pLines.Index())
            pFill((2 * index < pLines.Length ? left : right).AddUi("Line").AlongTop(ROW_HEIGHT), line);
        return page.Owner;
    }

    private static void KeyRow(UiRect pRow, string pAction, string[] pKeys)
    {
        const float GAP = 4f;
        UiStack keys = pRow.AddUi("Keys").AlongLeft(KEYS_WIDTH).Row(GAP, KEY_HEIGHT);
        foreach (string key in pKeys)
        {
            // Shares the width so that the keys and their gaps always fill 184: four keys are 188
            // / 4 - 4 = 43 wide, two are 90 and one is 184. This keeps the texts to the right in
            // line.
            float width = (KEYS_WIDTH + GAP) / pKeys.Length - GAP;
            keys.Panel(ESkin.Button).Sized(width, KEY_HEIGHT).Label(key, ETextStyle.Button).Fill(4f, 0f, 4f, 5f).FontSize = 18f;
        }

        pRow.Label(pAction).Aligned(UiAnchor.Left).Fill(KEYS_WIDTH + 14f, 0f, 6f, 0f);
    }

    /// <summary>
    /// The disc is 52 wide and starts at 16, so it ends at 68; the text starts at 52 + 34 = 86,
    /// which leaves 18 between them.
    /// </summary>
    private static void TouchRow(UiRect pRow, string pAction, EGlyph pGlyph)
    {
        pRow.Panel(ESkin.Disc).Tinted(Palette.Wood).Sized(ROW_HEIGHT).At(UiAnchor.Left, 16f).Icon(pGlyph, 30f);
        pRow.Label(pAction).Aligned(UiAnchor.Left).Fill(ROW_HEIGHT + 34f, 0f, 6f, 0f);
    }

    private static void Tip(Component pParent, EGlyph pGlyph, string pText)
    {
        UiRect line = pParent.AddUi("Tip").AlongTop(36f);
        line.Icon(pGlyph, 26f).Tinted(Palette.Gold).At(UiAnchor.Left);
        // The text starts at 40, clear of the icon's 26.
        line.Label(pText).Aligned(UiAnchor.Left).Fill(40f, 0f, 0f, 0f);
    }
}
