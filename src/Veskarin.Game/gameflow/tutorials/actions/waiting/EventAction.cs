namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for something to happen in the game, such as a rider reaching the top. Refusals meanwhile are quiet.</summary>
public sealed class EventAction : BlockingAction
{
    public GameEvent listenForEvent;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedAction(TutorialAction.Wait);
        EventManager.StartListening(listenForEvent, clearToProceed);
    }

    public override void EndAction()
    {
        base.EndAction();
        EventManager.StopListening(listenForEvent, clearToProceed);
    }
}
