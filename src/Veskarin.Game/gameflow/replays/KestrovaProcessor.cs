namespace KestrovaVideoRecorder;

/// <summary>
/// Sees one export through on the game's thread: waits while its last frames are still being compressed, then
/// hands it to a worker, and goes once the worker is done.
/// </summary>
public sealed class KestrovaProcessor : Component
{
    private KestrovaRecorder? m_recorder;
    private volatile bool m_shouldDestroy;

    public void Begin(KestrovaRecorder recorder, ReplayJob job, StringEvent complete, FloatEvent progress)
    {
        m_recorder = recorder;
        StartRoutine(prepare(job, complete, progress));
    }

    public void OnFileCreated(string path) => m_recorder?.OnFileCreated(path);

    public void OnAllFilesCreated() => m_shouldDestroy = true;

    protected override void OnFrame()
    {
        if (m_shouldDestroy)
            Owner.Destroy();
    }

    private IEnumerator<Wait> prepare(ReplayJob job, StringEvent complete, FloatEvent progress)
    {
        while (true)
        {
            // A loop, not a query: the runtime would compile the query over these values in the save's frame.
            var ready = 0;
            foreach (var place in job.Frames)
                ready += place.Frame.IsReady ? 1 : 0;
            if (ready == job.Frames.Length)
                break;
            progress.Invoke((float)ready / job.Frames.Length);
            yield return Wait.Frame;
        }

        progress.Invoke(1);
        complete.Invoke("");
        if (m_recorder != null)
            new VideoCaptureWorker(job, m_recorder, this).Start();
    }
}
