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

    // The compiler keeps what a burst took for some seconds after its last method, and frees it with no method compiled since:
    // the looks go on handing back for a while after the burst, about a minute and a half of play.
    private const int LooksAfterCompiling = 8;

    // Started at the first need, since most runs of the game on other systems or C libraries never have one.
    private static readonly Lazy<AutoResetEvent> Asked = new(StartTrimmer);

    private static bool unsupported;
    private static int framesSinceLook;
    private static long compiledAtLastLook;
    private static int looksSinceCompiling = LooksAfterCompiling;

    // Each run of the app counts its own frames, so that a run never finds the first look due from the frames of the one before.
    static FreedMemory() =>
        Statics.OnReset(static () => (framesSinceLook, compiledAtLastLook, looksSinceCompiling) = (0, 0, LooksAfterCompiling));

    /// <summary>How many methods the runtime has compiled; tests stand in for the compiler.</summary>
    internal static Func<long> Compiled { get; set; } = static () => JitInfo.GetCompiledMethodCount();

    /// <summary>Now and then, hands back if the runtime's compiler has been at work lately.</summary>
    public static void AfterFrame()
    {
        if (++framesSinceLook < FramesBetweenLooks)
            return;
        framesSinceLook = 0;
        long compiled = Compiled();
        if (compiled != compiledAtLastLook)
            (compiledAtLastLook, looksSinceCompiling) = (compiled, 0);
        else if (looksSinceCompiling < LooksAfterCompiling)
            looksSinceCompiling++;
        else
            return;

        if (!Drawing.IsLoading)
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
