/*
 * Describes one chairlift level as a plan, which Level turns into a campaign level inside the
 * factory it hands to Asset.Once.
 */
namespace Veskarin.Content;

/// <summary>A chairlift with one tower to clear the knoll, and one to clear the brow beyond the gully.</summary>
public static class OverTheGully
{
    public const string Name = "Over the Gully";

    public static CampaignLevel Level => Asset.Once(() => Plan.To<CampaignLevel>());

    /// <summary>
    /// Each read builds a new plan. Foundations share their x with slope points, such as 31 with
    /// (31, 17.5), so move both together; RidersToTop(3) matches the three Rider calls.
    /// </summary>
    public static LevelPlan Plan => new LevelPlan(Name, new SlopePlan(112)
            .Flat(0, 22, 12)
            .Through((31, 17.5f), (34, 18.5f), (37, 17.5f), (40.5f, 16.5f), (47.5f, 26), (50.5f, 27))
            .Perch(56, 72, 26))
        .Graded(LevelType.chair)
        .Item(new HutItemData { type = MapItemType.startHut, queueLength = 2 }, 16).Item(MapItemType.endHut, 64)
        .Rider(13).Rider(10, VehicleIndex.Snowboard, MapItemType.rider2).Rider(7, kind: MapItemType.rider3)
        .Foundations(31, 34, 47.5f, 50.5f).Medal(32, 23.5f)
        .Finish(71)
        .Stock(wheels: 2, logs: 6, ropes: Limit.Unlimited).RidersToTop(3).SoundWithin(1000)
        .Behind(MapItemType.lodge2, 59).Beside(MapItemType.sign1, 23).Beside(MapItemType.rock1, 40)
        .Woods(68);
}
