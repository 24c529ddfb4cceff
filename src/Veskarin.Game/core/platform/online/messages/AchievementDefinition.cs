namespace Morlund.Platforms;

/// <summary>How an unlocked achievement is shown.</summary>
public sealed record AchievementDefinition(string Title, string Description, string? IconUrl);
