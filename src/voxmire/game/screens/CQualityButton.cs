namespace Voxmire;

/// <summary>Steps through the quality presets. It keeps its place when the render distance is set by hand.</summary>
public sealed class CQualityButton : CSwitchButtonBase
{
    private const string LAST_PRESET_KEY = "LastQualityGFX";

    [Wired] public CUIOptionsMenu optionsMenu = null!;

    protected override void RefreshComponent()
    {
        CVoxmire.Instance.settings.Quality = currentComponentIndex;
        Preferences.Set(LAST_PRESET_KEY, currentComponentIndex);
        optionsMenu.SetQualitySettings();
    }

    protected override void OnEnable() =>
        currentComponentIndex = Math.Clamp(Preferences.Get(LAST_PRESET_KEY, 0), 0, componentTextKeys.Length - 1);
}
