/*
 * Runs the real game in a process of its own, ends it by kill or signal at awkward moments, and
 * checks its save folder, exit code and last error line. FileIn gives the paths in the folder of
 * world w. Run lets one game play to its own end, while tests that interfere hold a
 * RunningProgram, whose disposal kills the process. Two hooks act inside the game: Bricklayer
 * keeps it saving, and Grumbler floods its error output.
 */
namespace Voxmire.Desktop.Tests;

public sealed class SavingProcessTests : IDisposable
{
    private const string Create = "--headless --new w --mode creative --debug noShowHelp";
    private const string Open = "--headless --load w";

    /// <summary>
    /// The save folder for tests that run one game at a time. The test with parallel lanes that
    /// reads chunks uses it just as their common lock.
    /// </summary>
    private readonly TemporaryDataFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_world_whose_game_is_killed_again_and_again_always_opens() => Parallel.For(0, 3, lane =>
    {
        using var own = new TemporaryDataFolder();
        // Seeding with the lane gives each lane its own pauses, the same in every run.
        var random = new Random(lane);
        for (int life = 0; life < 12; life++)
        {
            // The first life makes the world; each later one must load what the kill before it
            // left behind.
            using (var game = new RunningProgram(RunningProgram.Game, null, own.Root, life == 0 ? Create : Open, Bricklayer.Hook))
            {
                // Bricklayer prints this once its first slab is laid and autosaving is set to a
                // tenth of a second, so the kill lands amid repeated saves.
                game.Expect(Bricklayer.Working);
                Thread.Sleep(random.Next(20, 300));
                Assert.Empty(game.Errors);
            }

            // The reader's buffers are for one thread.
            lock (data)
                AssertChunksAreWhole(own);
        }

        Assert.Equal(0, Run(own, Open + " --frames 5").ExitCode);
    });

    [Fact]
    public void A_world_whose_making_is_killed_is_listed_whenever_it_opens() => Parallel.For(0, 3, lane =>
    {
        var random = new Random(lane);
        for (int life = 0; life < 12; life++)
        {
            using var own = new TemporaryDataFolder();
            using (var game = new RunningProgram(RunningProgram.Game, null, own.Root, Create))
            {
                // Half of the kills come as the first record lands, where a marker is most likely to be missing.
                game.WaitUntil(() => Directory.Exists(FileIn(own, "")));
                // Even lives are killed after 0 to 599 ms. Odd ones spin instead of sleeping, to
                // react at once when the file appears.
                if (life % 2 == 0)
                    Thread.Sleep(random.Next(0, 600));
                else
                    SpinWait.SpinUntil(() => File.Exists(FileIn(own, "world")), TimeSpan.FromSeconds(30));
            }

            // A kill may come too early for the world to open, which is accepted. What must not
            // happen is a world that opens but is missing from the list.
            if (Run(own, Open + " --frames 5").ExitCode == 0)
            {
                string[] records = [.. Directory.GetFiles(FileIn(own, "")).Select(Path.GetFileName).Where(name => !name!.StartsWith("chunk_"))!];
                Assert.True(IsListed(own), $"Opened, but not listed with only {string.Join(' ', records)}");
            }
        }
    });

    [Theory]
    [InlineData("", "no world")]
    [InlineData("elsewhere", "no world")]
    public void A_folder_that_holds_no_world_is_not_opened_and_nothing_is_written_into_it(string linkedTo, string sentence)
    {
        string folder = FileIn(data, "");
        Directory.CreateDirectory(Path.Join(data.Root, "Saves"));
        if (linkedTo == "")
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            string target = Directory.CreateDirectory(Path.Join(data.Root, linkedTo)).FullName;
            File.WriteAllText(Path.Join(target, "notes"), "mine");
            Directory.CreateSymbolicLink(folder.TrimEnd('/'), target);
        }

