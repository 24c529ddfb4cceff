namespace Veskarin.Tests.UI;

/// <summary>Where scripts without spaces may break a line, and where they may not.</summary>
public sealed class LineBreakTests : IDisposable
{
    private readonly UiBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("あいう", 3)]
    [InlineData("漢字", 2)]
    [InlineData("가나다", 3)]
    [InlineData("あ、い。", 2)]
    [InlineData("「あ」", 1)]
    [InlineData("あ！？", 1)]
    [InlineData("ア（イ）", 2)]
    [InlineData("ＡＢ", 2)]
    [InlineData("a b", 2)]
    [InlineData("ab", 1)]
    public void A_column_one_character_wide_breaks_between_characters_but_keeps_closing_marks_on_the_line_before(
        string text, int lines)
    {
        var label = bench.Plate(0, 0, 30, 0).Add(new Label { Text = text, Size = 24, Wrap = true, Rich = false });

        Assert.Equal(lines * 24 * 1.25f, label.PreferredHeight, 0.01f);
    }

    [Theory]
    [InlineData("Sessel-Bergstation", 2)]
    [InlineData("-5 m", 2)]
    [InlineData("x-5", 1)]
    public void A_hyphen_between_letters_may_end_a_line_but_a_minus_sign_may_not(string text, int lines)
    {
        var label = bench.Plate(0, 0, 30, 0).Add(new Label { Text = text, Size = 24, Wrap = true, Rich = false });

        Assert.Equal(lines * 24 * 1.25f, label.PreferredHeight, 0.01f);
    }
}
