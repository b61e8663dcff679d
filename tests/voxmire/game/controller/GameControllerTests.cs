/*
 * Takes the running game through its awkward passages: respawning, loading with something else
 * going on, faults behind the loading screen and a window closed halfway. Loads are started by
 * LoadGame followed by LoadGameScene, and respawns by the death menu or Player.Respawn; the tests
 * then step a few frames to act while the loading screen is up. Some tests set a needed object to
 * null to cause a fault. The last test deals with the HUD's memory alone.
 */
namespace Voxmire.Tests;

public sealed class GameControllerTests
{
    [Fact]
    public void The_dead_come_back_beside_their_bed_with_the_clock_the_sun_and_the_hud_running()
    {
        using var game = TestGame.OnFlatGround();
        var bed = game.PlaceAhead(EBlockType.Bed, distance: 9);
        // He is taken far from the bed before he dies, so that ending up within 4 blocks of it can
        // only come from the respawn.
        game.Position = new Vector3(-60f, 90f, 0f);
        game.StepSeconds(6f);

        game.Player.GetDamage(1000);
        game.Choose("Respawn");
        game.StepUntil(() => !game.Game.paused);
        // The clock is read after the pause has ended; one second of stepping must then move it by
        // one second.
        float clock = game.Game.dayController.seconds;
        game.StepSeconds(1f);

        Assert.InRange(Vector3.Distance(game.Position, bed.ToVector3()), 0f, 4f);
        Assert.True(game.Player.alive && game.Shows("Clock") && Atmosphere.Sun!.IsLive);
        Assert.Equal(clock + 1f, game.Game.dayController.seconds, 0.05f);
    }

    [Fact]
    public void The_inventory_opened_and_closed_while_the_world_is_covered_for_a_respawn_leaves_the_hud_to_come_back()
    {
        // A wider area to make keeps the cover up for long enough.
        using var game = Respawning(chunksVisibility: 6);
        game.StepUntil(() => game.Game.loadingScreen.Owner.Active);

        // As when the inventory key was pressed just before, and the screen comes up behind the cover.
        game.Game.crossMenu.ToogleMenu();
        game.StepUntil(() => game.Game.crossMenu.IsShowing);
        game.Game.crossMenu.ToogleMenu();
        game.StepUntil(() => !game.Game.crossMenu.IsShowing);
        // This makes sure that the inventory was opened and closed wholly behind the cover;
        // otherwise the test would not reach the case it is about.
        Assert.True(game.Game.loadingScreen.Owner.Active);
        game.StepUntil(() => !game.Game.paused);
        game.StepSeconds(1f);

        Assert.True(game.Bar.Owner.IsActiveInScene && game.Shows("Clock") && game.Shows("Vitals"));
    }

    [Fact]
    public void A_respawn_that_is_over_before_the_death_screen_has_faded_leaves_the_player_free_to_move()
    {
        // One column stands in for a fast machine, where the frames behind the loading screen last a few milliseconds.
        using var game = Respawning(chunksVisibility: 0);
        game.StepSeconds(1f);

        Assert.False(game.Game.paused);
        // The death screen may still be fading when the world is ready, and the end of its fade
        // must not lock his movement again.
        Assert.True(game.Game.firstPersonController.enabledMove);
    }

    [Fact]
    public void A_popup_that_came_up_during_the_load_holds_the_pause_until_it_is_closed()
    {
        using var game = TestGame.InNewWorld();
        game.Game.LeaveWorld();
        CVoxmire.Instance.LoadGame(TestGame.WorldName);
        CVoxmire.Instance.LoadGameScene();
        // A few frames take the load under way, but not to its end, so the popup opens in the
        // middle of it.
        game.Step(3);

        Assert.NotNull(game.Game.menuManager.OpenPopup((int)EGameMenuId.Popup_HelpPack, pRepeatPopup: false, pPlayAnim: true));
        game.StepUntil(() => game.Game.IsWorldReady);
        // The world is ready, yet the open popup still holds the pause. Closing it with the back
        // key has to release both the pause and his movement.
        Assert.True(game.Game.paused);

        game.Back();
        game.StepSeconds(1f);
        Assert.True(game.Game is { paused: false, firstPersonController.enabledMove: true });
    }

