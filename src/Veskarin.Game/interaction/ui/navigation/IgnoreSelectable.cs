namespace Tovrin.UI;

/// <summary>Leaves the control on its object out of controller navigation.</summary>
public sealed class IgnoreSelectable : Component;
