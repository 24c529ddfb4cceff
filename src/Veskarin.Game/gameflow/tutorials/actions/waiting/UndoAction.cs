namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to undo.</summary>
public sealed class UndoAction : BlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedAction(TutorialAction.Undo);
    }
}
