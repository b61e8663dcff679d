using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Voxmire.Desktop;

/// <summary>The native window with its GL context: the game's display and its source of input.</summary>
internal sealed unsafe class GameWindow : IDisplay, IInputSource, IDisposable
{
    public const string Title = "Voxmire";
    public const int MinWidth = 320;
    public const int MinHeight = 240;

    private const float NominalDpi = 96f;
    private const float UsualRefreshRate = 60f;

    private static readonly TimeSpan LoadingPictureInterval = TimeSpan.FromMilliseconds(60);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly EventTranslator translator = new();
    private bool? syncs;
    private bool showsLoading;
    private long lastShown;
    private float refreshRate;

    /// <param name="hidden">For drawing a screenshot only; it then works without a display.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool hidden = false)
    {
        StartVideo(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        // Fog is kept in the alpha channel until the sky is drawn, which leaves every pixel opaque.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, flags | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            Log.Info($"No GL context: {SDL_GetError()}");
            SDL_Quit();
            throw new LaunchException("Voxmire needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
        SDL_EnableScreenSaver();
        ShowIcon();
        Measure();
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    /// <summary>Frames follow each other as fast as they can be drawn, whatever the monitor's rate.</summary>
    public bool Uncapped { get; init; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Dpi { get; private set; }

    public bool FullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public IReadOnlyList<(int Width, int Height)> Resolutions
    {
        get
        {
            SDL_DisplayID monitor = SDL_GetDisplayForWindow(window);
            SDL_DisplayMode* desktop = SDL_GetDesktopDisplayMode(monitor);
            SortedSet<(int, int)> sizes = [desktop == null ? (Width, Height) : (desktop->w, desktop->h)];
            int count;
            SDL_DisplayMode** modes = SDL_GetFullscreenDisplayModes(monitor, &count);
            for (int i = 0; modes != null && i < count; i++)
                sizes.Add((modes[i]->w, modes[i]->h));
            SDL_free(modes);
            return [.. sizes];
        }
    }

    public bool PointerCaptured
    {
        get;
        set
        {
            if (field == value)
                return;

            // The freed pointer comes back in the middle, where the menu that freed it is.
            if (!value)
                SDL_WarpMouseInWindow(window, Width / translator.PixelsPerPoint / 2f, Height / translator.PixelsPerPoint / 2f);
            SDL_SetWindowRelativeMouseMode(window, field = value);
        }
    }

    public bool TextEntry
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public bool KeepAwake
    {
        get;
        set => _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Resize(int width, int height, bool fullScreen)
    {
        SDL_SetWindowSize(window, (int)(width / translator.PixelsPerPoint), (int)(height / translator.PixelsPerPoint));
        SDL_SetWindowFullscreen(window, fullScreen);
        SDL_SyncWindow(window);
        Measure();
    }

    public void Collect(List<InputEvent> events)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
                Measure();
            if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat)
                SDL_SetWindowFullscreen(window, !FullScreen);
            translator.Translate(e, events);
        }
    }

    public void Draw()
    {
        if (Drawing.IsLoading && showsLoading && Stopwatch.GetElapsedTime(lastShown) < LoadingPictureInterval)
            return;
        showsLoading = Drawing.IsLoading;

        bool sync = Quality.VerticalSync && !Uncapped;
        if (syncs != sync)
            SDL_GL_SetSwapInterval((syncs = sync).Value ? 1 : 0);

        bool minimised = Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        if (!minimised)
        {
            Renderer.DrawFrame(Width, Height);
            SDL_GL_SwapWindow(window);
        }

        if (sync || minimised)
            KeepPace();
        lastShown = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(bool hidden)
    {
        SDL_SetAppMetadata(Title, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Left alone, SDL falls back to drawing where nobody can see it.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hidden ? "offscreen" : CanReachWayland() ? "x11,wayland" : "x11");
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;

        Log.Info($"No video: {SDL_GetError()}");
        throw new LaunchException("There is no display to open a window on; --headless runs without one.");
    }

    // A compositor's socket lies in the runtime folder unless its name is a whole path. Without either, the wayland
    // library would only print a complaint of its own beside the game's one sentence.
    private static bool CanReachWayland() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? "");

    private void ShowIcon()
    {
        if (Texture.Load("Textures/WindowIcon") is not { } icon)
        {
            return;
        }

        fixed (Pixel* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * sizeof(Pixel));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    private void Measure()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(window, &width, &height);

        // A tiling window manager may ignore the minimum size, and the game divides by these.
        (Width, Height) = (Math.Max(width, MinWidth), Math.Max(height, MinHeight));
        Dpi = NominalDpi * MathF.Max(SDL_GetWindowDisplayScale(window), 1f);
        translator.Size = new Vector2(Width, Height);
        translator.PixelsPerPoint = MathF.Max(SDL_GetWindowPixelDensity(window), 1f);
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        refreshRate = mode != null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
    }

    // Some drivers never wait for the monitor. The limit lies a little above its rate, so as not to disturb those that do.
    private void KeepPace()
    {
        TimeSpan spare = TimeSpan.FromSeconds(0.9 / refreshRate) - Stopwatch.GetElapsedTime(lastShown);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }
}
