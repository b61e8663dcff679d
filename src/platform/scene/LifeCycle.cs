namespace Voxmire.Platform;

/// <summary>
/// Wakes or puts to sleep a group of components together. The platform's own components go first, so a behaviour finds its
/// collider and camera working, and every behaviour is created before any is enabled.
/// </summary>
internal static class LifeCycle
{
    // Used as a stack, since a life-cycle call may switch other objects on or off.
    private static readonly List<Component> Pending = [];

    public static int Begin() => Pending.Count;

    public static void Queue(Component component) => Pending.Add(component);

    public static void Settle(int start)
    {
        int end = Pending.Count;
        for (int i = start; i < end; i++)
        {
            if (Pending[i] is not Behaviour)
                Pending[i].Settle();
        }
        for (int i = start; i < end; i++)
            Pending[i].SettleCreated();
        for (int i = start; i < end; i++)
            Pending[i].SettleLive();
        Pending.RemoveRange(start, end - start);
    }
}
