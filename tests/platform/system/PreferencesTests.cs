/*
 * Checks that preferences reach their file, come back in a later session, and fall back to
 * defaults when the file is damaged. Each TestHost on the shared data folder stands for one
 * session, so disposing one and opening another acts as a restart. The folder must outlive the
 * hosts, and goes when the test is disposed.
 */
using System.Globalization;

namespace Voxmire.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryDataFolder data = new();

    private string FilePath => Path.Combine(data.Root, Preferences.FileName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_save_never_writes_through_a_link_at_the_temporary_name()
    {
        string outside = Path.Combine(data.Root, "outside");
        File.WriteAllText(outside, "mine");
        File.CreateSymbolicLink(FilePath + ".tmp", outside);
        using (new TestHost(data))
            Preferences.Set("volume", 0.25f);

        // Had the save followed the link, this text would be gone.
        Assert.Equal("mine", File.ReadAllText(outside));
        using var host = new TestHost(data);
        Assert.Equal(0.25f, Preferences.Get("volume", 1f));
    }

    [Fact]
    public void Values_survive_a_quit_and_a_change_of_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as separator, 0.25 formatted by culture would read 0,25. The old culture is
        // back before the second session reads.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using (new TestHost(data))
        {
            Preferences.Set("volume", 0.25f);
            Preferences.Set("place", new Vector3(1.5f, -2, 3));
            Preferences.Set("name", "世界");
        }
        CultureInfo.CurrentCulture = culture;

        using var host = new TestHost(data);
        Assert.Equal(0.25f, Preferences.Get("volume", 1f));
        Assert.Equal(new Vector3(1.5f, -2, 3), Preferences.Get("place", Vector3.Zero));
        Assert.Equal("世界", Preferences.Get("name", ""));
        // The stored value is text, so asking for a number yields the default.
        Assert.Equal(7, Preferences.Get("name", 7));
    }

    [Fact]
    public void Losing_focus_writes_them()
    {
        using var host = new TestHost(data);
        Preferences.Set("blood", false);
        host.Send(InputEventKind.FocusLost);
        host.Step();
        // Read while the host is still open, so quitting cannot be what wrote the file.
        Assert.Contains("blood", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("{\"volume\": \"0.")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_defaults_apply(string content)
    {
        // Must be in place before the host starts. One case is cut off mid-value, the other is
        // valid JSON but no object.
        File.WriteAllText(FilePath, content);
        using var host = new TestHost(data);
        Assert.Equal(1f, Preferences.Get("volume", 1f));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }
}
