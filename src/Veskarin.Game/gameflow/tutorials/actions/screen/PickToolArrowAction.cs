namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Points at a tool of the palette until it is taken up, so that the step's own arrow on the mountain is the one left
/// to follow; it comes back if another tool is taken up instead.
/// </summary>
public sealed class PickToolArrowAction : ArrowPointAction
{
    public TouchscreenTools.Tools tool;

    protected override bool wanted => InGameEditor.instance.touchscreenTools.selectedTool != tool;
}
