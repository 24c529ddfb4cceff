/// <summary>
/// Lets the gallery's pictures be decoded a few at a time, within so many bytes together. A file of a few kilobytes
/// may claim a picture of sixteen megabytes; a page of them, all decoded at once, would take a dozen times that.
/// Pictures are let in the order they asked; one that wants more than the whole budget waits until it is alone.
/// </summary>
public sealed class DecodingBudget(long bytes, int mostAtOnce)
{
    private readonly Lock gate = new();
    private readonly Queue<(long Bytes, TaskCompletionSource<IDisposable> Let)> waiting = [];
    private long inUse;
    private int running;

    public long Bytes => bytes;

    /// <summary>The bytes reserved at the moment.</summary>
    public long InUse
    {
        get
        {
            lock (gate)
                return inUse;
        }
    }

    /// <summary>Comes when the bytes may be used; disposing what it gives hands them back.</summary>
    public Task<IDisposable> Reserve(long wanted)
    {
        wanted = Math.Clamp(wanted, 0, bytes);
        lock (gate)
        {
            if (waiting.Count == 0 && fits(wanted))
                return Task.FromResult(take(wanted));
            var let = new TaskCompletionSource<IDisposable>(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue((wanted, let));
            return let.Task;
        }
    }

    private bool fits(long wanted) => running < mostAtOnce && inUse + wanted <= bytes;

    private IDisposable take(long wanted)
    {
        inUse += wanted;
        running++;
        return new Lease(this, wanted);
    }

    private void release(long used)
    {
        List<(IDisposable Lease, TaskCompletionSource<IDisposable> Let)> let = [];
        lock (gate)
        {
            inUse -= used;
            running--;
            while (waiting.TryPeek(out var next) && fits(next.Bytes))
                let.Add((take(waiting.Dequeue().Bytes), next.Let));
        }

        foreach (var (lease, waiter) in let)
            waiter.SetResult(lease);
    }

    private sealed class Lease(DecodingBudget budget, long used) : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
                budget.release(used);
        }
    }
}
