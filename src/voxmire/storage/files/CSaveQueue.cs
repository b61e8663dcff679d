namespace Voxmire;

/// <summary>
/// The writes that have not reached the disk. It keeps only the newest snapshot of each file and writes one file at a time, so an
/// older write never lands on a newer one, whichever thread does it. A write that fails stays here until it succeeds.
/// </summary>
/// <param name="pOnFailure">Told on the main thread of each file whose writes begin to fail, and why.</param>
/// <param name="pOnRecovered">Told on the main thread when no file is failing any longer.</param>
internal sealed class CSaveQueue(CThreadController pThreads, Action<Exception> pOnFailure, Action pOnRecovered)
{
    private const int MAX_SPARE = 64;

    // Held for the length of a write. Taken before the other lock, never after.
    private readonly Lock writeLock = new();
    private readonly Lock pendingLock = new();
    private readonly Dictionary<string, Pending> pending = [];

    // Entries that nothing refers to any longer, for the next files; a chunk is saved every few frames in flight.
    private readonly Stack<Pending> spare = new(MAX_SPARE);
    // The saves that have landed and whose receivers are still to hear of it, and those being told now, on the main thread.
    private readonly Lock receiptLock = new();
    private List<(ISaveReceiver receiver, int save)> landed = [];
    private List<(ISaveReceiver receiver, int save)> telling = [];
    private bool receiptsSent;
    private Action? tellLanded;
    private long nextOrder;
    private int failing;

    /// <summary>Some file's last write failed.</summary>
    public bool IsFailing => Volatile.Read(ref failing) > 0;

    public int Count
    {
        get
        {
            lock (pendingLock)
                return pending.Count;
        }
    }

    /// <summary>Whether a write of the file waits, or is under way.</summary>
    public bool Holds(string pFileName)
    {
        lock (pendingLock)
            return pending.ContainsKey(pFileName);
    }

    public void Add(SaveArgs pJob, bool pAsync)
    {
        Pending? entry;
        bool awaitsWorker;
        lock (pendingLock)
        {
            if (!pending.TryGetValue(pJob.fileName, out entry))
            {
                entry = spare.TryPop(out Pending? kept) ? kept : new Pending(this);
                entry.Open(pJob.fileName, nextOrder++);
                pending.Add(pJob.fileName, entry);
            }

            entry.job?.data.Release();
            entry.job = pJob;
            awaitsWorker = entry.queued;
        }

        if (!pAsync)
            Write(entry);
        else if (!awaitsWorker)
            HandToWorker(entry);
    }

    public void RetryFailed()
    {
        if (!IsFailing)
            return;

        foreach (Pending entry in Select(entry => entry.failed && !entry.queued))
            HandToWorker(entry);
    }

    /// <summary>
    /// What the file will hold once its writes are done, as <paramref name="pRead"/> makes a record of its own from the newest
    /// snapshot handed in; null when no write of it waits or is under way. Nothing is written, and nothing waits for the disk.
    /// </summary>
    public T? ReadNewest<T>(string pFileName, Func<JsonSerializableBase, T?> pRead)
        where T : class
    {
        // Under the lock that every release of a snapshot takes, so that none is given back while it is read.
        lock (pendingLock)
            return pending.GetValueOrDefault(pFileName) is { } entry && (entry.job ?? entry.writing) is { } newest ? pRead(newest.data) : null;
    }

    /// <summary>The files under a folder whose writes wait or are under way.</summary>
    public List<string> Waiting(string pFolder) => [.. Under(pFolder).Select(static entry => entry.fileName)];

    /// <summary>Brings one file up to date, ahead of the queue. False when that fails.</summary>
    public bool Finish(string pFileName)
    {
        Pending? entry;
        lock (pendingLock)
            entry = pending.GetValueOrDefault(pFileName);
        return entry is null || Write(entry);
    }

    /// <summary>Brings every file under a folder up to date. False when that fails for any.</summary>
    public bool FinishAll(string pFolder = "")
    {
        bool finished = true;
        foreach (Pending entry in Under(pFolder))
            finished &= Write(entry);
        return finished;
    }

    /// <summary>Forgets the writes under a folder that is about to be deleted.</summary>
    public void Drop(string pFolder)
    {
        lock (writeLock)
        {
            foreach (Pending entry in Under(pFolder))
            {
                lock (pendingLock)
                {
                    entry.job?.data.Release();
                    entry.job = null;
                    SetFailed(entry, false);
                    Close(entry);
                }
            }
        }
    }

    private List<Pending> Under(string pFolder) => Select(entry => entry.fileName.StartsWith(pFolder, StringComparison.Ordinal));

    private List<Pending> Select(Func<Pending, bool> pFilter)
    {
        lock (pendingLock)
            return [.. pending.Values.Where(pFilter).OrderBy(entry => entry.order)];
    }

