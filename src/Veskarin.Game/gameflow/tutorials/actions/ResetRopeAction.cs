namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the lift's rope to be put back on its own path.</summary>
public sealed class ResetRopeAction : BlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedAction(TutorialAction.ResetRope);
    }
}
