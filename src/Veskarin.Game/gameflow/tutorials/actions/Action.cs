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

    /// <summary>Started and not yet ended, so that what it set is its own to undo.</summary>
    protected bool running { get; private set; }

    /// <summary>Whether the timeline waits at its end until it is ready.</summary>
    public abstract bool blocksTime { get; }

    public Action Init(string newLabel, int newStart, int newWidth)
    {
        (label, start, end) = (newLabel, newStart, newStart + newWidth);
        return this;
    }

    public virtual void StartAction()
    {
        (mCanProceed, running) = (false, true);
        createGhosts();
        EventManager.StartListening(GameEvent.TutorialActionPassed, actionPassed);
    }

    /// <summary>Also called, when the tutorial ends, on actions that never started or have ended already.</summary>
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
