namespace Tovrin.Tutorials.Actions;

/// <summary>Switches the grid as the step starts, past the tutorial's own block, and without it counting as the player's switch.</summary>
public sealed class GridStateAction : NonBlockingAction
{
    public bool enabled;

    public override void StartAction()
    {
        base.StartAction();
        Grid.SetState(enabled);
    }
}
