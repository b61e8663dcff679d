/*
 * Turns one blend number into fog colour, ambient light, sun strength and the offsets of the chunk
 * and sky materials. SetEnvironment does this for its three callers: ShowAtOnce when the clock is
 * set, BlendWeather by day, and ShowTwilight at dawn and dusk. The ambient colour is only stored
 * there as a goal, which EaseAmbient approaches frame by frame and ShowAtOnce applies directly. In
 * a frame the weather comes before the twilight, so the twilight's values are the ones that stay.
 */
using static Voxmire.CWeatherController;

namespace Voxmire;

// Fog, light and sky as one blend from full day (0) to full night (1), which dawn, dusk and the weather move.
public sealed partial class CDayController
{
    public enum Transition { Unknown, NightToDay, DayToNight }

    /// <summary>
    /// Minutes since midnight on the game's clock: dawn blends from 5:00 to 7:00 and dusk from
    /// 19:00 to 21:00.
    /// </summary>
    private const int dayStartAnimStartMins = 300;
    private const int dayStartAnimEndMins = 420;
    private const int nightStartAnimStartMins = 1140;
    private const int nightStartAnimEndMins = 1260;

    private const float CLEAR_BLEND = 0.1f;
    private const float RAIN_BLEND = 0.4f;
    private const float WEATHER_BLEND_STEP = 0.001f;
    private const float WEATHER_BLEND_TOLERANCE = 0.01f;
    private const float TWILIGHT_TINT = 1.3f;
    private const float AMBIENT_EASE_PER_SECOND = 0.7f;

    [Wired] public Material skybox = null!;
    [Wired] public Material chunkMaterial = null!;
    [Wired] public Material chunkTransparentMaterial = null!;
    [Wired] public CSun sun = null!;
    public Color FogColorDay = Color.FromBytes(178, 205, 215);
    public Color FogColorNight = Color.FromBytes(9, 7, 17);
    public float ambientDayIntensity;
    public float ambientNightIntensity;

    private float blendDeltaActual;
    private float blendDeltaTarget = CLEAR_BLEND;
    private Color ambient;

    /// <summary>The weather whose darkening has been reached.</summary>
    public EWeatherType actualWeather { get; private set; }

    /// <summary>The weather that the look is moving towards.</summary>
    public EWeatherType nextWeather { get; private set; }

    /// <summary>
    /// Slides the light map along one axis: full day (0) gives -0.5 and full night (1) gives 0.
    /// </summary>
    public static Vector2 GetLightMapOffset(float delta) => new((delta - 1f) * 0.5f, 0f);

    public Vector2 GetCurrentLightMapOffset() => GetLightMapOffset(isDay ? 0f : 1f);

    public void SetWeather(EWeatherType pType)
    {
        nextWeather = pType;
        blendDeltaTarget = pType switch
        {
            EWeatherType.Rain => RAIN_BLEND,
            EWeatherType.Snow => 0f,
            _ => CLEAR_BLEND,
        };
    }

    /// <summary>
    /// Puts the materials back to full day, as they would otherwise keep the last blend that was
    /// set on them.
    /// </summary>
    protected override void OnDestroy() => SetMaterials(0f);

    /// <summary>
    /// Reads timeSpan for the sun, so the clock must be set before this is called.
    /// </summary>
    private void ShowAtOnce(float pDelta)
    {
        SetEnvironment(pDelta, Transition.Unknown);
        Atmosphere.Ambient = ambient;
        sun.PlaceAt(timeSpan);
    }

    private void BlendWeather()
    {
        // A change of weather at night waits here until day, since the night's look must not be
        // lightened to a weather blend.
        if (!isDay || actualWeather == nextWeather)
            return;
        if (MathF.Abs(blendDeltaTarget - blendDeltaActual) <= WEATHER_BLEND_TOLERANCE)
        {
            actualWeather = nextWeather;
            return;
        }
        // The step is taken per frame: from 0.1 to rain's 0.4 takes about 290 frames, ending once
        // the rest is within the tolerance.
        blendDeltaActual = Maths.Approach(blendDeltaActual, blendDeltaTarget, WEATHER_BLEND_STEP);
        SetEnvironment(blendDeltaActual, Transition.Unknown);
    }

    private void BlendDawnAndDusk()
    {
        int minutes = (int)timeSpan.TotalMinutes;
        // The bounds are passed in reverse so that the blend falls: 1 at 5:00, 0.5 at 6:00 and 0
        // at 7:00.
        if (minutes is >= dayStartAnimStartMins and <= dayStartAnimEndMins)
            ShowTwilight(Maths.Progress(dayStartAnimEndMins, dayStartAnimStartMins, minutes), Transition.NightToDay);
        else if (minutes is >= nightStartAnimStartMins and <= nightStartAnimEndMins)
            ShowTwilight(Maths.Progress(nightStartAnimStartMins, nightStartAnimEndMins, minutes), Transition.DayToNight);
    }

    /// <summary>
    /// The weather sets a lower limit. With rain at 0.4, dawn stops brightening at about 6:12
    /// instead of going on to a clear sky.
    /// </summary>
    private void ShowTwilight(float pDelta, Transition pTransition) => SetEnvironment(MathF.Max(pDelta, blendDeltaActual), pTransition);

    private void SetEnvironment(float pDelta, Transition pTransition)
    {
        Atmosphere.FogColor = Color.Blend(FogColorDay, FogColorNight, pDelta);
        float level = Maths.Blend(ambientDayIntensity, ambientNightIntensity, pDelta);
        float dimmed = MathF.Max(level / TWILIGHT_TINT, 0.1f);
        // Dawn lifts blue, capped at 0.8, so a level of 0.7 gives 0.8 and not 0.91. Dusk lowers
        // green and blue instead, so a level of 0.65 leaves them at 0.5 and the light turns red.
        ambient = pTransition switch
        {
            Transition.NightToDay => new Color(level, level, MathF.Min(level * TWILIGHT_TINT, 0.8f)),
            Transition.DayToNight => new Color(level, dimmed, dimmed),
            _ => new Color(level, level, level),
        };
        SetMaterials(pDelta);
        sun.SetIntensity(pDelta);
    }

    // The tints of dawn and dusk begin at full strength, which would flash if the light took them at once.
    private void EaseAmbient() => Atmosphere.Ambient = Color.Blend(Atmosphere.Ambient, ambient, AMBIENT_EASE_PER_SECOND * Time.Delta);

    private void SetMaterials(float pDelta)
    {
        chunkMaterial.SetOffset(Material.LightMap, GetLightMapOffset(pDelta));
        chunkTransparentMaterial.SetOffset(Material.LightMap, GetLightMapOffset(pDelta));
        skybox.SetNumber(Material.Blend, pDelta);
    }
}
