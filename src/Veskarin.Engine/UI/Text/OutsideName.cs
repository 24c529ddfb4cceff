using System.Globalization;
using System.Text;

namespace Veskarin.Engine.UI;

/// <summary>
/// Makes a name that came from outside the game (a file, a gallery) fit to show on one line: control characters
/// go, a line break or a tab becomes a space, and so do runs of spaces; characters that reorder the text around them
/// go too, since a name should read as it is stored. What no font of the machine can draw, an emoji on most, is left
/// out with what only dresses it, rather than shown as a box.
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
        var (gap, dropped) = (false, false);
        foreach (var rune in Runes(name))
        {
            if (IsSpace(rune))
            {
                (gap, dropped) = (kept.Length > 0, false);
                continue;
            }

            if (Drops(rune) || (dropped && Dresses(rune)))
                continue;
            if (dropped = !Drawable(rune))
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
            if (char.IsSurrogate(c) || IsSpace(new Rune(c)) && (c != ' ' || name[i + 1] == ' ') || Drops(new Rune(c))
                || !Drawable(new Rune(c)))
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

    /// <summary>Only a symbol outside the common ranges can lack a face; the others are not looked up.</summary>
    private static bool Drawable(Rune rune) => !Boot.IsRunning
        || (rune.Value <= 0xFFFF && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.OtherSymbol
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned))
        || Fonts.Current.CanDraw(rune.Value);

    /// <summary>A joiner, a variation selector or a skin tone: nothing without the emoji before them.</summary>
    private static bool Dresses(Rune rune) => rune.Value is 0x200D or (>= 0xFE00 and <= 0xFE0F)
        or (>= 0x1F3FB and <= 0x1F3FF) or (>= 0xE0100 and <= 0xE01EF);

    private static bool IsSpace(Rune rune) => Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not
        UnicodeCategory.Format;

    private static bool Drops(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Control
        || rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
