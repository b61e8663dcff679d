/*
 * Makes the disk fail, stall or fill up under a running game and checks what is left in the files
 * and what the player is told. Most tests install a handler in the static BeforeOperation hook,
 * which is called ahead of a file operation with its kind and path; throwing there makes the
 * operation fail, and blocking there holds up the thread that writes. As the hook is static, a new
 * handler replaces the one before it. Tests usually settle the game first, so that writes left
 * over from opening the world do not reach their handler.
 */
using System.Diagnostics;
using static Voxmire.CSaveFile;
using static Voxmire.Tests.WorldKit;

namespace Voxmire.Tests;

public sealed class DiskFaultTests : IDisposable
{
    /// <summary>
    /// Serves both as a cell and as the origin of its chunk, the one stored as chunk_0,30,0.
    /// </summary>
    private static readonly CPosition3 Surface = new(0, 30, 0);

    private readonly TemporaryDataFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Wherever_a_save_stops_each_file_is_wholly_old_or_wholly_new()
    {
        TestGame.InNewWorld(data: data).Dispose();
        Dictionary<string, string> old = FilesOf(data);
        // A run with no failure gives the number of operations to stop at, and its files define
        // what wholly new means. The range check guards the loop below: a hook that was not called
        // would give 0 and the loop would test nothing.
        int operations = SaveStoppingAt(int.MaxValue);
        Dictionary<string, string> saved = FilesOf(data);
        Assert.InRange(operations, 15, 100);

        for (int n = 0; n < operations; n++)
        {
            // Each round starts again from the old files, including the removal of files that the
            // round before added.
            Array.ForEach(Directory.GetFiles(FileIn(data, "")), File.Delete);
            foreach ((string path, string content) in old)
                File.WriteAllBytes(path, Convert.FromHexString(content));

            SaveStoppingAt(n);
            Dictionary<string, string> left = FilesOf(data);
            // The first argument is the superset, so this demands that no old file has vanished;
            // new files are allowed.
            Assert.Subset(left.Keys.ToHashSet(), old.Keys.ToHashSet());
            // Temporary files may be half written and are left out. A path that the old save
            // lacked gives null from GetValueOrDefault, so such a file must match the new save.
            foreach ((string path, string content) in left.Where(file => !file.Key.EndsWith("tmp")))
                Assert.True(content == old.GetValueOrDefault(path) || content == saved[path], $"{path} after operation {n}");

            using var game = TestGame.Reopen(data);
            Assert.True(game.HasGround(0, 0));
            Assert.Empty(game.Errors);
        }

        // From that operation on the disk takes nothing more, as if the power had gone.
        int SaveStoppingAt(int stop)
        {
            int count = 0;
            using (var game = TestGame.Reopen(data))
            {
                // Writes that come from opening the world have to finish first, or they would be
                // counted and the stopping point would differ from run to run.
                game.Storage.WaitForWrites();
                // The first stop operations pass and later ones fail: with stop = 3 the fourth
                // call throws. The count is interlocked because the hook can be reached from the
                // worker as well as from the main thread.
                BeforeOperation = (_, _) => Fail(Interlocked.Increment(ref count) > stop);
                game.Put(EBlockType.Bed, Sky);
                game.World.RemoveBlock(Surface, ESource.PlayerOrNPC);
                game.Position += Vector3.One;
            }

            // Read after the game is disposed, so the operations of the save on closing are
            // included.
            return count;
        }
    }

