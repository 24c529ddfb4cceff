namespace KestrovaVideoRecorder;

/// <summary>
/// Keeps the last seconds of a run, picture and sound, on the main camera. When the run ends or the replay is opened,
/// they move into the stored replay, which the review plays and the export saves.
/// </summary>
/// <remarks>
/// Pictures are compressed on a worker as they come, so that a ring of 225 of them costs little memory; a full ring
/// gives its oldest buffer to the next picture once no place and no export holds it. Only a few raw pictures are on
/// their way at once: while they all are, a capture that falls due is skipped and its places go to the next picture,
/// so that a slow or busy machine gets a replay of fewer distinct pictures, never more memory.
/// </remarks>
public sealed partial class KestrovaRecorder : MorlBehaviour
{
    public int m_FrameRate = 15;
    public float m_CaptureTime = 6;
    public bool m_ContinuousCapture = true;
    public bool m_CaptureAudio = true;
    public List<Watermark> m_watermarks = [];

    private readonly Queue<ReplayPlace> m_queue = new();
    private readonly Listeners runListeners = new();

    /// <summary>Copies asked for and not yet read back, in the order asked, which is the order they come back in.</summary>
    private readonly List<AskedCopy> asked = new(8);
    private Action<RgbFrame>? whenRead;

    /// <summary>
    /// Pictures for the next copies: as many as the ring has places, made with it so that filling it makes none, and
    /// those that left it and that nothing holds. A ring whose places hold one picture each at one moment and two at
    /// the next lets go of more than it takes in one frame, and less in another.
    /// </summary>
    private readonly Stack<CompressedFrame> spareFrames = new();
    private FrameCompressor? compressor;
    private AudioCaptureWorker m_audio = new(6, ISoundSource.SampleRate);
    private Camera? camera;
    private bool m_IsCapturing;
    private bool m_canStartToggle = true;
    private bool wasCapturing;
    private float m_timeSinceLastCapture;
    private int m_frameCount;
    private float m_captureInterval;
    private int mLastFrameCount = -1;

    /// <summary>Places that fell due while every raw picture was on its way: the next picture fills them.</summary>
    private int skippedPlaces;

    /// <summary>Rises whenever the ring is emptied or moved, so that a copy asked for before is let go.</summary>
    private int ringGeneration;

    /// <summary>The frames kept for review and export, oldest first: one list for the game.</summary>
    public static List<ReplayPlace> StoredTextures => Boot.Local<StoredReplay>().Frames;

    public static StoredReplay Stored => Boot.Local<StoredReplay>();

    public float timePerFrame => 1f / m_FrameRate;

    public bool ContinuousCapture => m_ContinuousCapture;

    public bool CanStartToggle => m_canStartToggle;

    public bool IsCapturingVideo => m_ContinuousCapture || m_IsCapturing;

    public int GetFrameRate() => m_FrameRate;

    public int GetNumberOfCapturedFrames() => m_queue.Count;

    public float GetCurrentCaptureTime() => (float)m_queue.Count / m_FrameRate;

    public float GetMaxCaptureTime() => m_CaptureTime;

    public int RingCapacity => m_frameCount;

    /// <summary>The distinct pictures that the ring holds: what it costs in memory.</summary>
    public long RingBytes => m_queue.Select(place => place.Frame).Distinct().Sum(frame => (long)frame.Data.Length);

    /// <summary>What the recorder holds: its compressed pictures, and the raw ones on their way or kept.</summary>
    public long MemoryBytes =>
        RingBytes + spareFrames.Sum(frame => (long)frame.Data.Length) + (compressor?.RawBytes ?? 0);

    /// <summary>The most raw pictures that were ever on their way to the compressor at once, and the bound.</summary>
    public (int Most, int Bound) FramesInFlight => (compressor?.MostLent ?? 0, compressor?.FramesInFlight ?? 0);

    /// <summary>Captures that fell due while every raw picture was on its way, since the recorder was made.</summary>
    public int SkippedCaptures { get; private set; }

    /// <summary>Waits until every picture taken so far is compressed.</summary>
    public void FinishCompressing() => compressor?.Flush();

    public bool SetContinuousCapture(bool continuous)
    {
        if (continuous == m_ContinuousCapture)
            return false;
        if (continuous)
        {
            ClearQueue();
            m_ContinuousCapture = true;
            Init();
            var stored = Stored;
            foreach (var place in stored.Frames)
                m_queue.Enqueue(place);
            m_audio.RestoreBlocks(stored.Audio);
            stored.Clear();
        }
        else
        {
            FinishCompressing();
            var stored = Stored;
            stored.Frames.AddRange(m_queue);
            stored.Audio = m_audio.TakeBlocks();
            m_queue.Clear();
            ClearQueue();
            m_ContinuousCapture = false;
            Init();
        }

        return true;
    }

