namespace Tovrin;

/// <summary>A queue that keeps only its newest items.</summary>
public sealed class FixedSizedQueue<T>(int size)
{
    private readonly Queue<T> queue = new();

    public int Size { get; set; } = size;

    public void Enqueue(T item)
    {
        queue.Enqueue(item);
        while (queue.Count > Size)
            queue.Dequeue();
    }

    /// <summary>Takes out everything, oldest first.</summary>
    public List<T> Unload()
    {
        List<T> items = [.. queue];
        queue.Clear();
        return items;
    }
}
