using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Voxmire.Desktop;

/// <summary>The little that the game needs of the operating system besides a window and files.</summary>
internal static partial class Host
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MostHeaps = -8;
    private const int Megabyte = 1 << 20;

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>Makes Ctrl+C, a closed terminal and a shutdown quit as closing the window does.</summary>
    public static PosixSignalRegistration[] QuitOnSignals(Action quit) =>
    [
        .. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit();
        })),
    ];

    /// <summary>
    /// Sets how the C library keeps what native code frees. It must come first of all: once the runtime's compiler and the graphics
    /// driver have started their threads, the limit on heaps changes nothing.
    /// <list type="bullet">
    /// <item>The threads that start from now on share the heaps that there are, rather than each take one of its own, which would
    /// keep for that thread alone what it freed. The runtime, software GL and the game run some fifty threads, and a window peaks
    /// some 8 to 10 MiB lower.</item>
    /// <item>A fixed trim threshold and top pad: software GL takes and frees large blocks in every frame.</item>
    /// </list>
    /// </summary>
    public static void SetUpAllocator()
    {
        if (!OperatingSystem.IsLinux())
            return;

        SetAllocator(MostHeaps, 2);
        SetAllocator(TrimThreshold, 64 * Megabyte);
        SetAllocator(TopPad, 16 * Megabyte);
    }

    public static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Log.Warning($"Could not open {address}: {e.Message}");
        }
    }

    private static void SetAllocator(int option, int value)
    {
        try
        {
            _ = SetAllocatorOption(option, value);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
