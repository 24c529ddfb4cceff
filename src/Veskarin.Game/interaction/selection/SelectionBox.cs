namespace Tovrin.Selection;

/// <summary>Owns the selection of world objects, and tells the editing modes when it changes.</summary>
public sealed partial class SelectionBox : SingletonA<SelectionBox>
{
    public float glowCycleTime = 1;
    public Color startSelectionColour = Color.Grey;
    public Color endSelectionColour = Color.White;

    public static IReadOnlyList<ObjectInteraction> selectedItems => Shared.Selected;

    /// <summary>The pulse of the hover glow.</summary>
    public static Color selectionMultiplyColour =>
        Color.Lerp(instance.startSelectionColour, instance.endSelectionColour, glowPhase);

    public static float glowPhase => GetCyclingTValue(instance.glowCycleTime);

    /// <summary>Build mode, once it is in the scene; nothing is edited without it.</summary>
    public static IBuildPointer? buildMode { get => Shared.BuildMode; set => Shared.BuildMode = value; }

    /// <summary>An edit of build mode is in progress.</summary>
    public static bool buildModeEditing => Shared.BuildMode?.Editing ?? false;

    private static State Shared => Boot.Local<State>();

    /// <summary>Goes from 0 to 1 and back in each interval of real time.</summary>
    public static float GetCyclingTValue(float interval) => Maths.PingPong(2 * Clock.RealTime / interval, 1);

    /// <summary>Lets the player select objects that have a component of this type.</summary>
    public static void AddSelectionTypeAndAction(Type type, Action selectionCallback)
    {
        Shared.Types.Add(type);
        Shared.Callbacks.Add(selectionCallback);
        Deselect(true);
    }

    public static void RemoveSelectionTypeAndAction(Type type, Action selectionCallback)
    {
        Shared.Types.Remove(type);
        Shared.Callbacks.Remove(selectionCallback);
        Deselect(true);
    }

    public static bool IsSelected(ObjectInteraction? obj) => obj is not null && Shared.Selected.Contains(obj);

    public static void Select(ObjectInteraction? obj, bool selectionActionCallback = true)
    {
        if (obj is null || obj.IsDestroyed || IsSelected(obj) || !obj.Selectable)
            return;

        Shared.Selected.Add(obj);
        obj.On();
        if (selectionActionCallback)
            notify();
    }

    public static void Select(IEnumerable<SceneObject> objects, bool selectionActionCallback) =>
        objects.ToList().ForEach(obj => Select(obj.FindInChildren<ObjectInteraction>(), selectionActionCallback));

    public static void Select(IEnumerable<ObjectInteraction> objects) => objects.ToList().ForEach(obj => Select(obj));

    /// <summary>Empties the selection.</summary>
    public static void Deselect(bool deselectCallback)
    {
        List<ObjectInteraction> selected = Shared.Selected;
        for (int i = 0; i < selected.Count; i++)
            selected[i].Off();
        selected.Clear();
        if (deselectCallback)
            notify();
    }

    public static void Deselect(ObjectInteraction? obj)
    {
        if (obj is null || !Shared.Selected.Remove(obj))
            return;

        obj.Off();
        notify();
    }

    public static void Deselect(SceneObject obj) => Deselect(obj.FindInChildren<ObjectInteraction>());

    /// <summary>The <typeparamref name="T"/> on or above each selected object that has one.</summary>
    public static List<T> GetSelectedObjects<T>() where T : class
    {
        List<T> found = [];
        GetSelectedObjectsNonAlloc(found);
        return found;
    }

    public static void GetSelectedObjectsNonAlloc<T>(List<T> found) where T : class
    {
        found.Clear();
        foreach (ObjectInteraction obj in Shared.Selected)
        {
            if (!obj.IsDestroyed && obj.Owner.FindInParents<T>() is { } component)
                found.Add(component);
        }
    }

    /// <summary>Drops a destroyed object, without callbacks in the middle of whatever destroys it.</summary>
    internal static void Forget(ObjectInteraction obj)
    {
        if (Shared.Selected.Remove(obj))
            obj.Off();
    }

    // By index, because a callback may itself change the selection.
    private static void notify()
    {
        List<Action> callbacks = Shared.Callbacks;
        for (int i = 0; i < callbacks.Count; i++)
            callbacks[i]();
    }

    private sealed class State
    {
        public readonly List<ObjectInteraction> Selected = [];
        public IBuildPointer? BuildMode;
        public readonly List<Type> Types = [];
        public readonly List<Action> Callbacks = [];
        public readonly SelectionCandidates Candidates = new();
        public bool CanSelect = true;
        public bool TutorialBlocks;
        public bool ObjectsCanBeSelected;
        public bool ToolOn;
        public bool ToolHeldByKey;
        public int LastToggleFrame = -1;
        public Vector2? BoxStart;
    }
}
