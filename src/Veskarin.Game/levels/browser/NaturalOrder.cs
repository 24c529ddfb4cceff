/*
 * Cuts both names into runs of digits and of other characters, and lets the first pair of runs
 * that differs decide.
 */
using System.Text.RegularExpressions;

namespace Tovrin.Sandbox;

/// <summary>Orders names as people do: "Hill 2" before "Hill 10", whatever their case.</summary>
public static partial class NaturalOrder
{
    /// <summary>
    /// If all pairs tie, the shorter name goes first: "a02" and "a2" both hold 2, and the length
    /// difference of 1 puts "a2" ahead.
    /// </summary>
    public static int Compare(string a, string b) => Runs().Matches(a)
        .Zip(Runs().Matches(b), (first, second) => CompareRuns(first.Value, second.Value))
        .FirstOrDefault(order => order != 0, a.Length - b.Length);

    /// <summary>
    /// Digits too long for an int fail to parse and are compared as text.
    /// </summary>
    private static int CompareRuns(string a, string b) =>
        char.IsAsciiDigit(a[0]) && char.IsAsciiDigit(b[0]) && int.TryParse(a, out var x) && int.TryParse(b, out var y)
            ? x.CompareTo(y)
            : string.Compare(a, b, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex("[0-9]+|[^0-9]+")]
    private static partial Regex Runs();
}
