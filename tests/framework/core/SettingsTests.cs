/*
 * Tests values that outlast a run and settings that arrive as JSON text. Two hosts opened one
 * after the other over the same data folder stand for two runs of a program.
 */
using System.Globalization;

namespace BrennEngine.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Fields_and_online_settings_are_there_in_the_next_run()
    {
        using var data = new TemporaryDataFolder();
        using (new TestHost(data))
        {
            // Reading a default does not store it, which the next run checks with Contains.
            Assert.Equal(30f, new CPersistentFloat("RenderDistance", 30f));
            new CPersistentBool("BloodEnabled", true).Value = false;
            Preferences.Set("Odd", 2);
            COnlineSettings.Instance.SaveSettings("""{"adsEnabled":" true "}""");
        }

        using (new TestHost(data))
        {
            Assert.False(Preferences.Contains("RenderDistance"));
            Assert.Equal(0, Preferences.Get("BloodEnabled", -1));
            // A stored 2 reads as false, although the default given is true.
            Assert.False(new CPersistentBool("Odd", true).Value);
            Assert.True(COnlineSettings.Instance.BoolSetting("adsEnabled", out bool enabled) && enabled);
        }
    }

    [Theory]
    [InlineData("""{"delay":"1.5"}""", true, 1.5f)]
    [InlineData("""{"delay":"abc"}""", false, 0f)]
    [InlineData("""{"delay":"NaN"}""", false, 0f)]
    [InlineData("""{"delay":1}""", false, 0f)]
    [InlineData("""{"delay":null}""", false, 0f)]
    [InlineData("""{"delay":"\ud800"}""", false, 0f)]
    [InlineData("[1,2]", false, 0f)]
    [InlineData("{", false, 0f)]
    [InlineData("", false, 0f)]
    public void A_new_text_replaces_the_old_and_only_strings_in_it_count(string json, bool found, float expected)
    {
        using var host = new TestHost();
        // In this culture "1.5" would read as 15, so the expected 1.5 shows that the culture is
        // ignored.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        // If the earlier 9 survived a bad text, the lookup below would find it.
        COnlineSettings.Instance.SaveSettings("""{"delay":"9"}""");
        COnlineSettings.Instance.SaveSettings(json);

        Assert.Equal((found, expected), (COnlineSettings.Instance.FloatSetting("delay", out float value), value));
        Assert.Equal(json, Preferences.Get("onlineSettingsJson", "none"));
    }
}
