namespace Morlund;

/// <summary>A manager of which the scene must hold exactly one active instance.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T instance => known ?? (SingletonSlot<T>.Instance = findTheOne());

    /// <summary>The instance found so far, without a search: safe while a scene is taken down.</summary>
    public static T? known => SingletonSlot<T>.Instance;

    /// <summary>Makes this the instance across scene loads. A latecomer removes itself and answers false.</summary>
    protected bool StayForTheRun()
    {
        if (known is { } first && first != this)
        {
            Remove();
            return false;
        }

        SingletonSlot<T>.Instance = (T)this;
        Scene.KeepAcrossLoads(Owner);
        return true;
    }

    private static T findTheOne()
    {
        var found = Scene.FindAll<T>();
        if (found.Count == 1)
            return found[0];
        var amount = found.Count == 0 ? "No" : "More than one";
        throw new InvalidOperationException(
            $"[Singleton] {amount} instance of {typeof(T).FullName} found in the scene. "
            + "Exactly one instance is required");
    }
}
