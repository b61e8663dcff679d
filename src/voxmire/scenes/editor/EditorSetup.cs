/*
 * Lays out the help cards and the build cursor for the structure and map editors. Build puts two
 * key cards on a hidden HUD panel, then makes a separate Editor object that carries CFastBuild
 * with its cursor, and CEditorController. The controller comes last because it takes the finished
 * panel, and also the CInputController that the game's object must already have. Game.fastBuild is
 * set here, so other code reaches the tool through the game.
 */
using static Voxmire.CEditorController;

namespace Voxmire;

/// <summary>Builds what the two editor modes add to the game scene. It all stays out of sight in the other modes.</summary>
public static class EditorSetup
{
    private const float CARD_WIDTH = 300f;
    private const float PADDING = 14f;
    private const float LINE_HEIGHT = 24f;
    private const float HEADER_HEIGHT = 92f;
    private const float KEY_WIDTH = 74f;
    private const float MINIBLOCK_SIZE = 0.22f;

    /// <summary>
    /// Labels are built from the key constants, so a changed constant shows up here by itself. The
    /// wheel, and PgUp/Dn below, are typed by hand and have to be kept in step. Texts hold English,
    /// then Chinese after the bar.
    /// </summary>
    private static readonly (string Key, string Text)[] ToolKeys =
    [
        ($"{CFastBuild.TOGGLE_KEY}", "Fast build on or off|开关快速建造"),
        ("Wheel|滚轮", "Move its cursor|移动光标"),
        ($"{CFastBuild.AXIS_KEY}", "Change axis|切换轴向"),
        ($"{CFastBuild.MODE_KEY}", "Build or remove|建造或拆除"),
    ];

    private static readonly (string Key, string Text)[] TemplateKeys =
    [
        ("PgUp/Dn", "Choose a template|选择模板"),
        ($"{SAVE_KEY}", "Write all to the template|写入模板"),
        ($"{STAMP_KEY}", "Stamp it where you aim|在准星处放置模板"),
        ($"{OPEN_KEY}", "Open it on a clear floor|清空地面并打开模板"),
    ];

    private static readonly (string Key, string Text)[] MapKeys =
    [
        ($"{SAVE_KEY}", "Save the map|保存地图"),
        ($"{OPEN_KEY}", "Reopen the saved map|重新打开保存的地图"),
    ];

    private static readonly (string Key, string Text)[] LastKeys =
    [
        ($"{MENU_KEY}", "Menu, to leave|菜单与退出"),
        ($"{HELP_KEY}", "Hide or show this list|隐藏或显示此列表"),
    ];

    public static void Build(GameScene pScene)
    {
        UiRect area = pScene.InHud(pScene.Hud.AddUi("Editor")).AddUi("Panel").Hidden();
        // Both cards take the same place at the left edge, so they would overlap if shown
        // together. Each starts hidden.
        var panel = area.Owner.Add(new CEditorPanel
        {
            templateKeys = Card(area, "Structure editor|建筑编辑器", [.. ToolKeys, .. TemplateKeys, .. LastKeys]),
            mapKeys = Card(area, "Map editor|地图编辑器", [.. ToolKeys, .. MapKeys, .. LastKeys]),
            reportText = area.Label("", ETextStyle.Hud).Named("Report").AlongBottom(32f, 160f),
        });

        var editor = new SceneObject("Editor");
        pScene.Game.fastBuild = editor.Add(new CFastBuild { editorOutlineBox = Cursor(editor.Transform) });
        editor.Add(new CEditorController { panel = panel, backKey = pScene.Game.Owner.Require<CInputController>() });
    }

    /// <summary>The miniblock sits on the upper edge, where it shows even when the cursor is in the floor.</summary>
    private static COutlineCube Cursor(Transform pParent)
    {
        COutlineCube cursor = WorldSetup.OutlineCube(pParent);
        Material gold = Material.Flat(Palette.Gold);
        cursor.Owner.Require<MeshView>().Material = gold;
        // As a child, the miniblock follows the cursor. On a unit cube centred on its origin, y =
        // 0.5 with z = 0.5 is the middle of an upper edge, so half of the small block stands above
        // the top face.
        SceneObject miniblock = cursor.Owner.AddChild("Miniblock", new Vector3(0f, 0.5f, 0.5f));
        miniblock.Transform.LocalScale = new Vector3(MINIBLOCK_SIZE);
        miniblock.Add<MeshView>().Show(MeshBuilder.UnitCube(), gold);
        return cursor;
    }

    private static CEditorPanel.KeyList Card(UiRect pParent, string pTitle, (string Key, string Text)[] pKeys)
    {
        // The card grows with its list: ten template keys give 92 + 10 * 24 + 2 * 14 = 360, eight
        // map keys give 312.
        float height = HEADER_HEIGHT + pKeys.Length * LINE_HEIGHT + 2f * PADDING;
        UiImage card = pParent.Panel(ESkin.Glass).Named("Keys").Hidden().Sized(CARD_WIDTH, height).At(UiAnchor.Left, 16f);
        UiRect body = card.AddUi("Body").Fill(PADDING);
        Line(body, pTitle).Tinted(Palette.Text).AlongTop(LINE_HEIGHT);
        UiText name = body.Label("", ETextStyle.Heading).Named("Edited").Aligned(UiAnchor.Left).AlongTop(32f, LINE_HEIGHT);
        UiText tool = Line(body, "").Named("Tool").AlongTop(LINE_HEIGHT, 56f);
        body.Divider().AlongTop(2f, HEADER_HEIGHT - 7f);
        foreach ((int index, (string key, string text)) in pKeys.Index())
        {
            // Row 2 starts at 92 + 2 * 24 = 140 in the body. Its text begins at 82, which is 8
            // past the key column.
            UiRect row = body.AddUi("Key").AlongTop(LINE_HEIGHT, HEADER_HEIGHT + index * LINE_HEIGHT);
            Line(row, key).Tinted(Palette.Gold).AlongLeft(KEY_WIDTH);
            Line(row, text).Tinted(Palette.Text).Fill(KEY_WIDTH + 8f, 0f, 0f, 0f);
        }

        return new CEditorPanel.KeyList(card.Owner, name, tool);
    }

    private static UiText Line(Component pParent, string pText) =>
        pParent.Label(pText, ETextStyle.Caption).Aligned(UiAnchor.Left).With(label => label.FontSize = 16f);
}
