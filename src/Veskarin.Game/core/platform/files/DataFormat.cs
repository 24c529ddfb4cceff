namespace Morlund.Platforms.IO;

/// <summary>The second byte of a saved file. The game writes and reads only <see cref="Binary"/>.</summary>
public enum DataFormat
{
    Binary,
    JSON,
    Nodes,
}
