/*
 * Checks how settings get from stored text into the game and back. The tests start the game in its
 * menu, close it and start it again on the same data folder, so that values have to pass through
 * storage. Chosen gathers the current settings into one tuple for comparison. The online settings
 * are tested apart, by saving JSON and making a new CGameSettings from it.
 */
namespace Voxmire.Tests;

public sealed class GameSettingsTests
{
    [Fact]
    public void Settings_start_at_their_defaults_and_are_kept_for_the_next_run()
    {
        using var data = new TemporaryDataFolder();
        using (TestGame.InMenu(data))
        {
            Assert.Equal((30f, 20f, 0.5f, true, true, 0), Chosen());
            var settings = CVoxmire.Instance.settings;
            (settings.RenderDistance, settings.TouchSensitivity, settings.MasterVolume) = (90f, 7f, 0.25f);
            (settings.BloodEnabled, settings.Quality) = (false, CUIOptionsMenu.CUSTOM_QUALITY);
        }

        using var again = TestGame.InMenu(data);
        // ParticlesEnabled was not touched and keeps its default, and the custom quality reads as
        // -1.
        Assert.Equal((90f, 7f, 0.25f, false, true, -1), Chosen());
        Assert.Equal(0.25f, CVoxmire.Instance.soundManager.MasterVolume, 0.001f);
    }

    [Fact]
    public void A_stored_value_reads_as_the_nearest_that_the_options_offer_and_opening_them_rewrites_nothing()
    {
        (string Key, string Stored, float Read)[] cases =
        [
            ("RenderDistance", "1400", 140f), ("RenderDistance", "1e38", 140f), ("RenderDistance", "NaN", 30f),
            ("RenderDistance", "-Infinity", 30f), ("RenderDistance", "5", 30f), ("RenderDistance", "125", 125f),
            ("Sensitivity", "1e9", 60f), ("Sensitivity", "-3", 0f), ("MasterVolume", "7", 1f), ("QualityGFX", "7", 2f),
            ("QualityGFX", "-9", -1f),
        ];
        using var data = new TemporaryDataFolder();
        foreach ((string key, string stored, float read) in cases)
        {
            // The values are written during one run and that run is closed, so the next has to
            // read them from storage.
            using (TestGame.InMenu(data))
            {
                Preferences.Set(key, stored);
                Preferences.Set("LastQualityGFX", stored);
            }

            using var menu = TestGame.InMenu(data);
            var (distance, sensitivity, volume, _, _, quality) = Chosen();
            float[] all = [distance, sensitivity, volume, quality];
            // The list of keys has the same order as the values in all, so the position of the key
            // picks the setting under test.
            Assert.Equal(read, all[Array.IndexOf(["RenderDistance", "Sensitivity", "MasterVolume", "QualityGFX"], key)]);

            menu.Choose("Options");
            menu.Choose("Done");
            // The stored text itself must survive: "1400" is used as 140 but stays "1400" after
            // the options were opened and closed.
            Assert.Equal((stored, stored), (Preferences.Get(key, ""), Preferences.Get("LastQualityGFX", "")));
        }
    }

    [Theory]
    [InlineData("""{"minimalSecondsBetweenAds":"12.5","adsEnabled":"FALSE"}""", 12.5f, false)]
    [InlineData("""{"minimalSecondsBetweenAds":"soon","adsEnabled":"no"}""", 90f, true)]
    public void An_unreadable_online_value_leaves_the_default(string json, float between, bool enabled)
    {
        using var game = TestGame.InMenu();
        COnlineSettings.Instance.SaveSettings(json);
        // The new object picks up the JSON saved just before. "FALSE" is understood in capitals,
        // while "soon" and "no" cannot be read and leave 90 and true.
        var settings = new CGameSettings();
        Assert.Equal((between, enabled), (settings.minimalSecondsBetweenAds, settings.adsEnabled));
    }

    private static (float, float, float, bool, bool, int) Chosen()
    {
        var now = CVoxmire.Instance.settings;
        return (now.RenderDistance, now.TouchSensitivity, now.MasterVolume, now.BloodEnabled, now.ParticlesEnabled, now.Quality);
    }
}
