using System.Text.RegularExpressions;

namespace Voxmire;

/// <summary>
/// Builds screens in the game's skin. Each call adds a child to the part it is called on and answers it, ready to be placed with
/// <see cref="UiLayout"/>. A text of the form "Menu.Key" is a translation key, and "English|中文" carries both languages.
/// Call it inside <see cref="Stage.Assemble(Action)"/>.
/// <code>
/// CWindow window = root.Menu&lt;CMenuBaseVM&gt;("Pause").Window("Pause.Title", 420, 360);
/// window.Column().Button("Pause.Resume", Resume, ESkin.ButtonPrimary, EGlyph.Play);
/// </code>
/// </summary>
public static partial class UiKit
{
    private const float C_SMALLEST_TEXT = 0.55f;

    public static T Named<T>(this T pPart, string pName) where T : Component => pPart.With(part => part.Owner.Name = pName);

    public static T Hidden<T>(this T pPart) where T : Component => pPart.With(part => part.Owner.Active = false);

    public static T Tinted<T>(this T pPart, Color pColor) where T : UiVisual => pPart.With(part => part.Color = pColor);

    public static UiText Aligned(this UiText pText, Vector2 pAnchor) => pText.With(text => text.Alignment = pAnchor);

    public static T With<T>(this T pPart, Action<T> pChange) where T : Component
    {
        pChange(pPart);
        return pPart;
    }

    /// <summary>A surface that fills its parent.</summary>
    public static UiImage Panel(this Component pParent, ESkin pSkin) => pParent.Surface($"{pSkin}", Skin.Of(pSkin));

    /// <summary>A picture that keeps its shape; without a sprite it is empty until it is given one.</summary>
    public static UiImage Picture(this Component pParent, string pName, Sprite? pSprite = null) =>
        pParent.Surface(pName, pSprite).With(image => image.KeepsShape = true);

    public static UiImage Icon(this Component pParent, EGlyph pGlyph, float pSize = 32f) =>
        pParent.Picture("Icon", Skin.Of(pGlyph)).Tinted(Palette.Text).Sized(pSize);

    /// <summary>One centred line that fills its parent and shrinks rather than overflow.</summary>
    public static UiText Label(this Component pParent, string pText = "", ETextStyle pStyle = ETextStyle.Body)
    {
        UiText label = pParent.AddUi<UiText>("Label");
        (label.Font, label.FontSize, label.Color, float shadow, float outline) = pStyle switch
        {
            ETextStyle.Caption => (Font.Body, 18f, Palette.Muted, 0f, 0f),
            ETextStyle.Heading => (Font.Display, 24f, Palette.Gold, 0f, 0f),
            ETextStyle.Title => (Font.Display, 30f, Palette.Text, 2f, 0f),
            ETextStyle.Banner => (Font.Display, 64f, Palette.Text, 4f, 0f),
            ETextStyle.Button => (Font.Display, 23f, Palette.Text, 2f, 0f),
            ETextStyle.Hud => (Font.Display, 22f, Palette.Text, 0f, 1.8f),
            ETextStyle.Count => (Font.Display, 16f, Palette.Text, 0f, 1.5f),
            _ => (Font.Body, 22f, Palette.Text, 0f, 0f),
        };
        label.SmallestSize = label.FontSize * C_SMALLEST_TEXT;
        (label.ShadowColor, label.ShadowOffset) = (Palette.Ink with { A = shadow > 0f ? 0.45f : 0f }, new Vector2(0f, -shadow));
        (label.OutlineColor, label.OutlineWidth) = (Palette.Ink with { A = outline > 0f ? 0.7f : 0f }, outline);
        label.Text = pText;
        if (pText.Split('|') is [var english, var chinese])
            label.Owner.Add(new LanguageTextComponent { EnglishText = english, ChineseText = chinese })
                .ChangLanguage(LanguageManager.mLanguage);
        else if (TranslationKey().IsMatch(pText))
            label.Owner.Add(new CLabelTranslation { key = pText });
        return label;
    }

    /// <summary>What a part with this text is called: the text, or its English half.</summary>
    private static string NameFor(string pText) => pText.Split('|')[0];

    /// <summary>A label that wraps.</summary>
    public static UiText Paragraph(this Component pParent, string pText = "", ETextStyle pStyle = ETextStyle.Body) =>
        pParent.Label(pText, pStyle).With(label => label.Wraps = true);

    /// <summary>Stacks what is added to it downward from the parent's top. Its children need heights of their own.</summary>
    public static UiStack Column(this Component pParent, float pSpacing = 12f) =>
        pParent.AddUi<UiStack>("Column").AlongTop(0f).With(stack => stack.Spacing = pSpacing);

    /// <summary>Lines up what is added to it side by side, centred in the parent. Its children need widths of their own.</summary>
    public static UiStack Row(this Component pParent, float pSpacing = 12f, float pHeight = C_BUTTON_HEIGHT) =>
        pParent.AddUi<UiStack>("Row").Sized(0f, pHeight).With(stack => (stack.Horizontal, stack.Spacing) = (true, pSpacing));

    /// <summary>A faint rule across the parent's top.</summary>
    public static UiImage Divider(this Component pParent) =>
        pParent.AddUi<UiImage>("Divider").Tinted(Palette.Text with { A = 0.1f }).AlongTop(2f);

    /// <summary>A gauge that fills its parent; set its Value, from 0 to <paramref name="pMax"/>.</summary>
    public static UiSlider Bar(this Component pParent, Color pColor, float pMax = 1f)
    {
        UiImage track = pParent.Panel(ESkin.Pill).Named("Bar").Tinted(Palette.Ink with { A = 0.75f });
        UiSlider gauge = track.Owner.Add(new UiSlider { Enabled = false, Bar = track.Panel(ESkin.BarFill).Tinted(pColor).Fill(2.5f) });
        gauge.SetRange(0f, pMax);
        gauge.Value = pMax;
        return gauge;
    }

    private static UiImage Surface(this Component pParent, string pName, Sprite? pSprite) =>
        pParent.AddUi<UiImage>(pName).With(image => image.Sprite = pSprite);

    [GeneratedRegex(@"^[A-Za-z]\w+(\.\w+)+$")]
    private static partial Regex TranslationKey();
}
