namespace Tovrin.Builder;

/// <summary>Lists a snow cannon for its toolbox while it is selected.</summary>
public sealed class SnowCannonInteraction : InGameMapItemInteraction
{
    public static List<SnowCannon> SelectedCannons => Boot.Local<Selected<SnowCannon>>();

    protected override bool HasSettingsToolbox => true;

    public override void On()
    {
        base.On();
        SelectedCannons.Add((SnowCannon)item);
    }

    public override void Off()
    {
        base.Off();
        SelectedCannons.Remove((SnowCannon)item);
    }
}
