namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to switch the tool that completes triangles.</summary>
public sealed class ToggleAutoTriangulateAction : ToggleAction
{
    protected override GameEvent toggled => GameEvent.AutoTriangulateToggled;

    protected override TutorialAction toggle => TutorialAction.AutoTriangulate;
}
