using System.Runtime;
using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>
/// Hands back to the system what native code has freed. The C library keeps what a thread frees in that thread's own heap, for
/// the thread to take again. The runtime optimises the methods that play makes hot on threads of its own, long after start-up,
/// and each of those heaps keeps the megabytes that its compilations needed at their most, though nothing uses them any more.
/// </summary>
internal static partial class FreedMemory
{
    // What the compiler frees comes loose a while after it compiled, so a look now and then hands back as long as it keeps at
    // work, and stops once it has done with what play makes hot.
    private const int FramesBetweenLooks = 600;

    // Started at the first need, since most runs of the game on other systems or C libraries never have one.
    private static readonly Lazy<AutoResetEvent> Asked = new(StartTrimmer);

    private static bool unsupported;
    private static int framesSinceLook;
    private static long compiledAtHandBack;

    /// <summary>Now and then, hands back if the runtime's compiler has been at work since the last time.</summary>
    public static void AfterFrame()
    {
        if (++framesSinceLook < FramesBetweenLooks)
            return;
        framesSinceLook = 0;
        long compiled = JitInfo.GetCompiledMethodCount();
        if (compiled == compiledAtHandBack || Drawing.IsLoading)
            return;
        compiledAtHandBack = compiled;
        HandBack();
    }

    /// <summary>Asks a thread of its own to hand back, so that no frame waits for it. Does nothing off Linux.</summary>
    public static void HandBack()
    {
        if (OperatingSystem.IsLinux() && !Volatile.Read(ref unsupported))
            Asked.Value.Set();
    }

    private static AutoResetEvent StartTrimmer()
    {
        var asked = new AutoResetEvent(false);
        new Thread(() => TrimWhenAsked(asked)) { IsBackground = true, Name = nameof(FreedMemory) }.Start();
        return asked;
    }

    // Every page that lies wholly in a freed block goes back; a block that is taken again costs only the page faults of filling it.
    private static void TrimWhenAsked(AutoResetEvent pAsked)
    {
        try
        {
            while (pAsked.WaitOne())
                _ = ReleaseFreePages(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives back by itself or not at all.
            Volatile.Write(ref unsupported, true);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int ReleaseFreePages(nuint pad);
}
