using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Voxmire.Desktop.Tests;

/// <summary>The real game, or the showcase, in a process of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    public const string Game = "voxmire";
    public const string Showcase = "Voxmire.Showcase";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Process process;
    private int linesSeen;

    /// <param name="screen">Null runs it with no display.</param>
    /// <param name="args">The switches besides --data-dir, as a shell would take them.</param>
    public RunningProgram(string program, VirtualScreen? screen, string dataDir, string args = "", params (string, string)[] environment)
        : this(program, screen, dataDir, args, readErrors: true, environment)
    {
    }

    private RunningProgram(
        string program, VirtualScreen? screen, string dataDir, string args, bool readErrors, (string, string)[] environment)
    {
        string file = Path.Combine(AppContext.BaseDirectory, program + ".dll");

        // A shell's background jobs ignore SIGINT and pass that on, which a program started from a terminal would not.
        var start = new ProcessStartInfo("env", $"--default-signal=INT dotnet \"{file}\" --data-dir \"{dataDir}\" {args}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = "none", ["ALSOFT_DRIVERS"] = "null" },
        };
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line);
        process.ErrorDataReceived += (_, line) => Keep(errors, line);
        process.BeginOutputReadLine();
        if (readErrors)
            process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Polls until the condition holds; fails, with all that was printed, when the program ends or takes too long.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Patience || (process.HasExited && WaitForExit() is var _ && !condition()))
                Assert.Fail($"Waited in vain for {what}. The program printed:\n{string.Join('\n', output.Concat(errors))}");
        }
    }

    /// <summary>Waits for these lines of standard output in this order, after the last that was waited for.</summary>
    public void Expect(params string[] lines)
    {
        foreach (string line in lines)
        {
            WaitUntil(() => output.Skip(linesSeen).Contains(line), line);
            linesSeen = Array.IndexOf([.. output], line, linesSeen) + 1;
        }
    }

    /// <summary>
    /// Whether one of its threads waits for the other end of a pipe to be opened, besides the runtime's own thread for a debugger,
    /// which always does. Linux tells; elsewhere this is false.
    /// </summary>
    public bool IsWaitingForPipe => HasThread(wait => wait == "wait_for_partner", besides: ".NET DebugPipe");

    /// <summary>Whether one of its threads waits to write to a full pipe. Linux tells; elsewhere this is false.</summary>
    public bool IsWaitingToWritePipe => HasThread(wait => wait.EndsWith("pipe_write", StringComparison.Ordinal));

    /// <summary>
    /// How many heaps the C library has made for threads besides its first: regions of 64 MiB at a multiple of that size, read and
    /// written at the start and only reserved beyond. Linux tells; elsewhere this is 0.
    /// </summary>
    public int ThreadHeaps
    {
        get
        {
            const long heapSize = 64 << 20;
            try
            {
                var regions = File.ReadLines($"/proc/{process.Id}/maps").Select(Region.Parse).ToList();
                return regions.Where((region, i) => region is { IsAnonymous: true, Access: "rw-p" } && region.Start % heapSize == 0
                    && (region.End == region.Start + heapSize
                        || (i + 1 < regions.Count && regions[i + 1] is { Access: "---p" } rest && rest.Start == region.End
                            && rest.End == region.Start + heapSize))).Count();
            }
            catch (IOException)
            {
                return 0;
            }
        }
    }

    public static void MakePipe(string path) => Assert.Equal(0, RunToEnd("mkfifo", path));

    public void Signal(string name) => RunToEnd("sh", "-c", $"kill -{name} {process.Id}");

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit(TimeSpan? within = null)
    {
        Assert.True(process.WaitForExit(within ?? Patience), "The program did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Standard error goes to a pipe that is never read, which blocks its writer once full.</summary>
    public static RunningProgram WithErrorsUnread(string program, string dataDir, string args, params (string, string)[] environment) =>
        new(program, null, dataDir, args, readErrors: false, environment);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private bool HasThread(Func<string, bool> waitingIn, string? besides = null)
    {
        try
        {
            return Directory.GetDirectories($"/proc/{process.Id}/task").Any(thread =>
                waitingIn(File.ReadAllText(Path.Join(thread, "wchan")))
                && File.ReadAllText(Path.Join(thread, "comm")).TrimEnd() != besides);
        }
        catch (IOException)
        {
            // No such folder on this system, or the program or one of its threads has just ended.
            return false;
        }
    }

    private static int RunToEnd(string program, params string[] args)
    {
        using var run = Process.Start(program, args);
        run.WaitForExit();
        return run.ExitCode;
    }

    // A line of /proc/PID/maps: the addresses, the access, the offset, the device, the inode and, unless anonymous, the path.
    private sealed record Region(long Start, long End, string Access, bool IsAnonymous)
    {
        public static Region Parse(string line)
        {
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string[] addresses = fields[0].Split('-');
            return new Region(
                long.Parse(addresses[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                long.Parse(addresses[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                fields[1],
                fields.Length == 5);
        }
    }

    private static void Keep(ConcurrentQueue<string> lines, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
