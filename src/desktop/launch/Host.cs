using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Voxmire.Desktop;

/// <summary>The little that the game needs of the operating system besides a window and files.</summary>
internal static partial class Host
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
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
    /// Fixes how much freed memory the C library keeps before it trims its heap. In a window on software GL, which takes and frees
    /// large blocks in every frame, the game standing in a window then peaks some 5 MiB lower, at the same frame rate.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetAllocatorOption(TrimThreshold, 64 * Megabyte);
            _ = SetAllocatorOption(TopPad, 16 * Megabyte);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
