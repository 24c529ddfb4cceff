namespace Morlund.Platforms.IO;

/// <summary>
/// A saved asset stores only the members marked with this. A plain record inside it stores its public fields and
/// settable automatic properties too. The member's name is its name in the file.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
