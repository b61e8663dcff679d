using System.Collections.Concurrent;

namespace Voxmire.Platform;

/// <summary>
/// Runs an audio output on a thread of its own, so that neither opening the device nor reading a file ever holds up a frame.
/// When there is no device, the orders are dropped and the game plays on in silence.
/// </summary>
public sealed class BackgroundAudio : IAudioOutput, IDisposable
{
    // A device that hangs must not keep the game from quitting.
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    private readonly BlockingCollection<Order> orders = [];
    private readonly Thread thread;

    public BackgroundAudio(Func<IAudioOutput?> open)
    {
        thread = new Thread(() => Serve(open)) { Name = "Audio", IsBackground = true };
        thread.Start();
    }

    private enum Verb
    {
        Load,
        Unload,
        Start,
        Adjust,
        Stop,
    }

    public void Load(string file) => orders.Add(new(Verb.Load, File: file));

    public void Unload(string file) => orders.Add(new(Verb.Unload, File: file));

    public void Start(int voice, string file, bool loops, VoiceMix mix) => orders.Add(new(Verb.Start, voice, file, loops, mix));

    public void Adjust(int voice, VoiceMix mix) => orders.Add(new(Verb.Adjust, voice, Mix: mix));

    public void Stop(int voice) => orders.Add(new(Verb.Stop, voice));

    public void Dispose()
    {
        orders.CompleteAdding();
        thread.Join(ClosingPatience);
    }

    private static void Obey(IAudioOutput output, in Order order)
    {
        switch (order.Verb)
        {
            case Verb.Load:
                output.Load(order.File);
                break;
            case Verb.Unload:
                output.Unload(order.File);
                break;
            case Verb.Start:
                output.Start(order.Voice, order.File, order.Loops, order.Mix);
                break;
            case Verb.Adjust:
                output.Adjust(order.Voice, order.Mix);
                break;
            case Verb.Stop:
                output.Stop(order.Voice);
                break;
        }
    }

    private void Serve(Func<IAudioOutput?> open)
    {
        try
        {
            if (open() is { } output)
            {
                using var device = output as IDisposable;
                foreach (var order in orders.GetConsumingEnumerable())
                    Obey(output, order);
            }
        }
        catch (Exception error)
        {
            Log.Warning($"The sound device failed; the game goes on in silence. {error.Message}");
        }

        // Unheard orders must not pile up.
        while (orders.TryTake(out _, Timeout.Infinite))
        {
        }
    }

    private readonly record struct Order(Verb Verb, int Voice = 0, string File = "", bool Loops = false, VoiceMix Mix = default);
}
