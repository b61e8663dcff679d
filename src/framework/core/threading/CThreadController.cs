using System.Collections.Concurrent;

namespace BrennEngine;

/// <summary>Sends work to the worker thread, and brings work back to the main thread once a frame.</summary>
public sealed class CThreadController : Behaviour
{
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> mainThreadQueue = new();

    /// <summary>The worker; null until <see cref="StartAsyncThread"/>.</summary>
    public CAsyncThread asyncThread { get; private set; } = null!;

    public bool inMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public CThreadController StartAsyncThread()
    {
        (asyncThread ??= new CAsyncThread()).StartAsyncThread();
        return this;
    }

    /// <summary>Waits until the worker has finished its queue and ended.</summary>
    public CThreadController StopAsyncThread()
    {
        asyncThread?.StopAsyncThread();
        return this;
    }

    /// <summary>Runs the action at once on the main thread; from any other it is queued.</summary>
    public void InvokeMain(Action pAction)
    {
        if (inMainThread)
            pAction();
        else
            AddToMainThread(pAction);
    }

    public void AddToMainThread(Action pAction) => mainThreadQueue.Enqueue(pAction);

    /// <summary>Queues the action for the worker from the main thread; on any other it runs at once.</summary>
    public void InvokeAsync(Action pAction)
    {
        if (inMainThread)
            AddToAsyncThread(pAction);
        else
            pAction();
    }

    public void InvokeAsync(WaitCallback pTask, object? pArgs)
    {
        if (inMainThread)
            AddToAsyncThread(pTask, pArgs);
        else
            pTask(pArgs);
    }

    public void AddToAsyncThread(Action pAction) => asyncThread.Enqueue(pAction);

    public void AddToAsyncThread(WaitCallback pTask, object? pArgs) => asyncThread.Enqueue(pTask, pArgs);

    protected override void OnFrame()
    {
        while (mainThreadQueue.TryDequeue(out Action? action))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                // Not through the facade, which is silent in a release build and would hide the fault.
                Log.Exception(exception, this);
            }
        }
    }

    // Persistent objects go last when the app stops, so whatever the scene queued on its way out is written too.
    protected override void OnDestroy() => StopAsyncThread();
}
