namespace Tovrin.Selection;

/// <summary>A button that switches the box-selection tool, and is lit while that is on.</summary>
public sealed class SelectionTool : Component
{
    protected override void OnCreate() => Get<Button>().Clicked += SelectionBox.ToggleHighPriorityInput;

    protected override void OnFrame() => Get<Button>().Lit = SelectionBox.SelectionTool;
}
