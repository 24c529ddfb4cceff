namespace Tovrin;

/// <summary>A manager that is looked for under the scene root, even if inactive, and else anywhere.</summary>
public abstract class SingletonA<T> : Component where T : SingletonA<T>
{
    /// <summary>For callers that cannot do without it.</summary>
    public static T instance => known ?? lookUp() ?? throw new InvalidOperationException(missing);

    /// <summary>For operations that log a missing manager and then do nothing.</summary>
    public static T? instanceOrNull
    {
        get
        {
            var found = known ?? lookUp();
            if (found is null)
                Log.Error(missing);
            return found;
        }
    }

    /// <summary>The instance found so far, without a search: safe while a scene is taken down.</summary>
    public static T? known => SingletonSlot<T>.Instance;

    private static string missing => $"Can't find an instance of {typeof(T).FullName} for Singleton";

    /// <summary>
    /// The manager's set-up, run when it is taken up as the instance, which may be before it is created.
    /// </summary>
    protected virtual void singletonInit() { }

    /// <summary>
    /// Makes this the instance across scene loads. A latecomer destroys its object and answers false.
    /// </summary>
    protected bool StayForTheRun()
    {
        if (SingletonSlot<T>.Staying)
        {
            Owner.Destroy();
            return false;
        }

        SingletonSlot<T>.Staying = true;
        if (known != this)
            takeUp((T)this);
        Owner.SetParent(null);
        Scene.KeepAcrossLoads(Owner);
        return true;
    }

    private static T? lookUp() =>
        (Disabler.FindRoot()?.FindInChildren<T>(includeInactive: true) ?? Scene.Find<T>()) is { } found
            ? takeUp(found)
            : null;

    private static T takeUp(T found)
    {
        SingletonSlot<T>.Instance = found;
        found.singletonInit();
        return found;
    }
}
