namespace Veskarin.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase, float duration = 0, bool inRealTime = false, object? awaited = null)
    {
        Phase = phase;
        Duration = duration;
        InRealTime = inRealTime;
        Awaited = awaited;
    }

    public static Wait Frame => default;

    /// <summary>Until the next physics step has been solved.</summary>
    public static Wait Step => new(RoutinePhase.Step);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal bool InRealTime { get; }

    internal object? Awaited { get; }

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, inRealTime: true);

    /// <summary>
    /// Runs the steps as part of this routine. If they throw, that is logged and this routine goes on.
    /// </summary>
    public static Wait For(IEnumerator<Wait> steps) => new(RoutinePhase.Frame, awaited: steps);

    /// <summary>Until a routine that was started on its own has ended, however it ends.</summary>
    public static Wait For(Routine? routine) => new(RoutinePhase.Frame, awaited: routine ?? Routine.Finished);

    /// <summary>Runs the steps, and ends them at the first exception at any depth, which goes to the handler.</summary>
    public static Wait For(IEnumerator<Wait> steps, Action<Exception> onError) => For(Guarded(steps, onError));

    /// <summary>Checks now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }

    private static IEnumerator<Wait> Guarded(IEnumerator<Wait> steps, Action<Exception> onError)
    {
        var stack = new Stack<IEnumerator<Wait>>([steps]);
        while (stack.TryPeek(out var top))
        {
            bool waits;
            try
            {
                waits = top.MoveNext();
            }
            catch (Exception error)
            {
                onError(error);
                yield break;
            }

            if (!waits)
                stack.Pop();
            else if (top.Current.Awaited is IEnumerator<Wait> nested)
                stack.Push(nested);
            else
                yield return top.Current;
        }
    }
}
