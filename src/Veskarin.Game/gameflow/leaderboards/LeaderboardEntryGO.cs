namespace Tovrin.Leaderboards;

/// <summary>One row of a board: rank, name and the budget that the run left, with the trophy if it won one.</summary>
public sealed class LeaderboardEntryGO : Component
{
    public Color normalColour = Color.White;
    public Color topThreeColour = Color.White;
    public Color highlightSelfColour = Color.White;
    public Label rank = null!;
    public Image trophyImage = null!;
    public Label tag = null!;
    public Label remainingBudget = null!;

    public void Populate(Entry entry, bool trophyOnly)
    {
        LanguageManager.SetText(rank, Numbers.Of(entry.globalRank));
        LanguageManager.SetText(tag, entry.name);
        LanguageManager.SetText(remainingBudget, Money.Of(entry.score));
        trophyImage.Owner.SetActive(trophyOnly || entry.WonTrophy);

        // The player finds their own row first, even among the best three.
        var colour = entry.globalRank < 4 ? topThreeColour : normalColour;
        if (entry.id == PlatformManager.GetUserId())
            colour = highlightSelfColour;
        paint(colour);
    }

    /// <summary>Stands for the ranks between the page and the player's own row.</summary>
    public void DotDotDot()
    {
        LanguageManager.SetText(rank, "...");
        LanguageManager.SetText(tag, "");
        LanguageManager.SetText(remainingBudget, "");
        trophyImage.Owner.SetActive(false);
        paint(normalColour);
    }

    private void paint(Color colour) => rank.Color = tag.Color = remainingBudget.Color = colour;
}
