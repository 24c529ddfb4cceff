namespace Veskarin.Engine;

/// <summary>How a child program ended.</summary>
/// <param name="ExitCode">Null when it could not be started, or was stopped by a cancel.</param>
/// <param name="Failure">Why it did not start or was stopped; null when it ran to its end.</param>
public sealed record ChildProcessResult(int? ExitCode, string? Failure)
{
    /// <summary>It ran to its end and said that all went well.</summary>
    public bool Succeeded => ExitCode == 0;
}
