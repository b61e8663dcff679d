/*
 * Builds one root that outlasts a change of scene, with a single CPlaceholderScreen on it. The
 * banner, the native ad and the page are its children; they start hidden, hand the parts that
 * change to the screen's fields, and close through its methods. Build makes a new root on each
 * call, so it belongs in the setup that runs once. Placeholder and Note are shared with the main
 * menu, whose ad bar and frames get the same look.
 */
namespace Voxmire;

/// <summary>What stands in for the ads: a page, a banner and a native ad, in a blue that nothing of the game's own has.</summary>
public static class PlaceholderSetup
{
    /// <summary>
    /// Lower than the 110 of the toast's root, so that a toast can still show over a placeholder.
    /// </summary>
    private const int ORDER = 100;

    private static readonly Color Paper = Color.Hex(0x1C3550);
    private static readonly Color Line = Color.Hex(0x7FB4E6);

    public static void Build()
    {
        var root = UiRoot.Create("Placeholders", ORDER);
        root.Owner.Persistent = true;
        var screen = root.Owner.Add<CPlaceholderScreen>();
        Banner(screen);
        Native(screen);
        Page(screen);
    }

    /// <summary>A card in the placeholders' colours that fills its parent.</summary>
    public static UiImage Placeholder(this Component pParent, string pName)
    {
        UiImage card = pParent.Panel(ESkin.Rounded).Named(pName).Tinted(Paper);
        card.Panel(ESkin.Outline).Tinted(Line);
        // Without this a click on the card would go through to whatever lies behind it.
        card.BlocksPointer = true;
        return card;
    }

    public static UiText Note(this Component pParent, string pText = "") =>
        pParent.Paragraph(pText, ETextStyle.Caption).Tinted(Palette.Text);

    // It is low and narrow, to cover as little of the bottom bar as it can.
    private static void Banner(CPlaceholderScreen pScreen)
    {
        UiImage card = pScreen.Placeholder("BannerAd").Sized(300f, 22f).Hidden();
        pScreen.banner = card.Rect;
        // The right inset of 26 keeps the text 4 clear of the close button, which is 22 wide.
        pScreen.bannerText = card.Note().Fill(8f, 0f, 26f, 0f).With(text => text.FontSize = 14f);
        card.IconButton(EGlyph.Close, pScreen.HideBanner, ESkin.Glass, 22f).At(UiAnchor.Right);
    }

    private static void Native(CPlaceholderScreen pScreen)
    {
        // The card starts with no size, so one has to be set through pScreen.native before its
        // contents have room. The text leaves 36 free at the bottom for the close button, whose
        // rect is handed over as well.
        UiImage card = pScreen.Placeholder("NativeAd").Sized(0f).Hidden();
        pScreen.native = card.Rect;
        pScreen.nativeText = card.Note().Fill(8f, 4f, 8f, 36f).With(text => text.FontSize = 16f);
        UiButton close = card.Button("Close|关闭", pScreen.HideNative, ESkin.Glass);
        close.Caption().FontSize = 16f;
        pScreen.nativeButton = close.Rect;
    }

    private static void Page(CPlaceholderScreen pScreen)
    {
        UiRect page = pScreen.AddUi("AdPage").Hidden();
        page.Backdrop().Tinted(Color.Hex(0x0A1420, 0.94f));
        UiImage card = page.Placeholder("Card").Sized(680f, 470f);
        pScreen.page = page.Owner;
        card.Label("PLACEHOLDER|占位画面", ETextStyle.Heading).Tinted(Line).AlongTop(32f, 28f);
        // The rows are placed by hand from the card's top: the icon spans 80 to 192, the title 210
        // to 254, the note 260 to 288 and the bar 316 to 332. A taller row means moving those
        // below it.
        pScreen.pageIcon = card.Icon(EGlyph.Video, 112f).At(UiAnchor.Top, 0f, -80f);
        pScreen.pageTitle = card.Label("", ETextStyle.Title).Named("Title").AlongTop(44f, 210f, 24f);
        card.Note("On a phone, the publisher's content would be here.|在手机上，这里会显示发行商的内容。").AlongTop(28f, 260f, 24f);
        pScreen.videoProgress = card.Bar(Line).AlongTop(16f, 316f, 140f);
        UiButton close =
            card.Button("", pScreen.ClosePage, ESkin.ButtonPrimary, pWidth: 300f).Named("CloseAd").At(UiAnchor.Bottom, 0f, 40f);
        pScreen.pageButtonText = close.Caption();
    }
}
