namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Holds the grid on or off over its span, past the tutorial's own block and without it counting as the player's
/// switch. The player's own choice is kept, and comes back once the span is over.
/// </summary>
public sealed class GridStateAction : NonBlockingAction
{
    public bool enabled;

    public override void StartAction()
    {
        base.StartAction();
        Grid.Hold(enabled);
    }

    public override void EndAction()
    {
        if (running)
            Grid.LetGo();
        base.EndAction();
    }
}
