using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The second chapter of the rider campaign: machines that the player drives over what they have built.</summary>
public static class FullThrottle
{
    public static LevelPlan[] Plans => [SteppingStones, HeavyGoing, Switchback, OverTheRooftops];

    /// <summary>Three gaps and ramps for two of them.</summary>
    private static LevelPlan SteppingStones => new LevelPlan("Stepping Stones", new SlopePlan(100)
            .Through((4, 22)).Flat(7, 26, 22)
            .Corner(27.5f, 12).Corner(31.5f, 11).Flat(33, 43, 23)
            .Corner(44.5f, 13).Corner(48.5f, 12).Flat(50, 62, 24.5f)
            .Corner(63.5f, 12).Corner(70, 11).Corner(72, 23)
            .Through((78, 22)).Flat(84, 92, 21).Through((96, 22)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.mountainBike, LevelDifficulty.Blue)
        .Rider(10, VehicleIndex.MountainBike, rider5).Finish(85)
        .Woods(44)
        .Allow(GraphItemType.Jump, 5).Allow(GraphItemType.Support)
        .Budget(600).Objective(ObjectiveType.Structure);

    /// <summary>A long trestle for the heaviest ride, over a gorge too deep to stand props in.</summary>
    private static LevelPlan HeavyGoing => new LevelPlan("Heavy Going", new SlopePlan(84)
            .Through((4, 20)).Flat(8, 28, 21)
            .Corner(29.5f, 15).Corner(33, 10).Corner(41, 10.5f).Corner(44.5f, 19).Corner(46, 28)
            .Through((52, 29.5f), (58, 31)).Flat(63, 72, 31.5f).Through((77, 32)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.snowMobile, LevelDifficulty.Red)
        .Rider(15, VehicleIndex.Snowmobile, rider6).Finish(65)
        .Woods(44)
        .Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(1400).Objective(ObjectiveType.Structure);

    /// <summary>The finish floats above the start: out to the right, turn round, and back over the top.</summary>
    private static LevelPlan Switchback => new LevelPlan("Switchback", new SlopePlan(96)
            .Flat(0, 34, 12).Through((44, 13.5f), (54, 18.5f)).Flat(61, 78, 20).Through((83, 23), (88, 31)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.motorbike, LevelDifficulty.Red)
        .Rider(14, VehicleIndex.Motorbike, rider7)
        .Item(floatingBlock1, 40, 23, size: 1.5f).Item(floatingBlock1, 22, 24, size: 2).Item(endZone, 22, 24)
        .Woods(44)
        .Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(900).Objective(ObjectiveType.Structure);

    /// <summary>The finale: everything at once, to clear a village.</summary>
    private static LevelPlan OverTheRooftops => new LevelPlan("Over the Rooftops", new SlopePlan(150)
            .Through((4, 30)).Flat(7, 14, 36).Through((22, 33), (34, 26)).Flat(44, 58, 25)
            .Corner(61, 13).Corner(97, 13).Corner(101, 26)
            .Through((107, 25), (120, 18), (130, 15)).Flat(135, 143, 14.5f).Through((147, 16)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.motorbike, LevelDifficulty.Black)
        .Rider(11, VehicleIndex.Motorbike, rider8).Finish(130)
        .Item(lodge1, 70).Item(lodge2, 80).Item(lodge1, 90)
        .Woods(60)
        .Allow(GraphItemType.Jump, 4).Allow(GraphItemType.Support).Allow(GraphItemType.MagicCarpet, 3).Allow(other3, 1)
        .Budget(900).Objective(ObjectiveType.Structure);
}
