namespace Tovrin.Tutorials.Actions;

/// <summary>Keeps the player from selecting over its span, so that no toolbox opens in the way of a lesson.</summary>
public sealed class BlockSelectionAction : NonBlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        SelectionBox.TutorialBlockSelection = true;
    }

    public override void EndAction()
    {
        if (running)
            SelectionBox.TutorialBlockSelection = false;
        base.EndAction();
    }
}
