using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The second chapter of the rider campaign: machines that the player drives over what they have built.</summary>
public static class FullThrottle
{
    public static LevelPlan[] Plans => [SteppingStones, HeavyGoing, Switchback, OverTheRooftops];

    /// <summary>Three gaps and ramps for two of them.</summary>
    private static LevelPlan SteppingStones => new LevelPlan("Stepping Stones", new SlopePlan(108)
            .Flat(4, 24, 28)
            .Corner(25.5f, 17).Corner(28, 16).Flat(29.5f, 45, 27.5f)
            .Corner(46.5f, 15).Corner(52, 14).Flat(53.5f, 68, 26)
            .Corner(69.5f, 14).Corner(78, 13).Corner(80, 24)
            .Through((85, 23)).Flat(90, 98, 22.5f).Through((102, 24), (105, 29)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.mountainBike, LevelDifficulty.Blue)
        .Rider(8, VehicleIndex.MountainBike, rider5).Finish(91)
        .Woods(44)
        .Allow(GraphItemType.Jump, 4).Allow(GraphItemType.Support)
        .Budget(600).Objective(ObjectiveType.Structure);

    /// <summary>A long trestle for the heaviest ride, over a gorge too deep to stand props in.</summary>
    private static LevelPlan HeavyGoing => new LevelPlan("Heavy Going", new SlopePlan(88)
            .Through((4, 20)).Flat(7, 28, 21)
            .Corner(29.5f, 16).Corner(33, 12).Corner(41, 12.5f).Corner(44.5f, 18).Corner(46, 25)
            .Through((52, 26.4f), (58, 26.5f)).Flat(63, 76, 26).Through((80, 28), (84, 33)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.snowMobile, LevelDifficulty.Red)
        .Rider(12, VehicleIndex.Snowmobile, rider6).Finish(68)
        .Woods(44)
        .Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(1400).Objective(ObjectiveType.Structure);

    /// <summary>The finish floats above the start: out to the right, turn round, and back over the top.</summary>
    private static LevelPlan Switchback => new LevelPlan("Switchback", new SlopePlan(104)
            .Flat(0, 30, 12).Through((38, 12.6f), (47, 15.5f), (55, 19.6f)).Corner(60, 21)
            .Through((66, 19), (73, 18), (82, 19), (89, 22), (94, 27), (98, 33)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.motorbike, LevelDifficulty.Red)
        .Rider(10, VehicleIndex.Motorbike, rider7)
        .Item(floatingBlock1, 35, 22, size: 1.6f).Item(floatingBlock1, 14, 23, size: 1.6f).Item(endZone, 13, 23)
        .Medal(89, 24)
        .Woods(44)
        .Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Budget(900).Objective(ObjectiveType.Structure);

    /// <summary>The finale: everything at once, to clear a village.</summary>
    private static LevelPlan OverTheRooftops => new LevelPlan("Over the Rooftops", new SlopePlan(156)
            .Through((4, 30)).Flat(7, 14, 36).Through((22, 33.5f), (32, 27.6f), (40, 25.3f)).Flat(45, 58, 25)
            .Corner(61, 13).Corner(97, 13).Corner(101, 27)
            .Through((107, 26), (117, 22.5f), (127, 20.4f)).Flat(132, 143, 20).Through((148, 23), (152, 30)))
        .Weather(Weathers.FirstSnow).Graded(LevelType.motorbike, LevelDifficulty.Black)
        .Rider(11, VehicleIndex.Motorbike, rider8).Finish(134)
        .Item(lodge1, 70).Item(lodge2, 80).Item(lodge1, 90)
        .Woods(60)
        .Allow(GraphItemType.Jump, 4).Allow(GraphItemType.Support).Allow(GraphItemType.MagicCarpet, 3).Allow(other3, 1)
        .Budget(900).Objective(ObjectiveType.Structure);
}
