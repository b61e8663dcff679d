namespace Voxmire;

public static partial class UiKit
{
    public const float C_HEADER_HEIGHT = 70f;
    public const float C_WINDOW_PADDING = 24f;

    private const float C_SMALL_SCALE = 0.94f;

    private static readonly MotionProperty Opacity = MotionProperty.Of<UiGroup>((group, alpha) => group.Alpha = alpha, rest: 1f);

    /// <summary>How every menu comes and goes. Its object needs a <see cref="UiGroup"/>.</summary>
    public static MotionGraph MenuMotion { get; } = new MotionGraph()
        .State("Empty")
        .State("Open", MotionClip.Once(0.16f)
            .Set("", Opacity, (0f, 0f), (1f, 1f, Ease.QuadOut))
            .Scale("", (0f, C_SMALL_SCALE), (1f, 1f, Ease.QuadOut)))
        .State("Close", MotionClip.Once(0.11f)
            .Set("", Opacity, (0f, 1f), (1f, 0f, Ease.QuadIn))
            .Scale("", (0f, 1f), (1f, C_SMALL_SCALE, Ease.QuadIn)));

    /// <summary>An animated menu that fills its parent and stops the pointer. Its manager must still list it.</summary>
    public static T Menu<T>(this Component pParent, string pName, bool pDimmed = true) where T : CMenuBase, new()
    {
        UiGroup group = pParent.AddUi<UiGroup>(pName);
        group.Backdrop().Tinted(pDimmed ? Palette.Backdrop : Color.Clear);
        return group.Owner.Add(new T { overrideController = MenuMotion });
    }

    /// <summary>Dims the screen and stops the pointer. It reaches past the edges, to cover them while a menu is scaled.</summary>
    public static UiImage Backdrop(this Component pParent) =>
        pParent.AddUi<UiImage>("Backdrop").Fill(-100f).Tinted(Palette.Backdrop).With(image => image.BlocksPointer = true);

    /// <summary>A centred window of this outer size. With <paramref name="pOnClose"/> it has a close button named "Close".</summary>
    public static CWindow Window(
        this Component pParent, string pTitle, float pWidth, float pHeight, Action? pOnClose = null, EGlyph? pGlyph = null)
    {
        UiRect frame = pParent.AddUi("Window").Sized(pWidth, pHeight);
        frame.Panel(ESkin.Shadow).Tinted(Color.Black with { A = 0.6f }).Fill(-44f, -34f, -44f, -56f);
        frame.Panel(ESkin.Window).Named("Back").BlocksPointer = true;
        UiImage header = frame.Panel(ESkin.Header).AlongTop(C_HEADER_HEIGHT - 2f, 2f, 2f);
        if (pGlyph is { } glyph)
            header.Icon(glyph, 34f).Tinted(Palette.Gold).At(UiAnchor.Left, C_WINDOW_PADDING - 2f);

        float titleStart = pGlyph == null ? C_WINDOW_PADDING : C_WINDOW_PADDING + 46f;
        UiRect body = frame.AddUi("Body").Fill(C_WINDOW_PADDING, C_HEADER_HEIGHT + C_WINDOW_PADDING, C_WINDOW_PADDING, C_WINDOW_PADDING);
        return body.Owner.Add(new CWindow
        {
            Frame = frame,
            Header = header,
            Title = header.Label(pTitle, ETextStyle.Title).Named("Title").Aligned(UiAnchor.Left).Fill(titleStart, 0f, C_HEADER_HEIGHT, 0f),
            CloseButton = pOnClose == null
                ? null
                : header.IconButton(EGlyph.Close, pOnClose, ESkin.ButtonDanger, 46f).At(UiAnchor.Right, -12f),
        });
    }

    /// <summary>The confirm dialog, with buttons named "Ok", "No" and "Close".</summary>
    public static CMenuConfirmDialogVM ConfirmDialog(this Component pParent, string pTitle, string pOk, string pNo, string pClose)
    {
        const float C_WIDTH = 220f;
        var dialog = pParent.Menu<CMenuConfirmDialogVM>("ConfirmDialog");
        CWindow window = dialog.Window(pTitle, 540f, 310f, pGlyph: EGlyph.Question);
        dialog.id = EGameMenuId.ConfirmDialog;
        dialog.content = window.Paragraph().Named("Message").Fill(8f, 0f, 8f, C_BUTTON_HEIGHT + 20f);
        UiStack buttons = window.Row(20f).At(UiAnchor.Bottom);
        dialog.noButton = buttons.Button(pNo, pWidth: C_WIDTH).Named("No").Owner;
        dialog.okButton = buttons.Button(pOk, null, ESkin.ButtonPrimary, pWidth: C_WIDTH).Named("Ok").Owner;
        dialog.closeButton = buttons.Button(pClose, pWidth: C_WIDTH).Named("Close").Owner;
        return dialog;
    }

    /// <summary>The box for short messages. It sizes itself; place it with <see cref="UiLayout.At"/>.</summary>
    public static CTooltipController Tooltip(this Component pParent)
    {
        UiImage box = pParent.Panel(ESkin.Pill).Named("Tooltip").Tinted(Palette.Ink).Sized(0f);
        return box.Owner.Add(new CTooltipController
        {
            tooltipBg = box,
            tooltipText = box.Paragraph().Sized(720f, 120f),
            borderSize = new Vector2(44f, 18f),
            alphaBg = 0.92f,
        });
    }
}
