namespace Veskarin.Engine;

/// <summary>
/// Writes and deletes files on a pool thread, one after another in the order asked, so that a save made during play
/// does not hold the frame while the disk catches up. Each write is atomic. Disposing waits for what was asked; the
/// boot's own writer is disposed with the boot, so nothing of a game is written after it has gone. A file that the
/// game must not write over in this run (<see cref="DamagedFiles.IsKeptOff"/>) is left as it is, whoever asks.
/// </summary>
public sealed class FileWriter : IThreadPoolWorkItem, IDisposable
{
    // A monitor rather than a Lock, for its Wait and Pulse.
    private readonly object gate = new();
    private readonly Queue<Job> jobs = new();
    private readonly List<Failure> failures = [];
    private bool mBusy;

    /// <summary>The running boot's writer.</summary>
    public static FileWriter Shared => Boot.Local<FileWriter>();

    /// <summary>Replaces the file with <paramref name="content"/>, which must not change afterwards.</summary>
    public void Write(string path, byte[] content) => Add(new Job(path, content));

    public void Delete(string path) => Add(new Job(path, null));

    /// <summary>Blocks until everything asked so far is on disk or has failed.</summary>
    public void WaitUntilWritten()
    {
        lock (gate)
        {
            while (mBusy)
                Monitor.Wait(gate);
        }
    }

    /// <summary>
    /// Hands over the oldest failure at <paramref name="path"/> that was not handed over yet, for the caller to report
    /// on its own thread.
    /// </summary>
    public Exception? TakeFailure(string path)
    {
        lock (gate)
        {
            for (var index = 0; index < failures.Count; index++)
            {
                if (failures[index].Path != path)
                    continue;
                var error = failures[index].Error;
                failures.RemoveAt(index);
                return error;
            }

            return null;
        }
    }

    public void Dispose() => WaitUntilWritten();

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                if (!jobs.TryDequeue(out job))
                {
                    mBusy = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }

            try
            {
                if (job.Content is null)
                    File.Delete(job.Path);
                else
                    AtomicFile.Write(job.Path, job.Content);
            }
            catch (Exception error)
            {
                lock (gate)
                    failures.Add(new Failure(job.Path, error));
            }
        }
    }

    private void Add(Job job)
    {
        // The register is the boot's; a thread without one, such as a worker's, has none to ask.
        if (Boot.IsRunning && DamagedFiles.IsKeptOff(job.Path))
        {
            Log.Info($"{job.Path} is left as it is: it could not be opened, or kept aside, in this run");
            return;
        }

        lock (gate)
        {
            jobs.Enqueue(job);
            if (mBusy)
                return;
            mBusy = true;
        }

        // One item drains the queue, so the jobs run in order and never side by side.
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    private readonly record struct Job(string Path, byte[]? Content);

    private readonly record struct Failure(string Path, Exception Error);
}
