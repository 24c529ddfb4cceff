namespace Tovrin.Simulation;

/// <summary>The screen of a run.</summary>
public sealed class SimulationUI : UIPanel
{
    public override void OnShow()
    {
        base.OnShow();
        MenuItemController.ClearHistory();
    }
}
