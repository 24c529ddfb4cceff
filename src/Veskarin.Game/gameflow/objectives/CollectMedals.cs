namespace Tovrin.Objectives;

/// <summary>Collect every medal. Placing one switches it on, and removing the last switches it off.</summary>
public sealed class CollectMedals : CollectObjective
{
    public static CollectMedals instance => ObjectiveController.OfKind<CollectMedals>();

    public static void IncreaseMedalCount(MedalMapItem medal)
    {
        instance.add(medal);
        instance.toggle?.IsOn = true;
    }

    public static void DecreaseMedalCount(MedalMapItem medal)
    {
        instance.remove(medal);
        if (instance.GetNumber() > 0)
            return;
        instance.isPrimary = false;
        instance.toggle?.IsOn = false;
    }

    public static void MedalCollected() => instance.collect();
}
