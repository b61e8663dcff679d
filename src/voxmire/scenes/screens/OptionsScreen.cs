/*
 * Builds the options window and stores its controls in CUIOptionsMenu, whose methods they call
 * when moved or clicked. The upper card holds the quality preset and the view distance, and the
 * part below it look speed, volume and two toggles. SliderRow makes the three sliders alike and
 * keeps the number beside each in step with its value. The menu is returned for the caller to use.
 */
using System.Globalization;
using static Voxmire.CConfigGame.Settings;

namespace Voxmire;

/// <summary>Builds the options screen, which both scenes have.</summary>
public static class OptionsScreen
{
    private const float CONTROL_WIDTH = 340f;
    private const float READOUT_WIDTH = 62f;

    public static CUIOptionsMenu Build(Component pParent)
    {
        var menu = pParent.Screen<CUIOptionsMenu>("OptionsScreen", EGameMenuId.Options);
        CWindow window = menu.Window("Options|设置", 680f, 640f, menu.ButtonBack, EGlyph.Gear);
        UiStack column = window.Column(8f);

        UiRect quality = column.Panel(ESkin.Card).AlongTop(164f).AddUi("View").Fill(16f, 14f, 16f, 8f);
        UiStack view = quality.Column(4f);
        menu.qualityButton = view.Setting("Quality|画质", EGlyph.Sparkle, CONTROL_WIDTH)
            .Switcher<CQualityButton>("Options.Low", "Options.Medium", "Options.High");
        // The switcher is made by the builder and doesn't know its menu until it is told here.
        menu.qualityButton.optionsMenu = menu;
        menu.qualityText = menu.qualityButton.currentComponentText.Named("Preset").Tinted(Palette.Gold);
        // The slider counts in notches, not blocks: the limits are divided by BLOCKS_PER_NOTCH,
        // and the readout multiplies by it again. SliderRenderDistanceMove therefore receives
        // notches.
        menu.renderDistanceSlider = view.SliderRow(
            "View distance|视距",
            EGlyph.Eye,
            (MIN_RENDER_DISTANCE / CUIOptionsMenu.BLOCKS_PER_NOTCH, MAX_RENDER_DISTANCE / CUIOptionsMenu.BLOCKS_PER_NOTCH, 1f),
            CUIOptionsMenu.BLOCKS_PER_NOTCH,
            menu.SliderRenderDistanceMove);
        view.Label("Higher quality lets you see much farther, and asks more of your machine.|画质越高看得越远，对设备的要求也越高。", ETextStyle.Caption)
            .AlongTop(28f);

        UiStack rest = column.AddUi("Rest").AlongTop(256f).AddUi("Inset").Fill(16f, 8f, 16f, 0f).Column(8f);
        menu.sensitivitySlider = rest.SliderRow("Look speed|灵敏度", EGlyph.Mouse, (0f, MAX_SENSITIVITY, 1f), 1f, menu.SliderSensitivityMove);
        // The value runs from 0 to 1 and is shown as a percentage: 0.5 reads 50.
        menu.soundVolumeSlider = rest.SliderRow("Volume|音量", EGlyph.Speaker, (0f, 1f, 0f), 100f, menu.SliderSoundVolumeMove);
        // The new state is dropped, as the menu's method takes no argument; it runs whichever way
        // the toggle goes.
        menu.bloodEnabled = rest.Toggle("Blood|血液效果", _ => menu.ToggleBloodEnabled(), EGlyph.Drop);
        menu.particlesEnabled = rest.Toggle("Weather and particles|天气与粒子效果", _ => menu.ToggleParticlesEnabled(), EGlyph.Leaf);

        window.Button("Done|完成", menu.ButtonBack, ESkin.ButtonPrimary, pWidth: 240f).At(UiAnchor.Bottom);
        menu.versionText = window.Label("", ETextStyle.Caption).Tinted(Palette.Faint).Aligned(UiAnchor.BottomRight);
        return menu;
    }

    /// <summary>A named slider with its value, times <paramref name="pShownAs"/>, after it.</summary>
    private static UiSlider SliderRow(this Component pParent, string pText, EGlyph pGlyph,
        (float Min, float Max, float Step) pRange, float pShownAs, Action<float> pOnMove)
    {
        UiRect room = pParent.Setting(pText, pGlyph, CONTROL_WIDTH);
        // The track stops short of the readout: 340 - 62 = 278 units remain for it.
        UiSlider slider = room.AddUi("Track").Fill(0f, 0f, READOUT_WIDTH, 0f).Slider(pRange.Min, pRange.Max, pOnMove, pRange.Step);
        UiText readout = room.Label().Tinted(Palette.Muted).AlongRight(READOUT_WIDTH);
        slider.Changed += Show;
        // Changed fires only on a change, so without this call the readout would stay empty until
        // the first move.
        Show(slider.Value);
        return slider;

        // Rounds to a whole number for display only: a volume of 0.456 reads 46, while the slider
        // keeps 0.456. The invariant culture gives the same digits on any machine.
        void Show(float pValue) => readout.Text = (pValue * pShownAs).ToString("0", CultureInfo.InvariantCulture);
    }
}
