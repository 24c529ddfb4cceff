namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>A chapter of the lift campaign, with a build that wins each of its trophies.</summary>
public interface ISolvedChapter
{
    /// <summary>By the level's name.</summary>
    static abstract Dictionary<string, Action<Hands>> Solutions { get; }
}
