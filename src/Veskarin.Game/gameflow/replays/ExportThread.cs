using System.Collections.Concurrent;

namespace KestrovaVideoRecorder;

/// <summary>
/// The thread that the recorder's exports run on, one after another. It is made with the recorder, so that a save
/// starts no thread on the game's, and it ends with the boot once the export under way is done.
/// </summary>
internal sealed class ExportThread : IDisposable
{
    private readonly BlockingCollection<(Action Work, Action<Exception> Failed)> jobs = new();

    public ExportThread() => WorkerThread.Start("Replay export", run, _ => { });

    /// <summary>Runs <paramref name="work"/> after the work posted before; what it throws goes to the other.</summary>
    public void Post(Action work, Action<Exception> failed) => jobs.Add((work, failed));

    public void Dispose() => jobs.CompleteAdding();

    private void run()
    {
        // An export gives way to the game wherever both want the processors.
        ThreadNiceness.Apply(ThreadPriority.BelowNormal);
        foreach (var (work, failed) in jobs.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                try
                {
                    failed(error);
                }
                catch (Exception)
                {
                    // There is no one left to tell; the thread stays for the next export.
                }
            }
        }
    }
}
