namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to copy, or to cut, which copies first.</summary>
public sealed class CopyAction : BlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedAction(TutorialAction.Copy);
        EventManager.StartListening(GameEvent.ItemsCopied, clearToProceed);
    }

    public override void EndAction()
    {
        base.EndAction();
        EventManager.StopListening(GameEvent.ItemsCopied, clearToProceed);
    }
}
