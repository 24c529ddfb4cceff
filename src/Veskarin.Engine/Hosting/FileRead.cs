namespace Veskarin.Engine;

/// <summary>What <see cref="PlayerFile.Read"/> found at a path.</summary>
public enum FileState
{
    /// <summary>Nothing is there.</summary>
    Missing,

    /// <summary>Read whole, as far as is known yet.</summary>
    Whole,

    /// <summary>There but not read whole: kept aside and told, and the value is what could be salvaged.</summary>
    Damaged,

    /// <summary>There but could not be opened or read: told, and never written over in this run.</summary>
    Unopened,
}

/// <summary>
/// A player's file as read: its value, and any damage. Damage that its reader finds only later, such as a value that
/// the game asks for as another kind, goes through <see cref="Damaged"/>, so that it is kept aside and told as the
/// rest is.
/// </summary>
public sealed record FileRead<T>(string Path, FileState State, T? Value, byte[]? Bytes, string? What)
{
    public FileState State { get; private set; } = State;

    /// <summary>
    /// Whether what was read should be written back over the file: it was damaged, and its bytes are safe beside it.
    /// </summary>
    public bool WantsWriting => State == FileState.Damaged && !DamagedFiles.IsKeptOff(Path);

    /// <summary>Keeps the bytes as read aside, once, and has the player told; from then on the file counts as damaged.</summary>
    public void Damaged(string why)
    {
        if (Bytes is null)
            return;
        if (State != FileState.Damaged)
            Log.Warning($"{Path} is damaged, so what can be read of it is kept and the rest is back to its default: {why}");
        State = FileState.Damaged;
        DamagedFiles.KeepAside(Path, Bytes, What);
    }
}
