/*
 * Keeps the newest items in a ring: start and end are running counts, wrapped by the array's
 * length only on access, so with size 3 a fourth push overwrites slot 0 and moves start to 1.
 */
namespace Tovrin;

/// <summary>A stack that forgets its oldest item when it is full.</summary>
public sealed class FixedStack<T>(int size)
{
    private readonly T[] array = new T[size];
    private int start;
    private int end;

    public int Count => end - start;

    public void Push(T item)
    {
        array[end++ % array.Length] = item;
        if (Count > array.Length)
            start++;
    }

    public T Pop() => Count > 0
        ? array[--end % array.Length]
        : throw new InvalidOperationException("Nothing else to pop, you bloody popper");

    public void Clear()
    {
        Array.Clear(array);
        start = end = 0;
    }
}