    public void PauseCapture()
    {
        wasCapturing = m_ContinuousCapture;
        SetContinuousCapture(false);
    }

    public void ResumeCapture() => SetContinuousCapture(wasCapturing);

    /// <summary>Starts a capture that keeps everything until it is stopped.</summary>
    public bool StartCapture()
    {
        if (IsCapturingVideo || !m_canStartToggle)
            return false;
        Init();
        m_IsCapturing = true;
        return true;
    }

    public bool StopCapture()
    {
        if (!IsCapturingVideo)
            return false;
        m_IsCapturing = false;
        m_canStartToggle = false;
        return true;
    }

    /// <summary>Empties the ring, not the stored replay.</summary>
    public bool ClearStoredFrames()
    {
        if (m_queue.Count == 0)
            return false;
        ClearQueue();
        return true;
    }

    protected override void OnCreate()
    {
        var logo = LanguageManager.instance.GetLogo(LanguageManager.CurrentLanguage);
        m_watermarks.ForEach(watermark => watermark.SetImage(logo));
        (m_CaptureTime, m_FrameRate, m_ResolutionType, m_InputWidth, m_InputHeight) =
            (15, 15, ResolutionType.Manual, 800, 450);
        compressor = Boot.EndWithBoot(new FrameCompressor());

        // Made now, so that a save starts no thread.
        exportThread = Boot.EndWithBoot(new ExportThread());
        Init();
    }

    protected override void OnEnable()
    {
        m_ContinuousCapture = false;
        camera = Find<Camera>();
        if (Audio.Mixer is { } mixer)
            mixer.Tap += OnAudioFilterRead;
        runListeners
            .On(GameEvent.SimulationModeEntering, onRunStarting)
            .On(GameEvent.SimulationModeExiting, onRunEnding)
            .On(GameEvent.MapLoaded, dropStoredFrames);
    }

    protected override void OnDisable()
    {
        takeBackUndrawnCopy();
        if (Audio.Mixer is { } mixer)
            mixer.Tap -= OnAudioFilterRead;
        runListeners.Stop();
    }

    protected override void OnDestroy()
    {
        ClearQueue();
        dropStoredFrames();
        compressor?.Dispose();
    }

    protected override void OnFrame()
    {
        exportFrames.Frame();
        announceFiles();
    }

    /// <summary>
    /// Decides, once everything else has had its frame and before it is drawn, whether this frame's picture is
    /// taken, and if so asks the camera for its copy: the renderer draws the picture where a copy is cheap to take
    /// from in those frames alone, and fills the copy that was asked.
    /// </summary>
    protected override void OnLateFrame()
    {
        takeBackUndrawnCopy();
        if (camera == null || !IsCapturingVideo)
            return;
        m_timeSinceLastCapture += Clock.RealDelta;
        var due = 0;
        while (m_timeSinceLastCapture >= m_captureInterval)
        {
            m_timeSinceLastCapture -= m_captureInterval;
            due++;
        }

        if (due > 0)
            capture(camera, due);
    }

    /// <summary>The ring's set-up, after every change of settings.</summary>
    private void Init()
    {
        SanitizeVideoDimensions();
        m_frameCount = (int)MathF.Ceiling(MathF.Max(m_CaptureTime * m_FrameRate, 1));
        m_captureInterval = 1f / m_FrameRate;
        ClearQueue();
        m_queue.EnsureCapacity(m_frameCount);
        while (spareFrames.Count < m_frameCount)
            spareFrames.Push(new CompressedFrame());
        m_audio = new AudioCaptureWorker(m_CaptureTime, ISoundSource.SampleRate, m_CaptureAudio);
        m_timeSinceLastCapture = 0;

        // The raw pictures are made as capture begins, not in the frames that it takes them in.
        if (m_ContinuousCapture && m_InputWidth > 0 && m_InputHeight > 0)
            compressor?.Reserve(m_InputWidth, m_InputHeight);
        m_IsCapturing = false;

        // A running export keeps the recorder busy until it has reported back.
        lock (reportLock)
        {
            if (m_numPendingFiles == 0)
                m_canWriteFrames = true;
        }
    }

