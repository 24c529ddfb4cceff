namespace Veskarin.Engine;

// Searches go depth first, parent first, and begin with the object itself.
public sealed partial class SceneObject
{
    /// <summary>The first component of that type or interface on this object; throws if there is none.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of that type or interface on this object, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    public List<T> FindAll<T>() where T : class => [.. components.OfType<T>()];

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Skips children that are switched off or destroyed, unless asked not to.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to the caller's list, for searches that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive))
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first object of that name at any depth below, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and everything under it, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    internal bool IsSearched(bool includeInactive) => !IsDestroyed && (includeInactive || IsSelfActive);
}