        // Through the link this lists the target's content, so a file written there would show up
        // in the comparison below.
        string[] before = Directory.GetFileSystemEntries(folder);
        (int code, string lastError) = Run(data, Open + " --frames 5");
        Assert.Equal(1, code);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder));
        Assert.Contains(sentence, lastError);
    }

    [Theory]
    [InlineData("TERM", Pipe.None)]
    [InlineData("INT", Pipe.None)]
    [InlineData("TERM", Pipe.SignalledBeforeWriting)]
    [InlineData("INT", Pipe.SignalledWhileWaiting)]
    public void A_signal_saves_as_leaving_does_and_ends_the_game_even_while_its_picture_waits_for_a_reader(string signal, Pipe pipe)
    {
        // A pipe that nobody ever opens to read from.
        string picture = Path.Join(data.Root, "shot.png");
        // Opening a named pipe for writing blocks until a reader opens it, which holds the game up
        // at its picture.
        if (pipe != Pipe.None)
            RunningProgram.MakePipe(picture);
        string args = pipe switch
        {
            Pipe.None => Create,
            Pipe.SignalledBeforeWriting => $"{Create} --screenshot {picture}",
            _ => $"{Create} --screenshot {picture} --frames 3000",
        };
        using var game = new RunningProgram(RunningProgram.Game, null, data.Root, args);
        game.WaitUntil(() => File.Exists(FileIn(data, "ok")));
        game.Signal("STOP");
        // The game is frozen, so it cannot write these again before the signal. If they exist at
        // the end, they were saved after this point.
        Array.ForEach(Records, name => File.Delete(FileIn(data, name)));
        // A stopped game never reaches the pipe, so here it must run on before it is signalled.
        // Otherwise the signal is sent first and stays pending until CONT.
        if (pipe == Pipe.SignalledWhileWaiting)
        {
            game.Signal("CONT");
            game.WaitUntil(() => game.IsWaitingForPipe);
            game.Signal(signal);
        }
        else
        {
            game.Signal(signal);
            game.Signal("CONT");
        }

        // With a pipe the picture cannot be finished, so the exit code is 1 although the world's
        // records are saved.
        Assert.Equal(pipe == Pipe.None ? 0 : 1, game.WaitForExit(within: TimeSpan.FromSeconds(30)));
        Assert.All(Records, name => Assert.True(File.Exists(FileIn(data, name))));
        if (pipe != Pipe.None)
            Assert.Contains("screenshot", game.Errors.Last());
    }

    [Fact]
    public void A_signal_saves_and_ends_the_game_while_nothing_reads_its_warnings()
    {
        using var game = RunningProgram.WithErrorsUnread(RunningProgram.Game, data.Root, Create, Grumbler.Hook);
        game.WaitUntil(() => File.Exists(FileIn(data, "ok")));
        // Grumbler's warnings fill the unread pipe until a thread blocks in writing. Only then
        // does the signal test whether saving still gets through.
        game.WaitUntil(() => game.IsWaitingToWritePipe);
        game.Signal("STOP");
        Array.ForEach(Records, name => File.Delete(FileIn(data, name)));
        game.Signal("TERM");
        game.Signal("CONT");

        Assert.Equal(0, game.WaitForExit(within: TimeSpan.FromSeconds(30)));
        Assert.All(Records, name => Assert.True(File.Exists(FileIn(data, name))));
    }

    [Theory]
    [InlineData("--new a/b", null, 2, "cannot be a world's name")]
    [InlineData("--load ..", null, 2, "cannot be a world's name")]
    [InlineData("--load other", null, 1, "no world named")]
    [InlineData("--load w", "player", 1, "cannot be opened")]
    [InlineData("--load w", "world_tmp", 1, "could not be saved")]
    public void What_cannot_be_opened_or_saved_ends_the_run_with_one_sentence(string args, string? blocked, int exitCode, string sentence)
    {
        if (blocked is not null)
        {
            // Makes a proper world first, then puts a folder where the game expects a file, so
            // that reading or writing under that name fails. Delete does nothing if the file is
            // not there.
            Run(data, Create + " --frames 1");
            File.Delete(FileIn(data, blocked));
            Directory.CreateDirectory(FileIn(data, blocked));
        }

        (int code, string lastError) = Run(data, args + " --headless --frames 5");
        Assert.Equal(exitCode, code);
        Assert.Contains(sentence, lastError);
    }

    /// <summary>
    /// When the signal comes, relative to the game's attempt to write its picture into the pipe.
    /// </summary>
    public enum Pipe
    {
        None,
        SignalledBeforeWriting,
        SignalledWhileWaiting,
    }

    private static string[] Records => ["world", "player", "NPC"];

    private static string FileIn(IDataFolder folder, string name) => Path.Join(folder.Root, "Saves", "w", name);

    /// <summary>Whether the list of worlds would show it: its marker is there, and its three records have content.</summary>
    private static bool IsListed(IDataFolder folder) =>
        File.Exists(FileIn(folder, "ok")) && ((string[])["world", "player", "NPC"]).All(name => new FileInfo(FileIn(folder, name)) is { Exists: true, Length: > 0 });

    private static (int ExitCode, string LastError) Run(IDataFolder folder, string args)
    {
        using var game = new RunningProgram(RunningProgram.Game, null, folder.Root, args);
        // The exit must be awaited before the errors are read, as it also waits for the rest of
        // the output to arrive.
        return (game.WaitForExit(), game.Errors.LastOrDefault(""));
    }

    private static void AssertChunksAreWhole(IDataFolder folder)
    {
        // The leading star also takes in names with something before chunk_. Each file found must
        // load, whatever its chunk.
        foreach (string path in Directory.GetFiles(FileIn(folder, ""), "*chunk_*"))
        {
            CSerializedChunk chunk = CSerializedChunk.LoadBinnary(path, CompressionMethod.ZL4);
            // One frame lays 100 cells of one type. A chunk caught between two frames, with say 60
            // of one type and 40 of another, gives two groups and fails Single.
            if (Path.GetFileName(path) == CStorage.GetChunkFileName(Bricklayer.Slab))
                Assert.Equal(Bricklayer.SlabSize, Assert.Single(chunk.v.CountBy(cell => cell.t)).Value);
        }
    }
}
