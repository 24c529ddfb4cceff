namespace Morlund.Platforms.IO;

/// <summary>Keeps a public member of a record out of the file.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
