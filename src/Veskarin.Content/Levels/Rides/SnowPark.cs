using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The first chapter of the rider campaign: skis and a board, and what the player builds to move them.</summary>
public static class SnowPark
{
    public static LevelPlan[] Plans => [MindTheGap, BigAir, CarpetRide, BlownAway];

    /// <summary>A bridge of two ramps, which sags and snaps unless its middle is propped.</summary>
    private static LevelPlan MindTheGap => new LevelPlan("Mind the Gap", new SlopePlan(84)
            .Through((5, 21), (11, 26), (18, 24), (26, 21.4f))
            .Corner(32, 21).Corner(33, 17).Corner(35, 14).Corner(37, 17).Corner(38, 20.5f)
            .Through((42, 21.4f), (48, 20.6f), (55, 19)).Flat(61, 70, 18.5f).Through((75, 20), (80, 25)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.jump)
        .Rider(15).Finish(63)
        .Medal(46, 24.5f)
        .Woods(40)
        .Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(320).Objective(ObjectiveType.Structure);

    /// <summary>Too few ramps for a bridge: they have to become a kicker.</summary>
    private static LevelPlan BigAir => new LevelPlan("Big Air", new SlopePlan(110)
            .Through((4, 30), (10, 41), (17, 37), (27, 28.5f), (36, 25.3f))
            .Corner(46, 25).Corner(48, 17).Corner(53, 13).Corner(59, 16).Corner(61, 24.3f)
            .Through((66, 23.4f), (75, 20)).Flat(83, 94, 19).Through((100, 22), (105, 31)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.snowboard)
        .Rider(14, VehicleIndex.Snowboard, rider2).Finish(85)
        .Star(50, 32.2f).Star(53, 33).Star(56, 32.2f)
        .Woods(48)
        .Allow(GraphItemType.Jump, 3).Allow(GraphItemType.Support)
        .Budget(320).Objective(ObjectiveType.Structure);

    /// <summary>Uphill on carpets, each of which has to pay for the rise that follows it.</summary>
    private static LevelPlan CarpetRide => new LevelPlan("Carpet Ride", new SlopePlan(88)
            .Through((4, 16.5f), (10, 14.6f)).Flat(16, 26, 13.5f)
            .Through((31, 14.6f), (36, 16.6f)).Flat(40, 49, 17)
            .Through((54, 17.7f), (60, 19.1f)).Flat(65, 75, 19.3f).Through((79, 21), (83, 26)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.jump, LevelDifficulty.Blue)
        .Rider(8, kind: rider3).Finish(66)
        .Medal(49, 21.6f)
        .Woods(44)
        .Allow(GraphItemType.MagicCarpet, 6).Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(600).Objective(ObjectiveType.Structure);

    /// <summary>A wall that only a snow cannon gets a skier up.</summary>
    private static LevelPlan BlownAway => new LevelPlan("Blown Away", new SlopePlan(104)
            .Through((4, 19), (9, 23), (16, 20), (22, 16.6f), (28, 15.2f)).Flat(32, 52, 15)
            .Corner(53, 21).Through((58, 22), (65, 20.6f), (74, 17.6f), (80, 16.7f)).Flat(83, 91, 16.5f)
            .Through((96, 19), (100, 26)))
        .Weather(Weathers.PinkDawn).Graded(LevelType.jump, LevelDifficulty.Blue)
        .Rider(13, kind: rider4).Finish(84)
        .Star(47, 30).Star(54, 32).Star(61, 29.5f)
        .Woods(44)
        .Allow(other3, 2).Allow(GraphItemType.Jump, 2).Allow(GraphItemType.Support)
        .Budget(600).Objective(ObjectiveType.Structure);
}
