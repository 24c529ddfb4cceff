namespace Tovrin.Tutorials.Actions;

/// <summary>Refuses, with the try-again popup, to switch the grid over its span.</summary>
public sealed class BlockGridToggleAction : NonBlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.StartGridToggleBlock();
    }

    public override void EndAction()
    {
        if (running)
            TutorialManager.EndGridToggleBlock();
        base.EndAction();
    }
}
