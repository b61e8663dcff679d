namespace Voxmire.Platform;

public enum Anisotropy
{
    Off,
    Allowed,
    Forced,
}

public enum ShadowDetail
{
    Low,
    Medium,
    High,
    VeryHigh,
}

/// <summary>How much work the renderer puts into a picture. It casts no shadows, so their settings are only kept.</summary>
public static class Quality
{
    static Quality()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>0 (low) to 3 (ultra). At 0 the sky has no clouds.</summary>
    public static int Level { get; set; }

    /// <summary>Whether each frame waits for the monitor.</summary>
    public static bool VerticalSync { get; set; }

    /// <summary>How many times the resolution of scenery textures is halved.</summary>
    public static int TextureReduction { get; set; }

    /// <summary>Sharpens textures seen at a slant, on devices where that is cheap.</summary>
    public static Anisotropy Anisotropy { get; set; }

    /// <summary>How many of the point lights nearest to the camera shine.</summary>
    public static int PointLights { get; set; }

    public static float ShadowDistance { get; set; }

    public static int ShadowCascades { get; set; }

    public static ShadowDetail ShadowDetail { get; set; }

    private static void Reset()
    {
        Level = 2;
        VerticalSync = true;
        TextureReduction = 0;
        Anisotropy = Anisotropy.Allowed;
        PointLights = 4;
        ShadowDistance = 0f;
        ShadowCascades = 0;
        ShadowDetail = ShadowDetail.Low;
    }
}
