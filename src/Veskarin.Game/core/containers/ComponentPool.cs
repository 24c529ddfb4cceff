namespace Morlund;

/// <summary>Clones of a row or marker that are switched on and off rather than made and destroyed.</summary>
public sealed class ComponentPool<T> where T : Component
{
    private readonly List<T> mPool = [];
    private readonly T mTemplate;
    private readonly SceneObject mParent;

    public ComponentPool(int size, T template, SceneObject parent)
    {
        mTemplate = template;
        mParent = parent;
        while (mPool.Count < size)
            grow();
    }

    /// <summary>The first free clone, switched on. The pool grows when none is free.</summary>
    public T Get()
    {
        var clone = mPool.Find(static pooled => !pooled.Owner.IsSelfActive) ?? grow();
        clone.Owner.SetActive(true);
        return clone;
    }

    public void Remove(T item) => item.Owner.SetActive(false);

    public void RemoveAll()
    {
        foreach (var clone in mPool)
            Remove(clone);
    }

    private T grow()
    {
        var clone = mTemplate.Clone(mParent);
        Remove(clone);
        mPool.Add(clone);
        return clone;
    }
}
