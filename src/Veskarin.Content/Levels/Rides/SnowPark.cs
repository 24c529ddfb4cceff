using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The first chapter of the rider campaign: skis and a board, and what the player builds to move them.</summary>
public static class SnowPark
{
    public static LevelPlan[] Plans => [MindTheGap, BigAir, CarpetRide, BlownAway];

    /// <summary>A bridge of two ramps, which sags and snaps unless its middle is propped.</summary>
    private static LevelPlan MindTheGap => new LevelPlan("Mind the Gap", new SlopePlan(84)
            .Through((5, 21), (11, 26), (18, 24), (26, 21.4f))
            .Corner(32, 21).Corner(33.5f, 16).Corner(36, 12.5f).Corner(38, 16.5f).Corner(39.5f, 20.5f)
            .Through((45, 20), (54, 17)).Flat(62, 74, 16).Through((79, 17)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.jump)
        .Rider(15).Finish(63)
        .Medal(48, 23)
        .Woods(40)
        .Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(320).Objective(ObjectiveType.Structure);

    /// <summary>Too few ramps for a bridge: they have to become a kicker.</summary>
    private static LevelPlan BigAir => new LevelPlan("Big Air", new SlopePlan(110)
            .Through((4, 30), (10, 41), (17, 37), (27, 28.5f), (36, 25.3f))
            .Corner(46, 25).Corner(48, 15).Corner(53, 11).Corner(59, 15).Corner(61, 24)
            .Through((66, 23), (76, 18), (86, 14.5f)).Flat(92, 102, 14).Through((107, 15)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.snowboard)
        .Rider(14, VehicleIndex.Snowboard, rider2).Finish(90)
        .Woods(48)
        .Allow(GraphItemType.Jump, 3).Allow(GraphItemType.Support)
        .Budget(320).Objective(ObjectiveType.Structure);

    /// <summary>Uphill on carpets, each of which has to pay for the rise that follows it.</summary>
    private static LevelPlan CarpetRide => new LevelPlan("Carpet Ride", new SlopePlan(92)
            .Through((5, 14.5f), (10, 13.5f)).Flat(16, 24, 12.5f)
            .Through((30, 14), (36, 16.5f)).Flat(41, 49, 17)
            .Through((55, 18.5f), (62, 22)).Flat(67, 80, 22.5f).Through((85, 23)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.jump, LevelDifficulty.Blue)
        .Rider(8, kind: rider3).Finish(74)
        .Woods(44)
        .Allow(GraphItemType.MagicCarpet, 6).Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(600).Objective(ObjectiveType.Structure);

    /// <summary>A wall that only a snow cannon gets a skier up.</summary>
    private static LevelPlan BlownAway => new LevelPlan("Blown Away", new SlopePlan(96)
            .Through((4, 19), (9, 23), (16, 20), (25, 15.5f)).Flat(32, 50, 15)
            .Corner(51.5f, 24).Through((57, 24), (68, 20.5f)).Flat(76, 86, 20).Through((90, 21)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.jump, LevelDifficulty.Blue)
        .Rider(13, kind: rider4).Finish(78)
        .Woods(44)
        .Allow(other3, 2).Allow(GraphItemType.Jump, 2).Allow(GraphItemType.Support)
        .Budget(600).Objective(ObjectiveType.Structure);
}
