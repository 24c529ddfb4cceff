namespace Morlund.Platforms.IO;

/// <summary>The bytes are not a record of the expected kind.</summary>
public sealed class DamagedFileException(string reason) : MorlException($"The file is damaged: {reason}");
