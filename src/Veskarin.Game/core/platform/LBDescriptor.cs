/*
 * Identifies a board by value; uint.MaxValue or an empty name names none.
 */
namespace Morlund.Platforms.Leaderboards;

/// <summary>Names one leaderboard.</summary>
public readonly record struct LBDescriptor(uint Category, string? Name)
{
    public bool Valid => Category != uint.MaxValue && !string.IsNullOrEmpty(Name);
}
