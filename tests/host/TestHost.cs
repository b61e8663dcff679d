using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Voxmire.Testing;

/// <summary>
/// Runs the real frame loop headless, on a stepped clock with seeded random numbers. An exception that the loop would only log
/// fails the test at the end of that frame.
/// </summary>
public partial class TestHost : IDisposable
{
    private static TestHost? current;

    private readonly TemporaryDataFolder? ownData;
    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<LogEntry> faults = [];

    /// <param name="data">A folder that outlives this host, for tests that start the app twice.</param>
    /// <param name="equip">Replaces pieces of the headless machine.</param>
    public TestHost(IDataFolder? data = null, int seed = 1, Func<Machine, Machine>? equip = null)
    {
        // A test that failed in a constructor leaves its app running; that must not fail the next one too.
        current?.Shutdown();
        current = this;
        Log.Written += Record;
        var machine = new Machine
        {
            Data = data ?? (ownData = new TemporaryDataFolder()),
            Display = Display,
            Audio = Audio,
            Input = input,
            Clock = Clock,
            Seed = seed,
            Browser = OpenedAddresses.Add,
        };
        App.Start(equip?.Invoke(machine) ?? machine);
    }

    public HeadlessDisplay Display { get; } = new();
    public HeadlessAudio Audio { get; } = new();
    public SteppedClock Clock { get; } = new();
    public List<Uri> OpenedAddresses { get; } = [];

    public IEnumerable<string> Logged => log.Select(entry => entry.Message);
    public IEnumerable<string> Warnings => log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
    public IEnumerable<string> Errors => log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            App.RunFrame();
            ThrowFaults();
        }
    }

    public void StepSeconds(float seconds) => Step((int)Math.Round(seconds / Clock.FrameSeconds));

    /// <summary>Steps until the condition holds, and fails when that takes more than <paramref name="seconds"/> of stepped time.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (double deadline = Time.PreciseRealNow + seconds; !condition(); Step())
        {
            if (Time.PreciseRealNow > deadline)
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
        }
    }

    /// <summary>As <see cref="StepUntil"/>, for what another thread brings about: the limit is on the wall clock.</summary>
    public void StepUntilDone(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (long deadline = Environment.TickCount64 + 60_000; !condition(); Step())
        {
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"Still not true after a minute: {what}");
            Thread.Sleep(1);
        }
    }

    /// <summary>Bytes that the main thread allocates over some frames.</summary>
    public long AllocatedOver(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Runs something that is meant to log exceptions, and returns them instead of failing.</summary>
    public List<Exception> Faults(Action action)
    {
        var caught = new List<Exception>();
        try
        {
            action();
            ThrowFaults();
        }
        catch (AggregateException e)
        {
            caught.AddRange(e.InnerExceptions);
        }
        return caught;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Shutdown();
        ThrowFaults();
    }

    private void Shutdown()
    {
        if (current != this)
            return;
        current = null;
        App.Stop();
        Log.Written -= Record;
        ownData?.Dispose();
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is not null)
            faults.Enqueue(entry);
    }

    private void ThrowFaults()
    {
        if (faults.IsEmpty)
            return;
        var entries = faults.ToArray();
        faults.Clear();
        throw new AggregateException(entries[0].Message, entries.Select(entry => entry.Exception!));
    }
}
