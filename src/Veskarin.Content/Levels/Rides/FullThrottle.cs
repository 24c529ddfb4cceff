using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>
/// The second chapter of rides: machines on the autumn's first snow, driven over what the player builds.
/// Motors cross the finish fast, so a sheer wall of rock beyond it keeps them on the mountain.
/// </summary>
public static class FullThrottle
{
    private static readonly MapItemType[] AutumnWoods = [tree5, tree5, tree5, tree5, tree2, tree3, rock1];

    /// <summary>
    /// Three gaps, each wider than the last, and one ramp to spare for the highest star. A sheer step just beyond the
    /// finish stops a bike that is still pedalled, upright and in view of the sign: a bike climbs any sloping wall
    /// until it turns over. The finish flat stands a little above the last landing, so that no bike comes to the step
    /// fast enough to go over its bars.
    /// </summary>
    public static CampaignLevel SteppingStones => Asset.Once(() => Level("Stepping Stones", new SlopePlan(108)
            .Flat(4, 24, 28)
            .Corner(25.5f, 17).Corner(28, 16).Flat(29.5f, 45, 27.5f)
            .Corner(46.5f, 15).Corner(52, 14).Flat(53.5f, 68, 26)
            .Corner(69.5f, 14).Corner(78, 13).Corner(80, 24)
            .Through((85, 23.5f)).Flat(90, 95, 24).Corner(95.6f, 33).Corner(103, 34).Corner(106, 38))
        .Graded(LevelType.mountainBike, LevelDifficulty.Blue).Seed(4)
        .Rider(8, VehicleIndex.MountainBike, rider5).Finish(91).Stars((27, 31), (49.5f, 32.4f), (73, 33.2f))
        .Ramps(4).SoundWithin(620)
        .Beside(fence1, 11, 14).Beside(sign2, 22).Beside(tree6, 36).Beside(tree5, 55).Behind(lodge2, 61)
        .Woods(44, AutumnWoods)
        .To<CampaignLevel>());

    /// <summary>
    /// A gorge too deep for props. A whole truss carries the sled over; half of one and a leap is cheaper. The
    /// finish flat ends at a sheer step, which stops a sled that is still driven upright in view of the sign: a
    /// curved wall would let it climb until it turned over or went over the top.
    /// </summary>
    public static CampaignLevel HeavyGoing => Asset.Once(() => Level("Heavy Going", new SlopePlan(104)
            .Through((4, 20)).Flat(7, 28, 21)
            .Corner(29.5f, 16).Corner(33, 12).Corner(41, 12.5f).Corner(44.5f, 18).Corner(46, 25)
            .Through((52, 26.4f), (58, 26.5f)).Flat(63, 78, 26)
            .Corner(78.6f, 36).Corner(84, 37).Corner(88, 44).Corner(93, 43))
        .Graded(LevelType.snowMobile, LevelDifficulty.Red)
        .Rider(12, VehicleIndex.Snowmobile, rider6).Finish(68).Medal(42, 29.8f)
        .Ramps().SoundWithin(700)
        .Behind(lodge2, 21).Beside(other1, 18, 19.5f).Beside(sign2, 26).Beside(rock3, 37).Behind(lodge1, 59)
        .Woods(44, AutumnWoods)
        .To<CampaignLevel>());

    /// <summary>
    /// The finish floats above the start: out over the brow, round in the bowl, and back along the ledges. A rider
    /// who leaps over the finish meets a slab of rock stood on end at the far side of its ledge, and comes to rest on
    /// the ledge beside the sign; one who falls short is stopped by a crag at the foot. Both stand in the play plane
    /// alone, where a wall of the slope would reach out towards the follow view and hide the rider from it.
    /// </summary>
    public static CampaignLevel Switchback => Asset.Once(() => Level("Switchback", new SlopePlan(114)
            .Flat(0, 40, 12).Through((48, 12.6f), (57, 15.5f), (65, 19.6f)).Corner(70, 21)
            .Through((76, 19), (83, 18), (92, 19), (99, 22), (104, 27), (108, 33)))
        .Graded(LevelType.motorbike, LevelDifficulty.Red)
        .Rider(20, VehicleIndex.Motorbike, rider7).Item(endZone, 23, 23).Medal(98, 23.5f)
        .Item(floatingBlock1, 45, 22, size: 1.6f).Item(floatingBlock1, 24, 23, size: 1.6f)
        .Item(OnEnd(floatingBlock1), 17.8f, 26, size: 1.2f).Item(rock2, 3, size: 2)
        .Ramps().SoundWithin(300)
        .Beside(sign1, 34).Beside(sign3, 56, 62, 68).Beside(other4, 80).Beside(fence2, 92, 95).Behind(lodge2, 86)
        .Woods(44, AutumnWoods)
        .To<CampaignLevel>());

    /// <summary>
    /// The finale, over a village. A long curve just clears it; the stars need a cannon under the lip. As on Heavy
    /// Going, a sheer step ends the finish flat, where a bike with the throttle still open comes to rest upright.
    /// </summary>
    public static CampaignLevel ChimneySweep => Asset.Once(() => Level("Chimney Sweep", new SlopePlan(172)
            .Through((4, 30)).Flat(7, 14, 36).Through((22, 33.5f), (32, 27.6f), (40, 25.3f)).Flat(45, 58, 25)
            .Corner(61, 17).Corner(95, 17).Corner(98, 25)
            .Through((105, 25), (117, 22.5f), (127, 20.4f)).Flat(132, 146, 20)
            .Corner(146.8f, 31).Corner(152, 33).Corner(156, 44).Corner(161, 42))
        .Graded(LevelType.motorbike, LevelDifficulty.Black).Seed(5)
        .Rider(11, VehicleIndex.Motorbike, rider8).Finish(136).Stars((75, 35.5f), (86, 36.6f), (97, 35))
        .Item(lodge1, 68).Item(lodge2, 78).Item(lodge1, 88)
        .Ramps(4).Allow(GraphItemType.MagicCarpet, 3).Allow(other3, 2).SoundWithin(800)
        .Beside(sign3, 24, 32, 40).Beside(sign2, 56).Beside(other2, 73.5f, 82.5f).Behind(lodge2, 73, 84)
        .Beside(fence2, 124, 127, 130).Beside(other4, 103).Behind(lodge2, 128)
        .Woods(60, AutumnWoods)
        .To<CampaignLevel>());

    /// <summary>A block turned a quarter clockwise, so that its flat top becomes a sheer face to the right.</summary>
    private static MapItemData OnEnd(MapItemType block) => new() { type = block, rotation = Rotations.AboutZ(-90) };

    private static LevelPlan Level(string name, SlopePlan slope) =>
        new LevelPlan(name, slope).Weather(Weathers.FirstSnow);
}
