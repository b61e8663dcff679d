using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>
/// Hands back to the system what native code has freed. The C library keeps what a thread frees in that thread's own heap, for
/// the thread to take again. The runtime optimises the methods that play makes hot on threads of its own, long after start-up,
/// and each of those heaps keeps the megabytes that its compilations needed at their most, though nothing uses them any more.
/// </summary>
internal static partial class FreedMemory
{
    private static int underWay;
    private static bool unsupported;

    /// <summary>Starts handing back on a pool thread, so that no frame waits for it. Once at a time; does nothing off Linux.</summary>
    public static void HandBack()
    {
        if (!OperatingSystem.IsLinux() || Volatile.Read(ref unsupported) || Interlocked.Exchange(ref underWay, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
    }

    // Every page that lies wholly in a freed block goes back; a block that is taken again costs only the page faults of filling it.
    private static void Trim()
    {
        try
        {
            _ = ReleaseFreePages(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives back by itself or not at all.
            Volatile.Write(ref unsupported, true);
        }
        finally
        {
            Volatile.Write(ref underWay, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int ReleaseFreePages(nuint pad);
}
