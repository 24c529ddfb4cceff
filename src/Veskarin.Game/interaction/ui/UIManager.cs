namespace Tovrin.UI;

/// <summary>
/// Finds elements by id, tells them when they have opened or closed, and runs the flow between panels.
/// </summary>
public sealed partial class UIManager : SingletonA<UIManager>
{
    /// <summary>The parent of markers that are pinned to the world.</summary>
    public SceneObject worldUI = null!;

    public override int Order => HookOrder.UIManager;

    private static State Shared => Boot.Local<State>();

    /// <summary>The element with that id, by default the full name of its type, which the scene must have.</summary>
    public static T GetUI<T>(string id = "") where T : UIHideShowElement =>
        FindUI<T>(id) ?? throw new InvalidOperationException($"Can't find UIPanel with the id {IdOr<T>(id)}");

    /// <summary>Like <see cref="GetUI"/>, for an element that may not be there.</summary>
    public static T? FindUI<T>(string id = "") where T : UIHideShowElement
    {
        id = IdOr<T>(id);
        if (!Shared.Cache.GetValueOrDefault(id).IsAlive())
            cachePanels();
        return Shared.Cache.GetValueOrDefault(id) as T;
    }

    /// <summary>The open elements, other than panels and the pieces of the panel flow itself.</summary>
    public static IReadOnlyList<UIHideShowElement> GetCurrentUI() => Shared.OpenUi;

    public static List<UIHideShowElement> getAllUI()
    {
        cachePanels();
        return [.. Shared.Cache.Values];
    }

    internal static void UIOpened(UIHideShowElement element)
    {
        AddOnce(Shared.ShownThisFrame, element);
        if (element.CountsAsOpenUi)
            AddOnce(Shared.OpenUi, element);
    }

    internal static void UIClosed(UIHideShowElement element)
    {
        AddOnce(Shared.HiddenThisFrame, element);
        Shared.OpenUi.Remove(element);
    }

    protected override void OnEnable() => InputManager.Subscribe(inputEvents, ActionPriority.Low);

    protected override void OnDisable() => InputManager.UnSubscribe(inputEvents, ActionPriority.Low);

    protected override void OnLateFrame()
    {
        Deliver(Shared.HiddenThisFrame, static element => element.OnHide());
        Deliver(Shared.ShownThisFrame, static element => element.OnShow());
    }

    private static string IdOr<T>(string id) => id.Length > 0 ? id : typeof(T).FullName!;

    private static void AddOnce(List<UIHideShowElement> list, UIHideShowElement element)
    {
        if (!list.Contains(element))
            list.Add(element);
    }

    private static void Deliver(List<UIHideShowElement> elements, Action<UIHideShowElement> call)
    {
        foreach (var element in elements)
        {
            try
            {
                call(element);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }

        elements.Clear();
    }

    private static void cachePanels()
    {
        Shared.Cache.Clear();
        foreach (var element in instance.Owner.FindAllInChildren<UIHideShowElement>(includeInactive: true))
        {
            if (!Shared.Cache.TryAdd(element.id, element))
                Log.Error($"Duplicate id found: {element.id}");
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, UIHideShowElement> Cache = [];
        public readonly Stack<BackStackItem> BackStack = [];
        public readonly List<UIHideShowElement> OpenUi = [];
        public readonly List<UIHideShowElement> ShownThisFrame = [];
        public readonly List<UIHideShowElement> HiddenThisFrame = [];
        public readonly Dictionary<string, UIAnchor> Anchors = [];
        public UIPanel? CurrentPanel;
        public UISize Size;
    }
}
