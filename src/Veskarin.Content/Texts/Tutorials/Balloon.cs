using System.Runtime.CompilerServices;

namespace Veskarin.Content;

/// <summary>A line of a tutorial's balloon, in the tutorials' category, keyed by its level and its property.</summary>
internal static class Balloon
{
    public const string Category = "Tutorial";

    public static LanguageKey Line(string level, string text, [CallerMemberName] string key = "") =>
        Text.Entry(Category, $"{level}.{key}", text);
}
