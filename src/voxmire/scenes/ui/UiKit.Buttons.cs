namespace Voxmire;

public static partial class UiKit
{
    public const float C_BUTTON_HEIGHT = 60f;

    private const float C_BUTTON_LIP = 5f;
    private const float C_PRESS_DEPTH = 2f;
    private const float C_DISABLED_ALPHA = 0.38f;

    /// <summary>A button named after its text, across the parent's top unless it is given a width.</summary>
    public static UiButton Button(
        this Component pParent, string pText, Action? pOnClick = null, ESkin pSkin = ESkin.Button, EGlyph? pGlyph = null, float pWidth = 0f)
    {
        UiButton button = pParent.Key(NameFor(pText), pSkin, pOnClick, out UiRect top);
        top.Label(pText, ETextStyle.Button).Fill(pGlyph == null ? 14f : 52f, 0f, pGlyph == null ? 14f : 28f, 0f);
        if (pGlyph is { } glyph)
            top.Icon(glyph, 28f).At(UiAnchor.Left, 18f);
        return pWidth > 0f ? button.Sized(pWidth, C_BUTTON_HEIGHT) : button.AlongTop(C_BUTTON_HEIGHT);
    }

    /// <summary>A square button named after its icon. Over the world, use one of the glass skins.</summary>
    public static UiButton IconButton(
        this Component pParent, EGlyph pGlyph, Action? pOnClick = null, ESkin pSkin = ESkin.Button, float pSize = C_BUTTON_HEIGHT)
    {
        UiButton button = pParent.Key($"{pGlyph}", pSkin, pOnClick, out UiRect top);
        top.Icon(pGlyph, pSize * 0.5f);
        return button.Sized(pSize);
    }

    /// <summary>The text on a button, toggle or other part.</summary>
    public static UiText Caption(this Component pPart) =>
        pPart.Owner.GetBelow<UiText>(includeInactive: true) ?? throw new InvalidOperationException($"{pPart.Owner} has no text.");

    /// <summary>Makes any part a button that lights up under the pointer and clicks.</summary>
    public static UiButton Clickable(this Component pPart, Action? pOnClick = null) =>
        Dress(pPart.Owner.Add<UiButton>(), pPart.Panel(ESkin.Rounded).Fill(1f), pOnClick);

    /// <summary>An item slot: an icon with an amount in its corner.</summary>
    public static CTile Slot(this Component pParent, float pSize = 68f, Action? pOnClick = null)
    {
        CTile slot = pParent.Tile("Slot", ESkin.Slot, ESkin.SlotSelected, "", ETextStyle.Count, pOnClick);
        slot.Icon.Fill(pSize * 0.14f);
        slot.Label.Aligned(UiAnchor.BottomRight).Fill(4f, 4f, 7f, 3f);
        return slot.Sized(pSize);
    }

    /// <summary>A tab with an icon and, if there is a text, that beside it.</summary>
    public static CTile Tab(this Component pParent, EGlyph pGlyph, string pText = "", Action? pOnClick = null, float pWidth = 64f)
    {
        CTile tab = pParent.Tile($"Tab{pGlyph}", ESkin.Tab, ESkin.TabSelected, pText, ETextStyle.Button, pOnClick);
        tab.Icon.Sprite = Skin.Of(pGlyph);
        tab.Icon.Tinted(Palette.Text).Sized(30f);
        tab.Label.Fill(50f, 0f, 12f, 0f).FontSize = 20f;
        if (pText.Length > 0)
            tab.Icon.At(UiAnchor.Left, 14f);
        return tab.Sized(pWidth, 54f);
    }

    /// <summary>A list row across the parent's top: a picture on the left and a text beside it.</summary>
    public static CTile Card(this Component pParent, string pText = "", Action? pOnClick = null, float pHeight = 72f)
    {
        CTile card = pParent.Tile("Card", ESkin.Card, ESkin.CardSelected, pText, ETextStyle.Body, pOnClick);
        card.Icon.Sized(pHeight - 24f).At(UiAnchor.Left, 12f);
        card.Label.Aligned(UiAnchor.Left).Fill(pHeight, 0f, 14f, 0f);
        return card.AlongTop(pHeight);
    }

    private static CTile Tile(
        this Component pParent, string pName, ESkin pNormal, ESkin pSelected, string pText, ETextStyle pStyle, Action? pOnClick)
    {
        UiImage frame = pParent.Panel(pNormal).Named(pName);
        return frame.Owner.Add(new CTile
        {
            Frame = frame,
            Button = frame.Clickable(pOnClick),
            Icon = frame.Picture("Icon"),
            Label = frame.Label(pText, pStyle),
            NormalSprite = Skin.Of(pNormal),
            SelectedSprite = Skin.Of(pSelected),
        });
    }

    /// <summary>A bare button whose face sinks when pressed; <paramref name="pTop"/> is the part of the face above the lip.</summary>
    private static UiButton Key(this Component pParent, string pName, ESkin pSkin, Action? pOnClick, out UiRect pTop)
    {
        bool hasLip = pSkin is ESkin.Button or ESkin.ButtonPrimary or ESkin.ButtonAccent or ESkin.ButtonDanger;
        UiButton button = pParent.AddUi<UiButton>(pName);
        UiImage face = button.Panel(pSkin).Named("Face");
        pTop = face.AddUi("Top").Fill(0f, 0f, 0f, hasLip ? C_BUTTON_LIP : 0f);
        button.LookChanged += look => face.Rect.Offset = new Vector2(0f, look == UiLook.Pressed ? -C_PRESS_DEPTH : 0f);
        return Dress(button, pTop.Panel(pSkin == ESkin.GlassDisc ? ESkin.Disc : ESkin.Rounded).Fill(1f), pOnClick);
    }

    /// <summary>Every button of the game passes through here, and gets its hover, pressed and disabled looks and its sound.</summary>
    private static T Dress<T>(T pButton, UiImage pSheen, Action? pOnClick) where T : UiButton
    {
        UiGroup group = pButton.Owner.Add<UiGroup>();
        pSheen.Named("Sheen").Color = Color.Clear;
        pButton.LookChanged += look =>
        {
            group.Alpha = look == UiLook.Disabled ? C_DISABLED_ALPHA : 1f;
            pSheen.Color = look switch
            {
                UiLook.Hover => Palette.Text with { A = 0.13f },
                UiLook.Pressed => Palette.Ink with { A = 0.18f },
                _ => Color.Clear,
            };
        };

        CPlayClickSound sound = pButton.Owner.Add<CPlayClickSound>();
        pButton.Clicked += () =>
        {
            // A screen that is shown by itself, without the app, has no sound manager.
            if (CVoxmire.instantiated)
                sound.PlayButtonSound();
        };
        pButton.Clicked += pOnClick;
        return pButton;
    }
}
