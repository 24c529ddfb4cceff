namespace Tovrin.Campaign;

/// <summary>The box of completed levels and trophies, for a campaign or a chapter.</summary>
public sealed class StatsUI : UIHideShowElement
{
    public StatsPanel levelStats = null!;
    public StatsPanel trophyStats = null!;

    public void Show(int completedLevels, int collectedTrophies, int totalLevels)
    {
        Show();
        levelStats.SetStats(completedLevels, totalLevels);
        trophyStats.SetStats(collectedTrophies, totalLevels);
        Owner.BringToFront();
    }
}
