/*
 * Hands work to a worker thread and to the main thread and checks who runs it and in which order.
 * The tasks append to the shared order list, which has no lock, so a test must wait through
 * WaitUntilIdle, a host step or App.Stop before it reads the list.
 */
namespace BrennEngine.Tests;

public sealed class ThreadTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly CThreadController threads = new SceneObject("Threads").Add<CThreadController>().StartAsyncThread();
    private readonly List<string> order = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Tasks_run_in_order_and_a_follow_up_goes_inline_or_to_the_back()
    {
        using var gate = new ManualResetEventSlim();
        // The gate holds the worker inside this task until "second" is in the queue.
        // AddToAsyncThread then lines up behind it, while InvokeAsync, called on the worker
        // itself, runs its action at once.
        threads.InvokeAsync(() =>
        {
            gate.Wait();
            threads.AddToAsyncThread(() => order.Add("queued"));
            threads.InvokeAsync(() => order.Add("inline"));
        });
        threads.InvokeAsync(argument => order.Add($"{argument} on {Thread.CurrentThread.Name}"), "second");
        gate.Set();
        threads.asyncThread.WaitUntilIdle();

        Assert.Equal(["inline", "second on AsyncWorker", "queued"], order);
    }

    [Fact]
    public void Work_for_the_main_thread_waits_for_the_frame_and_is_drained_whole()
    {
        threads.InvokeMain(() => order.Add("at once"));
        // The inner action is added while the main thread's queue is being drained, and the single
        // step below must still run it.
        threads.InvokeAsync(() => threads.InvokeMain(() => threads.AddToMainThread(() => order.Add($"drained {threads.inMainThread}"))));
        threads.asyncThread.WaitUntilIdle();
        Assert.Equal(["at once"], order);

        host.Step();
        Assert.Equal(["at once", "drained True"], order);
    }

    [Fact]
    public void A_failure_on_either_thread_is_logged_and_the_next_task_runs()
    {
        threads.asyncThread.ErrorEvent += (_, error) => order.Add(error.GetException().Message);
        threads.InvokeAsync(() => throw new IOException("disk full"));
        threads.InvokeAsync(() => order.Add("next task"));
        threads.asyncThread.WaitUntilIdle();
        threads.AddToMainThread(() => throw new InvalidOperationException());
        threads.AddToMainThread(() => order.Add("next action"));

        Assert.Equal(2, host.Faults(() => host.Step()).Count);
        Assert.Equal(["disk full", "next task", "next action"], order);
    }

    [Fact]
    public void The_empty_event_is_raised_once()
    {
        threads.asyncThread.queueEmptyEventOnce += () => order.Add("empty");
        // The second round empties the queue again, and the handler must stay silent.
        for (int i = 0; i < 2; i++)
        {
            threads.InvokeAsync(() => { });
            threads.asyncThread.WaitUntilIdle();
        }

        Assert.Equal(["empty"], order);
    }

    [Fact]
    public void Stopping_the_app_finishes_the_queue()
    {
        // The sleep keeps the worker busy when Stop is called, so "saved" is queued only during
        // the shutdown and must still run.
        threads.InvokeAsync(() => Thread.Sleep(50));
        threads.InvokeAsync(() => threads.AddToAsyncThread(() => order.Add("saved")));
        App.Stop();

        Assert.Equal(["saved"], order);
    }
}
