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

    // A stored value may come from an edited file or the command line; it reads as the nearest that the options screen offers.
    public float RenderDistance
    {
        get => Bounded(renderDistance.Value, MIN_RENDER_DISTANCE, MAX_RENDER_DISTANCE, DEFAULT_RENDER_DISTANCE);
        set => renderDistance.Value = value;
    }

    public float TouchSensitivity
    {
        get => Bounded(touchSensitivity.Value, 0f, MAX_SENSITIVITY, DEFAULT_SENSITIVITY);
        set => touchSensitivity.Value = value;
    }

    /// <summary>Linear, from 0 to 1.</summary>
    public float MasterVolume { get => Bounded(masterVolume.Value, 0f, 1f, DEFAULT_MASTER_VOLUME); set => masterVolume.Value = value; }

    public bool BloodEnabled { get => bloodEnabled.Value; set => bloodEnabled.Value = value; }
    public bool ParticlesEnabled { get => particlesEnabled.Value; set => particlesEnabled.Value = value; }

    /// <summary>The graphics preset from 0 (low) to 2 (high), or -1 for a render distance set by hand.</summary>
    public int Quality { get => Math.Clamp(quality.Value, MIN_QUALITY, MAX_QUALITY); set => quality.Value = value; }

    public void ReloadOnlineSettings()
    {
        var online = COnlineSettings.Instance;
        minimalSecondsBetweenAds = online.FloatSetting("minimalSecondsBetweenAds", out float between) ? between : C_TIME_BETWEEN_ADS;
        promoShowAfterAdd = online.FloatSetting("promoShowAfterAdd", out float count) ? count : C_PROMO_SHOW_AFTER_ADD;
        startAfterTime = online.FloatSetting("startAfterTime", out float delay) ? delay : C_START_AFTER_TIME;
        adsEnabled = !online.BoolSetting("adsEnabled", out bool enabled) || enabled;
    }

    private static float Bounded(float pValue, float pMin, float pMax, float pDefault) =>
        float.IsFinite(pValue) ? Math.Clamp(pValue, pMin, pMax) : pDefault;
}
