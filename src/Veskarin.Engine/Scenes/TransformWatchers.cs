namespace Veskarin.Engine;

/// <summary>
/// What watches a transform, in the order in which each began. The first two live in the transform itself: a moving
/// body tells its watchers after every step, and a list of their own would be two more reads far from the caches.
/// </summary>
internal struct TransformWatchers
{
    private ITransformWatcher? first;
    private ITransformWatcher? second;
    private List<ITransformWatcher>? more;

    public readonly bool Any => first is not null;

    public void Add(ITransformWatcher watcher)
    {
        if (first is null)
            first = watcher;
        else if (second is null)
            second = watcher;
        else
            (more ??= []).Add(watcher);
    }

    /// <summary>Takes out the first that equals this one, as a list would, and keeps the others in their order.</summary>
    public bool Remove(ITransformWatcher watcher)
    {
        if (Equals(first, watcher))
            (first, second) = (second, TakeFirstOfMore());
        else if (Equals(second, watcher))
            second = TakeFirstOfMore();
        else
            return more?.Remove(watcher) == true;
        return true;
    }

    public readonly void Tell(MoveCause cause)
    {
        first?.OnMoved(cause);
        second?.OnMoved(cause);
        for (var i = 0; i < more?.Count; i++)
            more[i].OnMoved(cause);
    }

    private readonly ITransformWatcher? TakeFirstOfMore()
    {
        if (more is not [var next, ..])
            return null;
        more.RemoveAt(0);
        return next;
    }
}
