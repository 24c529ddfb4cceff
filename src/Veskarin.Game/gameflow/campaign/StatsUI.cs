namespace Tovrin.Campaign;

/// <summary>The box of completed levels and trophies, for a campaign or a chapter.</summary>
public sealed class StatsUI : UIHideShowElement
{
    public StatsPanel levelStats = null!;
    public StatsPanel trophyStats = null!;

    private readonly Listeners mListeners = new();

    public void Show(int completedLevels, int collectedTrophies, int totalLevels)
    {
        Show();
        levelStats.SetStats(completedLevels, totalLevels);
        trophyStats.SetStats(collectedTrophies, totalLevels);
        Owner.BringToFront();
    }

    // The box belongs to the menus; a level that is entered leaves it behind.
    protected override void OnCreate()
    {
        base.OnCreate();
        mListeners.On(GameEvent.LevelTransitionBegin, () => Hide());
    }

    protected override void OnDestroy() => mListeners.Stop();
}
