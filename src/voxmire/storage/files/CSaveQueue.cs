namespace Voxmire;

/// <summary>
/// The writes that have not reached the disk. It keeps only the newest snapshot of each file and writes one file at a time, so an
/// older write never lands on a newer one, whichever thread does it. A write that fails stays here until it succeeds.
/// </summary>
/// <param name="pOnFailure">Told on the main thread of each file whose writes begin to fail, and why.</param>
/// <param name="pOnRecovered">Told on the main thread when no file is failing any longer.</param>
internal sealed class CSaveQueue(CThreadController pThreads, Action<Exception> pOnFailure, Action pOnRecovered)
{
    // Held for the length of a write. Taken before the other lock, never after.
    private readonly Lock writeLock = new();
    private readonly Lock pendingLock = new();
    private readonly Dictionary<string, Pending> pending = [];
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
                pending.Add(pJob.fileName, entry = new Pending(this, pJob.fileName, nextOrder++));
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
                    pending.Remove(entry.fileName);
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

    private void HandToWorker(Pending pEntry)
    {
        lock (pendingLock)
            pEntry.queued = true;
        pThreads.InvokeAsync(static entry => ((Pending)entry!).Write(), pEntry);
    }

    private bool Write(Pending pEntry)
    {
        SaveArgs? job;
        Exception? error;
        bool isNews;
        bool recovered;
        lock (writeLock)
        {
            lock (pendingLock)
                (job, pEntry.job, pEntry.writing, pEntry.queued) = (pEntry.job, null, pEntry.job, false);
            if (job is null)
                return true;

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
                    pending.Remove(pEntry.fileName);
            }
        }

        if (error is null && job.onSaved is { } onSaved)
            pThreads.InvokeMain(onSaved);
        if (error is not null && isNews)
            pThreads.InvokeMain(() => pOnFailure(error));
        if (recovered)
            pThreads.InvokeMain(pOnRecovered);
        return error is null;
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
    private sealed class Pending(CSaveQueue pQueue, string pFileName, long pOrder)
    {
        public readonly string fileName = pFileName;
        public readonly long order = pOrder;

        /// <summary>The newest snapshot, unless a writer has taken it.</summary>
        public SaveArgs? job;

        /// <summary>The snapshot that a writer has taken, until its write has ended.</summary>
        public SaveArgs? writing;
        public bool queued;
        public bool failed;

        public void Write() => pQueue.Write(this);
    }
}
