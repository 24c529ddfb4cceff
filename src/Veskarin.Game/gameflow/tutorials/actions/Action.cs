namespace Tovrin.Tutorials.Actions;

/// <summary>One step of a tutorial, which spans a stretch of its timeline.</summary>
public abstract class Action : Asset
{
    public string label = "";

    private int mStart;
    private int mEnd = 1;
    private bool mCanProceed;

    public int start
    {
        get => mStart;
        set => (mStart, end) = (Math.Max(value, 0), mEnd);
    }

    /// <summary>Always past the start.</summary>
    public int end
    {
        get => mEnd;
        set => mEnd = Math.Max(value, mStart + 1);
    }

    public int width
    {
        get => mEnd - mStart;
        set => end = mStart + value;
    }

    public bool readyToEnd => mCanProceed;

    /// <summary>Started by the timeline and not ended yet.</summary>
    public bool running { get; private set; }

    /// <summary>Whether the timeline waits at its end until it is ready.</summary>
    public abstract bool blocksTime { get; }

    public Action Init(string newLabel, int newStart, int newWidth)
    {
        (label, start, end) = (newLabel, newStart, newStart + newWidth);
        return this;
    }

    /// <summary>How the timeline starts an action.</summary>
    public void Begin()
    {
        running = true;
        StartAction();
    }

    /// <summary>
    /// How the timeline, or a tutorial that ends early, ends an action: only one that is running, so that an action
    /// never reached leaves what it would set, such as a carpet's speed, as it is.
    /// </summary>
    public void Finish()
    {
        // Still running while it ends, so that it can tell what it set from what another step did.
        if (!running)
            return;
        EndAction();
        running = false;
    }

    public virtual void StartAction()
    {
        (mCanProceed, running) = (false, true);
        createGhosts();
        EventManager.StartListening(GameEvent.TutorialActionPassed, actionPassed);
    }

    /// <summary>An override that undoes what its start set reads <see cref="running"/> before the base clears it.</summary>
    public virtual void EndAction()
    {
        running = false;
        destroyGhosts();
        EventManager.StopListening(GameEvent.TutorialActionPassed, actionPassed);
    }

    protected virtual void actionPassed() => clearToProceed();

    /// <summary>Shows the action's hints.</summary>
    protected virtual void createGhosts() { }

    protected virtual void destroyGhosts() { }

    protected void clearToProceed() => mCanProceed = true;

    protected void notClearToProceed() => mCanProceed = false;
}
