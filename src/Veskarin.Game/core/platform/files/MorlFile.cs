namespace Morlund.Platforms.IO;

/// <summary>
/// The path of a file or, with a trailing separator, a directory. Relative paths lie in the data folder.
/// </summary>
public sealed class MorlFile
{
    public static readonly char PathSepChar = System.IO.Path.DirectorySeparatorChar;

    public MorlFile(string path)
    {
        if (!path.StartsWith('/') && !path.Contains(':'))
            path = PlatformManager.GetDataPath() + path;
        path = path.Replace($"{PathSepChar}{PathSepChar}", $"{PathSepChar}")
            .Replace('/', PathSepChar).Replace('\\', PathSepChar);

        Type = path.EndsWith(PathSepChar) ? FileType.Directory : FileType.File;
        var nameStart = path.AsSpan(0, path.Length - 1).LastIndexOf(PathSepChar) + 1;
        Path = path[..nameStart];
        Name = path[nameStart..];
    }

    public FileType Type { get; }

    /// <summary>Everything before the name; empty for a root folder.</summary>
    public string Path { get; }

    /// <summary>The last component. A directory's keeps its trailing separator.</summary>
    public string Name { get; }

    public string NameNoExt => Type == FileType.File && Name.LastIndexOf('.') is var dot and >= 0 ? Name[..dot] : Name;

    public string FullPath => Path + Name;

    public MorlFile? Parent => Path == "" ? null : field ??= new MorlFile(Path);

    public bool Exists =>
        Type == FileType.File ? PlatformManager.FileExists(this) : PlatformManager.DirectoryExists(this);

    public void Create(long size = 0)
    {
        if (Type == FileType.File)
            PlatformManager.CreateFile(this, size);
        else
            PlatformManager.CreateDirectory(this);
    }

    public void Delete(bool ignoreIfMissing)
    {
        if (Type == FileType.File)
            PlatformManager.DeleteFile(this, ignoreIfMissing);
        else
            PlatformManager.DeleteDirectory(this, ignoreIfMissing);
    }

    /// <summary>Replaces the file whole, or throws and leaves it as it was.</summary>
    public void Write(byte[] data) =>
        PlatformManager.WriteAllBytes(asA(FileType.File, "Can't Write to a non file type"), data);

    public byte[] Read() => PlatformManager.ReadAllBytes(asA(FileType.File, "Can't Read from a non file type"));

    public void Copy(MorlFile destination) =>
        PlatformManager.CopyFile(asA(FileType.File, "Can't Copy a non file type"), destination);

    /// <summary>Refills the list with the matching files and then the visible sub-folders.</summary>
    public void GetSubFiles(string filter, List<MorlFile> files) => PlatformManager.GetSubFiles(
        asA(FileType.Directory, "Can't get sub files from a non directory type"), filter, files);

    public override string ToString() => FullPath;

    private MorlFile asA(FileType wanted, string otherwise) =>
        Type == wanted ? this : throw new InvalidOperationException(otherwise);
}
