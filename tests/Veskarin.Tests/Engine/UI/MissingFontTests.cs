/*
 * Gives two labels the same uninstalled font family and checks that both still measure wider than
 * zero while the log names the family in a single warning. The bench's disposal also requires that
 * the host recorded no errors, so a missing font has to stay a warning.
 */
namespace Veskarin.Tests.UI;

/// <summary>A machine that lacks a language's font still shows its labels, and says what is missing.</summary>
public sealed class MissingFontTests : IDisposable
{
    private readonly UiBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_font_that_is_not_installed_is_named_once_in_the_log_and_the_text_falls_back()
    {
        const string family = "No Such Family Sans";
        var first = bench.Plate(0, 0, 400, 0).Add(new Label { Text = "Snow", Font = family, Size = 24 });
        // The second label differs in weight, so the warning has to be held back by family and not
        // by family and weight.
        var second = bench.Plate(0, 100, 400, 0).Add(new Label { Text = "Ice", Font = family, Size = 24, Weight = FontWeight.Bold });
        bench.Host.RunFrames();

        Assert.True(first.PreferredWidth > 0 && second.PreferredWidth > 0);
        Assert.Single(bench.Host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(family));
    }
}
