/*
 * Walks through the menus as a player would, from creating a world to deleting it, and checks what
 * is shown, what is on the disk and whether the game is paused. Choose follows a chain of buttons,
 * Back stands for the back key, and ReadUi and Shows look at the result. The last test goes in and
 * out of one world many times with the help of Leave, which hands back a weak reference so that
 * the test can see whether the world was let go.
 */
using static Voxmire.CTexturePackManager;

namespace Voxmire.Tests;

/// <summary>The game from the main menu on, by clicks and keys alone.</summary>
public sealed class GameFlowTests
{
    private static readonly CPosition3 Sky = new(1, 80, 1);

    [Fact]
    public void A_world_is_created_played_renamed_left_reopened_and_deleted()
    {
        using var game = TestGame.InMenu(debug: debug => debug.noGenerateEnemies = true);
        // One step to the left in the row of packs leads to Savanna, which the world must still
        // carry after it is reopened.
        game.Choose("New world", "Packs/Left");
        game.TypeInto("Name", "Home");
        game.Choose("Create world");
        Assert.Equal(("Home", CVoxmire.EGameMode.SurvivalMode), (game.World.worldName, game.World.GameMode));
        // Play has been by mouse and keys so far, so the help shows the keyboard's controls, and
        // the game waits behind it.
        Assert.True(game.Shows("StartHelp/Window/Body/Keyboard") && !game.Shows("Body/Touch") && game.Game.paused);

        game.Choose("Let's go");
        Assert.False(game.Game.paused);
        // A gold block at height 80 marks this world, so finding it again under the new name
        // proves that the renamed world is the same one.
        game.Fill(EBlockType.Gold, Sky, Sky);
        game.Back();
        game.Choose("Rename world");
        game.TypeInto("Name", "Hearth");
        game.Choose("Ok", "Save and leave", "Load world");
        // The old name must be gone from the list: a rename moves the world and leaves no copy.
        Assert.False(game.Shows("Home"));

        game.Choose("Hearth");
        Assert.Equal((EBlockType.Gold, ETexturePack.Savanna), (game.TypeAt(Sky), game.World.texturePack));
        Assert.False(game.Game.paused);

        game.Back();
        // Keep turns the deletion down, so the world has to be on the disk still before Delete is
        // chosen in earnest.
        game.Choose("Save and leave", "Load world", "Trash", "Keep");
        Assert.True(CStorage.WorldExistOnDisk("Hearth", isSave: true));
        game.Choose("Trash", "Delete");
        Assert.True(game.Shows("No worlds yet"));
        Assert.Empty(Directory.GetDirectories(CStorage.saveFolderName));

        game.Back();
        game.Back();
        game.Choose("Exit");
        Assert.True(App.IsQuitRequested);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_help_shows_the_touch_controls_to_one_who_taps()
    {
        using var game = TestGame.InMenu();
        // The buttons are tapped one by one, not clicked, because the kind of input decides which
        // controls the help shows.
        foreach (string button in (string[])["New world", "Create world"])
        {
            game.AwaitMenus();
            game.TapUi(button);
        }

        game.AwaitMenus();
        Assert.True(game.Shows("Body/Touch") && !game.Shows("Body/Keyboard"));
    }

    [Theory]
    [InlineData("en", "New World", "Realistic")]
    [InlineData("zh", "新世界", "亚特兰蒂斯")]
    public void The_create_screen_refuses_an_unfit_name_and_proposes_one_in_the_players_language(string language, string name, string pack)
    {
        using var game = TestGame.InMenu(debug: TestGame.Calm, language: language);
        game.Choose("New world", "Creative");
        game.ClickUi("Packs/Right");
        game.ClickUi("Packs/Right");
        game.StepSeconds(1f);
        Assert.Equal(pack, game.ReadUi("PackName"));
        Assert.True(Preferences.Get("1", false));

        // Such a name would lead out of the folder of saves, so the screen answers with a message
        // and creates no world.
        game.TypeInto("Name", "../up");
        game.Choose("Create world");
        Assert.NotEmpty(game.ReadUi("Message"));

        // A name of blanks is not refused but replaced by the proposed one, "New World" in
        // English, and Enter does the work of the button.
        game.TypeInto("Name", "  ");
        game.Press(Key.Enter);
        game.AwaitMenus();
        Assert.Equal((name, CVoxmire.EGameMode.CreativeMode), (game.World.worldName, game.World.GameMode));
        Assert.True(Preferences.Contains("qqqqq"));
    }

    [Fact]
    public void The_game_stays_paused_until_the_last_menu_and_popup_are_gone()
    {
        using var game = TestGame.InNewWorld();
        game.Back();
        game.Choose("Options");
        // The popup opens on top of the options, which lie on top of the pause menu. Declining it
        // closes one layer of three, so the game must stay paused.
        game.Game.menuManager.OpenPopup((int)EGameMenuId.Popup_HelpPack, false, true);
        game.Choose("No thanks");
        Assert.True(game.Game.paused);

        game.Back();
        Assert.True(game.Game.paused && game.Shows("Paused") && !game.Shows("OptionsScreen"));
        game.Back();
        Assert.False(game.Game.paused);
    }

    [Fact]
    public void The_death_screen_outlasts_the_back_key_and_the_world_list_and_goes_with_a_respawn()
    {
        using var game = TestGame.InNewWorld();
        // 32767 points of damage are far beyond the health of 100, so one blow is enough.
        game.Player.GetDamage(short.MaxValue);
        game.StepUntil(() => game.Game.menuManager.IsInDeathMenu);
        game.Choose("Load world");
        // The first Back closes the world list; the second meets the death screen itself and must
        // not close it.
        game.Back();
        game.Back();
        Assert.True(game.Game.menuManager.IsInDeathMenu && game.Game.paused);

        game.Choose("Respawn");
        game.StepUntil(() => !game.Game.paused && !game.Shows("Loading"));
        Assert.False(game.Game.menuManager.IsInAnyMenu || game.Player.dead);
    }

    [Fact]
    public void The_help_pack_gives_what_it_shows_and_nothing_when_it_is_declined()
    {
        using var game = TestGame.InNewWorld();
        game.Game.menuManager.OpenPopup((int)EGameMenuId.Popup_HelpPack, false, true);
        game.AwaitMenus();
        var pack = game.FindUi<CUIHelpPack>("HelpPack");
        int[] before = Owned();
        Assert.All(pack.items, item => Assert.Contains($"{item.amount}x", game.ShownTexts));

        game.Choose("No thanks");
        // Declining adds nothing. AddItems is then called directly on the same pack, so the change
        // in the counts comes from it alone.
        Assert.Equal(before, Owned());
        pack.AddItems();
        // Counts are matched to items by position: 2 owned and 5 given must make 7. This holds
        // only while no two items of the pack share a block type, as each would then raise the
        // other's count.
        Assert.Equal(before.Zip(pack.items, (had, item) => had + item.amount), Owned());

        int[] Owned() => [.. pack.items.Select(item => game.Player.GetAmountItem(item.blockType))];
    }

    [Fact]
    public void Quality_presets_move_the_view_distance_and_the_slider_makes_them_custom()
    {
        using var data = new TemporaryDataFolder();
        // The menu's game is closed before the second one starts on the same folder, so Medium can
        // reach it only through the stored settings.
        using (var menu = TestGame.InMenu(data))
        {
            menu.Choose("Options", "Switcher/Right");
            Assert.Equal(("Medium", 80f), (menu.ReadUi("Preset"), CVoxmire.Instance.settings.RenderDistance));
            menu.Choose("Done");
            Assert.True(menu.Shows("New world"));
        }

        using var game = TestGame.InNewWorld(data: data);
        game.Back();
        game.Choose("Options");
        Assert.Equal("Medium", game.ReadUi("Preset"));

        // Position 5 on the slider stands for a view distance of 50, which the camera's far plane
        // must follow at once.
        game.SlideUi("View distance/Control", 5f);
        game.SlideUi("Volume/Control", 0f);
        game.Choose("Blood");
        Assert.Equal(("Custom", 50f), (game.ReadUi("Preset"), game.Game.playeraCamera3D.Far));
        // The tolerance is needed because a volume of zero is held as a very small number.
        Assert.Equal(0f, CVoxmire.Instance.soundManager.MasterVolume, 0.001f);
        Assert.False(CVoxmire.Instance.settings.BloodEnabled);

        // From Custom, one step to the left lands on Low, and its distance of 30 replaces the 50
        // set by hand.
        game.Choose("Switcher/Left");
        Assert.Equal(("Low", 30f), (game.ReadUi("Preset"), game.Game.playeraCamera3D.Far));
    }

    [Fact]
    public void Twenty_trips_between_the_menu_and_a_world_leave_nothing_behind()
    {
        const int Trips = 20, WarmUpTrips = 3;
        const long Slack = 4 << 20;
        using var game = TestGame.InNewWorld();
        List<WeakReference> worlds = [];
        (long Bytes, int Roots) level = default;
        for (int trip = 0; trip < Trips; trip++)
        {
            worlds.Add(Leave(game));
            // The level is taken on leaving for the fourth time, once whatever is loaded a single
            // time and kept has been loaded. Later trips may add no more than 4 MiB and not one
            // root object.
            if (trip == WarmUpTrips)
                level = (GC.GetTotalMemory(forceFullCollection: true), Stage.Roots.Count);
            // The last trip ends in the menu, so no world is being played when memory is measured.
            if (trip < Trips - 1)
                game.Choose("Load world", TestGame.WorldName);
        }

        // Writes still waiting could hold on to a world's data and make it look like a leak.
        CVoxmire.Instance.storage.WaitForWrites();
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true), 0, level.Bytes + Slack);
        Assert.Equal(level.Roots, Stage.Roots.Count);

        // A handler left on a lasting event would keep its world alive. Only the last may linger, in buffers that the next one overwrites.
        Assert.DoesNotContain(worlds[..^1], world => world.IsAlive);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The world is touched only inside this method, so no local variable of the long loop can keep
    /// it alive through a collection.
    /// </summary>
    private static WeakReference Leave(TestGame game)
    {
        var world = new WeakReference(game.World);
        game.Back();
        game.Choose("Save and leave");
        return world;
    }
}
