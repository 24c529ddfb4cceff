namespace Tovrin.Objectives;

/// <summary>One thing by which a run is judged: needed to complete the level if primary, else worth a medal.</summary>
public abstract class Objective : Component
{
    public ObjectiveSettings settings = null!;
    public bool isPrimary;

    /// <summary>Whether a level may change <see cref="isPrimary"/>.</summary>
    public bool canChangeFromStartValue = true;

    /// <summary>Decided only in the moment in which the other primary objectives are all met.</summary>
    public bool waitingObjective;

    /// <summary>Switches it on and off for the level. Without one it is always on.</summary>
    public Toggle? toggle;

    protected readonly Listeners mListeners = new();

    private bool startValueObjective;

    /// <summary>Raised when its amount, its count or its switch changes.</summary>
    public event Action? Changed;

    public ObjectiveStatus status { get; protected set; }

    public virtual bool active => toggle?.IsOn ?? true;

    /// <summary>How many of its amount this run has gathered; none if it does not count.</summary>
    public virtual int? progress => null;

    /// <summary>Its progress, in short.</summary>
    public virtual string ToWords() =>
        progress is { } count ? $"{Numbers.Of(count)}/{Amount(GetNumber())}" : Amount(GetNumber());

    /// <summary>An amount of what it counts, as the player reads it.</summary>
    public virtual string Amount(int number) => Numbers.Of(number);

    public virtual int GetNumber() => 0;

    public virtual void SetNumber(int amount) { }

    public virtual void ResetObjectives() => status = ObjectiveStatus.Pending;

    public virtual void UpdateObjective()
    {
        ObjectiveController.UpdateLevelPanelLater();
        Changed?.Invoke();
    }

    /// <summary>Decides a waiting objective: it is met unless it has failed on the way.</summary>
    public virtual void FinishObjective()
    {
        if (status == ObjectiveStatus.Pending && !ObjectiveController.levelComplete)
            status = ObjectiveStatus.Complete;
    }

    public ObjectiveData Save() => new()
    {
        type = settings.type,
        primary = isPrimary,
        active = active,
        number = GetNumber(),
        completed = status == ObjectiveStatus.Complete,
    };

    public void Load(ObjectiveData record)
    {
        if (canChangeFromStartValue)
            isPrimary = record.primary;
        toggle?.IsOn = record.active;

        // Riders on the home screen are counted too, and no run has ended since.
        ResetObjectives();
        SetNumber(record.number);
        UpdateObjective();
    }

    /// <summary>Back to how a new level has it.</summary>
    public void Clear()
    {
        isPrimary = startValueObjective;
        SetNumber(settings.baseAmount);
        UpdateObjective();
    }

    protected void ObjectiveCompleted()
    {
        status = ObjectiveStatus.Complete;
        ObjectiveController.ObjectiveComplete(this);
    }

    protected void ObjectiveFailed()
    {
        if (!ObjectiveController.levelComplete)
            status = ObjectiveStatus.Failed;
    }

    protected override void OnCreate()
    {
        startValueObjective = isPrimary;
        toggle?.Changed += _ => UpdateObjective();
        ObjectiveController.RegisterObjective(this);
        mListeners
            .On(GameEvent.SimulationModeEntering, ResetObjectives)
            .On(GameEvent.SimulationModeExiting, ResetObjectives);
    }

    protected override void OnDestroy()
    {
        mListeners.Stop();
        ObjectiveController.UnRegisterObjective(this);
    }
}
