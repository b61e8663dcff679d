/*
 * Checks how key bindings are stored, changed, queried and recovered through Bindings, a subclass
 * that supplies defaults and sensitivity limits. Load creates a new instance and runs Init, which
 * reads the settings file or falls back to the defaults. A second Load thus acts as a restart and
 * shows what really reached the disk.
 */
using System.Text.Json.Nodes;

namespace BrennEngine.Tests;

public sealed class InputBindingsTests : IDisposable
{
    private const int Jump = 1;
    private const int Use = 2;
    private const int Walk = 3;

    private readonly TestHost host = new();

    private static string FilePath => Path.Combine(App.DataPath, "Config", "Input.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_first_run_writes_the_defaults()
    {
        Load().DiscardSettings();

        // Keys are stored as numbers (5 is E, 19 is S, 23 is W), so renumbering the enum would
        // change the meaning of saved files. Property order matters in the comparison, spacing
        // does not.
        string expected = $$$"""
            {"MouseInvert":false,"MouseSensitivity":0,
            "Buttons":[{"Key":1,"Value":{{{(int)Key.Space}}}},{"Key":2,"Value":5}],
            "Axis":[{"Key":3,"Value":{"Positive":23,"Negative":19}}],
            "PlatformAxis":[{"Key":4,"Value":"Wheel"}]}
            """;
        Assert.Equal(expected.Replace("\n", ""), JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString());
    }

    [Fact]
    public void A_key_serves_one_binding_and_changes_last_only_when_saved()
    {
        var bindings = Load();
        bindings.ChangeButtonKey(Jump, Key.W);
        // W belonged to Walk's positive side; giving it to Jump leaves that side at None, and
        // discarding restores both.
        Assert.Equal((Key.W, Key.None), (bindings.GetKeyCode(Jump), bindings.GetKeyCode(Walk, true)));
        bindings.DiscardSettings();
        Assert.Equal((Key.Space, Key.W), (bindings.GetKeyCode(Jump), bindings.GetKeyCode(Walk, true)));

        // Null leaves the positive key alone. The order is positive then negative, the reverse of
        // AddAxis below. E is taken from Use.
        bindings.ChangeAxis(Walk, null, Key.E);
        bindings.SetMouseSensitivity(99);
        bindings.SaveChanges();

        var again = Load();
        Assert.Equal((Key.None, Key.W, Key.E), (again.GetKeyCode(Use), again.GetKeyCode(Walk, true), again.GetKeyCode(Walk, false)));
        Assert.Equal(5, again.MouseSensitivity);
    }

    [Fact]
    public void Queries_read_the_keys_and_an_unknown_id_is_logged()
    {
        var bindings = Load();
        foreach (var key in new[] { Key.Space, Key.W, Key.S })
            host.KeyDown(key);
        host.TurnWheel(2);
        host.Step();

        Assert.Equal((true, true, false), (bindings.GetKey(Jump), bindings.GetKeyDown(Jump), bindings.GetKeyAny(Use)));
        // With W and S both down the negative key wins, hence -1 rather than 0.
        Assert.Equal((-1f, 2f), (bindings.GetAxisRaw(Walk), bindings.GetAxisRaw(4)));
        Assert.False(bindings.GetKey(9));
        Assert.Contains("Key s id 9 není definován!", host.Errors);
    }

    /// <summary>
    /// Broken syntax, an empty document, a repeated id and a missing value must each end in the
    /// defaults with one logged error, never an exception.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{"Buttons":[{"Key":1,"Value":7},{"Key":1,"Value":8}]}""")]
    [InlineData("""{"Axis":[{"Key":3,"Value":null}]}""")]
    public void A_damaged_file_gives_the_defaults_and_is_kept(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, text);

        Assert.Equal(Key.Space, Load().GetKeyCode(Jump));
        Assert.Equal(["Nepodařilo se načíst config"], host.Errors);
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
    }

    private static Bindings Load()
    {
        var bindings = new Bindings();
        bindings.Init();
        return bindings;
    }

    private sealed class Bindings : CInputBase<CInputData, CInputDataSerializer>
    {
        protected override float GetMinSensitivity() => 1;

        /// <summary>
        /// The 99 set in the test above is cut to this limit.
        /// </summary>
        protected override float GetMaxSensitivity() => 5;

        protected override void SetupDefaults(EInputType pType)
        {
            // The Buttons call registers the axes as well; without this return, a call for another
            // type would add the same ids again.
            if (pType != EInputType.Buttons)
                return;
            AddButton(Jump, Key.Space);
            AddButton(Use, Key.E);
            AddAxis(Walk, Key.S, Key.W);
            AddPlatformAxis(4, "Wheel");
        }
    }
}
