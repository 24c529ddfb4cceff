namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to switch the stress colouring.</summary>
public sealed class ToggleStressAction : ToggleAction
{
    protected override GameEvent toggled => GameEvent.StressToggled;

    protected override TutorialAction toggle => TutorialAction.StressIndicator;
}
