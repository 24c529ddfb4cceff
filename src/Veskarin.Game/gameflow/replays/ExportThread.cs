using System.Collections.Concurrent;

namespace KestrovaVideoRecorder;

/// <summary>
/// The thread that the recorder's exports run on, one after another. It is made with the recorder, so that a save
/// starts no thread on the game's, and it ends with the boot once the export under way is done.
/// </summary>
/// <remarks>
/// Its queue holds delegates, whose code the runtime has ready: a queue of a value type would be compiled in the
/// frame of the first save.
/// </remarks>
internal sealed class ExportThread : IDisposable
{
    private readonly BlockingCollection<Action> jobs = new();

    public ExportThread() => WorkerThread.Start("Replay export", run, _ => { });

    /// <summary>Runs <paramref name="work"/> once the work posted before is done. It must catch what it throws.</summary>
    public void Post(Action work) => jobs.Add(work);

    public void Dispose() => jobs.CompleteAdding();

    private void run()
    {
        // An export gives way to the game wherever both want the processors.
        ThreadNiceness.Apply(ThreadPriority.BelowNormal);
        foreach (var work in jobs.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception)
            {
                // The work tells its own failures; the thread stays for the next export.
            }
        }
    }
}
