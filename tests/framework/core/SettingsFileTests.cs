/*
 * Tests how settings travel between the file, the pending changes, and the display and quality
 * values of the engine. Init reads or creates the file and applies it; edits go to CurrentChanges
 * and count only after ApplyChanges. Each test has its own host and settings object.
 */
using static BrennEngine.CSettingsDataVideoBase;

namespace BrennEngine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// Compared as plain text, so the order of the fields and the lack of spaces matter as well as
    /// the values.
    /// </summary>
    private const string Defaults = """{"Video":{"FullScreen":true,"VerticalSync":false,"Width":1920,"Height":1080,"Texture":2"""
        + ""","Lights":2,"AnisotropicFiltering":2,"Shadows":2,"QualityLevel":2}}""";

    private readonly TestHost host = new();
    private readonly CSettings<Options> settings = new();

    private string Stored => File.ReadAllText(settings.GetPathToConfigFile());

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_start_writes_and_applies_the_defaults()
    {
        settings.Init();

        Assert.Equal(Defaults, Stored);
        Assert.Equal((1920, 1080, true), (host.Display.Width, host.Display.Height, host.Display.FullScreen));
        // The stored levels become engine values: Texture 2 is a reduction of 1, Lights 2 is 5
        // point lights, Shadows 2 is a distance of 20.
        Assert.Equal((1, 5, 20f, false), (Quality.TextureReduction, Quality.PointLights, Quality.ShadowDistance, Quality.VerticalSync));
        Assert.Equivalent(settings.SettingsData.Video, settings.CurrentChanges.Video);
    }

    [Fact]
    public void Discarded_changes_vanish_and_applied_ones_hold_at_the_next_start()
    {
        int applied = 0;
        settings.Init();
        // Subscribed after Init, so that only ApplyChanges is counted.
        settings.OnApply += _ => applied++;

        settings.CurrentChanges.Video.SetResolution(1024, 768);
        settings.DiscardChanges();
        settings.CurrentChanges.Video.Lights = ELightsQuality.Ultra;
        settings.ApplyChanges();
        Assert.Equal((1, 15, 1920), (applied, Quality.PointLights, host.Display.Width));

        // Spoils the live value, so the 15 below can only come from the file that the new object
        // reads.
        Quality.PointLights = 0;
        new CSettings<Options>().Init();
        Assert.Equal(15, Quality.PointLights);
    }

    /// <summary>
    /// The first text is cut off. The other two are valid JSON but hold no video settings, and are
    /// treated the same.
    /// </summary>
    [Theory]
    [InlineData("""{"Video":{"Width":12""")]
    [InlineData("""{"Video":null}""")]
    [InlineData("null")]
    public void A_file_that_does_not_parse_is_set_aside(string text)
    {
        File.WriteAllText(settings.GetPathToConfigFile(), text);

        settings.Init();

        Assert.Equal(text, File.ReadAllText(settings.GetPathToConfigFile() + ".damaged"));
        Assert.Equal(Defaults, Stored);
    }

    [Fact]
    public void With_no_usable_resolution_the_current_one_stays()
    {
        host.Display.Resolutions = [(480, 800)];

        settings.Init();

        // The one resolution on offer is passed over, and the display's present 1280 by 720 goes
        // into the settings.
        Assert.Equal((1280, 720), (settings.SettingsData.Video.Width, host.Display.Height));
    }

    private sealed class Options : CSettingsWrapper<Options>
    {
        public CSettingsDataVideoBase Video = new();

        public override CSettingsDataBase[] GetDataSets() => [Video];

        /// <summary>
        /// Video is cloned because a shared object would let pending edits reach the settings
        /// before they are applied.
        /// </summary>
        public override void Clone(Options pFrom) => Video = (CSettingsDataVideoBase)pFrom.Video.Clone();

        public override void Apply(Options pCurrentSettings)
        {
            // Comes first, since ApplyAll works on this object's own data.
            Clone(pCurrentSettings);
            ApplyAll();
        }
    }
}