    [Fact]
    public void A_failed_write_is_announced_once_keeps_its_chunk_and_lands_when_the_disk_is_back()
    {
        using var game = TestGame.InNewWorld(data: data);
        game.Settle();
        int tooltips = 0;
        game.Game.tooltipController.OnTooltipShowAction += () => tooltips++;
        BeforeOperation = (operation, _) => Fail(operation == EOperation.Write);
        CChunk chunk = game.Put(EBlockType.Gold, Sky)!.chunk;
        // This block lies ten higher and so in a second chunk. Two chunks now fail to save, yet
        // one tooltip is expected for both.
        game.Put(EBlockType.Gold, InSky(0, 10, 0));
        game.StepUntilDone(() => tooltips > 0);
        // Twelve seconds leave room for further attempts, which must not announce the failure
        // again. Recycling the chunk must then leave it loaded, since memory holds the only copy
        // of the gold.
        game.StepSeconds(12f);
        game.Game.chunkRecycler.RecycleChunk(chunk);

        Assert.Equal((1, CChunk.SaveState.Saving, EBlockType.Gold), (tooltips, chunk.saveState, game.TypeAt(Sky)));
        Assert.False(game.Storage.WaitForWrites());
        Assert.Contains(game.Errors, line => line.Contains("chunk_0,100,0"));

        BeforeOperation = null;
        game.StepUntilDone(() => chunk.saveState == CChunk.SaveState.Saved && !game.Storage.IsSaveFailing);
        Assert.True(game.Storage.IsChunkInDisk(Sky));
    }

