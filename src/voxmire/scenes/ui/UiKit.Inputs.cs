/*
 * Builds the controls a player sets values with, along with the rows and scrolling lists that hold
 * them. Each method assembles panels, labels and icons from the rest of the kit, hands the moving
 * parts to a control component, and subscribes handlers that restyle those parts when its state
 * changes. Switches, tick boxes and choices also pass through Dress for their hover look and click
 * sound. Where a method takes a change callback, it is subscribed after the control's own set-up.
 */
namespace Voxmire;

// Unless they say otherwise these lie across their parent's top, so they go into a column as they are.
public static partial class UiKit
{
    private const float C_INPUT_HEIGHT = 52f;
    /// <summary>
    /// Shared by the slider and the switch; the slider's track inset and the switch's distance from
    /// the right edge are both half of it.
    /// </summary>
    private const float C_KNOB_SIZE = 30f;
    private const float C_SCROLL_BAR_WIDTH = 20f;

    /// <summary>A row with a name on its left; answers the room on its right, for a slider or a switcher.</summary>
    public static UiRect Setting(this Component pParent, string pText, EGlyph? pGlyph = null, float pControlWidth = 300f)
    {
        UiRect row = pParent.AddUi(NameFor(pText)).AlongTop(C_INPUT_HEIGHT);
        // The name stops short of the same width that the control takes, so the two cannot
        // overlap.
        row.NameOnLeft(pText, pGlyph, pControlWidth);
        return row.AddUi("Control").AlongRight(pControlWidth);
    }

    public static UiSlider Slider(this Component pParent, float pMin, float pMax, Action<float>? pOnChange = null, float pStep = 0f)
    {
        UiSlider slider = pParent.AddUi<UiSlider>("Slider").AlongTop(C_INPUT_HEIGHT);
        // Leaves a track 14 high in the middle of the row: (52 - 14) / 2 = 19 above and below.
        const float C_MARGIN = (C_INPUT_HEIGHT - 14f) / 2f;
        // The side insets of half a knob, 15, leave room for a knob centred on either end of the
        // track.
        UiImage track = slider.Panel(ESkin.Pill).Tinted(Palette.Ink).Fill(C_KNOB_SIZE / 2f, C_MARGIN, C_KNOB_SIZE / 2f, C_MARGIN);
        slider.Bar = track.Panel(ESkin.BarFill).Tinted(Palette.Gold);
        UiImage knob = track.Panel(ESkin.Knob).Sized(C_KNOB_SIZE);
        slider.Knob = knob.Rect;
        // The range is set once the bar and knob are in place, and before the caller's callback is
        // subscribed, so setting it cannot call back.
        slider.SetRange(pMin, pMax, pStep);
        slider.LookChanged += look => knob.Sized(look is UiLook.Hover or UiLook.Pressed ? C_KNOB_SIZE + 4f : C_KNOB_SIZE);
        slider.Changed += pOnChange;
        return slider;
    }

    /// <summary>A row with a name on its left and a switch on its right.</summary>
    public static UiToggle Toggle(this Component pParent, string pText, Action<bool>? pOnChange = null, EGlyph? pGlyph = null)
    {
        // Half the track is 31 and half the knob 15, so moving 14 from the centre leaves a gap of
        // 2 at the end.
        const float C_TRAVEL = 14f;
        UiToggle toggle = pParent.AddUi<UiToggle>(NameFor(pText)).AlongTop(C_INPUT_HEIGHT);
        toggle.NameOnLeft(pText, pGlyph, 90f);
        UiImage track = toggle.Panel(ESkin.BarFill).Tinted(Palette.Ink).Sized(62f, 32f).At(UiAnchor.Right, -C_KNOB_SIZE / 2f);
        UiImage knob = track.Panel(ESkin.Knob).Sized(C_KNOB_SIZE).CentredAt(UiAnchor.Centre, -C_TRAVEL);
        // Subscribed ahead of the caller's callback, so the switch already shows its new state
        // when that runs. The knob is built at the off position to match.
        toggle.Changed += isOn =>
        {
            track.Color = isOn ? Palette.Good : Palette.Ink;
            knob.Rect.Offset = new Vector2(isOn ? C_TRAVEL : -C_TRAVEL, 0f);
        };
        toggle.Changed += pOnChange;
        // The sheen lies on the track, so only the switch lights up, not the whole row. No click
        // action is passed, because callers listen to Changed.
        return Dress(toggle, track.Panel(ESkin.Pill), null);
    }

    /// <summary>A tick box with a small text after it.</summary>
    public static UiToggle Checkbox(this Component pParent, string pText, Action<bool>? pOnChange = null)
    {
        UiToggle toggle = pParent.AddUi<UiToggle>(NameFor(pText)).AlongTop(36f);
        UiImage box = toggle.Panel(ESkin.Well).Sized(32f).At(UiAnchor.Left);
        // Starts hidden to match an unticked box; from then on only Changed shows or hides it.
        UiImage tick = box.Icon(EGlyph.Check, 22f).Tinted(Palette.Good).Hidden();
        toggle.Label(pText, ETextStyle.Caption).Tinted(Palette.Text).Aligned(UiAnchor.Left).Fill(42f, 0f, 0f, 0f);
        toggle.Changed += isOn => tick.Owner.Active = isOn;
        toggle.Changed += pOnChange;
        return Dress(toggle, box.Panel(ESkin.Rounded), null);
    }

