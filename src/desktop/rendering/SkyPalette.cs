/*
 * Fills the uniforms for sunlight, ambient light, horizon, zenith and clouds from the scene's
 * atmosphere. Fill writes plain values that suit a picture without a sky; if there is a sky and no
 * background colour, FillSky then derives dusk, night and overcast weights from the sky's blend
 * and the sun's height and mixes the colour tables by them. FillSky scales the sunlight and adds
 * to the ambient light, so it must run once, after Fill has set both.
 */
namespace Voxmire.Desktop;

/// <summary>Turns the scene's atmosphere into the colours of light, air and clouds.</summary>
internal static class SkyPalette
{
    private const float FairCloudThreshold = 0.51f;
    private const float OvercastCloudThreshold = 0.12f;

    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new(0.45f, 0.75f, -0.4f));
    private static readonly Vector2 WindPerSecond = new(0.0011f, 0.0004f);

    private static readonly Vector3 DayZenith = new(0.24f, 0.49f, 0.90f);
    private static readonly Vector3 DuskZenith = new(0.17f, 0.22f, 0.46f);
    private static readonly Vector3 NightZenith = new(0.012f, 0.02f, 0.065f);
    private static readonly Vector3 OvercastZenith = new(0.36f, 0.41f, 0.48f);
    private static readonly Vector3 NoonSun = new(1f, 0.93f, 0.78f);
    private static readonly Vector3 LowSun = new(1f, 0.58f, 0.26f);
    private static readonly Vector3 Afterglow = new(1f, 0.52f, 0.27f);
    private static readonly Vector3 DayCloudShade = new(0.70f, 0.77f, 0.87f);
    private static readonly Vector3 DuskCloud = new(1f, 0.66f, 0.50f);
    private static readonly Vector3 DuskCloudShade = new(0.40f, 0.33f, 0.47f);
    private static readonly Vector3 NightCloud = new(0.10f, 0.12f, 0.19f);
    private static readonly Vector3 NightCloudShade = new(0.035f, 0.04f, 0.08f);

    // Added to the ambient light at night, which is dim enough to hide the ground otherwise.
    private static readonly Vector3 Moonlight = new(0.10f, 0.13f, 0.25f);

    /// <param name="background">A plain colour that stands in for the sky.</param>
    public static void Fill(ref FrameUniforms frame, Color? background)
    {
        Light? sun = Atmosphere.Sun;
        // A sun that is not live still gives the direction, but no light.
        Vector3 toSun = sun is null ? DefaultToSun : -sun.Transform.Forward;
        Vector3 sunLight = sun is { IsLive: true } ? Rgb(sun.Color) * MathF.Max(sun.Intensity, 0f) : Vector3.Zero;
        frame.ToSun = new Vector4(toSun, 0f);
        frame.SunLight = new Vector4(sunLight, 0f);
        frame.Ambient = Atmosphere.Ambient.ToVector();
        frame.Horizon = frame.Zenith = (background ?? Atmosphere.FogColor).ToVector();
        frame.SunGlow = frame.Twilight = frame.CloudLit = frame.Drift = Vector4.Zero;
        if (background is null && Atmosphere.Sky is { } sky)
            FillSky(ref frame, Math.Clamp(sky.GetNumber(Material.Blend), 0f, 1f), toSun.Y);
    }

    private static void FillSky(ref FrameUniforms frame, float blend, float sunHeight)
    {
        // One number darkens both dusk and bad weather; the height of the sun tells which it is.
        float night = Step(0.55f, 0.98f, blend);
        // Example: at a blend of 0.3, a sun height of 0.6 gives overcast 0.74 and dusk 0, while a
        // height of 0.1 gives overcast 0 and dusk 0.95. Night is 0 in both, as it starts at a
        // blend of 0.55.
        float lowSun = 1f - Step(0.05f, 0.42f, sunHeight);
        float overcast = Step(0.14f, 0.38f, blend) * Step(0.2f, 0.5f, sunHeight) * (1f - night);
        float dusk = lowSun * Step(-0.4f, -0.05f, sunHeight) * (1f - night);
        // The sun's glow is full down to the horizon and gone at a height of −0.25; a full
        // overcast leaves a tenth of it.
        float sunShows = Step(-0.25f, 0f, sunHeight) * (1f - night) * (1f - 0.9f * overcast);

        Vector3 zenith = Vector3.Lerp(Vector3.Lerp(DayZenith, DuskZenith, Step(0.1f, 0.6f, blend)), OvercastZenith, overcast);
        Vector3 lit = Vector3.Lerp(Vector3.One, DuskCloud, dusk) * (1f - 0.4f * overcast);
        Vector3 shade = Vector3.Lerp(DayCloudShade, DuskCloudShade, dusk) * (1f - 0.45f * overcast);
        Vector3 sunColor = Vector3.Lerp(NoonSun, LowSun, lowSun);
        float cloudThreshold = float.Lerp(FairCloudThreshold, OvercastCloudThreshold, overcast);

        // Night is mixed in last, over dusk and weather, so at full night neither of them tints
        // the zenith or the clouds.
        frame.Zenith = new Vector4(Vector3.Lerp(zenith, NightZenith, night), 0f);
        frame.SunGlow = new Vector4(sunColor, 0.7f) * sunShows;
        frame.Twilight = new Vector4(Afterglow, 0.85f * dusk);
        frame.CloudLit = new Vector4(Vector3.Lerp(lit, NightCloud, night), Quality.Level > 0 ? 0.94f : 0f);
        frame.CloudShade = new Vector4(Vector3.Lerp(shade, NightCloudShade, night), cloudThreshold);
        // Time is wrapped in double precision before it becomes a float, which would otherwise
        // move in coarse steps after a long run. The seconds start again from 0 every hour.
        frame.Drift = new Vector4(Wrapped(WindPerSecond.X), Wrapped(WindPerSecond.Y), (float)(Time.PreciseNow % 3600), night);
        // A low sun takes on 70% of its warm tint, which brings blue down to 1 − 0.7 × 0.74 =
        // 0.48, and its light has faded out entirely at a height of −0.2.
        frame.SunLight *= new Vector4(Vector3.Lerp(Vector3.One, LowSun, 0.7f * lowSun), 0f) * Step(-0.2f, 0.05f, sunHeight);
        // Moonlight starts at a blend of 0.3, well before night does, so the ground does not go
        // dark in between.
        frame.Ambient += new Vector4(Moonlight * Step(0.3f, 1f, blend), 0f);
    }

    /// <summary>
    /// The result is the fraction of a whole turn: at 0.0011 per second it returns to 0 after about
    /// 909 seconds.
    /// </summary>
    private static float Wrapped(float perSecond) => (float)(Time.PreciseNow * perSecond % 1.0);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Eases from 0 to 1 with a level start and end: a quarter of the way gives 0.16, half gives
    /// 0.5. The two bounds must differ, or the division has no useful result.
    /// </summary>
    private static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
