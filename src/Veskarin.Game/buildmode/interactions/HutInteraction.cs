namespace Tovrin.Builder;

/// <summary>Lists a lift's hut for the lift toolbox while it is selected.</summary>
public sealed class HutInteraction : InGameMapItemInteraction
{
    public static List<Hut> huts => Boot.Local<Selected<Hut>>();

    private Hut hut => field ??= Owner.FindInParents<Hut>()!;

    public override void On()
    {
        base.On();
        huts.Add(hut);
    }

    public override void Off()
    {
        base.Off();
        huts.Remove(hut);
    }
}
