namespace Tovrin.Tutorials.Actions;

/// <summary>Refuses, with the try-again popup, to switch the stress colouring over its span.</summary>
public sealed class BlockStressToggleAction : NonBlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.StartStressToggleBlock();
    }

    public override void EndAction()
    {
        if (running)
            TutorialManager.EndStressToggleBlock();
        base.EndAction();
    }
}