    [Fact]
    public void A_fault_behind_the_loading_screen_leads_back_to_the_menu_and_writes_nothing()
    {
        using var data = new TemporaryDataFolder();
        using var game = TestGame.InNewWorld(data: data);
        game.Game.GoToMainMenu();
        game.AwaitMenus();
        // The writes must be finished before the file times are noted, or a late one would look
        // like a change made by the failed load.
        CVoxmire.Instance.storage.WaitForWrites();
        string folder = CStorage.GetWorldFolderName(TestGame.WorldName);
        var written = Directory.GetFiles(folder).ToDictionary(file => file, File.GetLastWriteTimeUtc);

        CVoxmire.Instance.LoadGame(TestGame.WorldName);
        CVoxmire.Instance.LoadGameScene();
        game.Step();
        // The load has begun by now, so the missing generator makes it fail behind the loading
        // screen. Exactly one fault may be reported, not one for each further frame.
        game.Game.levelGenerator = null!;
        Assert.Single(game.Faults(game.StepUntilReady));
        game.AwaitMenus();

        Assert.Equal(CVoxmire.mainMenuSceneName, Stage.SceneName);
        Assert.True(game.Shows(CTranslation.Instance.GetText("Storage.LoadFailed")!));
        // Comparing paths together with write times shows added, deleted and rewritten files
        // alike.
        Assert.Equal(written, Directory.GetFiles(folder).ToDictionary(file => file, File.GetLastWriteTimeUtc));
    }

    [Fact]
    public void A_fault_in_a_respawn_leads_back_to_the_menu_and_the_world_opens_again()
    {
        using var game = TestGame.InNewWorld();
        game.Player.GetDamage(1000);
        game.AwaitMenus();

        // Respawn is called directly, without the menu, and the bar is taken away before the next
        // frame, so the fault falls within the respawn.
        game.Player.Respawn();
        game.Game.bottomBar = null!;
        Assert.NotEmpty(game.Faults(() => game.Step(5)));
        game.AwaitMenus();
        Assert.Equal(CVoxmire.mainMenuSceneName, Stage.SceneName);

        // Nothing from the failed respawn may stand in the way of a second load, which must end
        // with a living player.
        CVoxmire.Instance.LoadGame(TestGame.WorldName);
        CVoxmire.Instance.LoadGameScene();
        game.Step();
        game.StepUntil(() => game.Game is { IsWorldReady: true, paused: false });
        Assert.True(game.Player.alive);
    }

    /// <summary>
    /// The frame counts choose how far the load or respawn has come when the window closes; 0
    /// closes it before a single frame has run.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void Closing_the_window_behind_the_loading_screen_loses_nothing(bool respawning, int frames)
    {
        using var data = new TemporaryDataFolder();
        CPosition3 built;
        using (var game = TestGame.InNewWorld(data: data))
        {
            // The bed is the change that must not get lost. Its cell is kept for the look into the
            // reopened world.
            built = game.PlaceAhead(EBlockType.Bed, distance: 2);
            if (respawning)
            {
                game.Player.GetDamage(1000);
                game.AwaitMenus();
                game.Player.Respawn();
            }
            else
            {
                game.Game.LeaveWorld();
                CVoxmire.Instance.LoadGame(TestGame.WorldName);
                CVoxmire.Instance.LoadGameScene();
            }

            game.Step(frames);
            // The loading screen must still be up here, because leaving this block is what closes
            // the game.
            Assert.True(game.Game.loadingScreen.Owner.Active);
        }

        using var again = TestGame.Reopen(data);
        again.StepSeconds(3f);
        Assert.Equal(EBlockType.Bed, again.World.GetBlock(built, pOnlyNonEmpty: true)?.type);
        // Full health is expected after a death too, since he had already asked to respawn when
        // the game closed.
        Assert.Equal(100, again.Player.damageHandler!.Health);
        Assert.False(again.Game.paused);
    }

    [Fact]
    public void The_hud_remembers_what_was_shown_and_leaves_locked_objects_alone()
    {
        using var game = TestGame.InNewWorld();
        var hud = game.Game.hudMenu;
        var shown = hud.hudObjects.Where(part => part.Active).ToList();
        // The test needs at least three visible parts: one to lock, one to hide by hand and one to
        // leave alone.
        var (locked, hidden, plain) = (shown[0], shown[1], shown[2]);

        hud.LockVisibility(locked, pLockAll: false);
        hud.SetHudObject(locked, pToogle: false, pSetOnlyState: false);
        hud.SetHudObject(hidden, pToogle: false, pSetOnlyState: false);
        hud.HideHud();
        // The locked part ignores both the direct call and the hiding of the whole HUD.
        Assert.Equal((true, false, false), (locked.Active, hidden.Active, plain.Active));

        // Loading the state brings back the part that only HideHud had hidden; the one hidden by
        // hand stays hidden.
        hud.LoadHudState(pSetIfNotDefined: true);
        Assert.Equal((true, false, true), (locked.Active, hidden.Active, plain.Active));
    }

    /// <summary>A new world whose player has died and chosen to respawn, in an area of this many chunks round him.</summary>
    private static TestGame Respawning(int chunksVisibility)
    {
        var game = TestGame.InNewWorld();
        game.Player.GetDamage(1000);
        // The area has to be set before the respawn is chosen, because choosing it starts the
        // making of the area.
        game.Game.levelGenerator.chunksVisibility = chunksVisibility;
        game.Choose("Respawn");
        return game;
    }
}
