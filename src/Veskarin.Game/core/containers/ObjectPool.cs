/*
 * Hands out the first object in list order that is not marked in use, and creates one when all are
 * taken; the marks compare references, so objects that count as equal stay distinct.
 */
namespace Morlund;

/// <summary>Objects that are handed out and taken back by identity.</summary>
public sealed class ObjectPool<T>(int size, Func<T> creator) where T : class
{
    private readonly List<T> mPool = [.. Enumerable.Range(0, size).Select(_ => creator())];
    private readonly HashSet<T> mInUse = new(ReferenceEqualityComparer.Instance);

    public T Get()
    {
        foreach (var pooled in mPool)
        {
            // Add is false for an object already handed out, so this tests and marks in one step.
            if (mInUse.Add(pooled))
                return pooled;
        }

        mPool.Add(creator());
        mInUse.Add(mPool[^1]);
        return mPool[^1];
    }

    public void Remove(T item) => mInUse.Remove(item);

    public void RemoveAll() => mInUse.Clear();
}
