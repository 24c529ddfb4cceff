namespace Morlund.Platforms.IO;

/// <summary>
/// The player's files that the game could not use whole in this run. Each is kept aside, so that the defaults that
/// take its place are never written over the only copy, and the player is told once.
/// </summary>
public static class DamagedFiles
{
    public const string Suffix = ".damaged";

    /// <summary>The paths kept aside in this run, in the order found, each once.</summary>
    public static IReadOnlyList<string> Reported => Boot.Local<State>().Reported;

    /// <summary>
    /// Writes the file's bytes as they were read beside it, and notes its path for the player, once in a run.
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
        try
        {
            new MorlFile(path + Suffix).Write(content);
            return true;
        }
        catch (Exception error) when (error is MorlException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be kept aside: {error.Message}");
            return false;
        }
    }

    /// <summary>The paths of this run's files that were there but could not be opened, in the order found.</summary>
    public static IReadOnlyList<string> Unopened => Boot.Local<State>().Unopened;

    /// <summary>
    /// Notes, once in a run, a file that is there but cannot be opened, for the player; from then on the game writes
    /// nothing over it, since what it holds is unknown.
    /// </summary>
    /// <param name="path">The path as the game opens it, such as "settings.vrx".</param>
    /// <param name="why">What the system said, for the log.</param>
    public static void CannotOpen(string path, string why)
    {
        var state = Boot.Local<State>();
        if (!state.KeptOff.Add(new MorlFile(path).FullPath))
            return;
        state.Unopened.Add(path);
        Log.Warning($"{path} cannot be opened ({why}); the game goes on without it, and leaves it as it is.");
    }

    /// <summary>Whether the file at the path could not be opened in this run, so that nothing may be written there.</summary>
    public static bool IsUnopened(string path) => Boot.Local<State>().KeptOff.Contains(new MorlFile(path).FullPath);

    /// <summary>Asks at the path, and notes the file if it is there but cannot be opened. Answers whether it can.</summary>
    public static bool CanOpen(string path)
    {
        if (UnopenableFile.Why(new MorlFile(path).FullPath) is not { } why)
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

        /// <summary>The full paths of the files that could not be opened.</summary>
        public readonly HashSet<string> KeptOff = [];
    }
}
