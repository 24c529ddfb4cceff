/*
 * Holds the registered objectives and turns their separate results into one verdict on the level.
 * An objective that is met reports through ObjectiveComplete, which runs checkLevelStatus; that
 * settles the waiting objectives and raises LevelComplete once the active primary ones are all
 * met. The verdict then stands until build mode is entered again. Objectives register themselves
 * on creation, so the static lookups, Save and Load see only those created so far. Panel refreshes
 * asked for during a frame are gathered in a flag that OnLateFrame serves.
 */
namespace Tovrin.Objectives;

/// <summary>Knows the objectives, decides when the level is complete, and carries them to and from its file.</summary>
public sealed class ObjectiveController : SingletonA<ObjectiveController>
{
    private readonly List<Objective> objectives = [];
    private readonly Listeners mListeners = new();
    private bool mLevelComplete;
    private bool mNeedToUpdateUi;
    private bool firstLoad;

    /// <summary>In the order of their creation, which is that of rows, medals and saved records.</summary>
    public static IReadOnlyList<Objective> Objectives => instance.objectives;

    public static List<Objective> activeObjectives => instance.objectives.FindAll(objective => objective.active);

    public static bool levelComplete => instance.mLevelComplete;

    private static ObjectivesPanel panel => UIManager.GetUI<ObjectivesPanel>();

    public static bool GetAllObjectivesComplete() => activeObjectives.TrueForAll(isComplete);

    public static Objective? GetObjective(ObjectiveType type)
    {
        foreach (var objective in instance.objectives)
        {
            if (objective.settings.type == type)
                return objective;
        }
        return null;
    }

    /// <summary>
    /// Unlike GetObjective, this throws when there is no match, so callers need no null check but
    /// must wait until the objective has registered.
    /// </summary>
    public static T OfKind<T>() where T : Objective => instance.objectives.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException(
            $"{char.ToLowerInvariant(typeof(T).Name[0])}{typeof(T).Name[1..]} script not attached to any gameobject");

    public static void RegisterObjective(Objective objective)
    {
        if (!Objectives.Contains(objective))
            instance.objectives.Add(objective);
    }

    /// <summary>
    /// Goes through known with a null check, so an objective destroyed when there is no controller
    /// does nothing here.
    /// </summary>
    public static void UnRegisterObjective(Objective objective) => known?.objectives.Remove(objective);

    /// <summary>The only moment at which a level can complete: when an objective says that it is met.</summary>
    public static void ObjectiveComplete(Objective objective)
    {
        if (Objectives.Contains(objective))
            instance.checkLevelStatus();
    }

    public static void Save(Level level) =>
        level.objectives = new ObjectiveSave { objectives = [.. Objectives.Select(objective => objective.Save())] };

    public static void Load(Level level)
    {
        // Records are matched by type, not position. One without a registered objective is
        // skipped, and an objective without a record keeps its present state.
        foreach (var record in level.objectives.objectives)
            GetObjective(record.type)?.Load(record);
        UpdateLevelPanel();
    }

    public static void Clear() => instance.objectives.ForEach(objective => objective.Clear());

    public static void UpdateLevelPanel() => panel.List(activeObjectives);

    /// <summary>Once, late in this frame, however many objectives change in it.</summary>
    public static void UpdateLevelPanelLater() => instance.mNeedToUpdateUi = true;

    public static void ShowObjectivePanel()
    {
        EventManager.TriggerEvent(GameEvent.ObjectivePanelVisible);
        panel.Show();
    }

    public static void HideObjectivePanel() => panel.Hide();

    public static void ToggleObjectivePanel()
    {
        if (panel.CurrentState == UIState.show)
            HideObjectivePanel();
        else
            ShowObjectivePanel();
    }

    public static void setObjectivePanelVisibility(bool visible)
    {
        if (visible)
            EventManager.TriggerEvent(GameEvent.ObjectivePanelVisible);
        GameSettings.SetBool("objectBar", visible);
    }

    public static void AlwaysOnValueChanged(bool value) => GameSettings.SetBool("objectivesLevelPanel", value);

    /// <summary>
    /// Hands over a function, not a value, so each call reads the budget and status as they then
    /// are; it gives null when no Budget objective is registered.
    /// </summary>
    protected override void singletonInit() => BudgetController.FindBudgetWith(() =>
        GetObjective(ObjectiveType.Budget) is { } budget
            ? new BudgetLimit(budget.GetNumber(), budget.active, budget.status == ObjectiveStatus.Failed)
            : null);

    protected override void OnEnable() => mListeners
        .On(GameEvent.MapLoaded, () => firstLoad = true)
        .On(GameEvent.BuildModeEntering, onBuildModeEntering)
        .On(GameEvent.LevelComplete, HideObjectivePanel);

    protected override void OnDisable() => mListeners.Stop();

    protected override void OnLateFrame()
    {
        if (mNeedToUpdateUi)
            UpdateLevelPanel();
        mNeedToUpdateUi = false;
    }

    private static bool isComplete(Objective objective) => objective.status == ObjectiveStatus.Complete;

    private void checkLevelStatus()
    {
        var active = activeObjectives;
        var primary = active.FindAll(objective => objective.isPrimary);
        // A level without an active primary objective cannot complete, and one already complete
        // does not raise the event twice.
        if (mLevelComplete || primary.Count == 0)
            return;

        // If RiderToTop is complete and a primary Budget is waiting, the test passes and every
        // active waiting objective is settled, bonuses included. This must come before
        // mLevelComplete is set, because the base FinishObjective does nothing once the level is
        // complete.
        if (primary.TrueForAll(objective => objective.waitingObjective || isComplete(objective)))
            active.FindAll(objective => objective.waitingObjective).ForEach(objective => objective.FinishObjective());

        // Checked afresh because a waiting objective may have failed, which keeps the level open.
        // The field is set before the event, so listeners already read levelComplete as true.
        mLevelComplete = primary.TrueForAll(isComplete);
        if (mLevelComplete)
            EventManager.TriggerEvent(GameEvent.LevelComplete);
    }

    private void onBuildModeEntering()
    {
        mLevelComplete = false;
        // Opens the panel by itself only on the first entry to build mode after a map loads, and
        // for a tutorial only once it has been done.
        if (firstLoad && CurrentLevel.record is CampaignLevel level && (!level.isTutorial || level.tutorialDone))
            ShowObjectivePanel();
        firstLoad = false;
    }
}
