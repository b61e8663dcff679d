namespace Voxmire.Platform;

/// <summary>The physics step: moves the bodies, then tells listeners of contacts and of triggers that were entered.</summary>
public static class Simulation
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private static readonly List<Body> Bodies = [];
    private static readonly List<TriggerWatch> Watches = [];
    private static readonly List<TriggerWatch> WatchesDue = [];
    private static readonly Queue<(Body Body, Contact Contact)> NewContacts = [];

    static Simulation() => Statics.OnReset(() =>
    {
        WatchesDue.Clear();
        NewContacts.Clear();
    });

    internal static int StepCount { get; private set; }

    /// <summary>Shared by everything that moves; no listener is called while it is in use.</summary>
    internal static Surroundings Surroundings { get; } = new();

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Remove(Body body) => Bodies.Remove(body);

    internal static void Add(TriggerWatch watch) => Watches.Add(watch);

    internal static void Remove(TriggerWatch watch) => Watches.Remove(watch);

    internal static void Report(Body body, in Contact contact) => NewContacts.Enqueue((body, contact));

    internal static void Step()
    {
        StepCount++;
        ColliderIndex.Update();
        foreach (Body body in Bodies)
            body.Step();

        while (NewContacts.TryDequeue(out var next))
            next.Body.RaiseTouched(next.Contact);

        WatchesDue.Clear();
        WatchesDue.AddRange(Watches);
        foreach (TriggerWatch watch in WatchesDue)
            watch.Check();
    }

    /// <summary>Calls listeners so that a fault in one does not end the step.</summary>
    internal static void Raise<T>(Action<T>? listeners, T value, Component source)
    {
        try
        {
            listeners?.Invoke(value);
        }
        catch (Exception e)
        {
            Log.Exception(e, source);
        }
    }
}
