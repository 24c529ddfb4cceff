namespace Veskarin.Content;

/// <summary>The campaign in which the player steers the riders.</summary>
public static class RiderCampaign
{
    public static CampaignObject Campaign => Asset.Once(() => new CampaignObject
    {
        Name = "Control Skiers, Snowboards and Vehicles Campaign",
        chapters = [Chapters.Of(11, RiderCampaignTexts.FreshPowder, TimeOfDay.Noon, FirstRun)],
    });

    private static CampaignLevel FirstRun => Asset.Once(() =>
        new LevelPlan("First Run", new SlopePlan(90).Through((10, 24), (18, 23), (45, 14)).Flat(56, 84, 12))
            .Graded(LevelType.snowboard).Rider(20, VehicleIndex.Snowboard).Finish(62).Woods(32).To<CampaignLevel>());
}
