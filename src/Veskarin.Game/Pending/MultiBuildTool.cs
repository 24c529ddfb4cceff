/*
 * Keeps an on/off flag that starts off and changes only through Toggle.
 */
namespace Tovrin;

public class MultiBuildTool : Component { public bool isActive { get; private set; } public void Toggle() => isActive = !isActive; }
