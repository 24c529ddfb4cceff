namespace Tovrin.Campaign;

/// <summary>How far the player has come in a chapter.</summary>
public readonly record struct ChapterCounts(
    int totalLevels, int completedLevels, int totalSecondary, int completedSecondary, int collectedTrophies);
