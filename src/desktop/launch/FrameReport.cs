/*
 * Measures a run in steps that must keep their order: the constructor starts the clocks,
 * CountFrame adds one time per frame, and Finish takes the closing allocation count. ToString then
 * sorts the times and works out the figures. Launcher makes the report only once the game is
 * ready, so loading shows in readySeconds and not in the frames.
 */
using System.Diagnostics;
using System.Globalization;

namespace Voxmire.Desktop;

/// <summary>Times the frames that --frames asks for, from the moment it is made.</summary>
internal sealed class FrameReport
{
    /// <summary>
    /// The frame count comes from the user and may be huge; beyond this the list grows as it fills.
    /// </summary>
    private const int MostReserved = 1 << 20;

    private readonly List<float> milliseconds;
    private readonly double readySeconds;
    private readonly long bytesAtStart;
    private long bytesAtEnd;
    private long lastFrame;

    public FrameReport(int frames)
    {
        milliseconds = new List<float>(Math.Min(frames, MostReserved));
        using var process = Process.GetCurrentProcess();
        readySeconds = (DateTime.Now - process.StartTime).TotalSeconds;
        bytesAtStart = bytesAtEnd = GC.GetTotalAllocatedBytes(precise: true);
        lastFrame = Stopwatch.GetTimestamp();
    }

    public int Frames => milliseconds.Count;

    public void CountFrame()
    {
        long now = Stopwatch.GetTimestamp();
        milliseconds.Add((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
        lastFrame = now;
    }

    /// <summary>Closes the count, so that saving and quitting are not charged to the frames.</summary>
    public void Finish() => bytesAtEnd = GC.GetTotalAllocatedBytes(precise: true);

    /// <summary>One line of JSON.</summary>
    public override string ToString()
    {
        // Percentile indexes by rank, so it needs the times in ascending order.
        milliseconds.Sort();
        using var process = Process.GetCurrentProcess();
        long bytesPerFrame = (bytesAtEnd - bytesAtStart) / Math.Max(Frames, 1);
        double peakMiB = Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / (1024.0 * 1024.0);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"readySeconds\":{readySeconds:F3},\"frames\":{Frames},\"p50Ms\":{Percentile(0.5):F3},\"p99Ms\":{Percentile(0.99):F3}," +
            $"\"maxMs\":{Percentile(1):F3},\"bytesPerFrame\":{bytesPerFrame},\"peakMiB\":{peakMiB:F1}}}");
    }

    /// <summary>
    /// Takes the nearest rank: of 5 frames, share 0.5 gives Ceiling(2.5) - 1 = 2, the middle one,
    /// and share 1 gives 4, the last.
    /// </summary>
    private float Percentile(double share) => Frames == 0 ? 0f : milliseconds[(int)Math.Ceiling(share * Frames) - 1];
}
