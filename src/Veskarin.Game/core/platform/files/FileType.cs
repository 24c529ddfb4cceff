namespace Morlund.Platforms.IO;

/// <summary>What a path names.</summary>
public enum FileType
{
    File,
    Directory,
}
