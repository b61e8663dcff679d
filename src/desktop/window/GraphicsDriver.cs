using System.Runtime.InteropServices;

namespace Voxmire.Desktop;

/// <summary>
/// Loads the X server's OpenGL driver on another thread while the launch goes on. The driver is a library of tens of megabytes,
/// a compiler among them, which takes the window a tenth of a second to load and set up; once it is loaded, the window's own
/// connection finds it there.
/// </summary>
internal static partial class GraphicsDriver
{
    /// <summary>
    /// Starts loading the driver where the window will open on an X server. Disposing the answer, once the window has its
    /// context or the launch has failed, lets go of the connection that loaded it.
    /// </summary>
    public static IDisposable? LoadAhead()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;

        try
        {
            // Two connections are used side by side, each on one thread. This must come before any other call into the library,
            // so it is made here, before the thread starts and the window opens.
            _ = XInitThreads();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library: the window says what is missing.
            return null;
        }

        var loader = new Loader();
        loader.Start();
        return loader;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    private sealed class Loader : IDisposable
    {
        // Closing the connection unloads the driver when no window holds it, which must not overlap the program's exit: the
        // driver's own clean-up would then run twice at once and crash it. Past this the program ends without waiting.
        private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(5);

        private readonly ManualResetEventSlim windowOpened = new();
        private readonly Thread thread;

        public Loader() => thread = new Thread(Run) { IsBackground = true, Name = nameof(GraphicsDriver) };

        public void Start() => thread.Start();

        /// <summary>Lets go of the connection, and waits until it is closed.</summary>
        public void Dispose()
        {
            windowOpened.Set();
            thread.Join(MostWait);
        }

        // The connection stays open until the window has its own, or the driver would be unloaded with it.
        private void Run()
        {
            try
            {
                nint display = XOpenDisplay(null);
                if (display == 0)
                    return;

                // The driver is chosen, loaded and set up for the screen when the screen's extensions are first asked for.
                _ = glXQueryExtensionsString(display, XDefaultScreen(display));
                windowOpened.Wait();
                _ = XCloseDisplay(display);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // No X library or no OpenGL: the window says what is missing.
            }
        }
    }
}
