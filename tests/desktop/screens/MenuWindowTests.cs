/*
 * Plays through making, leaving and reopening a world, with MenuSpotter printing from inside the
 * game where each control is and what is on top.
 */
namespace Voxmire.Desktop.Tests;

/// <summary>The real game in a real window, by real clicks and keys.</summary>
public sealed class MenuWindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void A_world_made_in_the_main_menu_is_saved_and_opens_again()
    {
        // Expected after both making and loading, so the reopened world must have kept its name
        // and mode.
        const string Playing = "Playing Far shore, SurvivalMode";
        using var window = new DrivenWindow(screen, RunningProgram.Game, "--language en --debug noGenerateEnemies", null, MenuSpotter.Hook);
        RunningProgram game = window.Program;
        game.Expect("Home");
        Click("New world", then: "CreateWorld");
        Click("Name");
        window.Type("Far shore");
        Click("Create world", then: "StartHelp");
        Click("Ok", then: Playing);

        Pause();
        Click("Save and leave", then: "Home");
        Click("Load world", then: "WorldList");
        Click("Card", then: Playing);

        Pause();
        Click("Save and leave", then: "Home");
        Click("Exit");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.True(File.Exists(Path.Combine(window.DataDir, "Saves", "Far shore", "ok")));

        void Pause()
        {
            window.Press("Escape");
            game.Expect("Pause");
        }

        // Takes the newest printed place, since a control may have been reported for earlier menus
        // too. MenuSpotter prints the places before the menu's name, so waiting for that name
        // ensures they are known for the next click.
        void Click(string control, params string[] then)
        {
            string[] spot = game.Output.Last(line => line.StartsWith(control + "@")).Split('@');
            window.Click(int.Parse(spot[1]), int.Parse(spot[2]));
            game.Expect(then);
        }
    }
}
