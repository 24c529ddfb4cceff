namespace Veskarin.Engine;

/// <summary>A background thread that catches whatever its work throws, since an uncaught one ends the game.</summary>
public static class WorkerThread
{
    /// <summary>
    /// Starts <paramref name="work"/> on a new background thread. Anything it throws goes to
    /// <paramref name="failed"/>, on that thread; anything <paramref name="failed"/> throws in turn is dropped.
    /// </summary>
    public static Thread Start(
        string name, Action work, Action<Exception> failed, ThreadPriority priority = ThreadPriority.Normal)
    {
        var thread = new Thread(() => Guarded(work, failed)) { IsBackground = true, Name = name, Priority = priority };
        thread.Start();
        return thread;
    }

    private static void Guarded(Action work, Action<Exception> failed)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            try
            {
                failed(error);
            }
            catch (Exception)
            {
                // There is no one left to tell; the thread must not take the game down with it.
            }
        }
    }
}
