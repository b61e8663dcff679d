/*
 * Fills one UI root with two windows and some loose HUD pieces, all with fixed sample values.
 * Build creates the root and passes a window each to Options and Items, which stack their widgets
 * in a column in the order of the calls. Reordering those calls therefore moves the widgets on the
 * screen.
 */
namespace Voxmire.Showcase;

/// <summary>Every part of the screen kit at once, in Latin and Chinese. The button in the top right corner prints "Clicked".</summary>
internal static class SkinGallery
{
    public static void Build()
    {
        UiRoot root = UiRoot.Create("Gallery");
        Options(root.Window("Options 选项", 500f, 600f, () => { }, EGlyph.Gear));
        Items(root.Window("Backpack", 480f, 520f, pGlyph: EGlyph.Backpack));

        // Offsets count from the anchored corner with y upwards, so a piece at the top needs a
        // negative y to come inwards and one at the bottom a positive y.
        root.IconButton(EGlyph.Pause, () => Console.WriteLine("Clicked"), ESkin.Glass, 64f).At(UiAnchor.TopRight, -16f, -16f);
        root.IconButton(EGlyph.Jump, null, ESkin.GlassDisc, 84f).At(UiAnchor.BottomRight, -16f, 16f);
        root.Icon(EGlyph.Heart).Tinted(Palette.Health).At(UiAnchor.TopLeft, 16f, -16f);
        root.Bar(Palette.Health).Sized(200f, 20f).At(UiAnchor.TopLeft, 56f, -22f).Value = 0.7f;
        root.Label("Day 12 第十二天", ETextStyle.Hud).Sized(300f, 32f).At(UiAnchor.Top, 0f, -16f);
        root.Tooltip().At(UiAnchor.Bottom, 0f, 20f).AddTooltip("Out of Stone arrow", 60f);
    }

    private static void Options(CWindow window)
    {
        // At 500 wide this window spans -500 to 0 around the centre, and the backpack, 480 wide at
        // 260, spans 20 to 500, so the two don't overlap.
        window.Frame.CentredAt(UiAnchor.Centre, -250f);
        UiStack column = window.Column(8f);
        column.Setting("Volume", EGlyph.Speaker).Slider(0f, 1f).Value = 0.6f;
        column.Toggle("Particles", null, EGlyph.Sparkle).IsOn = true;
        column.TextField("Příliš žluťoučký 新世界").Focus();
        UiStack modes = column.Row(12f, 116f);
        modes.Choice("Survival", EGlyph.Sword, 220f).IsOn = true;
        modes.Choice("Creative", EGlyph.Cube, 220f);
        column.Checkbox("我已阅读并同意隐私政策").IsOn = true;
        column.Button("Create world", null, ESkin.ButtonPrimary, EGlyph.Play);
        UiStack buttons = column.Row();
        buttons.Button("Back", pWidth: 120f);
        buttons.Button("Craft", null, ESkin.ButtonAccent, pWidth: 110f);
        // The same button as the one before it but disabled, to compare both states side by side.
        buttons.Button("Craft", null, ESkin.ButtonAccent, pWidth: 110f).Interactable = false;
        buttons.IconButton(EGlyph.Trash, null, ESkin.ButtonDanger);
    }

    private static void Items(CWindow window)
    {
        window.Frame.CentredAt(UiAnchor.Centre, 260f, 40f);
        UiStack column = window.Column();
        UiStack tabs = column.Row(8f, 54f);
        tabs.Tab(EGlyph.Anvil, "Crafting", null, 170f).Selected = true;
        tabs.Tab(EGlyph.Furnace, "Furnace", null, 170f);
        tabs.Tab(EGlyph.Armour);

        UiStack slots = column.Row(6f, 68f);
        foreach (EGlyph glyph in (EGlyph[])[EGlyph.Pickaxe, EGlyph.Food, EGlyph.Cube, EGlyph.Door, EGlyph.Bed])
        {
            CTile slot = slots.Slot();
            (slot.Icon.Sprite, slot.Label.Text, slot.Selected) = (Skin.Of(glyph), "99", glyph == EGlyph.Food);
        }

        // Eight cards of 64 need at least 512, far more than the 190 in view, so the list has
        // something to scroll.
        UiScrollView list = column.AddUi("Recipes").AlongTop(190f).ScrollList(6f);
        for (int i = 0; i < 8; i++)
        {
            CTile card = list.Content.Card($"Stone pickaxe {i}", null, 64f);
            (card.Icon.Sprite, card.Selected) = (Skin.Of(EGlyph.Pickaxe), i == 1);
        }

        column.Paragraph("Dig by day, hide by night. Long texts wrap, 长的文字会自动换行，标点不在行首。", ETextStyle.Caption).AlongTop(54f);
    }
}
