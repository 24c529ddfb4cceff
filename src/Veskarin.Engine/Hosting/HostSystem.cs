namespace Veskarin.Engine;

/// <summary>The operating system under the host.</summary>
public enum HostSystem
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    Console,
}
