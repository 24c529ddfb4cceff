/*
 * Paints labels that hold far more text than their plates and looks at the pixels, so a cut is
 * judged by what is drawn as well as by IsCut and FittedSize. The plates' own images are switched
 * off to leave only text as ink. The other tests check how OutsideName.Clean strips a name to one
 * printable line.
 */
namespace Veskarin.Tests.UI;

/// <summary>Names from outside: cleaned for one line, and cut with an ellipsis where they do not fit.</summary>
public sealed class CutTextTests : IDisposable
{
    private const float Width = 300;

    private readonly UiBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("Alpine run", 1, false)]
    [InlineData("Sesselbahn-Bergstation ", 30, true)]
    [InlineData("x", 10_000, true)]
    [InlineData("チェアリフト", 100, true)]
    [InlineData("가나다 ", 100, true)]
    public void A_name_too_long_for_its_line_is_cut_at_its_least_readable_size_and_keeps_to_its_room(
        string word, int times, bool cut)
    {
        var plate = bench.Plate(0, 0, Width, 40);
        plate.Get<Image>().Enabled = false;
        var label = plate.Add(new Label
        {
            Text = string.Concat(Enumerable.Repeat(word, times)),
            Size = 24,
            BestFit = true,
            MinSize = 15,
            Cuts = true,
            Rich = false,
        });

        using var picture = UiBench.Paint();
        // Rows count from the top of a picture 1080 high, so these are the bottom 80. The search
        // is twice as wide and high as the plate, to catch ink that runs out of it.
        var inked = Enumerable.Range(1000, 80)
            .SelectMany(y => Enumerable.Range(0, 600).Where(x => picture.GetPixel(x, y).Red > 128)).ToList();

        Assert.Equal(cut, label.IsCut);
        // A cut line must also use its room, ending within the last 40 units. Max throws on an
        // empty list, so a label that paints nothing fails too.
        Assert.InRange(inked.Max(), cut ? Width - 40 : 0, Width);
        if (cut)
            Assert.Equal(15, label.FittedSize, 0.01f);
    }

    [Fact]
    public void A_wrapping_name_fills_the_lines_that_its_room_holds_and_ends_in_an_ellipsis_there()
    {
        // Room for two lines at the least size, 2 * 15 * 1.25 = 37.5, and one unit to spare.
        var plate = bench.Plate(0, 0, Width, 2 * 15 * 1.25f + 1);
        plate.Get<Image>().Enabled = false;
        var label = plate.Add(new Label
        {
            Text = string.Concat(Enumerable.Repeat("Ridge ", 500)),
            Size = 24,
            BestFit = true,
            MinSize = 15,
            Cuts = true,
            Wrap = true,
            Rich = false,
        });

        using var picture = UiBench.Paint();
        var inkedRows = Enumerable.Range(900, 180)
            .Where(y => Enumerable.Range(0, 600).Any(x => picture.GetPixel(x, y).Red > 128)).ToList();

        Assert.True(label.IsCut);
        Assert.InRange(inkedRows.Min(), 1080 - plate.Get<UiRect>().Size.Y, 1080);
        // Ink spread over at least 15 rows shows that the second line is used.
        Assert.InRange(inkedRows.Max() - inkedRows.Min(), 15, 2 * 15 * 1.25f);
    }

    [Theory]
    [InlineData("Ring\a the\nbell", "Ring the bell")]
    [InlineData("\u001b[31mRed\0", "[31mRed")]
    [InlineData("  Two\r\n\tlines \u2028 ", "Two lines")]
    [InlineData("\u202Eevil\u2069", "evil")]
    [InlineData("Piste 3 · Café", "Piste 3 · Café")]
    [InlineData(null, "")]
    public void A_name_from_outside_loses_its_control_characters_and_keeps_to_one_line(string? name, string shown) =>
        Assert.Equal(shown, OutsideName.Clean(name));

    [Fact]
    public void A_character_that_no_font_can_draw_is_left_out_and_not_shown_as_a_box_and_half_a_character_too()
    {
        var with = new Label { Text = "Ski\U0010FFFD", Rich = false };
        var without = new Label { Text = "Ski", Rich = false };

        Assert.Equal(without.PreferredWidth, with.PreferredWidth, 0.01f);
        Assert.Equal("ab", OutsideName.Clean("a\uD800b"));
        // The invisible joiners go with the characters they joined, and the two spaces left side
        // by side become one.
        Assert.Equal("Ski slope", OutsideName.Clean("Ski \U0010FFFD\uFE0F\u200D\U0010FFFD slope"));
    }
}
