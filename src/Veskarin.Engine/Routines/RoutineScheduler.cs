namespace Veskarin.Engine;

/// <summary>Resumes the waiting routines of one boot, in the order in which they first waited.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> waiting = [];

    public int Pass { get; private set; }

    public void Add(Routine routine) => waiting.Add(routine);

    public void Resume(RoutinePhase phase)
    {
        Pass++;
        for (var i = 0; i < waiting.Count; i++)
        {
            var routine = waiting[i];
            if (routine.IsRunning && routine.WaitPass != Pass && routine.IsDue(phase))
                routine.Advance(this);
        }

        waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// Lets those who wait for a routine go on in the moment it ends, so that a child costs no extra frame.
    /// </summary>
    public void Release(Routine ended)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].AwaitedRoutine == ended)
                waiting[i].Advance(this);
        }
    }
}
