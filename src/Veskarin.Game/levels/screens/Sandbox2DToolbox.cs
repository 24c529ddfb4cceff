namespace Tovrin.Sandbox;

/// <summary>The selection's bar in the 2D view, whose toggles also have keys.</summary>
public sealed class Sandbox2DToolbox : SandboxToolbox
{
    protected override bool isWanted => base.isWanted && in2D;

    protected override void inputEvents()
    {
        base.inputEvents();
        InvertOn(InputControl.ToggleRuntimeRotate, rotateToggle);
        InvertOn(InputControl.ToggleRuntimeScale, scaleToggle);
    }

    private static void InvertOn(InputControl control, Toggle toggle)
    {
        if (InputManager.Take(control))
            toggle.IsOn = !toggle.IsOn;
    }
}
