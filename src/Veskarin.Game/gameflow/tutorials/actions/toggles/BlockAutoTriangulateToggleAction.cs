namespace Tovrin.Tutorials.Actions;

/// <summary>Refuses, with the try-again popup, to switch the tool that completes triangles, over its span.</summary>
public sealed class BlockAutoTriangulateToggleAction : NonBlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.StartAutoTriangulateToggleBlock();
    }

    public override void EndAction()
    {
        if (running)
            TutorialManager.EndAutoTriangulateToggleBlock();
        base.EndAction();
    }
}
