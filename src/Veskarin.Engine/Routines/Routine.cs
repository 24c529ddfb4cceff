namespace Veskarin.Engine;

/// <summary>Work that a component spreads over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait that is over but for rounding from costing another frame.</summary>
    private const double Slack = 1e-5;

    private readonly Component? owner;
    // The steps being run, and those that wait for them to end. Most routines never nest, so the stack comes late.
    private IEnumerator<Wait>? top;
    private Stack<IEnumerator<Wait>>? below;
    private Wait wait;
    private int waitFrame;
    private double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        top = steps;
        IsRunning = true;
    }

    private Routine() { }

    public static Routine Finished { get; } = new();

    /// <summary>False once it has ended or been stopped, which may be before its start call returns.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The scheduler's pass in which it began to wait; it never resumes in that same pass.</summary>
    internal int WaitPass { get; private set; }

    internal Routine? AwaitedRoutine => wait.Awaited as Routine;

    /// <summary>Ends it for good. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner!.Forget(this);
    }

    internal void Start()
    {
        var scheduler = Boot.Local<RoutineScheduler>();
        Advance(scheduler);
        if (IsRunning)
            scheduler.Add(this);
    }

    internal bool IsDue(RoutinePhase phase)
    {
        if (wait.Phase != phase)
            return false;
        if (AwaitedRoutine is { } awaited)
            return !awaited.IsRunning;
        return phase != RoutinePhase.Frame || (Clock.FrameCount > waitFrame && Now + Slack >= dueTime);
    }

    /// <summary>Runs to the next wait that costs time, or to the end.</summary>
    internal void Advance(RoutineScheduler scheduler)
    {
        while (IsRunning)
        {
            if (top is null)
            {
                Stop();
                scheduler.Release(this);
            }
            else if (!TryMoveNext(top))
            {
                top = below is { Count: > 0 } ? below.Pop() : null;
            }
            else if (top.Current.Awaited is IEnumerator<Wait> nested)
            {
                (below ??= new()).Push(top);
                top = nested;
            }
            else if (top.Current.Awaited is not Routine { IsRunning: false })
            {
                BeginWait(top.Current, scheduler.Pass);
                return;
            }
        }
    }

    private double Now => wait.InRealTime ? Clock.ExactRealTime : Clock.ExactGameTime;

    private void BeginWait(Wait next, int pass)
    {
        wait = next;
        WaitPass = pass;
        waitFrame = Clock.FrameCount;
        dueTime = Now + next.Duration;
    }

    private bool TryMoveNext(IEnumerator<Wait> steps)
    {
        wait = default;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error($"A routine of {owner} failed: {error}");
            return false;
        }
    }
}
