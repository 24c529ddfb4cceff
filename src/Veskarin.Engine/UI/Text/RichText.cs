/*
 * Splits marked-up text into spans that carry the colour, size and boldness in force where they
 * stand. Parse walks the tags that the pattern finds, adds the text before each one and only then
 * lets the tag change the state, which is two stacks and a counter so that tags can nest.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Reads the tags color, size, b and sprite. Anything else in angle brackets is text.</summary>
public static partial class RichText
{
    /// <summary>The text as a reader sees it, without tags and sprites.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    internal static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        // The bottom entries, null and 0, apply where no tag is open; closing tags never pop them,
        // so Peek always finds one.
        Stack<Color?> colours = new([null]);
        Stack<float> sizes = new([0]);
        var (bold, start) = (0, 0);
        if (text.Contains('<'))
        {
            foreach (Match tag in Tag().Matches(text))
            {
                Add(text[start..tag.Index]);
                start = tag.Index + tag.Length;
                Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value);
            }
        }

        Add(text[start..]);
        return spans;

        void Add(string content, bool isSprite = false)
        {
            if (content.Length > 0)
                spans.Add(new TextSpan(content, colours.Peek(), sizes.Peek(), bold > 0, isSprite));
        }

        void Apply(string name, string value)
        {
            switch (name)
            {
                // A value that cannot be read repeats the present colour, so that its closing tag
                // has an entry of its own to pop.
                case "color": colours.Push(ParseColour(value) ?? colours.Peek()); break;
                case "size": sizes.Push(float.TryParse(value, out var size) ? size : sizes.Peek()); break;
                case "b": bold++; break;
                case "sprite name": Add(value, isSprite: true); break;
                case "/color" when colours.Count > 1: colours.Pop(); break;
                case "/size" when sizes.Count > 1: sizes.Pop(); break;
                case "/b" when bold > 0: bold--; break;
            }
        }
    }

    /// <summary>
    /// Skia reads the first pair of eight digits as alpha, but here alpha comes last: #FF800040
    /// gives red 1, green about 0.5, blue 0 and alpha about 0.25.
    /// </summary>
    private static Color? ParseColour(string value) => SKColor.TryParse(value, out var c)
        ? value.Length == 9
            ? new Color(c.Alpha / 255f, c.Red / 255f, c.Green / 255f, c.Blue / 255f)
            : new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f, 1)
        : null;

    [GeneratedRegex("""<(?:(?<name>color|size|sprite name)="?(?<value>[^"<>]*)"?|(?<name>b|/b|/color|/size))>""",
        RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
