/*
 * Gathers four chapters into one campaign object, taking the levels of each from its class's
 * Levels array, in that array's order.
 */
namespace Veskarin.Content;

/// <summary>The campaign in which the player builds lifts.</summary>
public static class LiftCampaign
{
    /// <summary>
    /// Numbers 1 to 4 stay clear of the rider campaign's 11 and 12.
    /// </summary>
    public static CampaignObject Campaign => Asset.Once(() => new CampaignObject
    {
        Name = "Build Ski Lifts Campaign",
        chapters =
        [
            Chapters.Of(1, LiftCampaignTexts.FirstTracks, TimeOfDay.Morning, FirstTracks.Levels),
            Chapters.Of(2, LiftCampaignTexts.EveningTows, TimeOfDay.Dusk, EveningTows.Levels),
            Chapters.Of(3, LiftCampaignTexts.GreenSeason, TimeOfDay.Summer, GreenSeason.Levels),
            Chapters.Of(4, LiftCampaignTexts.NightShift, TimeOfDay.Night, NightShift.Levels),
        ],
    });
}
