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

    /// <summary>What a file kept aside is of, if that was given.</summary>
    public static string? WhatIs(string path) => Boot.Local<State>().Names.GetValueOrDefault(path);

    private sealed class State
    {
        public readonly List<string> Reported = [];
        public readonly Dictionary<string, string> Names = [];
    }
}
