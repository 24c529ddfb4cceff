namespace Veskarin.Engine.UI;

/// <summary>A label's text, shaped once, which can then be broken into lines for any width.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;
    private const float Slack = 0.01f;
    private const float StubWidth = 2.5f;
    private const float MostNarrowing = 0.75f;

    private readonly float size;

    /// <summary>Where the last span ended, for a word that goes on in the next one.</summary>
    private (char Last, bool InAnEnding) carried;

    public TextBlock(string text, bool rich, float size, string? family, FontWeight weight, SpriteSet? sprites)
    {
        this.size = size;
        foreach (var span in rich ? RichText.Parse(text) : [new TextSpan(text, null, 0, false)])
        {
            var spanSize = span.Size > 0 ? span.Size : size;
            if (!span.IsSprite)
            {
                AddWords(span, spanSize, family, span.Bold ? FontWeight.Bold : weight);
            }
            else if (sprites?.GetValueOrDefault(span.Text) is { } sprite)
            {
                var width = spanSize * sprite.Size.X / sprite.Size.Y;
                Pieces.Add(new TextPiece(TextPiece.Kinds.Word, spanSize, width, span.Colour) { Sprite = sprite });
            }
        }

        Natural = BreakLines(float.MaxValue);
    }

    public List<TextPiece> Pieces { get; } = [];

    /// <summary>The lines of the last <see cref="BreakLines"/>.</summary>
    public List<Line> Lines { get; } = [];

    /// <summary>The extent without wrapping.</summary>
    public Vector2 Natural { get; }

    public Vector2 BreakLines(float maxWidth)
    {
        var extent = BreakAt(maxWidth);
        if (!EndsInAStub())
            return extent;

        // One or two characters of Japanese or Chinese alone on the last line read as a slip: narrower lines take a
        // few more along, as long as that costs no further line.
        var count = Lines.Count;
        for (var narrower = maxWidth - size; narrower > maxWidth * MostNarrowing; narrower -= size)
        {
            var tried = BreakAt(narrower);
            if (Lines.Count > count)
                break;
            if (!EndsInAStub())
                return tried;
        }

        return BreakAt(maxWidth);
    }

    /// <summary>The last line holds little more than two full-width characters after a break inside a sentence.</summary>
    private bool EndsInAStub() => Lines is [_, .., var last] && last.Start > 0 && last.Width < StubWidth * last.Size
        && Pieces[last.Start - 1] is { Kind: TextPiece.Kinds.Gap, Width: 0 };

    private Vector2 BreakAt(float maxWidth)
    {
        Lines.Clear();
        var extent = Vector2.Zero;
        var start = 0;
        do
        {
            var (line, next) = TakeLine(start, maxWidth + Slack);
            Lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Size * LineHeight);
            start = next;
        }
        while (start < Pieces.Count);
        return extent;
    }

    /// <summary>
    /// Japanese and Chinese may break between any two characters, their punctuation and full-width forms included, so
    /// each of those is a word of its own; so is each Korean syllable, for a word too long for its line.
    /// </summary>
    private static bool StandsAlone(char c) => c is ' ' or '\n' or (>= '\u3000' and <= '\u9FFF')
        or (>= '\uAC00' and <= '\uD7AF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>
    /// A compound joined by a hyphen, long in German and Polish above all, may break after the hyphen; a minus sign
    /// or a dash between spaces may not.
    /// </summary>
    private static bool EndsAHyphen(string text, int end) =>
        end >= 2 && end < text.Length && text[end - 1] == '-' && char.IsLetter(text[end - 2]) && char.IsLetter(text[end]);

    /// <summary>
    /// A word of one letter keeps to the word after it, since Polish, Czech and Russian typesetters never leave one at
    /// a line's end ("w / budżecie"), and elsewhere it does no harm.
    /// </summary>
    private static bool IsLoneLetter(string text, int start, int end) =>
        end - start == 1 && end + 1 < text.Length && text[end] == ' ' && char.IsLetter(text[start])
        && !StandsAlone(text[start]) && (start == 0 || text[start - 1] is ' ' or '\n');

    private static int WordEnd(string text, int start)
    {
        var end = start + 1;
        while (end < text.Length && !StandsAlone(text[end]) && !EndsAHyphen(text, end))
            end++;
        return end;
    }

    /// <summary>Korean puts spaces between its words, and breaks inside one only when it fills a line alone.</summary>
    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7AF';

    /// <summary>Closing marks never start a line, and opening ones never end one.</summary>
    private static bool KeepsToTheLeft(char c) => c is '、' or '。' or '，' or '．' or '）' or '」' or '』' or '】'
        or '〉' or '》' or '〕' or '〗' or '〙' or '〛' or '〞' or '〟' or '！' or '？' or '：' or '；' or '］' or '｝'
        or '｠' or '｣' or '､' or '｡' or 'ー' or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ'
        or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or ')' or ']' or '}' or '!' or '?'
        or ',' or '.' or ':' or ';' or '…' or '‥' or '・' or '〜' or '～' or '々' or 'ゝ' or 'ゞ' or 'ヽ' or 'ヾ' or '”'
        or '’' or '»';

    private static bool IsKatakana(char c) => c is (>= '\u30A1' and <= '\u30FA') or (>= '\u30FC' and <= '\u30FE')
        or (>= '\u31F0' and <= '\u31FF') or (>= '\uFF66' and <= '\uFF9F');

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    private static bool IsKanji(char c) =>
        c is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々' or '〆';

    /// <summary>
    /// Whether the kana after a character carry on its word: a run of katakana is one word, and the hiragana that
    /// follow a kanji or a katakana word are its ending ("ドラッグしましょう"), so a line breaks inside either only
    /// when the word fills the line alone. A hiragana run that follows nothing of the kind may break anywhere.
    /// </summary>
    private static bool KanaGoOn(char c, char next, bool inAnEnding) =>
        (IsKatakana(c) && IsKatakana(next)) || (IsHiragana(next) && inAnEnding);

    /// <summary>After this character, whether hiragana that follow are a word's ending.</summary>
    private static bool EndingFollows(char c, bool inAnEnding) =>
        IsKanji(c) || IsKatakana(c) || (IsHiragana(c) && inAnEnding);

    private static bool KeepsToTheRight(char c) => c is '（' or '「' or '『' or '【' or '〈' or '《' or '〔' or '〖'
        or '〘' or '〚' or '〝' or '［' or '｛' or '｟' or '｢';

    private (Line Line, int Next) TakeLine(int start, float maxWidth)
    {
        var line = new Line(start, start, 0, 0);
        var (lastFit, resume, x) = (line, -1, 0f);
        var (lastInside, resumeInside) = (line, -1);
        for (var i = start; i < Pieces.Count; i++)
        {
            var piece = Pieces[i];
            if (piece.Kind == TextPiece.Kinds.Break)
                return (line with { Size = line.Size > 0 ? line.Size : piece.Size }, i + 1);

            x += piece.Width;
            if (piece.Kind == TextPiece.Kinds.Gap)
                (lastFit, resume) = (line, i + 1);
            else if (piece.Kind == TextPiece.Kinds.InsideAWord)
                (lastInside, resumeInside) = (line, i + 1);
            else if (x > maxWidth && lastFit.End > start)
                return (lastFit, resume);
            else if (x > maxWidth && lastInside.End > start)
                return (lastInside, resumeInside);
            else
                line = new Line(start, i + 1, x, MathF.Max(line.Size, piece.Size));
        }

        return (line with { Size = line.Size > 0 ? line.Size : size }, Pieces.Count);
    }

    private void AddWords(TextSpan span, float spanSize, string? family, FontWeight weight)
    {
        var text = span.Text.Replace("\r", "").Replace('\t', ' ');

        // A closing mark keeps to the text before it across a change of colour or size too.
        if (text.Length > 0 && KeepsToTheLeft(text[0])
            && Pieces is [.., { Kind: TextPiece.Kinds.Gap or TextPiece.Kinds.InsideAWord, Width: 0 }])
        {
            Pieces.RemoveAt(Pieces.Count - 1);
        }
        else if (text.Length > 0 && KanaGoOn(carried.Last, text[0], carried.InAnEnding)
            && Pieces is [.., { Kind: TextPiece.Kinds.Gap, Width: 0 } gap])
        {
            Pieces[^1] = gap with { Kind = TextPiece.Kinds.InsideAWord };
        }

        var inAnEnding = carried.InAnEnding;

        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            while (end < text.Length && !StandsAlone(text[start]) && !StandsAlone(text[end]) && !EndsAHyphen(text, end))
                end++;
            for (var word = start; IsLoneLetter(text, word, end) && !StandsAlone(text[end + 1]);)
                (word, end) = (end + 1, WordEnd(text, end + 1));
            if (text[start] == '\n')
            {
                Pieces.Add(new TextPiece(TextPiece.Kinds.Break, spanSize, 0, null));
                continue;
            }

            var runs = Fonts.Current.Shape(text.AsSpan(start..end), family, weight);
            var kind = text[start] == ' ' ? TextPiece.Kinds.Gap : TextPiece.Kinds.Word;
            Pieces.Add(
                new TextPiece(kind, spanSize, runs.Sum(run => run.Width) * spanSize, span.Colour) { Runs = runs });
            var mayBreak = !KeepsToTheRight(text[start]) && (end == text.Length || !KeepsToTheLeft(text[end]));
            inAnEnding = end - start == 1 && EndingFollows(text[start], inAnEnding);
            var insideAWord = IsHangul(text[start])
                || (end < text.Length && KanaGoOn(text[start], text[end], inAnEnding));
            if (kind == TextPiece.Kinds.Word && StandsAlone(text[start]) && mayBreak)
                Pieces.Add(new TextPiece(insideAWord ? TextPiece.Kinds.InsideAWord : TextPiece.Kinds.Gap,
                    spanSize, 0, null));
            else if (kind == TextPiece.Kinds.Word && EndsAHyphen(text, end))
                Pieces.Add(new TextPiece(TextPiece.Kinds.Gap, spanSize, 0, null));
        }

        if (text.Length > 0)
            carried = (text[^1], inAnEnding);
    }

    /// <summary>A range of pieces with its width and its largest font size.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Size);
}
