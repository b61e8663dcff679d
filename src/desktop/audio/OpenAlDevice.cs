using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;

namespace Voxmire.Desktop;

/// <summary>An open OpenAL device with its context made current: the machine's speakers, or a loopback that mixes into memory.</summary>
internal sealed unsafe class OpenAlDevice : IDisposable
{
    public const int LoopbackRate = 48000;

    private const int Frequency = 0x1007;
    private const int FormatChannels = 0x1990;
    private const int FormatType = 0x1991;
    private const int OutputLimiter = 0x199A;
    private const int Stereo = 0x1501;
    private const int FloatSamples = 0x1406;

    private readonly ALContext contexts;
    private readonly Device* device;
    private readonly Context* context;

    private OpenAlDevice(INativeContext library, ALContext contexts, Device* device, Context* context)
    {
        this.contexts = contexts;
        this.device = device;
        this.context = context;
        contexts.MakeContextCurrent(context);
        Api = new AL(library);
    }

    public AL Api { get; }

    /// <summary>The default sound device, or null when the machine has none.</summary>
    public static OpenAlDevice? OpenDefault()
    {
        HushAlsa();

        // The limiter keeps a crowd of sounds from clipping.
        var opened = Open(contexts => (nint)contexts.OpenDevice(null), [OutputLimiter, 1, 0]);
        if (opened is null)
            Log.Info("There is no sound device; the game runs in silence.");

        return opened;
    }

    /// <summary>A device that plays only when <see cref="Render"/> asks, without a limiter, so that clipping shows.</summary>
    public static OpenAlDevice? OpenLoopback() => Open(
        contexts => ((delegate* unmanaged[Cdecl]<byte*, nint>)contexts.GetProcAddress(null, "alcLoopbackOpenDeviceSOFT"))(null),
        [Frequency, LoopbackRate, FormatChannels, Stereo, FormatType, FloatSamples, OutputLimiter, 0, 0]);

    /// <summary>Mixes the next frames of a loopback device, as left and right samples.</summary>
    public void Render(Span<Vector2> frames)
    {
        var render = (delegate* unmanaged[Cdecl]<Device*, Vector2*, int, void>)contexts.GetProcAddress(device, "alcRenderSamplesSOFT");
        fixed (Vector2* first = frames)
        {
            render(device, first, frames.Length);
        }
    }

    public void Dispose()
    {
        contexts.MakeContextCurrent(null);
        contexts.DestroyContext(context);
        contexts.CloseDevice(device);
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private static OpenAlDevice? Open(Func<ALContext, nint> openDevice, ReadOnlySpan<int> attributes)
    {
        // Loaded by hand, because the binding looks for the system's library under other names than the one we ship.
        if (!NativeLibrary.TryLoad("openal", typeof(OpenAlDevice).Assembly, null, out var handle))
            return null;

        var library = new LamdaNativeContext(name => NativeLibrary.GetExport(handle, name));
        var contexts = new ALContext(library);
        var device = (Device*)openDevice(contexts);
        if (device is null)
            return null;

        fixed (int* first = attributes)
        {
            var context = contexts.CreateContext(device, first);
            if (context is not null)
                return new OpenAlDevice(library, contexts, device, context);
        }

        contexts.CloseDevice(device);
        return null;
    }
}
