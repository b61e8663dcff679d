namespace Voxmire.Platform;

/// <summary>
/// Lets one process run the game many times. Whoever keeps state in a static field registers, from the
/// type's static constructor, how to put it back; the actions run each time the app has stopped.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void ResetAll()
    {
        // By index: a reset may touch a type for the first time, which registers another.
        for (int i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
