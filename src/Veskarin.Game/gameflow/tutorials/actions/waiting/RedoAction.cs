namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to redo.</summary>
public sealed class RedoAction : BlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedAction(TutorialAction.Redo);
    }
}
