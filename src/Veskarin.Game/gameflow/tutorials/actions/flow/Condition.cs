namespace Tovrin.Tutorials.Actions;

/// <summary>One way out of a <see cref="ConditionAction"/>: an event, or time running out.</summary>
public sealed class Condition
{
    public ConditionType type;

    /// <summary>Seconds: of the run's own time during a run, so that a pause stops it, and of real time otherwise.</summary>
    public float timeout;

    public GameEvent gameEvent;

    /// <summary>The position at which the timeline goes on when this is met.</summary>
    public int jumpLocation;

    private float mElapsedTime;
    private bool mGameEventHeard;

    public Condition()
    {
    }

    public Condition(float timeout, int jumpLocation) =>
        (type, this.timeout, this.jumpLocation) = (ConditionType.Timeout, timeout, jumpLocation);

    public Condition(GameEvent gameEvent, int jumpLocation) =>
        (type, this.gameEvent, this.jumpLocation) = (ConditionType.Event, gameEvent, jumpLocation);

    public void setup(ConditionType conditionType, int location) => (type, jumpLocation) = (conditionType, location);

    public void Init()
    {
        switch (type)
        {
            case ConditionType.Timeout:
                mElapsedTime = 0;
                break;
            case ConditionType.Event:
                EventManager.StopListening(gameEvent, heard);
                EventManager.StartListening(gameEvent, heard);
                mGameEventHeard = false;
                break;
            default:
                throw unknown();
        }
    }

    /// <summary>Once a frame while it is tested.</summary>
    public bool Check()
    {
        switch (type)
        {
            case ConditionType.Timeout:
                bool inRun = GameModeManager.CurrentGameModeType == GameModeType.Simulation;
                mElapsedTime += inRun ? Clock.GameDelta : Clock.RealDelta;
                return mElapsedTime > timeout;
            case ConditionType.Event:
                return mGameEventHeard;
            default:
                throw unknown();
        }
    }

    public void Finish()
    {
        switch (type)
        {
            case ConditionType.Timeout:
                break;
            case ConditionType.Event:
                EventManager.StopListening(gameEvent, heard);
                break;
            default:
                throw unknown();
        }
    }

    public override string ToString() => type switch
    {
        ConditionType.Timeout => $"Timeout\n{timeout}s",
        ConditionType.Event => $"Event\n{gameEvent}",
        _ => "Unknown",
    };

    private static InvalidOperationException unknown() => new("Unknown Condition Type");

    private void heard() => mGameEventHeard = true;
}