    [Fact]
    public void A_full_disk_is_named_each_time_saving_begins_to_fail_anew()
    {
        using SmallDisk? small = SmallDisk.Mount(4096);
        // Skipping throws, so the lines below run only with a disk; the compiler does not see
        // this, hence the null-forgiving copy.
        Assert.SkipWhen(small is null, "This machine does not let the tests mount a small disk.");
        SmallDisk disk = small!;
        using var game = TestGame.InNewWorld(data: disk);
        game.Settle();
        List<string> told = Told(game);
        for (int round = 1; round <= 2; round++)
        {
            disk.Fill();
            // A new cell each round makes the chunk need saving again. The failure must have
            // cleared before the next round starts, or the second filling would count as the same
            // failure and go untold.
            game.Put(EBlockType.Gold, InSky(round, 0, 0));
            game.StepUntilDone(() => told.Count == round);
            disk.Free();
            game.StepUntilDone(() => !game.Storage.IsSaveFailing);
        }

        Assert.Equal(2, told.Count(text => text.StartsWith("The disk is full", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, "The world's folder can't be written to")]
    [InlineData(true, "This world's land is kept in an old form")]
    public void A_save_that_cannot_be_made_says_why(bool gzip, string reason)
    {
        TestGame.InNewWorld(data: data).Dispose();
        if (gzip)
            File.WriteAllText(FileIn(data, "world"), File.ReadAllText(FileIn(data, "world")).Replace("\"chunk_version\":3", "\"chunk_version\":2"));

        // A world in the old form says so as it opens, since its chunks are made again.
        using var game = TestGame.Reopen(data);
        CTooltipController tooltips = game.Game.tooltipController;
        game.Settle();
        // A using statement accepts null and then disposes nothing, so the gzip case runs with a
        // writable folder. In the other case the folder becomes writable again before the game
        // closes.
        using (gzip ? null : new ReadOnlyFolder(FileIn(data, "")))
        {
            game.Put(EBlockType.Gold, Sky);
            game.StepUntilDone(() => tooltips.QueueSize > 0);
            // The extra second gives a second tooltip time to appear, which the count of 1 would
            // then reveal.
            game.StepSeconds(1f);
        }

        Assert.Equal(1, tooltips.QueueSize);
        Assert.StartsWith(reason, tooltips.tooltipText.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_made_during_a_write_is_what_ends_up_on_disk(bool async)
    {
        using var game = TestGame.InNewWorld(data: data);
        game.Settle();
        using var writing = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        // Stops whichever thread performs the first operation until goOn is set. The event stays
        // set afterwards, so later operations pass straight through.
        BeforeOperation = (_, _) =>
        {
            writing.Set();
            goOn.Wait();
        };
        CChunk chunk = game.Put(EBlockType.Gold, Sky)!.chunk;
        game.Step();
        // The worker is now inside its write of the gold alone, so both blocks of sand arrive
        // while that write is under way.
        writing.Wait();

        game.Put(EBlockType.Sand, InSky(1, 0, 0));
        game.Step();
        game.Put(EBlockType.Sand, InSky(2, 0, 0));
        goOn.Set();
        game.World.SaveChunksFromQueue(async);

        // One gold and two sand make three cells, and they must be readable at once whether the
        // save was queued or made here. The second read, after settling, shows that the older
        // write did not land on top of the newer one.
        Assert.Equal(3, game.Storage.LoadChunkFromDisk(Sky, true, CompressionMethod.ZL4)!.k.Count);
        game.Settle();
        Assert.Equal(CChunk.SaveState.Saved, chunk.saveState);
        Assert.Equal(3, game.Storage.LoadChunkFromDisk(Sky, true, CompressionMethod.ZL4)!.k.Count);
    }

    [Fact]
    public void A_chunk_read_while_its_write_waits_gets_the_newest_cells_and_writes_nothing()
    {
        using var game = TestGame.InNewWorld(data: data);
        game.Settle();
        HeldWrites held = GoldWrittenThenSand(game);
        game.World.SaveChunksFromQueue(true);
        CSerializedChunk read = game.Storage.LoadChunkFromDisk(Sky, true, CompressionMethod.ZL4)!;
        // Reading must not force the waiting write out on the main thread, which would stall the
        // game on the disk.
        Assert.False(held.WrittenOnMainThread);
        Assert.Equal([EBlockType.Gold, EBlockType.Sand], read.v.Select(cell => cell.t).Order());

        held.Release();
        game.Settle();
        Assert.Equal(2, game.Storage.LoadChunkFromDisk(Sky, true, CompressionMethod.ZL4)!.k.Count);
    }

    [Fact]
    public void The_chunks_of_a_save_read_while_writes_wait_are_the_newest_and_nothing_is_written()
    {
        using var game = TestGame.InNewWorld(data: data);
        game.Settle();
        // The offset of 20 makes this cell the origin of another chunk, so it can also be used as
        // the key into the saved chunks.
        CPosition3 written = InSky(0, 0, 20);
        game.Put(EBlockType.Gold, written);
        game.Settle();

        // One chunk whose file is not there yet, and one whose file is older than what waits for it.
        HeldWrites held = GoldWrittenThenSand(game);
        game.Put(EBlockType.Sand, written + new CPosition3(1, 0, 0));
        game.World.SaveChunksFromQueue(true);
        Dictionary<CPosition3, CSerializedChunk> read = game.World.GetSavedChunks();

        Assert.False(held.WrittenOnMainThread);
        foreach (CPosition3 origin in (CPosition3[])[Sky, written])
            Assert.Equal([EBlockType.Gold, EBlockType.Sand], read[origin].v.Select(cell => cell.t).Order());
        held.Release();
    }

    [Fact]
    public void The_marker_waits_for_the_first_records()
    {
        using var host = new TestHost(data);
        // While the NPC record cannot be written, the ok marker must stay away, because it vouches
        // for a complete save. Once the hook is cleared the game has to try again by itself.
        BeforeOperation = (_, path) => Fail(path.EndsWith("NPC"));
        CLaunch.Start(new CLaunchOptions { NewWorld = TestGame.WorldName, Debug = TestGame.Calm });
        host.StepUntil(() => CLaunch.IsReady);
        CVoxmire.Instance.storage.WaitForWrites();
        Assert.False(File.Exists(FileIn(data, "ok")));

        BeforeOperation = null;
        host.StepUntilDone(() => File.Exists(FileIn(data, "ok")));
        Assert.True(CVoxmire.Instance.storage.CheckSaveValidity(FileIn(data, "")));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(int.MaxValue, false)]
    [InlineData(int.MaxValue, true)]
    public void A_file_that_will_not_read_is_tried_a_few_times_and_never_written_over(int failures, bool openedByTree)
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode, data: data);
        game.Put(EBlockType.Gold, Surface, ESource.PlayerGod);
        game.Settle();
        game.Unload(Surface);
        string path = game.Storage.GetChunkFullFileName(Surface);
        byte[] stored = File.ReadAllBytes(path);
        int reads = 0;
        // The counter rises only for reads of this one file, as the conditions before it
        // short-circuit. With failures = 2 the third read succeeds; with int.MaxValue none does.
        BeforeOperation = (operation, file) => Fail(operation == EOperation.Read && file == path && ++reads <= failures);

        // The sand lies in the same chunk, at height 39 of 30 to 39, so here a tree's block
        // reaches the unloaded chunk before the player comes near.
        if (openedByTree)
            game.Put(EBlockType.Sand, Surface + new CPosition3(0, 9, 0), ESource.TreeGenerator);
        // The second move gives the game another occasion to read the file; the total must still
        // be three.
        foreach (float x in (float[])[15f, 25f])
        {
            game.Position = new Vector3(x, 50f, 5f);
            game.Settle();
        }

        Assert.Equal(3, reads);
        Assert.True(game.HasGround(1, 1) && game.HasGround(45, 5));
        Assert.Equal(failures < 3, game.TypeAt(Surface) == EBlockType.Gold);

        Assert.True(game.Storage.SetNewWorldName("Moved"));
        game.Put(EBlockType.Iron, Surface, ESource.PlayerGod);
        game.Settle();
        // The name is asked for again because the world was renamed. A file that was never read
        // must keep its bytes despite the iron, whereas one that was read must have changed.
        Assert.Equal(failures >= 3, stored.AsSpan().SequenceEqual(File.ReadAllBytes(game.Storage.GetChunkFullFileName(Surface))));
    }

    /// <summary>
    /// Wraps the throw so that a handler can be a single expression, with the condition for failing
    /// as its argument.
    /// </summary>
    private static void Fail(bool now)
    {
        if (now)
            throw new IOException("The disk says no.");
    }

    /// <summary>The texts of the tooltips shown from now on.</summary>
    private static List<string> Told(TestGame game)
    {
        List<string> told = [];
        CTooltipController tooltips = game.Game.tooltipController;
        tooltips.OnTooltipShowAction += () => told.Add(tooltips.tooltipText.Text);
        return told;
    }

    // Gold in the chunk in the sky, whose write the worker is held at, and then sand beside it.
    private static HeldWrites GoldWrittenThenSand(TestGame game)
    {
        var held = new HeldWrites();
        game.Put(EBlockType.Gold, Sky);
        // The step hands the gold to the worker. Sand placed before the worker is held could end
        // up in the same write, and nothing newer would be left waiting.
        game.Step();
        held.WaitForWorker();
        game.Put(EBlockType.Sand, InSky(1, 0, 0));
        return held;
    }

    /// <summary>
    /// Holds the worker at its next write, for up to two seconds each, until released, and tells whether the main thread set about
    /// a write of its own meanwhile.
    /// </summary>
    private sealed class HeldWrites
    {
        /// <summary>
        /// Taken when the object is built, so it has to be built on the thread that runs the game.
        /// </summary>
        private readonly int mainThread = Environment.CurrentManagedThreadId;
        private readonly ManualResetEventSlim writing = new();
        private readonly ManualResetEventSlim goOn = new();

        public HeldWrites() => BeforeOperation = (operation, _) =>
        {
            if (operation == EOperation.Read)
                return;
            if (Environment.CurrentManagedThreadId == mainThread)
                WrittenOnMainThread = true;
            writing.Set();
            // The time limit keeps a write made on the main thread from blocking for ever; the
            // test then fails on the flag instead of hanging.
            goOn.Wait(TimeSpan.FromSeconds(2));
        };

        public bool WrittenOnMainThread { get; private set; }

        public void WaitForWorker() => writing.Wait();

        public void Release() => goOn.Set();
    }

    /// <summary>A folder in which nothing can be made, renamed or deleted, as long as this lasts; even for the superuser.</summary>
    private sealed class ReadOnlyFolder : IDisposable
    {
        private readonly string folder;
        private readonly UnixFileMode mode;

        public ReadOnlyFolder(string pFolder)
        {
            folder = pFolder;
            if (OperatingSystem.IsWindows())
                throw new PlatformNotSupportedException();
            mode = File.GetUnixFileMode(folder);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            // Permission bits do not bind root, so the immutable flag is added for that user. It
            // goes on last, because the mode can no longer be changed once it is set.
            if (Environment.UserName == "root")
                Process.Start("chattr", ["+i", folder]).WaitForExit();
        }

        public void Dispose()
        {
            if (OperatingSystem.IsWindows())
                return;
            // Undone in the reverse order: the mode can be restored only after the immutable flag
            // is off.
            if (Environment.UserName == "root")
                Process.Start("chattr", ["-i", folder]).WaitForExit();
            File.SetUnixFileMode(folder, mode);
        }
    }
}
