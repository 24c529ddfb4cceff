using System.Globalization;
using System.Text;

namespace Veskarin.Engine.UI;

/// <summary>
/// Makes a name that came from outside the game (a file, a gallery) fit to show on one line: control characters
/// go, a line break or a tab becomes a space, and so do runs of spaces; characters that reorder the text around them
/// go too, since a name should read as it is stored.
/// </summary>
public static class OutsideName
{
    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return "";
        if (IsClean(name))
            return name;

        var kept = new StringBuilder(name.Length);
        var gap = false;
        foreach (var rune in Runes(name))
        {
            if (IsSpace(rune))
            {
                gap = kept.Length > 0;
                continue;
            }

            if (Drops(rune))
                continue;
            if (gap)
                kept.Append(' ');
            kept.Append(rune.ToString());
            gap = false;
        }

        return kept.ToString();
    }

    private static bool IsClean(string name)
    {
        if (name[0] == ' ' || name[^1] == ' ')
            return false;
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (char.IsSurrogate(c) || IsSpace(new Rune(c)) && (c != ' ' || name[i + 1] == ' ') || Drops(new Rune(c)))
                return false;
        }

        return true;
    }

    /// <summary>A lone half of a surrogate pair is no character: it is left out.</summary>
    private static IEnumerable<Rune> Runes(string name)
    {
        for (var i = 0; i < name.Length;)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(i), out var rune, out var used) == System.Buffers.OperationStatus.Done)
                yield return rune;
            i += used;
        }
    }

    private static bool IsSpace(Rune rune) => Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not
        UnicodeCategory.Format;

    private static bool Drops(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Control
        || rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
