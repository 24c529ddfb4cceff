namespace Tovrin.Lifts;

/// <summary>Knows the level's huts and lifts, and saves, loads and resets all their rope routes at once.</summary>
public static class LiftManager
{
    /// <summary>Two for each end hut, so zero exactly when no lift can be complete.</summary>
    public static int HutCount => 2 * Shared.mHuts.Count(hut => hut is EndHut { IsDestroyed: false });

    private static State Shared => Boot.Local<State>();

    private static List<ManualRope> Routes =>
        [.. Shared.Lifts.Where(lift => lift.Owner.IsActive).Select(lift => lift.manualRope)];

    public static void AddHut(Hut hut)
    {
        Shared.mHuts.RemoveAll(known => known.IsDestroyed);
        if (!Shared.mHuts.Contains(hut))
            Shared.mHuts.Add(hut);
    }

    public static void RemoveHut(Hut hut) => Shared.mHuts.Remove(hut);

    public static List<StartHut> GetStartHuts() => Standing<StartHut>();

    public static List<EndHut> GetEndHuts() => Standing<EndHut>();

    /// <summary>One entry a lift, oldest first; none for a rope that has no handle yet.</summary>
    public static List<ManualRopeSave?> GetRopeSaves() => Routes.ConvertAll(route => route.Save());

    public static void ResetManualRopes() => Routes.ForEach(route => route.ResetRope());

    public static void LoadRopeSaves(IEnumerable<ManualRopeSave?>? manualRopeSaves) =>
        Routes.ForEach(route => route.Load(manualRopeSaves));

    internal static void AddLift(Lift lift) => Shared.Lifts.Add(lift);

    internal static void RemoveLift(Lift lift) => Shared.Lifts.Remove(lift);

    private static List<T> Standing<T>() where T : Hut => [.. Shared.mHuts.OfType<T>().Where(hut => !hut.IsDestroyed)];

    private sealed class State
    {
        public readonly List<Hut> mHuts = [];
        public readonly List<Lift> Lifts = [];
    }
}
