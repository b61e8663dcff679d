/*
 * Drives the map and structure editors by keys and wheel and compares the blocks standing on the
 * floor before and after. Open starts an editor world in the test's own data folder and waits
 * until the player stands on the ground. StartTool lays one gold block and switches the fast build
 * tool on at it, and Wheel then turns and lets frames pass. Built reads the result in a fixed
 * order, so two lists can be compared directly.
 */
using static Voxmire.CVoxmire;
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public sealed class EditorTests : IDisposable
{
    private static readonly CPosition3 Start = new(2, 1, 3);

    private readonly TemporaryDataFolder data = new();

    public void Dispose()
    {
        data.Dispose();
        // The template is removed by its own path. Left behind, it would be found by the test that
        // expects none before its first save.
        File.Delete(CStorage.savePOIFolderName + TestGame.WorldName + ".bytes");
    }

    [Fact]
    public void The_wheel_builds_and_clears_rows_while_the_tool_is_on_and_changes_slots_otherwise()
    {
        using TestGame game = Open(EGameMode.EditorMap);
        // With only sky in view the tool has no block to start from, so B leaves it off.
        game.AimAt(game.Position + new Vector3(0f, 9f, 1f));
        game.Press(Key.B);
        Assert.False(game.Game.fastBuild.isFastBuildEnabled);

        StartTool(game);
        game.Press(Key.X);
        Wheel(game, 3f);
        game.Press(Key.X);
        // Two half notches add up to one cell. The three notches before ran along x from 3 to 5;
        // after the second X a backward turn goes towards lower z, from (5, 1, 3) to (5, 1, 2).
        Wheel(game, -0.5f, -0.5f);
        Assert.Equal([new(2, 1, 3), new(3, 1, 3), new(4, 1, 3), new(5, 1, 2), new(5, 1, 3)], Built(game).Select(cell => cell.At));

        game.Press(Key.C);
        Wheel(game, 1f);
        // Five cells have become three, and the slot is still 0 because the tool has the wheel.
        Assert.Equal((3, 0), (Built(game).Count, game.Bar.SelectedIndex));

        game.Press(Key.B);
        Wheel(game, -1f);
        Assert.Equal((3, 1), (Built(game).Count, game.Bar.SelectedIndex));
    }

    [Fact]
    public void A_structure_is_written_as_a_template_and_comes_back_cell_for_cell()
    {
        using TestGame game = Open(EGameMode.EditorPoi);
        game.Press(Key.F5);
        // A bare floor gives no template, so pressing save before anything is built writes nothing
        // that can be loaded.
        Assert.Null(CStorage.LoadPoi(TestGame.WorldName));
        StartTool(game);
        Wheel(game, 8f);
        var turned = new SDirectionInfo(EDirection.Right, ERotation.R90, ERotation.R180);
        // Negative coordinates, a high cell and an unusual turn make both the offsets and the
        // directions prove themselves in the file.
        game.World.CreateBlock(Stones, new CPosition3(-3, 12, 4), turned, ESource.FastBuilder);
        game.World.CreateBlock(Bed, new CPosition3(-2, 1, 9), SDirectionInfo.defaultDirection, ESource.FastBuilder);
        var built = Built(game);
        game.Press(Key.F5);

        var foot = new CPosition3(-5, 0, -2);
        game.AimAt(foot.ToVector3() + Vector3.Up * 0.5f);
        game.Press(Key.F7);
        // Each cell lands at its own place plus foot, so (2, 1, 3) comes back at (-3, 1, 1). One
        // offset for all keeps the sorted order, and Except takes the first structure out of the
        // list.
        Assert.Equal(built.Select(cell => (cell.At + foot, cell.Info)), Built(game).Except(built));

        // Neither overwriting nor clearing the floor happens at the first press.
        game.Press(Key.F5);
        game.Press(Key.F9);
        Assert.Equal(2 * built.Count, Built(game).Count);
        game.Press(Key.F9);
        Assert.Equal(built, Built(game));
    }

    [Fact]
    public void A_map_goes_back_to_its_last_save_and_reopens_as_it_was_left()
    {
        List<(CPosition3, SBlockInfo)> left;
        using (TestGame game = Open(EGameMode.EditorMap))
        {
            StartTool(game);
            Wheel(game, 50f);
            var saved = Built(game);
            game.Press(Key.F5);
            game.Press(Key.C);
            Wheel(game, -50f);
            Assert.Empty(Built(game));

            game.Press(Key.F9);
            game.Press(Key.F9);
            Assert.Equal(saved, Built(game));

            Wheel(game, 2f);
            // Taken after a further turn of the wheel and with no new F5, so the reopened map is
            // held to its state at closing and not to the earlier save.
            left = Built(game);
        }

        // A new map in the same data folder starts with a bare floor, and it must not disturb the
        // stored one that is reopened next.
        using (TestGame namesake = Open(EGameMode.EditorMap))
            Assert.Empty(Built(namesake));

        using var reopened = TestGame.Reopen(data);
        reopened.Step();
        Assert.Equal(left, Built(reopened));
        Assert.True(reopened.Shows("Map editor") && reopened.Game.levelGenerator.editorHelpers.Active);
    }

    [Fact]
    public void A_stored_map_whose_chunk_file_is_gone_has_its_floor_laid_again()
    {
        using (TestGame game = Open(EGameMode.EditorMap))
        {
            game.Press(Key.F5);
            // A write still under way could put the chunk file back after it is deleted below.
            game.Game.storage.WaitForWrites();
        }

        File.Delete(Path.Join(data.Root, "Maps", TestGame.WorldName, CStorage.GetChunkFileName(CPosition3.zero)));
        using var reopened = TestGame.Reopen(data);
        Assert.Equal(Grass, reopened.TypeAt(new CPosition3(5, 0, 5)));
    }

    [Fact]
    public void The_menu_key_leads_out_and_the_next_world_has_nothing_of_the_editor()
    {
        using TestGame game = Open(EGameMode.EditorMap);
        game.Press(Key.F10);
        game.StepSeconds(0.5f);
        game.ClickUi("Save and leave");
        game.StepUntil(() => Stage.SceneName == mainMenuSceneName);
        // The editor world is listed as a map and not as a save.
        Assert.False(Assert.Single(CVoxmire.Instance.storage.GetSavedWorlds()).isSave);

        CVoxmire.Instance.SetNewGame(EGameMode.CreativeMode, "Next", CVoxmire.Instance.selectedTexturePack);
        CVoxmire.Instance.LoadGameScene();
        game.StepUntilReady();
        game.Step(2);
        Assert.False(game.Shows("Map editor") || game.Game.levelGenerator.editorHelpers.Active);
        game.Press(Key.Escape);
        Assert.True(game.Game.paused);
    }

    [Theory]
    [InlineData(EGameMode.EditorPoi)]
    [InlineData(EGameMode.EditorMap)]
    public void Falling_off_the_floor_costs_nothing_that_was_built(EGameMode mode)
    {
        using TestGame game = Open(mode);
        game.Fill(Gold, Start, Start);
        game.Position = new Vector3(45f, 2f, 0f);

        // The fall shows as a pause and then a resume. Waiting for the resume alone would pass at
        // once, before the player had left the floor's height.
        game.StepUntil(() => game.Game.paused);
        game.StepUntil(() => !game.Game.paused);
        game.StepSeconds(2f);

        Assert.True(game.Game.firstPersonController.isGrounded && game.Shows("Fast build is off"));
        Assert.Equal(Start, Assert.Single(Built(game)).At);
    }

    private static void StartTool(TestGame game)
    {
        game.Fill(Gold, Start, Start);
        game.AimAt(Start.ToVector3());
        game.Press(Key.B);
    }

    private static void Wheel(TestGame game, params float[] turns)
    {
        foreach (float notches in turns)
        {
            game.TurnWheel(notches);
            game.Step(2);
        }
    }

    /// <summary>All that stands on the floor, in order of place. Meshing comes first, as it settles a cube's texture direction.</summary>
    private static List<(CPosition3 At, SBlockInfo Info)> Built(TestGame game)
    {
        game.World.UpdateChunksInQueue();
        return
        [
            .. from chunk in game.World.currentChunks.Values
               from block in chunk.GetAllBlocksAsDictionary().Values
               let at = block.globalPosition
               where at.y > 0
               orderby at.x, at.y, at.z
               select (at, block.blockInfo),
        ];
    }

    private TestGame Open(EGameMode mode)
    {
        var game = TestGame.InNewWorld(mode, data: data);
        game.StepUntil(() => game.Game.firstPersonController.isGrounded);
        return game;
    }
}