    /// <summary>A file whose writes are all done, or dropped, leaves the queue; its entry is kept once no task holds it.</summary>
    private void Close(Pending pEntry)
    {
        pending.Remove(pEntry.fileName);
        pEntry.closed = true;
        if (pEntry.tasks == 0 && spare.Count < MAX_SPARE)
            spare.Push(pEntry);
    }

    private void HandToWorker(Pending pEntry)
    {
        lock (pendingLock)
        {
            // Its last write ran in the meantime, and took what would have been handed over.
            if (pEntry.closed)
                return;
            pEntry.queued = true;
            pEntry.tasks++;
        }

        pThreads.InvokeAsync(static entry => ((Pending)entry!).WriteQueued(), pEntry);
    }

    /// <summary>The worker's task, which holds the entry until it ends.</summary>
    private void WriteQueued(Pending pEntry)
    {
        Write(pEntry);
        lock (pendingLock)
        {
            if (--pEntry.tasks == 0 && pEntry.closed && spare.Count < MAX_SPARE)
                spare.Push(pEntry);
        }
    }

    private bool Write(Pending pEntry)
    {
        SaveArgs job;
        Exception? error;
        bool isNews;
        bool recovered;
        lock (writeLock)
        {
            lock (pendingLock)
            {
                if (pEntry.job is not { } taken)
                {
                    pEntry.queued = false;
                    return true;
                }

                (job, pEntry.job, pEntry.writing, pEntry.queued) = (taken, null, taken, false);
            }

            isNews = !pEntry.failed;
            error = TryWrite(job, pLogFailure: isNews);
            bool written = error is null;
            lock (pendingLock)
            {
                pEntry.writing = null;
                recovered = written && pEntry.failed && failing == 1;
                SetFailed(pEntry, !written);
                if (written || pEntry.job is not null)
                    job.data.Release();
                else
                    pEntry.job = job;

                if (pEntry.job is null)
                    Close(pEntry);
            }
        }

        if (error is null && job.receiver is { } receiver)
            Tell(receiver, job.save);
        if (error is not null && isNews)
            ReportFailure(error);
        if (recovered)
            pThreads.InvokeMain(pOnRecovered);
        return error is null;
    }

    private void ReportFailure(Exception pError) => pThreads.InvokeMain(() => pOnFailure(pError));

    /// <summary>
    /// Tells the receiver on the main thread. From another, the news waits with all that lands before the main thread comes to
    /// it, and goes in one errand.
    /// </summary>
    private void Tell(ISaveReceiver pReceiver, int pSave)
    {
        if (pThreads.inMainThread)
        {
            pReceiver.OnSaved(pSave);
            return;
        }

        bool send;
        lock (receiptLock)
        {
            landed.Add((pReceiver, pSave));
            (send, receiptsSent) = (!receiptsSent, true);
        }

        if (send)
            pThreads.AddToMainThread(tellLanded ??= TellLanded);
    }

    private void TellLanded()
    {
        lock (receiptLock)
            (telling, landed, receiptsSent) = (landed, telling, false);
        foreach ((ISaveReceiver receiver, int save) in telling)
            receiver.OnSaved(save);
        telling.Clear();
    }

    /// <summary>Null when the file is written, otherwise why not.</summary>
    private static Exception? TryWrite(SaveArgs pJob, bool pLogFailure)
    {
        try
        {
            pJob.data.Save(pJob.fileName);
            return null;
        }
        catch (Exception e)
        {
            // Whatever the cause, the snapshot may be all there is of the player's work.
            if (pLogFailure)
                Log.Error($"Could not save {pJob.fileName}: {e.Message}");
            return e;
        }
    }

    private void SetFailed(Pending pEntry, bool pFailed)
    {
        if (pEntry.failed != pFailed)
            failing += pFailed ? 1 : -1;
        pEntry.failed = pFailed;
    }

    /// <summary>A file that is out of date, or being written.</summary>
    private sealed class Pending(CSaveQueue pQueue)
    {
        public string fileName = "";
        public long order;

        /// <summary>The newest snapshot, unless a writer has taken it.</summary>
        public SaveArgs? job;

        /// <summary>The snapshot that a writer has taken, until its write has ended.</summary>
        public SaveArgs? writing;
        public bool queued;
        public bool failed;

        /// <summary>Out of the queue; the entry may be taken for another file once no task holds it.</summary>
        public bool closed;

        /// <summary>Tasks handed to the worker that have yet to end.</summary>
        public int tasks;

        public void Open(string pFileName, long pOrder) =>
            (fileName, order, job, writing, queued, failed, closed) = (pFileName, pOrder, null, null, false, false, false);

        public void WriteQueued() => pQueue.WriteQueued(this);
    }
}
