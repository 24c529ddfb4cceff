namespace Tovrin.Builder;

/// <summary>The level's budget as the sum of the build is judged against it: its amount, and how it stands.</summary>
public readonly record struct BudgetLimit(int amount, bool active, bool failed);
