/*
 * Builds the campaign of rides from two chapters, listing their levels one by one, so a new level
 * must be named here to appear.
 */
namespace Veskarin.Content;

/// <summary>The campaign in which the player steers the riders.</summary>
public static class RiderCampaign
{
    /// <summary>
    /// Numbers 11 and 12 do not overlap the lift campaign's 1 to 4.
    /// </summary>
    public static CampaignObject Campaign => Asset.Once(() => new CampaignObject
    {
        Name = "Control Skiers, Snowboards and Vehicles Campaign",
        chapters =
        [
            Chapters.Of(11, RiderCampaignTexts.SnowPark, TimeOfDay.Dawn,
                SnowPark.MindTheGap, SnowPark.BigAir, SnowPark.CarpetRide, SnowPark.BlownAway),
            Chapters.Of(12, RiderCampaignTexts.FullThrottle, TimeOfDay.Autumn,
                FullThrottle.SteppingStones, FullThrottle.HeavyGoing,
                FullThrottle.Switchback, FullThrottle.ChimneySweep),
        ],
    });
}
