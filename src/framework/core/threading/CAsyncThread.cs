namespace BrennEngine;

/// <summary>The one background thread: runs tasks one at a time, in the order they were queued.</summary>
public sealed class CAsyncThread
{
    private const string THREAD_NAME = "AsyncWorker";

    private static readonly WaitCallback actionInvoker = pAction => ((Action)pAction!)();

    // Also the lock, and the signal that wakes the worker.
    private readonly Queue<TaskInfo> asyncThreadQueue = new();
    private bool asyncThreadRunning;
    private bool busy;
    private Thread? thread;

    /// <summary>Raised on the worker when a task throws.</summary>
    public event ErrorEventHandler? ErrorEvent;

    /// <summary>Raised once, on the worker and under its lock, the next time it finds nothing to do.</summary>
    public event Action? queueEmptyEventOnce;

    public double AverageTaskTime => -1;

    public double MaximumTaskTime => -1;

    /// <summary>The tasks waiting, not counting the one that runs.</summary>
    public double QueueSize
    {
        get
        {
            lock (asyncThreadQueue)
                return asyncThreadQueue.Count;
        }
    }

    /// <summary>No statistics are kept, so there is nothing to reset.</summary>
    public void ResetStats()
    {
    }

    /// <summary>Starts the worker. One that still runs is kept, since a second would break the order of tasks.</summary>
    public void StartAsyncThread()
    {
        lock (asyncThreadQueue)
        {
            asyncThreadRunning = true;
            if (thread != null)
                return;

            thread = new Thread(Work) { Name = THREAD_NAME, IsBackground = true };
            thread.Start();
        }
    }

    /// <summary>Ends the worker once its queue is empty, and waits for that unless the worker itself asks.</summary>
    public void StopAsyncThread()
    {
        Thread? stopping;
        lock (asyncThreadQueue)
        {
            asyncThreadRunning = false;
            stopping = thread;
            PulseThread();
        }

        if (stopping != Thread.CurrentThread)
            stopping?.Join();
    }

    /// <summary>Blocks until every queued task, and whatever those queue in turn, has run.</summary>
    public void WaitUntilIdle()
    {
        lock (asyncThreadQueue)
        {
            while (thread != null && thread != Thread.CurrentThread && (busy || asyncThreadQueue.Count > 0))
                Monitor.Wait(asyncThreadQueue);
        }
    }

    public void PulseThread()
    {
        lock (asyncThreadQueue)
            Monitor.PulseAll(asyncThreadQueue);
    }

    public void Enqueue(Action pAction) => Enqueue(actionInvoker, pAction);

    public void Enqueue(WaitCallback pTask, object? pArgs)
    {
        var task = new TaskInfo(pTask, pArgs);
        lock (asyncThreadQueue)
        {
            if (asyncThreadRunning || thread != null)
            {
                asyncThreadQueue.Enqueue(task);
                PulseThread();
                return;
            }
        }

        // With no worker to take it, a late save would otherwise be lost.
        Run(task);
    }

    private void Work()
    {
        while (TryTakeNext(out TaskInfo task))
            Run(task);
    }

    private bool TryTakeNext(out TaskInfo pTask)
    {
        lock (asyncThreadQueue)
        {
            while (!(busy = asyncThreadQueue.TryDequeue(out pTask)))
            {
                Interlocked.Exchange(ref queueEmptyEventOnce, null)?.Invoke();
                if (asyncThreadQueue.Count > 0)
                    continue;

                PulseThread();
                if (!asyncThreadRunning)
                {
                    thread = null;
                    return false;
                }

                Monitor.Wait(asyncThreadQueue);
            }

            return true;
        }
    }

    private void Run(TaskInfo pTask)
    {
        try
        {
            pTask.callback(pTask.args);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            ErrorEvent?.Invoke(this, new ErrorEventArgs(exception));
        }
    }

    private readonly record struct TaskInfo(WaitCallback callback, object? args);
}
