namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to open, or to close, the objectives panel.</summary>
public sealed class ObjectivesPanelAction : BlockingAction
{
    public ObjectivesPanelActionType action;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedObjectivesPanelAction(action);
    }
}
