namespace Tovrin.InputControls;

/// <summary>The family of the controller in use.</summary>
public enum ControllerMode
{
    None,
    Switch,
    XboxOne,
    PS4,
}
