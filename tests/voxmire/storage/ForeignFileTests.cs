/*
 * Puts links, pipes, folders and a held lock where the game expects its own files, and checks that
 * they survive and that the game does not hang. The constructor leaves a closed, sound world on
 * disk; each test plants its obstacle there and then reopens the world. Obstacles in the way of a
 * chunk or a temporary file let play go on, while one at a record or at the lock refuses the
 * world. Tests that use a pipe run the game inside a watchdog, since opening a pipe with no writer
 * blocks.
 */
using System.Diagnostics;
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

/// <summary>Links, pipes and folders that someone else put among a world's files.</summary>
public sealed class ForeignFileTests : IDisposable
{
    private readonly TemporaryDataFolder data = new();

    public ForeignFileTests() => TestGame.InNewWorld(data: data).Dispose();

    private string Outside => Path.Join(data.Root, "outside");

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_link_at_a_temporary_name_is_never_written_through()
    {
        File.WriteAllText(Outside, "mine");
        // Following a link while writing would replace the text of the outside file. The game must
        // still manage to save, which the gold found on reopening proves.
        foreach (string name in (string[])["world_tmp", "player_tmp", "NPC_tmp", "chunk.tmp"])
            File.CreateSymbolicLink(FileIn(data, name), Outside);

        using (var game = TestGame.Reopen(data))
        {
            game.Put(EBlockType.Gold, Sky);
            game.Settle();
            Assert.False(game.Storage.IsSaveFailing);
        }

        Assert.Equal("mine", File.ReadAllText(Outside));
        using var again = TestGame.Reopen(data);
        Assert.Equal(EBlockType.Gold, again.TypeAt(Sky));
    }

    [Fact]
    public void A_pipe_at_a_chunks_name_is_passed_over_and_left_in_place()
    {
        string chunk = FileIn(data, "chunk_0,30,0");
        File.Delete(chunk);
        MakePipe(chunk);

        WithoutHanging(chunk, () =>
        {
            using var game = TestGame.Reopen(data);
            Assert.True(game.HasGround(5, 5));
            // Changes the chunk whose name the pipe has taken, so that saving meets the pipe as
            // well as loading.
            game.Put(EBlockType.Gold, new CPosition3(5, 39, 5));
            game.Settle();
        });
        Assert.True(IsPipe(chunk));
    }

    [Theory]
    [InlineData("world")]
    [InlineData("player")]
    [InlineData("NPC")]
    public void A_pipe_at_a_records_name_refuses_the_world_and_is_left_in_place(string name)
    {
        File.Delete(FileIn(data, name));
        MakePipe(FileIn(data, name));
        // The record itself is left out, because reading a pipe here would block the test.
        Dictionary<string, string> before = FilesOf(data, except: name);

        WithoutHanging(FileIn(data, name), () =>
        {
            using var game = TestGame.Reopen(data);
            game.Step();
            Assert.Equal(CVoxmire.mainMenuSceneName, Stage.SceneName);
        });
        Assert.True(IsPipe(FileIn(data, name)));
        Assert.Equal(before, FilesOf(data, except: name));
    }

    [Theory]
    [InlineData("world_tmp")]
    [InlineData("chunk.tmp")]
    public void A_folder_at_a_temporary_name_is_called_what_it_is_and_the_rest_of_the_save_goes_on(string name)
    {
        Directory.CreateDirectory(FileIn(data, name));
        using (var game = TestGame.Reopen(data))
        {
            CTooltipController tooltips = game.Game.tooltipController;
            game.Put(EBlockType.Gold, Sky);
            game.Storage.SaveGame(pAsync: true);
            game.Settle();
            game.StepSeconds(1f);

            Assert.DoesNotContain(game.Logged, line => line.Contains("denied"));
            // A blocked record is an error that the player is shown, while a blocked chunk file is
            // only a warning in the log. The gold must be there on reopening in either case.
            bool blocksRecord = name == "world_tmp";
            IEnumerable<string> told = blocksRecord ? game.Errors : game.Warnings;
            Assert.Contains(told, line => line.Contains($"Something that is not a file stands at {FileIn(data, name)}"));
            string shown = tooltips.QueueSize > 0 ? tooltips.tooltipText.Text : "";
            Assert.Equal(blocksRecord, shown.StartsWith("Something that isn't a file", StringComparison.Ordinal));
        }

        Assert.True(Directory.Exists(FileIn(data, name)));
        using var again = TestGame.Reopen(data);
        Assert.Equal(EBlockType.Gold, again.TypeAt(Sky));
    }

    [Fact]
    public void A_world_that_another_game_holds_is_refused_and_left_as_it_is_until_that_game_has_gone()
    {
        // The class has a FilesOf of its own, which hides the imported one, hence the qualified
        // name. The snapshot is taken before the lock is held, since a file opened without sharing
        // could not be read.
        Dictionary<string, string> before = WorldKit.FilesOf(data);
        using (new FileStream(FileIn(data, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            using var game = TestGame.Reopen(data);
            game.StepSeconds(0.5f);
            Assert.Equal(CVoxmire.mainMenuSceneName, Stage.SceneName);
            Assert.True(game.Shows(CTranslation.Instance.GetText("Storage.InUse")!));
            // Deleting the save must be refused as well while the lock is held; the comparison
            // below would miss the files.
            CStorage.DeleteSave(TestGame.WorldName, isSave: true);
        }

        Assert.Equal(before, WorldKit.FilesOf(data));
        using var again = TestGame.Reopen(data);
        Assert.Equal(CVoxmire.mainGameSceneName, Stage.SceneName);
    }

    [Fact]
    public void A_folder_at_the_locks_name_refuses_the_world_saying_what_stands_there()
    {
        // A folder cannot be created while a file has its name, so the lock file goes first.
        File.Delete(FileIn(data, "lock"));
        Directory.CreateDirectory(FileIn(data, "lock"));
        Dictionary<string, string> before = WorldKit.FilesOf(data);
        using (var game = TestGame.Reopen(data))
        {
            game.Step();
            Assert.Equal(CVoxmire.mainMenuSceneName, Stage.SceneName);
            Assert.Contains(game.Logged, line => line.Contains($"Something that is not a file stands at {FileIn(data, "lock")}"));
        }

        Assert.Equal(before, WorldKit.FilesOf(data));
    }

    /// <summary>
    /// Maps each path to its content in hexadecimal, which lets dictionaries be compared by value.
    /// </summary>
    private static Dictionary<string, string> FilesOf(IDataFolder data, string except) => Directory
        .GetFiles(FileIn(data, ""))
        .Where(path => Path.GetFileName(path) != except)
        .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    private static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    /// <summary>
    /// True for anything that exists, is not a folder and is not an ordinary file, so it does not
    /// tell a pipe from other special files.
    /// </summary>
    private static bool IsPipe(string path) => File.Exists(path) && !Files.IsOrdinary(path);

    /// <summary>Fails, rather than waits for ever, when the game opens the pipe: a writer at its other end lets it go.</summary>
    private static void WithoutHanging(string pipe, Action action)
    {
        using var done = new CancellationTokenSource();
        // After 60 seconds a writer opens the pipe and closes it again, which releases a blocked
        // reader. If the action ends sooner, cancelling makes the delay throw, and the task does
        // not complete successfully.
        var watchdog = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(60), done.Token);
            await using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
        });

        action();
        done.Cancel();
        Assert.False(watchdog.IsCompletedSuccessfully, $"The game waited on {pipe} until the test wrote to it.");
    }
}
