namespace Veskarin.Content;

/// <summary>A first chairlift: one tower to clear the knoll, and one to clear the brow beyond the gully.</summary>
public static class OverTheGully
{
    public const string Name = "Over the Gully";

    public static CampaignLevel Level => Asset.Once(() => Plan.To<CampaignLevel>());

    public static LevelPlan Plan => new LevelPlan(Name, new SlopePlan(84)
            .Flat(0, 22, 12)
            .Through((30, 16), (33, 18), (36.5f, 17.5f), (41, 15), (47, 21.5f), (50, 23.5f))
            .Flat(54, 76, 24))
        .Graded(LevelType.chair)
        .Lift(from: 16, to: 60)
        .Rider(13).Rider(10, VehicleIndex.Snowboard, MapItemType.rider2).Rider(7, kind: MapItemType.rider3)
        .Foundations(30, 33, 47, 50)
        .Finish(67)
        .Woods(36)
        .Allow(GraphItemType.Plank).Allow(GraphItemType.Log, 6).Allow(GraphItemType.Rope).Allow(GraphItemType.Wheel, 2)
        .RidersToTop(3).Budget(1400).Objective(ObjectiveType.Structure);
}
