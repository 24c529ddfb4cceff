namespace Tovrin.UI;

/// <summary>One button of the tool palette.</summary>
public sealed class TouchscreenTool : Component
{
    public TouchscreenTools.Tools tool;

    public bool isActive { get => Get<Button>().Lit; set => Get<Button>().Lit = value; }

    protected override void OnCreate() =>
        Get<Button>().Clicked += () => Owner.FindInParents<TouchscreenTools>()!.ActivateTool(tool);
}
