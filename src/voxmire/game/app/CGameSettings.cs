using static Voxmire.CConfigGame.Ads;
using static Voxmire.CConfigGame.Settings;

namespace Voxmire;

/// <summary>The user's settings, kept in the preferences, and the ad cadence, which comes from the online settings.</summary>
public sealed class CGameSettings
{
    public float minimalSecondsBetweenAds;
    public float startAfterTime;
    public float promoShowAfterAdd;
    public bool adsEnabled;

    private readonly CPersistentFloat renderDistance = new("RenderDistance", DEFAULT_RENDER_DISTANCE);
    private readonly CPersistentFloat touchSensitivity = new("Sensitivity", DEFAULT_SENSITIVITY);
    private readonly CPersistentFloat masterVolume = new("MasterVolume", DEFAULT_MASTER_VOLUME);
    private readonly CPersistentBool bloodEnabled = new("BloodEnabled", DEFAULT_BLOOD_ENABLED);
    private readonly CPersistentBool particlesEnabled = new("ParticlesEnabled", DEFAULT_PARTICLES_ENABLED);
    private readonly CPersistentInt quality = new("QualityGFX", DEFAULT_QUALITY);

    public CGameSettings() => ReloadOnlineSettings();

    public float RenderDistance { get => renderDistance.Value; set => renderDistance.Value = value; }
    public float TouchSensitivity { get => touchSensitivity.Value; set => touchSensitivity.Value = value; }

    /// <summary>Linear, from 0 to 1.</summary>
    public float MasterVolume { get => masterVolume.Value; set => masterVolume.Value = value; }

    public bool BloodEnabled { get => bloodEnabled.Value; set => bloodEnabled.Value = value; }
    public bool ParticlesEnabled { get => particlesEnabled.Value; set => particlesEnabled.Value = value; }

    /// <summary>The graphics preset from 0 (low) to 2 (high), or -1 for a render distance set by hand.</summary>
    public int Quality { get => quality.Value; set => quality.Value = value; }

    public void ReloadOnlineSettings()
    {
        var online = COnlineSettings.Instance;
        minimalSecondsBetweenAds = online.FloatSetting("minimalSecondsBetweenAds", out float between) ? between : C_TIME_BETWEEN_ADS;
        promoShowAfterAdd = online.FloatSetting("promoShowAfterAdd", out float count) ? count : C_PROMO_SHOW_AFTER_ADD;
        startAfterTime = online.FloatSetting("startAfterTime", out float delay) ? delay : C_START_AFTER_TIME;
        adsEnabled = !online.BoolSetting("adsEnabled", out bool enabled) || enabled;
    }
}
