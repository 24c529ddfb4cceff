namespace Tovrin;

/// <summary>A list that keeps only its newest items.</summary>
public sealed class FixedSizeList<T>(int size) : List<T>
{
    public int Size { get; set; } = size;

    public void AddToEnd(T item)
    {
        Add(item);
        RemoveRange(0, Math.Max(0, Count - Size));
    }
}
