namespace Morlund.Platforms.IO;

/// <summary>A failure of the file layer, the saved-asset container or the settings store.</summary>
public class MorlException(string message) : Exception(message)
{
    public MorlException(string functionName, string message) : this($"[{functionName}] {message}") { }
}

/// <summary>A failure that a backend cannot name.</summary>
public sealed class UnknownErrorException(string functionName, string info) : MorlException(functionName, info);

/// <summary>The file or directory is not there.</summary>
public sealed class PathNotFoundException(string functionName, MorlFile file, string info = "")
    : MorlException(functionName, $"Path not found: {file}\n{info}");

/// <summary>The disk is too full.</summary>
public sealed class NotEnoughFreeSpaceException(string functionName, MorlFile file, long size, string info = "")
    : MorlException(functionName, $"Not enough free space: {size}b, {file}\n{info}");

/// <summary>Something is there already.</summary>
public sealed class PathAlreadyExistsException(string functionName, MorlFile file, string info = "")
    : MorlException(functionName, $"Path already exists: {file}\n{info}");

/// <summary>Someone else holds the file.</summary>
public sealed class FileInUseException(string functionName, MorlFile file, string info = "")
    : MorlException(functionName, $"Disk already in use: {file}{info}");

/// <summary>The directory still holds something.</summary>
public sealed class DirectoryNotEmpty(string functionName, MorlFile file, string info = "")
    : MorlException(functionName, $"Directory not empty: {file}{info}");
