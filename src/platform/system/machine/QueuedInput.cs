namespace Voxmire.Platform;

/// <summary>Input that a program supplies; it arrives in the next frame.</summary>
public sealed class QueuedInput : IInputSource
{
    private readonly List<InputEvent> queued = [];

    public void Send(InputEvent e) => queued.Add(e);

    public void Collect(List<InputEvent> events)
    {
        events.AddRange(queued);
        queued.Clear();
    }
}
