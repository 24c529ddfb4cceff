namespace Tovrin.Tutorials.Actions;

/// <summary>Switches the stress colouring as the step starts, unless the lesson blocks that switch now.</summary>
public sealed class StressIndicatorStateAction : NonBlockingAction
{
    public bool enabled;

    public override void StartAction()
    {
        base.StartAction();
        Graph.ForceIndicatorState(enabled);
    }
}
