namespace Tovrin.Builder;

/// <summary>The current level's limits on parts, as the level's settings keep them.</summary>
public interface IPartLimits
{
    /// <summary>How many parts of a kind the level allows; negative means any number.</summary>
    int GetResourceMax(GraphItemType type);
}
