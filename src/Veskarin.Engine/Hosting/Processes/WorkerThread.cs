namespace Veskarin.Engine;

/// <summary>A background thread that catches whatever its work throws, since an uncaught one ends the game.</summary>
public static class WorkerThread
{
    /// <summary>
    /// Starts <paramref name="work"/> on a new background thread. Anything it throws goes to
    /// <paramref name="failed"/>, on that thread; anything <paramref name="failed"/> throws in turn is dropped.
    /// </summary>
    public static Thread Start(
        string name, Action work, Action<Exception> failed, ThreadPriority priority = ThreadPriority.Normal) =>
        throw new NotImplementedException();
}
