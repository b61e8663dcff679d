/*
 * Starts the program as a separate process and judges it from outside, by its exit code, output
 * lines and the files it leaves. Each test has a temporary data folder of its own, which
 * RunningProgram receives as the place for saves, preferences, log and lock. Where two runs must
 * overlap, the test first waits for a sign that the earlier one is up.
 */
using System.Text.Json;

namespace Voxmire.Desktop.Tests;

/// <summary>Whole runs of the program on a machine without a display.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly TemporaryDataFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_headless_run_reports_its_frames_keeps_its_preferences_and_writes_the_last_frame()
    {
        string file = Path.Combine(data.Root, "last.png");
        string args = $"--headless --frames 30 --size 640x480 --pref RenderDistance=140 --screenshot {file} --debug scene=Valley";
        using var program = new RunningProgram(RunningProgram.Showcase, null, data.Root, args);

        Assert.Equal(0, program.WaitForExit());
        // The report is the last line of output. The comparison of keys also fixes their order, as
        // EnumerateObject keeps that of the document.
        JsonElement report = JsonDocument.Parse(program.Output.Last()).RootElement;
        string[] keys = ["readySeconds", "frames", "p50Ms", "p99Ms", "maxMs", "bytesPerFrame", "peakMiB"];
        Assert.Equal(keys, report.EnumerateObject().Select(p => p.Name));
        Assert.Equal(30, report.GetProperty("frames").GetInt32());
        Assert.Contains("140", File.ReadAllText(Path.Combine(data.Root, Preferences.FileName)));

        Texture picture = Png.Decode(File.ReadAllBytes(file));
        Assert.Equal(new Vector2(640, 480), picture.Size);
        // Rows count from the bottom, so 479 is the top row of a picture 480 high. Blue separates
        // sky from ground.
        Assert.True(picture.Row(479).ToArray().Average(pixel => pixel.B) > 150, "Sky above");
        Assert.True(picture.Row(0).ToArray().Average(pixel => pixel.B) < 150, "Ground below");
    }

    [Fact]
    public void The_threads_share_a_few_heaps_of_the_C_library()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the C library of Linux is told to share its heaps.");
        using var program = new RunningProgram(RunningProgram.Game, null, data.Root, "--headless --new Heaps --frames 600");
        int most = 0;
        // The heaps can be counted only while the process lives, so each poll for the report also
        // takes a sample, and the highest one is kept.
        bool Reported()
        {
            most = Math.Max(most, program.ThreadHeaps);
            return program.Output.Any(line => line.StartsWith('{'));
        }

        program.WaitUntil(Reported, "the report of the frames");
        Assert.Equal(0, program.WaitForExit());

        // Each thread that allocates would have a heap of its own: some thirty on a machine of fifteen cores.
        Assert.InRange(most, 1, 8);
    }

    /// <summary>
    /// Code 2 is for arguments that cannot be accepted, code 1 for surroundings that stop a valid
    /// run. The folder is relative to the data folder, and an empty one means the data folder
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("", "--frames 1", 1, "no display")]
    [InlineData("", "--fly", 2, "--fly")]
    [InlineData("", "--debug biome=99", 2, "biome")]
    [InlineData("", "--frames 99999999999", 2, "a whole number from 1 to 2147483647")]
    [InlineData("", "--new a --seed 99999999999", 2, "a whole number from -2147483648 to 2147483647")]
    [InlineData("file/below", "--headless --frames 1", 1, "cannot be written")]
    [InlineData("", "--headless --frames 1 --screenshot /proc/none/last.png", 1, "screenshot")]
    [InlineData("locked", "--headless --frames 1", 1, "something that is not a file stands at")]
    public void A_failure_is_one_sentence_and_an_exit_code(string folder, string args, int exitCode, string mention)
    {
        // Obstacles for two of the rows: no folder can be made below a plain file, and a directory
        // named lock stands where the lock file belongs. The other rows ignore them.
        File.WriteAllText(Path.Combine(data.Root, "file"), "");
        Directory.CreateDirectory(Path.Combine(data.Root, "locked", "lock"));
        using var program = new RunningProgram(RunningProgram.Game, null, Path.Combine(data.Root, folder), args);

        Assert.Equal(exitCode, program.WaitForExit());
        // Assert.Single also fails on a second line of errors, such as a stack trace.
        Assert.Contains(mention, Assert.Single(program.Errors));
    }

    [Fact]
    public void Links_at_the_names_of_the_log_and_the_lock_are_never_written_through()
    {
        string outside = Path.Combine(data.Root, "outside");
        File.WriteAllText(outside, "mine");
        File.CreateSymbolicLink(Path.Combine(data.Root, "voxmire.log"), outside);
        File.CreateSymbolicLink(Path.Combine(data.Root, "lock.tmp"), outside);
        using var program = new RunningProgram(RunningProgram.Game, null, data.Root, "--headless --frames 1");

        Assert.Equal(0, program.WaitForExit());
        // Both links point at this file, so its unchanged text clears the log and the lock
        // together. The null link target then shows that no link is left at the log's name.
        Assert.Equal("mine", File.ReadAllText(outside));
        Assert.Null(new FileInfo(Path.Combine(data.Root, "voxmire.log")).LinkTarget);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_is_free_again_after_a_crash()
    {
        // Without --frames this run does not end by itself, so it still holds the folder when the
        // second starts. Leaving the block ends it, and the third run shows that the folder was
        // released.
        using (var first = new RunningProgram(RunningProgram.Showcase, null, data.Root, "--headless"))
        {
            first.Expect("Size 1280x720");
            using var second = new RunningProgram(RunningProgram.Showcase, null, data.Root, "--headless --frames 1");
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", Assert.Single(second.Errors));
        }

        using var third = new RunningProgram(RunningProgram.Showcase, null, data.Root, "--headless --frames 1");
        Assert.Equal(0, third.WaitForExit());
    }

    /// <summary>
    /// A name counts as taken if either root has a folder of that name, even one without a world in
    /// it. The new world goes to Saves in both cases, as "Notes 2".
    /// </summary>
    [Theory]
    [InlineData("Saves")]
    [InlineData("Maps")]
    public void A_new_world_leaves_a_folder_of_the_players_files_and_takes_the_next_name(string root)
    {
        string file = Path.Combine(data.Root, root, "Notes", "readme.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "mine");
        const string Args = "--new Notes --headless --frames 1 --debug noShowHelp";
        using var program = new RunningProgram(RunningProgram.Game, null, data.Root, Args);

        Assert.Equal(0, program.WaitForExit());
        Assert.Equal("mine", File.ReadAllText(file));
        Assert.True(File.Exists(Path.Combine(data.Root, "Saves", "Notes 2", "world")));
    }

    [Fact]
    public void A_world_reached_from_two_data_folders_is_played_by_one_game_at_a_time()
    {
        using var other = new TemporaryDataFolder();
        Directory.CreateDirectory(Path.Combine(other.Root, "Saves"));
        // The link may be made before its target exists; the first run creates the world. With
        // separate data folders the lock of the folder cannot refuse the second run, so the
        // refusal must come from the world itself.
        Directory.CreateSymbolicLink(Path.Combine(other.Root, "Saves", "Test"), Path.Combine(data.Root, "Saves", "Test"));
        using (var first = new RunningProgram(RunningProgram.Game, null, data.Root, "--new Test --headless --debug noShowHelp"))
        {
            // Waits for a file inside the world, so that the second run finds one to load.
            first.WaitUntil(() => File.Exists(Path.Combine(data.Root, "Saves", "Test", "ok")));
            using var second = new RunningProgram(RunningProgram.Game, null, other.Root, "--load Test --headless --frames 1");
            Assert.Equal(1, second.WaitForExit());
            // Only the last line is compared, so other lines may come before it.
            Assert.Equal("The world \"Test\" is open in another game.", second.Errors.Last());
        }

        using var third = new RunningProgram(RunningProgram.Game, null, other.Root, "--load Test --headless --frames 1");
        Assert.Equal(0, third.WaitForExit());
    }
}
