namespace Tovrin.Tutorials.Actions;

/// <summary>Goes on at another position of the timeline, skipping those between or going back to repeat them.</summary>
public sealed class JumpAction : NonBlockingAction
{
    public int jumpToLine;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.NextPosition = jumpToLine;
        clearToProceed();
    }
}
