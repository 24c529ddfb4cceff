namespace Veskarin.Engine;

/// <summary>
/// The player's files that the game could not use whole in this run, for the game to tell the player once: those
/// kept aside as ".damaged", so that the defaults that take their place are never written over the only copy, and
/// those that are there but could not be opened. Both writers, the file layer's and <see cref="FileWriter"/>, ask here
/// before they write, and leave alone a file that the game must not write over in this run.
/// </summary>
public static class DamagedFiles
{
    public const string Suffix = ".damaged";

    /// <summary>The paths kept aside in this run, in the order found, each once.</summary>
    public static IReadOnlyList<string> Reported => Boot.Local<State>().Reported;

    /// <summary>The paths of this run's files that were there but could not be opened, in the order found.</summary>
    public static IReadOnlyList<string> Unopened => Boot.Local<State>().Unopened;

    /// <summary>
    /// The full path of a path as the game opens it: one that is not rooted lies in the data folder.
    /// </summary>
    public static string FullPathOf(string path) => Path.GetFullPath(Path.Combine(Boot.Host.DataFolder, path));

    /// <summary>
    /// Writes the file's bytes as they were read beside it, and notes its path for the player, once in a run. Where
    /// the copy cannot be written, the file is kept off for the run, since its bytes would otherwise be lost.
    /// </summary>
    /// <param name="path">The path as the game opens it, such as "settings.vrx".</param>
    /// <param name="what">What the file is of, for the player, where its path does not say it.</param>
    /// <returns>Whether this call has put the copy on disk.</returns>
    public static bool KeepAside(string path, byte[] content, string? what = null)
    {
        var state = Boot.Local<State>();
        if (state.Reported.Contains(path))
            return false;
        state.Reported.Add(path);
        if (what is not null)
            state.Names[path] = what;
        var full = FullPathOf(path);
        try
        {
            if (state.KeptOff.Contains(full + Suffix))
                throw new IOException($"{path}{Suffix} could not be opened in this run");
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            AtomicFile.Write(full + Suffix, content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be kept aside, so it is left as it is: {error.Message}");
            state.KeptOff.Add(full);
            return false;
        }
    }

    /// <summary>
    /// Notes, once in a run, a file that is there but cannot be opened, for the player; from then on the game writes
    /// nothing over it, since what it holds is unknown.
    /// </summary>
    /// <param name="path">The path as the game opens it, such as "settings.vrx".</param>
    /// <param name="why">What the system said, for the log.</param>
    public static void CannotOpen(string path, string why)
    {
        var state = Boot.Local<State>();
        if (!state.KeptOff.Add(FullPathOf(path)) && state.Unopened.Contains(path))
            return;
        state.Unopened.Add(path);
        Log.Warning($"{path} cannot be opened ({why}); the game goes on without it, and leaves it as it is.");
    }

    /// <summary>
    /// Whether the file at the path must not be written over in this run: it could not be opened, or it is damaged and
    /// could not be kept aside.
    /// </summary>
    public static bool IsKeptOff(string path) => Boot.Local<State>().KeptOff.Contains(FullPathOf(path));

    /// <summary>Asks at the path, and notes the file if it is there but cannot be opened. Answers whether it can.</summary>
    public static bool CanOpen(string path)
    {
        if (UnopenableFile.Why(FullPathOf(path)) is not { } why)
            return true;
        CannotOpen(path, why);
        return false;
    }

    /// <summary>What a file kept aside is of, if that was given.</summary>
    public static string? WhatIs(string path) => Boot.Local<State>().Names.GetValueOrDefault(path);

    private sealed class State
    {
        public readonly List<string> Reported = [];
        public readonly Dictionary<string, string> Names = [];
        public readonly List<string> Unopened = [];

        /// <summary>The full paths of the files that must not be written over.</summary>
        public readonly HashSet<string> KeptOff = [];
    }
}