    /// <summary>A card with an icon over a text, lit while it is on. Join several with <see cref="UiToggle.MakeExclusive"/>.</summary>
    public static UiToggle Choice(this Component pParent, string pText, EGlyph pGlyph, float pWidth = 200f, float pHeight = 116f)
    {
        // The frame itself carries the toggle, and its sprite and the icon's colour start as the
        // off look that the handler below restores. Callers subscribe to Changed on the answered
        // toggle.
        UiImage frame = pParent.Panel(ESkin.Card).Named(NameFor(pText)).Sized(pWidth, pHeight);
        UiToggle toggle = Dress(frame.Owner.Add<UiToggle>(), frame.Panel(ESkin.Rounded).Fill(1f), null);
        UiImage icon = frame.Icon(pGlyph, 44f).Tinted(Palette.Muted).CentredAt(UiAnchor.Centre, 0f, 16f);
        frame.Label(pText, ETextStyle.Button).AlongBottom(34f, 10f, 10f);
        toggle.Changed += isOn => (frame.Sprite, icon.Color) = isOn
            ? (Skin.Of(ESkin.CardSelected), Palette.Gold)
            : (Skin.Of(ESkin.Card), Palette.Muted);
        return toggle;
    }

    /// <summary>An option's name between two arrows.</summary>
    public static T Switcher<T>(this Component pParent, params string[] pTextKeys) where T : CSwitchButtonBase, new()
    {
        UiImage well = pParent.Panel(ESkin.Well).Named("Switcher").AlongTop(C_INPUT_HEIGHT);
        // An arrow of 44 with 4 on either side takes up 52, which is the inset the text gets at
        // both ends.
        const float C_ARROW = C_INPUT_HEIGHT - 8f;
        return well.Owner.Add(new T
        {
            previousButton = well.IconButton(EGlyph.Left, pSize: C_ARROW).At(UiAnchor.Left, 4f),
            nextButton = well.IconButton(EGlyph.Right, pSize: C_ARROW).At(UiAnchor.Right, -4f),
            currentComponentText = well.Label().Fill(C_INPUT_HEIGHT, 0f, C_INPUT_HEIGHT, 0f),
            componentTextKeys = pTextKeys,
        });
    }

    public static UiTextField TextField(this Component pParent, string pPlaceholder = "", int pMaxLength = 32)
    {
        UiImage well = pParent.Panel(ESkin.Well).Named("Field").AlongTop(56f);
        UiText label = well.Label().Aligned(UiAnchor.Left).Fill(18f, 0f, 18f, 0f);
        // The placeholder and caret are children of the label, so they share its inset of 18 and
        // start where typed text does.
        UiTextField field = well.Owner.Add(new UiTextField
        {
            Label = label,
            Placeholder = label.Label(pPlaceholder).Named("Placeholder").Aligned(UiAnchor.Left).Tinted(Palette.Faint),
            Caret = label.AddUi<UiImage>("Caret").Tinted(Palette.Gold).Sized(2f, 28f).At(UiAnchor.Left),
            MaxLength = pMaxLength,
        });
        field.FocusChanged += focused => well.Sprite = Skin.Of(focused ? ESkin.WellFocused : ESkin.Well);
        return field;
    }

    /// <summary>
    /// A sunken, scrolling area that fills its parent. With a spacing, what is added to its Content is stacked; without,
    /// the caller places it and sets the content's height.
    /// </summary>
    public static UiScrollView ScrollList(this Component pParent, float? pSpacing = null)
    {
        const float C_PADDING = 8f;
        UiImage well = pParent.Panel(ESkin.Well).Named("List");
        // Clips the content to the well and keeps a strip on the right as wide as the scroll bar,
        // so rows do not run under it.
        UiRect window = well.AddUi("Window").Fill(C_PADDING, 2f, C_SCROLL_BAR_WIDTH, 2f).With(rect => rect.Clips = true);
        // Starts with no height; the stack below or the caller has to give it one.
        UiRect content = window.AddUi("Content").AlongTop(0f);
        // Only null leaves out the stack; a spacing of 0 still stacks, without gaps.
        if (pSpacing is { } spacing)
            content.Owner.Add(new UiStack { Spacing = spacing, Padding = C_PADDING - 2f });

        UiScrollBar bar = well.AddUi<UiScrollBar>("ScrollBar").AlongRight(C_SCROLL_BAR_WIDTH, 0f, C_PADDING);
        UiImage thumb = bar.Panel(ESkin.Pill).Tinted(Palette.Wood).Fill(6f, 0f, 6f, 0f);
        bar.Thumb = thumb.Rect;
        bar.LookChanged += look => thumb.Color = look is UiLook.Hover or UiLook.Pressed ? Palette.Gold : Palette.Wood;
        return well.Owner.Add(new UiScrollView { Content = content, Bar = bar });
    }

    private static void NameOnLeft(this Component pRow, string pText, EGlyph? pGlyph, float pRoomOnRight)
    {
        if (pGlyph is { } glyph)
            pRow.Icon(glyph, 28f).Tinted(Palette.Muted).At(UiAnchor.Left);
        // An icon of 28 and a gap of 14 put the text at 42; without an icon it starts at the edge.
        // On the right it ends 8 before the control's room.
        pRow.Label(pText).Aligned(UiAnchor.Left).Fill(pGlyph == null ? 0f : 42f, 0f, pRoomOnRight + 8f, 0f);
    }
}
