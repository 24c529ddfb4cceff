namespace Veskarin.Engine;

/// <summary>The trees that are alive in this boot.</summary>
public static class Scene
{
    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Name => Shared.Name;

    public static ListView<SceneObject> Roots => new(RootList);

    internal static List<SceneObject> RootList => Shared.Roots;

    private static State Shared => Boot.Local<State>();

    /// <summary>Brings a dormant tree to life; its creation and enable hooks run inside this call.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddAll([root]);
        return root;
    }

    /// <summary>Spares the object's whole tree when another scene is loaded.</summary>
    public static void KeepAcrossLoads(SceneObject member) => Shared.Kept.Add(member.Root);

    /// <summary>Begins to replace the scene, over the next frames.</summary>
    public static SceneLoad Load(SceneTemplate scene, bool holdActivation = false) =>
        Shared.Loading = new SceneLoad(scene) { AllowActivation = !holdActivation };

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsSearched(includeInactive) && root.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.IsSearched(includeInactive))
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) =>
        RootList.SelectMany(root => root.Tree()).FirstOrDefault(found => found.IsActive && found.Name == name);

    internal static void AdvanceLoad()
    {
        if (Shared.Loading is not { } load || load.Advance() is not { } roots)
            return;
        Shared.Loading = null;

        foreach (var root in RootList.Except(Shared.Kept).ToList())
            root.Destroy();
        Boot.Local<HookRunner>().FinishDestruction();

        Shared.Name = load.Name;
        AddAll(roots);
    }

    private static void AddAll(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.Parent is not null || root.IsInScene)
                throw new InvalidOperationException($"'{root.Name}' is not the top of a dormant tree.");
            root.BecomeSceneRoot();
        }

        Activation.Refresh(roots);
    }

    private sealed class State
    {
        public readonly List<SceneObject> Roots = [];
        public readonly HashSet<SceneObject> Kept = [];
        public string Name = "";
        public SceneLoad? Loading;
    }
}
