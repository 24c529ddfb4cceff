namespace Veskarin.Engine;

/// <summary>
/// Cloning copies a component's public fields and publicly settable stored properties. It copies arrays and lists,
/// remaps references into the cloned tree and shares all other objects; delegates, other collections and private state
/// stay behind. On a private member this attribute adds it; on a plain class it has instances copied, not shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class ClonedAttribute : Attribute;
