namespace Veskarin.Desktop;

/// <summary>
/// Plain values that are written anew in every frame over what the frame before left, which know the first place where
/// the two may differ, so that an unchanged list need not be uploaded again.
/// </summary>
internal sealed class RewrittenList<T>
    where T : unmanaged, IEquatable<T>
{
    private T[] items = [];
    private int countBefore;

    public int Count { get; private set; }

    /// <summary>How many values the list holds room for.</summary>
    public int Capacity => items.Length;

    /// <summary>No value before this one was written differently from the frame before.</summary>
    public int ChangedFrom { get; private set; }

    public bool Changed => ChangedFrom < Count || Count > countBefore;

    public ReadOnlySpan<T> Items => items.AsSpan(0, Count);

    /// <summary>Starts the next frame, with the last one's values still in place to be kept.</summary>
    public void Restart() => (countBefore, Count, ChangedFrom) = (Count, 0, int.MaxValue);

    /// <summary>Answers the next values to be written, which count as changed.</summary>
    public Span<T> Write(int count)
    {
        var first = Count;
        Grow(count);
        ChangedFrom = Math.Min(ChangedFrom, first);
        return items.AsSpan(first, count);
    }

    /// <summary>Takes the next values as the frame before wrote them there.</summary>
    public void Keep(int count)
    {
        if (Count + count > countBefore)
        {
            throw new InvalidOperationException("only what the last frame wrote can be kept");
        }

        Count += count;
    }

    /// <summary>Whether the next values can be kept, and lie as they did in the frame before.</summary>
    public bool CanKeep(int count) => Count + count <= countBefore;

    /// <summary>Adds a value, which counts as changed only if it differs from what lay there.</summary>
    public void Add(T value)
    {
        if (Count < countBefore && items[Count].Equals(value))
        {
            Count++;
            return;
        }

        Write(1)[0] = value;
    }

    /// <summary>Adds values, which count as changed only from the first that differs from what lay there.</summary>
    public void AddRange(ReadOnlySpan<T> values)
    {
        var same = Count < countBefore ? values.CommonPrefixLength(items.AsSpan(Count, countBefore - Count)) : 0;
        Count += same;
        if (same < values.Length)
        {
            values[same..].CopyTo(Write(values.Length - same));
        }
    }

    private void Grow(int count)
    {
        if (Count + count > items.Length)
        {
            // The whole array is copied, so that the values of the last frame beyond the count can still be kept.
            Array.Resize(ref items, Math.Max(Count + count, 2 * items.Length));
        }

        Count += count;
    }
}
