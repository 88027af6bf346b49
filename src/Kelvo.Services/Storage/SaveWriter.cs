/*
 * Submit puts a whole snapshot in waiting and wakes the thread, which takes it and saves it; one
 * not yet taken is replaced, so only the newest counts. After a failure the thread also wakes by
 * itself every two seconds until a save succeeds. The field waiting passes between threads by
 * atomic exchange, while failing belongs to the writer thread alone.
 */
namespace Kelvo.Services.Storage;

/// <summary>Writes the newest state on a thread of its own, and goes on trying while the disk refuses.</summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    readonly SaveFile file;
    readonly Action<string> tell;
    readonly Thread thread;
    readonly AutoResetEvent wake = new(false);
    Dictionary<string, string>? waiting;
    volatile bool closing;
    bool failing;

    public SaveWriter(SaveFile file, Action<string> tell)
    {
        (this.file, this.tell) = (file, tell);
        thread = new(Run) { IsBackground = true, Name = "Save writer" };
        thread.Start();
    }

    /// <summary>
    /// The dictionary is handed over: it is read later on the writer's thread, so the caller must
    /// not change it afterwards.
    /// </summary>
    public void Submit(Dictionary<string, string> values)
    {
        Volatile.Write(ref waiting, values);
        wake.Set();
    }

    /// <summary>Waits for one last try.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        thread.Join();
    }

    void Run()
    {
        for (bool last = false; !last; )
        {
            wake.WaitOne(failing ? RetryAfter : Timeout.InfiniteTimeSpan);
            // Read before waiting is taken, so that once closing is seen, a snapshot submitted
            // before Dispose is seen too. In the other order, a Submit and Dispose in between
            // would end the loop with that snapshot unsaved.
            last = closing;
            if (Interlocked.Exchange(ref waiting, null) is { } values)
                Write(values);
        }
    }

    void Write(Dictionary<string, string> values)
    {
        try
        {
            file.Save(values);
            if (failing)
                tell("Saving works again. Your progress is safe.");
            failing = false;
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            // Puts the snapshot back for the next try, unless a newer one arrived during the save.
            Interlocked.CompareExchange(ref waiting, values, null);
            if (!failing)
                tell("Kelvo can't save: the disk is full or the folder is read-only. It will keep trying.");
            failing = true;
        }
    }
}
