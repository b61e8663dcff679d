/*
 * Keeps timers in a queue ordered by due time, then by id. Tick, called from NativeCallSDK's
 * frame, takes out the due ones and runs them; the gate guards the queue between threads.
 */
namespace Voxmire;

/// <summary>Timers in milliseconds of real time. Any thread may add one; they fire on the main thread.</summary>
public static class TimerScheduler
{
    private static readonly Lock gate = new();
    private static readonly PriorityQueue<STimer, (long NextTick, uint Id)> queue = new();
    private static long tick;
    private static uint lastId;

    static TimerScheduler() => Statics.OnReset(() =>
    {
        queue.Clear();
        tick = lastId = 0;
    });

    /// <summary>Due after <paramref name="Start"/>, and then after every <paramref name="Interval"/> that is above 0.</summary>
    public static uint AddTimer(uint Start, int Interval, Action Handler)
    {
        lock (gate)
        {
            var timer = new STimer(++lastId, Interval, Handler);
            // Start counts from the time of the last Tick: at 5000, a Start of 200 is due at 5200.
            queue.Enqueue(timer, (tick + Start, timer.Id));
            return timer.Id;
        }
    }

    public static void RemoveTimer(uint TimerId)
    {
        // An unknown id yields the default timer with id 0, which matches nothing, since ids start
        // at 1.
        lock (gate)
            queue.Remove(queue.UnorderedItems.FirstOrDefault(entry => entry.Element.Id == TimerId).Element, out _, out _);
    }

    public static void Tick()
    {
        // Handlers run outside the gate, so a slow one does not block other threads that add
        // timers.
        while (TakeDue() is { } handler)
            handler();
    }

    private static Action? TakeDue()
    {
        lock (gate)
        {
            tick = (long)(Time.PreciseRealNow * 1000);
            if (!queue.TryPeek(out STimer timer, out var due) || due.NextTick > tick)
                return null;

            queue.Dequeue();
            // Counted from the due time, so lateness does not add up. Due at 1000 with interval
            // 100, a Tick at 1250 fires for 1000, 1100 and 1200. Queued before the handler runs,
            // so a handler can remove its own timer.
            if (timer.Interval > 0)
                queue.Enqueue(timer, (due.NextTick + timer.Interval, timer.Id));
            return timer.Handler;
        }
    }

    private readonly record struct STimer(uint Id, int Interval, Action Handler);
}
