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
    // Every ten seconds of play, a look at whether the runtime's compiler has been at work.
    private const int FramesBetweenLooks = 600;

    // The compiler frees what it took for a method some seconds after it compiled, so the looks hand back for eight more, about
    // a minute and a half of play, after the count of compiled methods has stopped rising.
    private const int LooksAfterCompiling = 8;

    // Set for the game by its build (Directory.Build.targets); tests and tools leave the C library to its own ways.
    private const string Switch = "Voxmire.HandBackFreedMemory";

    // Started at the first need, since most runs of the game on other systems or C libraries never have one.
    private static readonly Lazy<AutoResetEvent> Asked = new(StartTrimmer);

    private static bool unsupported;
    private static int framesSinceLook;
    private static long compiledAtLastLook;
    private static int looksSinceCompiling = LooksAfterCompiling;

    /// <summary>Whether memory is handed back at all: as the runtime setting says, unless a test says otherwise.</summary>
    internal static bool On { get; set; } = AppContext.TryGetSwitch(Switch, out bool on) && on;

    // Each run of the app counts its own frames, so that a run never finds the first look due from the frames of the one before.
    static FreedMemory() =>
        Statics.OnReset(static () => (framesSinceLook, compiledAtLastLook, looksSinceCompiling) = (0, 0, LooksAfterCompiling));

    /// <summary>How many methods the runtime has compiled; tests stand in for the compiler.</summary>
    internal static Func<long> Compiled { get; set; } = static () => JitInfo.GetCompiledMethodCount();

    /// <summary>Now and then, hands back if the runtime's compiler has been at work lately.</summary>
    public static void AfterFrame()
    {
        if (!On || ++framesSinceLook < FramesBetweenLooks)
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
        if (On && OperatingSystem.IsLinux() && !Volatile.Read(ref unsupported))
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
