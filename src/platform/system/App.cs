using System.Runtime;

namespace Voxmire.Platform;

/// <summary>The running program: its machine, and its life from <see cref="Start"/> through many frames to <see cref="Stop"/>.</summary>
public static partial class App
{
    public const string Identifier = "com.voxmire.game";

    // Where the collector's figures keep the large object heap, and how much free room in it is worth a pause to give back.
    private const int LargeObjectHeap = 3;
    private const long LargeHolesWorthCompacting = 4 << 20;

    private static Machine? machine;
    private static volatile bool quitRequested;

    public static Machine Machine => machine ?? throw new InvalidOperationException("The app has not been started.");
    public static IDisplay Display => Machine.Display;
    public static Vector2 ScreenSize => new(Display.Width, Display.Height);
    public static string DataPath => Machine.Data.Root;
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsRunning => machine is not null;
    public static bool IsQuitRequested => quitRequested;

    /// <summary><see cref="Stop"/> is under way.</summary>
    public static bool IsStopping { get; private set; }

    public static bool HasFocus { get; private set; }

    public static void Start(Machine on)
    {
        if (IsRunning)
            throw new InvalidOperationException("The app is already running.");
        machine = on;
        quitRequested = false;
        HasFocus = true;
        Rng.Seed(on.Seed ?? Random.Shared.Next());
        Preferences.Load();
    }

    /// <summary>Asks whoever runs the frames to stop after this one. Any thread may call it.</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>Tells the behaviours, destroys every object, writes the preferences and resets all static state.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        IsStopping = true;
        BehaviourSchedule.Broadcast(static behaviour => behaviour.OnQuit());
        Stage.Clear();
        Routine.Clear();
        Preferences.Save();
        Statics.ResetAll();
        IsStopping = false;
        machine = null;
    }

    /// <summary>Frees unused memory, the collector's and the C library's, without stalling a frame of play.</summary>
    public static void CollectGarbage()
    {
        // Behind a loading screen a pause goes unseen, and moves what was loaded out of the way of later collections.
        if (Drawing.IsLoading)
        {
            GC.Collect(1);
            GC.Collect(1);

            // Each picture is decoded through a buffer as large as itself. Swept, those leave holes in the heap of large
            // objects that nothing of that size fills again, and that only compacting gives back.
            if (GC.GetGCMemoryInfo(GCKind.Background).GenerationInfo[LargeObjectHeap].FragmentationAfterBytes > LargeHolesWorthCompacting)
            {
                GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
                return;
            }
        }
        if (GCSettings.LatencyMode != GCLatencyMode.Batch)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

        // Not behind a loading screen: loading takes and frees much native memory, and takes most of it again soon after.
        if (!Drawing.IsLoading)
            FreedMemory.HandBack();
    }
}
