namespace Morlund.Platforms.Leaderboards;

/// <summary>Names one leaderboard. A level's two boards are told apart by their categories.</summary>
public readonly record struct LBDescriptor(uint Category, string? Name)
{
    public const uint kCategoryInvalid = uint.MaxValue;
    public const uint kChapterMultiplier = 100;
    public const uint kTrophyMultiplier = 10000;

    public bool Valid => Category != kCategoryInvalid && !string.IsNullOrEmpty(Name);

    public override string ToString() => $"{Name} ({Category})";
}
