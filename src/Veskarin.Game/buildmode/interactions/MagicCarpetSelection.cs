namespace Tovrin.Builder;

/// <summary>Lists a magic carpet for the speed toolbox while it is selected.</summary>
public sealed class MagicCarpetSelection : GraphInteraction
{
    private MagicCarpet magicCarpet => (MagicCarpet)this.gi!;

    public override void On()
    {
        base.On();
        MagicCarpet.selectedMCs.Add(magicCarpet);
    }

    public override void Off()
    {
        base.Off();
        MagicCarpet.selectedMCs.Remove(magicCarpet);
    }
}
