/*
 * Builds the screen with the id LoadGame under the given parent and returns its menu, which the
 * caller can go on to use. The list block gets a row template, the scroll parts and the empty
 * notice, and makes its rows by calling Row. The delete dialog is a sibling of the screen under
 * the same parent, and the menu is handed its heading as dialogSubject.
 */
namespace Voxmire;

/// <summary>Builds the list of saved worlds and the dialog that asks before one is deleted. Both scenes have them.</summary>
public static class WorldListScreen
{
    private const float ROW_HEIGHT = 84f;

    public static CUILoadGame Build(Component pParent)
    {
        var menu = pParent.Screen<CUILoadGame>("WorldList", EGameMenuId.LoadGame);
        CWindow window = menu.Window("Your worlds|我的存档", 680f, 640f, menu.button_Back, EGlyph.Folder);
        // The bottom inset keeps the list 16 clear of the strip that the Back button and the
        // message line share.
        UiScrollView list = window.ScrollList(8f).Fill(0f, 0f, 0f, UiKit.C_BUTTON_HEIGHT + 16f);
        window.Button("Back|返回", menu.button_Back, pGlyph: EGlyph.Back, pWidth: 180f).At(UiAnchor.BottomLeft);

        UiRect empty = list.AddUi("Empty").Sized(520f, 170f);
        empty.Icon(EGlyph.Globe, 72f).Tinted(Palette.Faint).At(UiAnchor.Top);
        empty.Label("No worlds yet|还没有存档", ETextStyle.Heading).AlongTop(36f, 88f);
        empty.Label("Every world you create is kept here.|你创建的世界都会保存在这里。", ETextStyle.Caption).AlongTop(28f, 126f);

        list.Owner.Add(new CUILoadingBlockMenu
        {
            loadButtonTemplate = new Template<CUILoadGameButton>("World", Row),
            containerTransform = list.Content.Transform,
            scrollBar = list.Bar!,
            emptyInfoBlock = empty.Owner,
            loadGameController = menu,
            messageText = window.Message().Aligned(UiAnchor.Right).AlongBottom(UiKit.C_BUTTON_HEIGHT),
        });

        var dialog = pParent.ConfirmDialog("Delete world|删除世界", "Delete|删除", "Keep|保留", "Close|关闭").Hidden();
        // The dialog is hidden by now, so the search has to include inactive objects to find the
        // button's image.
        dialog.okButton.GetBelow<UiImage>(includeInactive: true)!.Sprite = Skin.Of(ESkin.ButtonDanger);
        dialog.content.AlongTop(64f, 44f);
        menu.dialogSubject = dialog.content.Label("", ETextStyle.Heading).AlongTop(40f, -40f);
        return menu;
    }

    private static void Row(SceneObject pRow)
    {
        var button = pRow.Add<CUILoadGameButton>();
        CTile card = pRow.Add<UiRect>().AlongTop(ROW_HEIGHT).Card("", button.ButtonClick, ROW_HEIGHT);
        card.Icon.Tinted(Palette.Good).Sized(36f).At(UiAnchor.Left, 24f).Sprite = Skin.Of(EGlyph.Play);
        // The side insets of 84 clear the play icon, which ends at 24 + 36 = 60, and the delete
        // button, which takes 16 + 52 = 68. The name gets 84 - 8 - 38 = 38 of the height and the
        // details 84 - 44 - 12 = 28.
        button.worldNameText = card.Label.Fill(ROW_HEIGHT, 8f, ROW_HEIGHT, 38f);
        (card.Label.Font, card.Label.FontSize) = (Font.Display, 25f);
        button.detailsText = card.Label("", ETextStyle.Caption).Aligned(UiAnchor.Left).Fill(ROW_HEIGHT, 44f, ROW_HEIGHT, 12f);
        button.deleteButton = button.IconButton(EGlyph.Trash, button.ShowDialog, pSize: 52f).At(UiAnchor.Right, -16f);
    }
}