    /// <summary>Drops the ring's pictures and the sound kept with them.</summary>
    private void ClearQueue()
    {
        ringGeneration++;
        skippedPlaces = 0;
        m_queue.Clear();
        m_audio.ClearAudioData();
    }

    private void OnAudioFilterRead(ReadOnlySpan<float> samples, long firstFrame) =>
        m_audio.CacheAudioData(samples, firstFrame);

    private void capture(Camera from, int places)
    {
        if (compressor == null || mLastFrameCount == Clock.FrameCount)
            return;
        if (m_InputWidth <= 0 || m_InputHeight <= 0)
            (m_InputWidth, m_InputHeight) = ((int)from.PixelSize.X, (int)from.PixelSize.Y);
        if (m_InputWidth <= 0 || m_InputHeight <= 0)
            return;

        mLastFrameCount = Clock.FrameCount;
        var copy = compressor.TryRent(m_InputWidth, m_InputHeight)
            ?? (Boot.Host.WaitsForCompressor ? compressor.RentWhenFree(m_InputWidth, m_InputHeight) : null);
        if (copy == null)
        {
            SkippedCaptures++;
            skippedPlaces += places;
            return;
        }

        places += skippedPlaces;
        skippedPlaces = 0;
        var audioPosition = Audio.Mixer?.SampleClock ?? 0;
        asked.Add(new AskedCopy(copy, places, ringGeneration, audioPosition));
        from.CopyPicture(copy, whenRead ??= enqueue);
    }

    /// <summary>
    /// A copy that the camera still holds from an earlier frame was of a frame that was not drawn, as in a window
    /// that is hidden: its picture is lent again, and its places go to the next picture, as a skipped capture's do.
    /// </summary>
    private void takeBackUndrawnCopy()
    {
        if (camera == null || whenRead == null || camera.TakeBackCopy(whenRead) is not { } undrawn)
            return;
        var at = asked.Count - 1;
        while (at >= 0 && asked[at].Frame != undrawn)
            at--;
        if (at >= 0 && asked[at].Generation == ringGeneration)
            skippedPlaces += asked[at].Places;
        if (at >= 0)
            asked.RemoveAt(at);
        compressor?.Return(undrawn);
    }

    private void enqueue(RgbFrame read)
    {
        if (compressor == null)
            return;
        if (takeAsked(read) is not { } copy || copy.Generation != ringGeneration)
        {
            compressor.Return(read);
            return;
        }

        // A full ring gives up one place for every place that comes, so that it never outgrows its length; the
        // picture of a dropped place is used again only when no other place, and no export, holds it.
        var (places, audioPosition) = (copy.Places, copy.AudioPosition);
        if (m_ContinuousCapture)
            places = Math.Min(places, m_frameCount);
        while (m_ContinuousCapture && m_queue.Count > 0 && m_queue.Count + places > m_frameCount)
        {
            var dropped = m_queue.Dequeue().Frame;
            var stillHeld = m_queue.TryPeek(out var next) && next.Frame == dropped;
            if (!stillHeld && dropped.IsReady && !IsHeldByExport(dropped) && spareFrames.Count < m_frameCount)
                spareFrames.Push(dropped);
        }

        var into = spareFrames.TryPop(out var spare) ? spare : new CompressedFrame();
        compressor.Post(read, into);
        for (var i = 0; i < places; i++)
            m_queue.Enqueue(new ReplayPlace(into, audioPosition));
    }

    /// <summary>
    /// What <paramref name="read"/> was asked for; a copy that the renderer let go of is passed over, and its
    /// picture lent again.
    /// </summary>
    private AskedCopy? takeAsked(RgbFrame read)
    {
        while (asked.Count > 0)
        {
            var copy = asked[0];
            asked.RemoveAt(0);
            if (copy.Frame == read)
                return copy;
            compressor?.Return(copy.Frame);
        }

        return null;
    }

    private void onRunStarting()
    {
        dropStoredFrames();
        StartRoutine(startAfterASecond());
    }

    private void onRunEnding()
    {
        StopRoutines();
        SetContinuousCapture(false);
    }

    private IEnumerator<Wait> startAfterASecond()
    {
        for (var waited = 0f; waited < 1; waited += Clock.RealDelta)
            yield return Wait.Frame;
        SetContinuousCapture(true);
    }

    private static void dropStoredFrames() => Stored.Clear();

    /// <summary>What a copy on its way back from the renderer is to fill.</summary>
    private readonly record struct AskedCopy(RgbFrame Frame, int Places, int Generation, long AudioPosition);
}
