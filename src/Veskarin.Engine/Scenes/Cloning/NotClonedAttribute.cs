namespace Veskarin.Engine;

/// <summary>Marks a public member as run-time state that a clone starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
