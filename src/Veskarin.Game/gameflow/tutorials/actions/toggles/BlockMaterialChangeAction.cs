namespace Tovrin.Tutorials.Actions;

/// <summary>Greys out the material bar over its span, so that the material in hand stays.</summary>
public sealed class BlockMaterialChangeAction : NonBlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.StartBuildingMaterialBlock();
    }

    public override void EndAction()
    {
        if (running)
            TutorialManager.EndBuildingMaterialBlock();
        base.EndAction();
    }
}
