namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>Finds the lift campaign's levels in the game that is running.</summary>
public static class LiftLevels
{
    public static CampaignLevel Named(string name) =>
        LiftCampaign.Campaign.chapters.SelectMany(chapter => chapter.orderedLevels).Single(level => level.Name == name);
}
