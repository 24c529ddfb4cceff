namespace Tovrin;

/// <summary>A manager that needs the scene root, of which surplus ones are removed and a missing one is made.</summary>
public abstract class SingletonB<T> : Component where T : SingletonB<T>, new()
{
    public static T instance => known ?? takeUp();

    /// <summary>The instance found so far, without a search: safe while a scene is taken down.</summary>
    public static T? known => SingletonSlot<T>.Instance;

    /// <summary>
    /// The manager's set-up, run when it is taken up as the instance, which may be before it is created.
    /// </summary>
    protected virtual void singletonInit() { }

    private static T takeUp()
    {
        var root = Disabler.FindRoot()
            ?? throw new InvalidOperationException("Disabler GameObject either disabled or destroyed. It is needed!");
        foreach (var surplus in root.FindAllInChildren<T>(includeInactive: true).SkipLast(1))
            surplus.Owner.Destroy();

        var found = SingletonSlot<T>.Instance = Scene.Find<T>() ?? new T();
        if (found.Owner is null)
            Scene.Add(new SceneObject(typeof(T).FullName!).With(found));
        found.singletonInit();
        return found;
    }
}
