/*
 * Turns words into glyph runs measured in font sizes, so that one shaping serves every size of
 * text. Shape answers from the words kept for each family and weight; on a miss Face picks the
 * typeface, ShapeWithFallback splits the word wherever another face is needed, and ShapeRun has
 * HarfBuzz place the glyphs. What is looked up stays in plain dictionaries without a lock, so
 * calls on one instance must not overlap.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Veskarin.Engine.UI;

/// <summary>
/// Finds typefaces and shapes words with them, falling back to any face that has a missing character.
/// </summary>
internal sealed class Fonts
{
    private const float ShapingSize = 512;
    /// <summary>
    /// A limit for each pair of family and weight, not for all words together.
    /// </summary>
    private const int MostWordsKept = 4096;
    private const string PreferredFamily = "Inter";

    private readonly Dictionary<(string?, FontWeight), SKTypeface> faces = [];
    private readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> shapers = [];
    private readonly Dictionary<(string?, FontWeight), Dictionary<string, ShapedRun[]>> wordsByFont = [];
    private readonly HashSet<string> missing = [];

    public static Fonts Current => Boot.Local<Fonts>();

    public ShapedRun[] Shape(ReadOnlySpan<char> word, string? family, FontWeight weight)
    {
        if (!wordsByFont.TryGetValue((family, weight), out var words))
            wordsByFont[(family, weight)] = words = [];
        if (words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var known))
            return known;
        if (words.Count >= MostWordsKept)
            words.Clear();

        var text = word.ToString();
        return words[text] = ShapeWithFallback(text, Face(family, weight));
    }

    /// <summary>Whether any face of the machine has the character.</summary>
    public bool CanDraw(int character)
    {
        var main = Face(null, FontWeight.Medium);
        return FaceFor(character, main, main) != null;
    }

    /// <summary>In font sizes, measured word by word as lines are.</summary>
    public float WidthOf(ReadOnlySpan<char> line, string? family, FontWeight weight)
    {
        var width = 0f;
        while (!line.IsEmpty)
        {
            // A space at the front gives a gap of 0, which Max raises to 1, so each space is a
            // word of its own and the loop always moves on: "a b" is measured as "a", " " and "b".
            var length = line.IndexOf(' ') is var gap and >= 0 ? Math.Max(gap, 1) : line.Length;
            foreach (var run in Shape(line[..length], family, weight))
                width += run.Width;
            line = line[length..];
        }

        return width;
    }

    /// <summary>
    /// The characters from start to end still wait to be shaped with face; a change of face or a
    /// dropped character closes that run.
    /// </summary>
    private ShapedRun[] ShapeWithFallback(string word, SKTypeface main)
    {
        List<ShapedRun> runs = [];
        var (face, start, end) = (main, 0, 0);
        foreach (var rune in word.EnumerateRunes())
        {
            // What no face can draw, an emoji on a machine without a face for them, is left out: a box in its place
            // would only say that something is missing.
            var needed = FaceFor(rune.Value, main, face);
            if ((needed != face || needed == null) && end > start)
                runs.Add(ShapeRun(word[start..end], face));
            // After a dropped character the next run starts behind it: with "a", an undrawable
            // emoji of two UTF-16 units and "b", start moves from 0 to 3.
            if (needed != face || needed == null)
                start = end + (needed == null ? rune.Utf16SequenceLength : 0);
            (face, end) = (needed ?? face, end + rune.Utf16SequenceLength);
        }

        // A word with nothing to draw still gives one empty run, so the result is never an empty
        // array.
        if (end > start || runs.Count == 0)
            runs.Add(ShapeRun(word[start..end], face));
        return [.. runs];
    }

    private static SKTypeface? Match(string? family, FontWeight weight) => family == null
        ? null
        : SKFontManager.Default.MatchFamily(family, new SKFontStyle((int)weight, 5, SKFontStyleSlant.Upright));

    private SKTypeface Face(string? family, FontWeight weight)
    {
        if (!faces.TryGetValue((family, weight), out var face))
        {
            var named = Match(family, weight);
            // A family can come up again with another weight, but Add is true only the first time,
            // so it is warned of once.
            if (named == null && family != null && missing.Add(family))
            {
                Log.Warning(
                    $"The font \"{family}\" is not installed, so some of its text may not show: ./play installs it.");
            }

            faces[(family, weight)] = face = named ?? Match(PreferredFamily, weight)
                ?? Match(SKTypeface.Default.FamilyName, weight) ?? SKTypeface.Default;
        }

        return face;
    }

    /// <summary>None where no face has the character.</summary>
    private SKTypeface? FaceFor(int character, SKTypeface main, SKTypeface current)
    {
        if (character is < 32 or (>= 127 and < 160))
            return null;
        // The main face goes before the current one, so text returns to it as soon as it can;
        // printable ASCII is taken to be there without a look.
        if (character < 128 || Tools(main).Font.ContainsGlyph(character))
            return main;
        if (Tools(current).Font.ContainsGlyph(character))
            return current;
        return SKFontManager.Default.MatchCharacter(main.FamilyName, main.FontStyle, null, character) is { } other
            && Tools(other).Font.ContainsGlyph(character) ? other : null;
    }

    private (SKShaper Shaper, SKFont Font) Tools(SKTypeface face)
    {
        if (!shapers.TryGetValue(face, out var tools))
            shapers[face] = tools = (new SKShaper(face), new SKFont(face, ShapingSize));
        return tools;
    }

    private ShapedRun ShapeRun(string text, SKTypeface face)
    {
        // A machine without a single font still runs, silently.
        if (face.GlyphCount == 0)
            return new ShapedRun(face, [], [], 0);

        var (shaper, font) = Tools(face);
        var shaped = shaper.Shape(text, font);
        // Dividing by the shaping size leaves font sizes: a width of 256 becomes 0.5, which is 12
        // at size 24.
        return new ShapedRun(
            face,
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
            shaped.Width / ShapingSize);
    }
}
