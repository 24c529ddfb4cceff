namespace Tovrin.TerrainGeneration;

/// <summary>Runs a rebuild over frames, one at a time, with at most one more waiting behind it.</summary>
public sealed class RedrawQueue(Component owner, Func<IEnumerable<Wait>> rebuild)
{
    private Routine? mRedrawCR;
    private bool mQueuedRedraws;

    /// <summary>True from a request until the last rebuild that it calls for has ended.</summary>
    public bool IsRedrawing => mRedrawCR is { IsRunning: true };

    public void Redraw()
    {
        if (IsRedrawing)
            mQueuedRedraws = true;
        else
            mRedrawCR = owner.StartRoutine(redrawCR());
    }

    private IEnumerator<Wait> redrawCR()
    {
        while (true)
        {
            mQueuedRedraws = false;
            using var steps = rebuild().GetEnumerator();
            while (advance(steps))
                yield return steps.Current;

            if (!mQueuedRedraws)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Stepping by hand keeps a failed rebuild from taking the waiting one with it.</summary>
    private static bool advance(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error($"Redraw exception: {error}");
            return false;
        }
    }
}
