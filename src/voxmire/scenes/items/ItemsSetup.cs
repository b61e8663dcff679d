/*
 * Builds the item displays on the scene's pages and HUD and stores them in the game controller,
 * where other code finds them. Build runs top to bottom and order matters: the chest screen takes
 * its inventory manager from the cross menu made just before it. The bottom bar and the notices
 * are registered through InHud, while the name tag goes straight on the HUD. The notices and the
 * tag's box start hidden.
 */
namespace Voxmire;

/// <summary>Everything that shows items: the cross menu, the chest screen, the bottom bar, pickup notices and the name tag.</summary>
public static class ItemsSetup
{
    private const int NOTICES = 3;
    private const float NOTICE_WIDTH = 250f;
    private const float NOTICE_HEIGHT = 48f;

    public static void Build(GameScene pScene)
    {
        CGameController game = pScene.Game;
        game.crossMenu = CrossMenuSetup.Build(pScene.Pages);
        game.chestMenu = ChestSetup.Build(pScene.Pages, game.crossMenu.inventoryManager);
        game.bottomBar = pScene.InHud(BottomBarSetup.Build(pScene.Hud));
        game.uItemPickedManager = pScene.InHud(Notices(pScene.Hud));
        game.itemNameTag = NameTag(pScene.Hud);
    }

    private static CUIItemPickedManager Notices(UiRect pHud)
    {
        UiRect origin = pHud.AddUi("Pickups").Sized(0f).At(UiAnchor.Right, -16f, 50f);
        // The index goes unused, so all three notices start hidden on the same spot, their right
        // edge on the zero-sized origin. Their moveYPosition is 48 + 6 = 54, one notice and a gap.
        return origin.Owner.Add(new CUIItemPickedManager { uiItems = [.. Enumerable.Range(0, NOTICES).Select(_ => Notice(origin))] });
    }

    private static CUIItemPickedComponent Notice(UiRect pOrigin)
    {
        UiImage back = pOrigin.Panel(ESkin.Glass).Named("Notice").Sized(NOTICE_WIDTH, NOTICE_HEIGHT).At(UiAnchor.Right).Hidden();
        return back.Owner.Add(new CUIItemPickedComponent
        {
            image = back,
            itemImage = back.Picture("Icon").Sized(36f).At(UiAnchor.Left, 8f),
            nameText = back.Label().Named("Name").Aligned(UiAnchor.Left).Fill(52f, 0f, 66f, 0f).With(name => name.FontSize = 19f),
            itemText = back.Label("", ETextStyle.Button).Named("Amount").Aligned(UiAnchor.Right).AlongRight(52f, 12f),
            fadeSpeed = 0.35f,
            moveYPosition = NOTICE_HEIGHT + 6f,
        });
    }

    private static CItemNameTag NameTag(UiRect pHud)
    {
        UiRect screen = pHud.AddUi("NameTag");
        // The width starts at zero, but the label keeps its own 600, so a long name is not
        // squeezed by the box.
        UiImage box = screen.Panel(ESkin.Rounded).Tinted(Palette.Ink).Sized(0f, 34f).At(UiAnchor.BottomLeft).Hidden();
        box.Rect.Pivot = UiAnchor.Bottom;
        box.Panel(ESkin.Outline).Tinted(Palette.Wood);
        UiText label = box.Label().Sized(600f, 34f).With(text => text.FontSize = 19f);
        // Sits on the holder, which stays on while the box is hidden.
        return screen.Owner.Add(new CItemNameTag { box = box.Rect, label = label });
    }
}
