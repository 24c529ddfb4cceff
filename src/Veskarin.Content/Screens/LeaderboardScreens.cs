/*
 * Builds the leaderboard as a tree of dormant pieces and wires it to a LeaderboardManager. Well
 * makes the manager first, fills its fields while the pieces are laid out, and adds it to the
 * finished area last. Row and Chart supply the templates for one entry and one bar. Nothing is
 * kept here between calls, so each well gets its own manager and templates.
 */
namespace Veskarin.Content;

/// <summary>A level's leaderboard in the well of the large result: the rows, the histogram, the page buttons.</summary>
public static class LeaderboardScreens
{
    private const float RowHeight = 20;
    private const float ChartHeight = 44;
    private const float ChipHeight = 40;

    /// <summary>Hidden until a board answers; the result screen sizes it to 300 by 470.</summary>
    public static UiRect Well(out LeaderboardManager panel)
    {
        panel = new LeaderboardManager { maxEntries = 10, leaderboardEntryGOTemplate = Row() };
        // A lambda cannot capture an out parameter, so the click actions of Top and Me go through
        // this local.
        var board = panel;
        // Without spacing, ten entries of RowHeight take 10 × 20 = 200 units.
        var rows = Ui.Column().Spaced(0).Filling().Aligned(Anchor.Top).Into(out panel.leaderboardEntryParent);
        var chart = Chart(out panel.scoreBarChart);
        // The four status pieces lie over one another and over the rows, each inactive at first
        // and handed to the manager as an object. Untouchable lets the pointer through to the
        // rows.
        var displays = Ui.Box(
                Status(Ui.Row(Ui.Icon(Icons.Spinner, 24, Theme.Quiet), Ui.Quiet(LeaderboardTexts.Loading)).Spaced(10))
                    .Into(out panel.leaderboardLoadingIcon),
                Status(Message(LeaderboardTexts.Error)).Into(out panel.leaderboardErrorMessage),
                Status(Message(LeaderboardTexts.Disabled)).Into(out panel.leaderboardDisabledMessage),
                Status(Message(LeaderboardTexts.Empty)).Into(out panel.leaderboardLoadMessage))
            .Filling().Set(box => box.Floating = true).Untouchable();

        // The middle section grows, so the heading and chips keep their heights and the rows get
        // what the chart leaves. The toggles and the Up and Down buttons get no handler here, only
        // a field of the manager.
        return Ui.Column(
                Ui.Row(
                    Ui.Heading(LeaderboardTexts.Leaderboard).Growing(),
                    Chip(Icons.ChevronUp, LeaderboardTexts.Top, () => board.ScrollTopOnClick())),
                Ui.Row(
                    panel.friendsToggle = Chip(new Toggle(), Icons.Person, LeaderboardTexts.Friends),
                    panel.trophyToggle = Chip(new Toggle(), Icons.Trophy, LeaderboardTexts.Trophies)).Spaced(8),
                Ui.Column(Ui.Box(rows, displays).Growing(), chart).Spaced(6).Growing().Into(out panel.normalSection),
                Ui.Row(
                    panel.scrollUp = Chip(new Button(), Icons.Up, LeaderboardTexts.Up),
                    panel.scrollDown = Chip(new Button(), Icons.Down, LeaderboardTexts.Down),
                    Ui.Spring(),
                    Chip(Icons.Person, LeaderboardTexts.Me, () => board.ScrollMeOnClick())).Spaced(8))
            .Spaced(8).Padded(new Insets(16, 14)).Plated(Theme.Well).Set(area => area.Clips = true).Also(panel);
    }

    private static LeaderboardEntryGO Row()
    {
        var row = new LeaderboardEntryGO
        {
            normalColour = Theme.Text,
            topThreeColour = Theme.Gold,
            highlightSelfColour = Theme.Selected,
        };
        // Only the tag grows. In a well 300 wide, padded by 16 on either side, the other pieces
        // and the gaps take 44 + 18 + 64 + 3 × 6 = 144 of 268 units, which leaves it 124.
        return Ui.Row(
                row.rank = Small("").Sized(44, RowHeight),
                row.tag = Small("").Growing(),
                row.trophyImage = Ui.Icon(Awards.WonTrophy, 18),
                row.remainingBudget = Small("").Aligned(Anchor.Right).Sized(64, RowHeight))
            .Spaced(6).AtLeast(0, RowHeight).Also(row).Named("Leaderboard row").Get<LeaderboardEntryGO>();
    }

    private static UiRect Chart(out BarChart? chart)
    {
        var bar = new BarGO { tooltip = new MouseOverTooltip() };
        // The plate has to take hits for the tooltip on the same object to notice the pointer.
        bar.barImage = Ui.Plate(Theme.Raised, 3).Set(image => image.TakesHits = true).Also(bar, bar.tooltip);
        var made = new BarChart
        {
            xLabels = false,
            labelHeight = 20,
            barColour = Theme.Hover,
            highlightColour = Theme.Number,
            labelColour = Theme.Quiet,
            labelTemplate = Small("").Coloured(Theme.Quiet).Aligned(Anchor.Centre),
            barTemplate = bar,
        };
        chart = made;
        return Ui.Box().Sized(0, ChartHeight).Also(made).Named("Histogram");
    }

    private static UiRect Status(Component content) =>
        Ui.Column(content).Filling().Aligned(Anchor.Centre).Off();

    private static Label Message(Words words) => Ui.Quiet(words).Wrapping().Aligned(Anchor.Centre);

    /// <summary>
    /// Undoes the best fit that Lettering sets, so that long and short entries keep one text size.
    /// </summary>
    private static Label Small(Words words) =>
        Ui.Lettering(words, Theme.SmallSize, FontWeight.Medium, Theme.Text).Set(label => label.BestFit = false);

    private static Button Chip(Picture icon, Words word, Action clicked) =>
        Chip(new Button(), icon, word).Does(clicked);

    /// <summary>A small button or toggle for the narrow well: an icon beside a word.</summary>
    private static T Chip<T>(T control, Picture icon, Words word) where T : Control
    {
        var caption = Ui.Lettering(word, Theme.SmallSize, FontWeight.SemiBold, Theme.Text);
        // Padded and Spaced need a layout on the control's own object, so they come after Dress.
        return Ui.Dress(control, Theme.Plain, Ui.Row(Ui.Icon(icon, 20), caption)).Named(word.Name)
            .Aligned(Anchor.Centre).Spaced(6).Padded(new Insets(12, 0)).AtLeast(0, ChipHeight);
    }
}
