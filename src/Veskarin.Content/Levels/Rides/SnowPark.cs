using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>
/// The first chapter of rides: skis and a board at dawn, and the four things that get them across. Beyond most
/// finishes the ground dips before it climbs, so that whoever has finished comes to rest there, not back past the line.
/// </summary>
public static class SnowPark
{
    /// <summary>
    /// A bridge of two ramps between ledges of one height. Nearly straight, it gives way under the skier unless its
    /// middle is propped.
    /// </summary>
    public static CampaignLevel MindTheGap => Asset.Once(() => Level("Mind the Gap", new SlopePlan(84)
            .Through((5, 21), (11, 26), (18, 24), (26, 21.4f))
            .Corner(32, 21).Corner(33, 17).Corner(35, 14).Corner(37, 17).Corner(38, 20.8f)
            .Through((42, 21.4f), (48, 20.6f), (55, 19))
            .Flat(61, 66, 18.5f).Through((71, 15.5f), (77, 19.5f), (81, 26)))
        .Graded(LevelType.jump)
        .Rider(15).Finish(63).Medal(46, 24.5f)
        .Ramps().SoundWithin(320)
        .Beside(sign1, 17).Beside(sign2, 30).Beside(sign3, 23, 43, 52).Beside(other4, 67).Behind(lodge2, 56)
        .Woods(40)
        .TaughtBy(MindTheGapTutorial.Of));

    /// <summary>
    /// Too few ramps for a bridge. One makes a kicker; only a curve of two keeps the speed for the stars.
    /// </summary>
    public static CampaignLevel BigAir => Asset.Once(() => Level("Big Air", new SlopePlan(110)
            .Through((4, 30), (10, 41), (17, 37), (27, 28.5f), (36, 25.3f))
            .Corner(46, 25).Corner(48, 17).Corner(53, 13).Corner(59, 16).Corner(61, 24.3f)
            .Through((66, 23.4f), (75, 20)).Flat(83, 88, 19).Through((93, 16), (99, 20), (105, 31)))
        .Graded(LevelType.snowboard).Seed(1)
        .Rider(14, VehicleIndex.Snowboard, rider2).Finish(85).Stars((50, 32.2f), (53, 33), (56, 32.2f))
        .Ramps(3).SoundWithin(350)
        .Beside(sign3, 21, 28, 35, 68, 75).Beside(sign2, 44).Beside(fence2, 79, 82).Behind(lodge2, 82)
        .Woods(48)
        .To<CampaignLevel>());

    /// <summary>
    /// Two rises and a budget for three carpets, the last of which has to be the kicker for the medal.
    /// </summary>
    public static CampaignLevel CarpetRide => Asset.Once(() => Level("Carpet Ride", new SlopePlan(88)
            .Through((4, 16.5f), (10, 14.6f)).Flat(16, 26, 13.5f)
            .Through((31, 14.6f), (36, 16.6f)).Flat(40, 49, 17)
            .Through((54, 17.6f), (60, 18.8f)).Flat(65, 69, 19).Through((74, 16), (79, 20), (83, 26)))
        .Graded(LevelType.jump, LevelDifficulty.Blue).Seed(2)
        .Rider(8, kind: rider3).Finish(65).Medal(49, 21.4f)
        .Ramps().Allow(GraphItemType.MagicCarpet, 6).SoundWithin(750)
        .Beside(fence1, 17, 20, 23).Beside(other4, 27, 39).Beside(other5, 62).Behind(lodge1, 21).Behind(lodge2, 58)
        .Woods(44)
        .TaughtBy(CarpetRideTutorial.Of));

    /// <summary>
    /// A wall that is higher than the start. The stars hang on the arc of a cannon that points straight up. The
    /// rider lands fast enough to climb any short wall and ski back, so a hollow past the landing takes most of the
    /// speed before the finish, which stands on a shelf with a second hollow just beyond: the rider comes to rest
    /// there in view of its sign.
    /// </summary>
    public static CampaignLevel BlownAway => Asset.Once(() => Level("Blown Away", new SlopePlan(134)
            .Through((4, 19), (9, 23), (16, 20), (22, 16.6f), (28, 15.2f)).Flat(32, 52, 15)
            .Corner(53, 21).Through((58, 22), (65, 20.6f), (74, 17.6f), (80, 16.7f)).Flat(83, 91, 16.5f)
            .Through((97, 13), (101, 13.5f)).Flat(106, 110, 16).Through((114, 13.5f), (118, 14), (123, 19), (129, 27)))
        .Graded(LevelType.jump, LevelDifficulty.Blue).Seed(3)
        .Rider(13, kind: rider4).Finish(108).Stars((47, 29.8f), (54, 32), (61, 29.6f))
        .Ramps(2).Allow(other3, 2).SoundWithin(600)
        .Beside(sign3, 19, 26, 66, 74).Beside(sign2, 48).Beside(rock2, 51).Beside(other4, 57).Behind(lodge2, 87)
        .Woods(44)
        .To<CampaignLevel>());

    private static LevelPlan Level(string name, SlopePlan slope) =>
        new LevelPlan(name, slope).Weather(Weathers.PinkDawn);
}
