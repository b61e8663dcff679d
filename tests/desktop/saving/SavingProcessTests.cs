namespace Voxmire.Desktop.Tests;

public sealed class SavingProcessTests : IDisposable
{
    private const string Create = "--headless --new w --mode creative --debug noShowHelp";
    private const string Open = "--headless --load w";

    private readonly TemporaryDataFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_world_whose_game_is_killed_again_and_again_always_opens() => Parallel.For(0, 3, lane =>
    {
        using var own = new TemporaryDataFolder();
        var random = new Random(lane);
        for (int life = 0; life < 12; life++)
        {
            using (var game = new RunningProgram(RunningProgram.Game, null, own.Root, life == 0 ? Create : Open, Bricklayer.Hook))
            {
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

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_saves_as_leaving_does(string signal)
    {
        using var game = new RunningProgram(RunningProgram.Game, null, data.Root, Create);
        game.WaitUntil(() => File.Exists(FileIn(data, "ok")));
        game.Signal("STOP");
        Array.ForEach(["world", "player", "NPC"], name => File.Delete(FileIn(data, name)));
        game.Signal(signal);
        game.Signal("CONT");

        Assert.Equal(0, game.WaitForExit());
        Assert.All(["world", "player", "NPC"], name => Assert.True(File.Exists(FileIn(data, name))));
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
            Run(data, Create + " --frames 1");
            File.Delete(FileIn(data, blocked));
            Directory.CreateDirectory(FileIn(data, blocked));
        }

        (int code, string lastError) = Run(data, args + " --headless --frames 5");
        Assert.Equal(exitCode, code);
        Assert.Contains(sentence, lastError);
    }

    private static string FileIn(IDataFolder folder, string name) => Path.Join(folder.Root, "Saves", "w", name);

    private static (int ExitCode, string LastError) Run(IDataFolder folder, string args)
    {
        using var game = new RunningProgram(RunningProgram.Game, null, folder.Root, args);
        return (game.WaitForExit(), game.Errors.LastOrDefault(""));
    }

    private static void AssertChunksAreWhole(IDataFolder folder)
    {
        foreach (string path in Directory.GetFiles(FileIn(folder, ""), "*chunk_*"))
        {
            CSerializedChunk chunk = CSerializedChunk.LoadBinnary(path, CompressionMethod.ZL4);
            if (Path.GetFileName(path) == CStorage.GetChunkFileName(Bricklayer.Slab))
                Assert.Equal(Bricklayer.SlabSize, Assert.Single(chunk.v.CountBy(cell => cell.t)).Value);
        }
    }
}
