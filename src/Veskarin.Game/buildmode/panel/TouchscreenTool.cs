namespace Tovrin.UI;

/// <summary>One button of the tool palette.</summary>
public sealed class TouchscreenTool : Component
{
    public TouchscreenTools.Tools tool;

    public bool isActive { get => Get<Button>().Lit; set => Get<Button>().Lit = value; }

    public void Activate() => Owner.FindInParents<TouchscreenTools>()!.ActivateTool(tool);

    /// <summary>Puts the light out. The palette goes on acting with the tool.</summary>
    public void Deactivate() => isActive = false;

    public void Toggle()
    {
        if (isActive)
            Deactivate();
        else
            Activate();
    }

    protected override void OnCreate() => Get<Button>().Clicked += Activate;
}
