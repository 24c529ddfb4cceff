namespace Tovrin.Tutorials.Actions;

/// <summary>Switches the tool that completes a triangle from each part drawn, as the step starts.</summary>
public sealed class AutoTriangulateStateAction : NonBlockingAction
{
    public bool enabled;

    public override void StartAction()
    {
        base.StartAction();
        var tool = InGameEditor.instance.touchscreenTools.multiBuild;
        if (enabled)
            tool.Activate();
        else
            tool.Deactivate();
    }
}
