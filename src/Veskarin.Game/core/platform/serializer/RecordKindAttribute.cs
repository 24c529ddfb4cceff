namespace Morlund.Platforms.IO;

/// <summary>
/// Lets a file name this class, or one derived from it, where a base class is declared. A file can make the game
/// create nothing else, since files pass between players.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RecordKindAttribute : Attribute;
