/*
 * Keeps the video options as plain fields and turns them into engine state. LoadDefaults and the
 * setters that only store change nothing on screen until Apply pushes the fields to Quality and,
 * when needed, to the display. The methods that take a level or a screen size to put into effect
 * act at once and leave the fields alone, so a caller who wants such a choice kept must store it
 * too.
 */
namespace BrennEngine;

/// <summary>The settings of the screen and the renderer.</summary>
public class CSettingsDataVideoBase : CSettingsDataBase
{
    /// <summary>
    /// Exactly 1900 still gets the lower defaults, since LoadDefaults asks for more than this.
    /// </summary>
    private const int LARGE_GRAPHICS_MEMORY_MB = 1900;

    public bool FullScreen;
    public bool VerticalSync;
    public int Width;
    public int Height;
    public ETextureQuality Texture;
    public ELightsQuality Lights;
    public Anisotropy AnisotropicFiltering;
    public EShadowsQuality Shadows;
    public EOverallQuality QualityLevel;

    // The file stores these as numbers. In each, Height is the level above Medium.
    public enum ELightsQuality { None, Low, Medium, Height, Ultra }

    /// <summary>
    /// None takes 0 here and for the lights, while the texture and overall levels start at Low.
    /// Height is therefore 3 here but 2 there, and a cast from one enum to another shifts the
    /// level.
    /// </summary>
    public enum EShadowsQuality { None, Low, Medium, Height, Ultra }

    public enum ETextureQuality { Low, Medium, Height, Ultra }

    public enum EOverallQuality { Low, Medium, Height, Ultra }

    public override void Apply()
    {
        Quality.Level = (int)QualityLevel;
        Quality.VerticalSync = VerticalSync;
        // The number of steps below the best level: Ultra gives 0, Height 1, Low 3.
        Quality.TextureReduction = ETextureQuality.Ultra - Texture;
        Quality.Anisotropy = AnisotropicFiltering;

        IDisplay screen = App.Display;
        // A width or height of zero or less leaves the screen as it is. A change of FullScreen
        // alone is enough to resize, while an equal state also skips the save in
        // SetScreenResolution.
        if (Width > 0 && Height > 0 && (screen.Width, screen.Height, screen.FullScreen) != (Width, Height, FullScreen))
            SetScreenResolution(Width, Height, FullScreen);

        AppyLightsQuality(Lights);
        AppyShadowsQuality(Shadows);
    }

    public override void LoadDefaults()
    {
        QualityLevel = EOverallQuality.Height;
        AnisotropicFiltering = Anisotropy.Forced;
        FullScreen = true;
        VerticalSync = false;
        (Shadows, Lights, Texture) = Drawing.MemoryMegabytes > LARGE_GRAPHICS_MEMORY_MB
            ? (EShadowsQuality.Ultra, ELightsQuality.Ultra, ETextureQuality.Ultra)
            : (EShadowsQuality.Medium, ELightsQuality.Medium, ETextureQuality.Height);
        SetDefaultResolution();
    }

    public void SetResolution(int pWidth, int pHeight) => (Width, Height) = (pWidth, pHeight);

    public void SetScreenResolution(int pWidth, int pHeight, bool pFullScreen)
    {
        App.Display.Resize(pWidth, pHeight, pFullScreen);
        Preferences.Save();
    }

    public void SetAnisotropicFiltering(bool pOn) => AnisotropicFiltering = pOn ? Anisotropy.Forced : Anisotropy.Off;

    /// <summary>Chooses the largest usable resolution or, when there is none, the one that the screen has.</summary>
    public void SetDefaultResolution() =>
        (Width, Height) = CUtils.GetAvalibleResolutions().LastOrDefault((App.Display.Width, App.Display.Height));

    /// <summary>
    /// A number outside the enum throws. Called from Apply, that comes after the resize but before
    /// the shadows are set.
    /// </summary>
    public void AppyLightsQuality(ELightsQuality pLevel) => Quality.PointLights = pLevel switch
    {
        ELightsQuality.None => 0,
        ELightsQuality.Low => 2,
        ELightsQuality.Medium => 5,
        ELightsQuality.Height => 10,
        ELightsQuality.Ultra => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(pLevel), pLevel, null),
    };

    public void AppyShadowsQuality(EShadowsQuality pLevel) => (Quality.ShadowDistance, Quality.ShadowCascades, Quality.ShadowDetail) =
        pLevel switch
        {
            EShadowsQuality.None => (0f, 0, ShadowDetail.Low),
            EShadowsQuality.Low => (10f, 2, ShadowDetail.Low),
            EShadowsQuality.Medium => (20f, 5, ShadowDetail.Medium),
            EShadowsQuality.Height => (50f, 10, ShadowDetail.High),
            EShadowsQuality.Ultra => (100f, 15, ShadowDetail.VeryHigh),
            _ => throw new ArgumentOutOfRangeException(nameof(pLevel), pLevel, null),
        };
}
