namespace Voxmire.Platform;

/// <summary>The light and air of the scene: ambient light, fog and sky. Loading a scene resets it.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>The light that reaches every face: about 0.8 by day and 0.1 by night.</summary>
    public static Color Ambient { get; set; }

    public static bool FogEnabled { get; set; }

    /// <summary>The colour of distance, and of the sky at the horizon.</summary>
    public static Color FogColor { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    /// <summary>
    /// How far from the camera, measured level, the scenery stops. Fog closes in just before that, so that the edge never shows.
    /// </summary>
    public static float SceneryRadius { get; set; }

    /// <summary>
    /// With a material here the sky has sun, moon, stars and clouds; its <see cref="Material.Blend"/> takes it from
    /// clear day (0) through dusk or overcast to night (1). Without one it is plain fog colour.
    /// </summary>
    public static Material? Sky { get; set; }

    /// <summary>The sun that was last switched on. The sky follows its direction even while it is switched off.</summary>
    public static Light? Sun { get; set; }

    public static void Reset()
    {
        Ambient = new Color(0.8f, 0.8f, 0.8f, 1f);
        FogEnabled = false;
        FogColor = Color.FromBytes(178, 205, 215);
        FogStart = 0f;
        FogEnd = 300f;
        SceneryRadius = float.PositiveInfinity;
        Sky = null;
        Sun = null;
    }
}
