namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to switch the grid.</summary>
public sealed class ToggleGridAction : ToggleAction
{
    protected override GameEvent toggled => GameEvent.GridToggled;

    protected override TutorialAction toggle => TutorialAction.Grid;
}
