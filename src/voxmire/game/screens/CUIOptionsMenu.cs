/*
 * Binds the option controls to the stored settings in both directions. Enabling the screen copies
 * the settings into the controls under a guard flag; after that each control's handler writes its
 * value back and, in the game scene, applies what needs applying. Quality and render distance are
 * linked: a preset moves the slider, and moving the slider by hand turns the preset into the
 * custom one.
 */
namespace Voxmire;

/// <summary>The options screen of both scenes. Every change is stored at once, and applied to the world if one is open.</summary>
public sealed class CUIOptionsMenu : CMenuBaseVM
{
    public const int CUSTOM_QUALITY = -1;
    public const float BLOCKS_PER_NOTCH = 10f;

    /// <summary>Where Low, Medium and High put the render distance slider.</summary>
    private static readonly float[] PresetNotches = [3f, 8f, 14f];

    [Wired] public UiSlider renderDistanceSlider = null!;
    [Wired] public UiSlider sensitivitySlider = null!;
    [Wired] public UiSlider soundVolumeSlider = null!;
    [Wired] public UiToggle bloodEnabled = null!;
    [Wired] public UiToggle particlesEnabled = null!;
    [Wired] public UiText qualityText = null!;
    [Wired] public CQualityButton qualityButton = null!;
    [Wired] public UiText versionText = null!;

    /// <summary>The controls are being set to the stored values, which must not be written back rounded to the controls' steps.</summary>
    private bool showingStored;

    public CSoundManager soundManager => CVoxmire.Instance.soundManager;

    private static CGameSettings Settings => CVoxmire.Instance.settings;

    /// <summary>
    /// Null outside the game scene, so the handlers' ?. calls drop out there and only the setting
    /// is stored.
    /// </summary>
    private static CGameController? Game => CVoxmire.Instance.actualScene == CVoxmire.EGameScene.InGame ? CGameController.Instance : null;

    public void ButtonBack() => manager.CloseCurrentMenu();

    public void SliderRenderDistanceMove(float value)
    {
        if (showingStored)
            return;
        // The slider counts notches of ten blocks: notch 8 stores a render distance of 80.
        Settings.RenderDistance = value * BLOCKS_PER_NOTCH;
        Game?.ApplyRenderDistance();
        StorePreset(CUSTOM_QUALITY);
    }

    public void SliderSensitivityMove(float value)
    {
        if (showingStored)
            return;
        Settings.TouchSensitivity = value;
        Game?.ApplySensitivity();
    }

    public void SliderSoundVolumeMove(float value)
    {
        if (!showingStored)
            soundManager.MasterVolume = Settings.MasterVolume = value;
    }

    public void ToggleBloodEnabled()
    {
        if (!showingStored)
            Settings.BloodEnabled = bloodEnabled.IsOn;
    }

    public void ToggleParticlesEnabled()
    {
        if (showingStored)
            return;
        Settings.ParticlesEnabled = particlesEnabled.IsOn;
        // Switching particles off also hides weather that is already showing; switching them on
        // only stores the choice.
        if (!particlesEnabled.IsOn)
            Game?.weatherController.HideWeather();
    }

    /// <summary>
    /// A preset without a name leaves the text as it was.
    /// </summary>
    public void SetQualityText() => qualityText.Text = CScreenTexts.QualityName(Settings.Quality) ?? qualityText.Text;

    public void SetQualitySettings()
    {
        // Moving the slider marks the preset as custom, so it is stored again afterwards.
        int preset = Settings.Quality;
        // Preset 1 moves the slider to 8, whose handler stores 80 blocks and marks the quality as
        // -1; the saved copy then puts 1 back. A custom or unknown preset leaves the slider where
        // it is.
        if (preset >= 0 && preset < PresetNotches.Length)
            renderDistanceSlider.Value = PresetNotches[preset];
        StorePreset(preset);
    }

    public override void OnClose(bool pCloseInterupted)
    {
        // With a base menu set, closing leads on to menuOnClose; with None, no further menu is
        // opened from here.
        if (manager.GetBaseMenuId() != (int)EGameMenuId.None)
            manager.OpenMenu((int)menuOnClose, pCloseCurrent: true, pPlayAnim: true);
        base.OnClose(pCloseInterupted);
    }

    protected override void OnCreate() => versionText.Text = "v" + App.Version;

    protected override void OnEnable()
    {
        showingStored = true;
        renderDistanceSlider.Value = Settings.RenderDistance / BLOCKS_PER_NOTCH;
        sensitivitySlider.Value = Settings.TouchSensitivity;
        soundVolumeSlider.Value = Settings.MasterVolume;
        bloodEnabled.IsOn = Settings.BloodEnabled;
        particlesEnabled.IsOn = Settings.ParticlesEnabled;
        showingStored = false;
        // The slider's handler returned early under the flag, so the quality text has to be
        // refreshed here.
        SetQualityText();
    }

    private void StorePreset(int pPreset)
    {
        Settings.Quality = pPreset;
        SetQualityText();
    }
}
