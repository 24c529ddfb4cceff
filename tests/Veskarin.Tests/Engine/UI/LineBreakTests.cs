/*
 * Checks line breaking of wrapped labels in two ways. Where only the number of lines matters, a
 * label goes on a narrow plate and its PreferredHeight is compared with lines times 24 times 1.25,
 * so one line is 30 high. Where the place of the break matters, the bench is painted to a bitmap
 * and the ink of one line is measured from its lit pixels. The bench starts a host for each test
 * and checks it for errors on disposal.
 */
namespace Veskarin.Tests.UI;

/// <summary>Where scripts without spaces may break a line, and where they may not.</summary>
public sealed class LineBreakTests : IDisposable
{
    private readonly UiBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The 30 wide column holds one full-width character of size 24 but not two, so the line count
    /// shows where a break is allowed. "あ、い。" gives あ、 and い。, two lines or 60 high. "「あ」" stays on
    /// one line although it is too wide, because neither bracket may be parted from its character.
    /// The rich cases show that tags neither add a place to break nor hide a mark from the rule.
    /// </summary>
    [Theory]
    [InlineData("あいう", 3)]
    [InlineData("漢字", 2)]
    [InlineData("가나다", 3)]
    [InlineData("あ、い。", 2)]
    [InlineData("「あ」", 1)]
    [InlineData("あ！？", 1)]
    [InlineData("ア（イ）", 2)]
    [InlineData("ＡＢ", 2)]
    [InlineData("あ…", 1)]
    [InlineData("あ・い", 2)]
    [InlineData("“目标”", 2)]
    [InlineData("1 2", 2)]
    [InlineData("ab", 1)]
    [InlineData("<b>あ</b>い", 2, true)]
    [InlineData("<b>あ</b>。", 1, true)]
    [InlineData("あ<color=#ff0000>」</color>", 1, true)]
    [InlineData("<b>「</b>あ", 1, true)]
    public void A_column_one_character_wide_breaks_between_characters_but_keeps_closing_marks_on_the_line_before(
        string text, int lines, bool rich = false)
    {
        var label = bench.Plate(0, 0, 30, 0).Add(new Label { Text = text, Size = 24, Wrap = true, Rich = rich });

        Assert.Equal(lines * 24 * 1.25f, label.PreferredHeight, 0.01f);
    }

    /// <summary>
    /// "Sessel-Bergstation" is far wider than the column and breaks only after its hyphen. "-5 m"
    /// breaks at the space, so its minus stays with the 5; a break after the minus would make three
    /// lines.
    /// </summary>
    [Theory]
    [InlineData("Sessel-Bergstation", 2)]
    [InlineData("-5 m", 2)]
    [InlineData("x-5", 1)]
    public void A_hyphen_between_letters_may_end_a_line_but_a_minus_sign_may_not(string text, int lines)
    {
        var label = bench.Plate(0, 0, 30, 0).Add(new Label { Text = text, Size = 24, Wrap = true, Rich = false });

        Assert.Equal(lines * 24 * 1.25f, label.PreferredHeight, 0.01f);
    }

    /// <summary>
    /// The column is made just wide enough for wouldFit, so filling the line greedily would end it
    /// there; firstLine is where it must end instead. In "Mam i w domu" the column holds "Mam i w",
    /// but both one-letter words move down and leave "Mam". "スーパーマーケット" is wider than the column by
    /// itself, so it is broken where the column is full.
    /// </summary>
    [Theory]
    [InlineData("Zmieść się w budżecie", "Zmieść się w", "Zmieść się")]
    [InlineData("Mam i w domu", "Mam i w", "Mam")]
    [InlineData("Dobře a vesele", "Dobře a", "Dobře")]
    [InlineData("最初のチェアリフトは、", "最初のチェアリ", "最初の")]
    [InlineData("そこまでドラッグしましょう。", "そこまでドラッグしま", "そこまで")]
    [InlineData("スーパーマーケット", "スーパーマー", "スーパーマー")]
    [InlineData("あいうえおかきくけこ", "あいうえお", "あいうえお")]
    public void A_word_of_one_letter_and_a_word_of_katakana_or_with_its_kana_ending_go_to_the_next_line_whole(
        string text, string wouldFit, string firstLine)
    {
        var column = Measured(wouldFit) + 1;
        var plate = bench.Plate(0, 0, column, 200);
        // The plate is white and would count as ink, so only its text is left to be painted.
        plate.Get<Image>().Enabled = false;
        plate.Add(new Label { Text = text, Size = 24, Wrap = true, Rich = false, Align = Anchor.TopLeft });

        using var picture = UiBench.Paint();
        // A plate 200 high at the bottom of a 1080 high screen covers bitmap rows 880 to 1079, as
        // the bitmap counts from the top. Looking 40 pixels past the column also catches text that
        // runs over its edge.
        var inked = Enumerable.Range(880, 200)
            .Select(y => Enumerable.Range(0, (int)column + 40).Where(x => picture.GetPixel(x, y).Red > 128).ToList());
        // The first unbroken run of rows with ink is the top line; an empty row ends it.
        var topLine = inked.SkipWhile(row => row.Count == 0).TakeWhile(row => row.Count > 0).ToList();

        // The rightmost lit pixel may fall a little short of the measured width, as a glyph need
        // not fill its advance.
        Assert.InRange(topLine.Max(row => row.Max()), Measured(firstLine) - 4, Measured(firstLine) + 1);
    }

    /// <summary>
    /// The four syllables of the second word need about 96, more than the column's 80, so that word
    /// takes two lines of its own below 가. Breaking between any two syllables would fit "가 나다" on
    /// the first line and need only two lines.
    /// </summary>
    [Fact]
    public void Korean_breaks_between_its_words_and_inside_one_only_where_the_word_fills_the_line()
    {
        var label = bench.Plate(0, 0, 80, 0).Add(new Label { Text = "가 나다라마", Size = 24, Wrap = true });

        Assert.Equal(3 * 24 * 1.25f, label.PreferredHeight, 0.01f);
    }

    /// <summary>
    /// Width of the text on one line, from a label that is on no plate and does not wrap.
    /// </summary>
    private static float Measured(string text) => new Label { Text = text, Size = 24, Rich = false }.PreferredWidth;

    /// <summary>
    /// Ten of the eleven characters fit in 245, which would leave さ alone. The last line must
    /// instead end between 60 and 96, which is within its third or fourth character.
    /// </summary>
    [Fact]
    public void A_sentence_leaves_no_single_character_alone_on_its_last_line()
    {
        var plate = bench.Plate(0, 0, 245, 100);
        plate.Get<Image>().Enabled = false;
        plate.Add(new Label { Text = "あいうえおかきくけこさ", Size = 24, Wrap = true, Rich = false });

        using var picture = UiBench.Paint();
        var inked = Enumerable.Range(960, 120)
            .Select(y => Enumerable.Range(0, 300).Where(x => picture.GetPixel(x, y).Red > 128).ToList()).ToList();
        // AsEnumerable picks the LINQ Reverse, as the list's own reverses in place and returns
        // nothing. Read from the bottom up, the first run of rows with ink is the last line.
        var lastLine = inked.AsEnumerable().Reverse().SkipWhile(row => row.Count == 0).TakeWhile(row => row.Count > 0);

        Assert.InRange(lastLine.Max(row => row.Max()), 2.5f * 24, 4 * 24);
    }
}
