using System.Runtime.InteropServices;

namespace Veskarin.Engine;

/// <summary>
/// Puts a folder's list of names on the disk. A rename lives in the folder, not in the file, so until its folder
/// is synced a power cut can bring the old file back.
/// </summary>
public static class FolderSync
{
    /// <summary>
    /// Best effort: where the system has no such call (Windows commits renames itself) or the file system refuses
    /// it, the rename has still happened, and nothing is reported.
    /// </summary>
    public static void Sync(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;

        // Read-only is enough for fsync, and a folder can be opened no other way.
        var descriptor = open(folder, 0);
        if (descriptor < 0)
            return;
        fsync(descriptor);
        close(descriptor);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
