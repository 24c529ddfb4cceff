using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The third chapter: chairlifts for bikes in summer, where the rock leaves little to build on.</summary>
public static class GreenSeason
{
    public static CampaignLevel[] Levels => [BalancingAct, SkyHooks, Limbo, TheSurveyor];

    private static MapItemType[] Birches => [tree4, tree4, tree1, tree3, rock1];

    /// <summary>One anchor on a spire: a guyed mast, which one rope holds if it is on the right side.</summary>
    private static CampaignLevel BalancingAct => Asset.Once(() => Level("Balancing Act", new SlopePlan(116)
            .Flat(0, 26, 12).Through((33, 14.5f)).Flat(37.5f, 40.5f, 18.5f).Corner(42.5f, 16).Flat(44.5f, 45.5f, 23)
            .Corner(47.5f, 16).Flat(50.5f, 53.5f, 20).Through((58, 19))
            .Perch(63, 79, 22))
        .Serving(LiftType.Chair, from: 16, to: 70, riders: 2, onBikes: true)
        .Foundations(39, 45, 52)
        .Stock(wheels: 1, logs: 1, ropes: 3).SoundWithin(450)
        .Behind(lodge2, 67).Beside(fence1, 24, 27).Beside(rock1, 31).Beside(other5, 64)
        .Woods(68, Birches)
        .To<CampaignLevel>());

    /// <summary>Nothing to stand on: the wheels hang from the rocks overhead.</summary>
    private static CampaignLevel SkyHooks => Asset.Once(() => Level("Sky Hooks", new SlopePlan(128)
            .Flat(0, 26, 12).Through((33, 14)).Corner(40, 22.5f).Through((44, 18), (50, 17), (55, 20))
            .Corner(60, 28).Corner(64, 23).Perch(70, 88, 25))
        .Serving(LiftType.Chair, from: 16, to: 79, riders: 2, onBikes: true)
        .SkyHook(37, 34).SkyHook(53, 39).SkyHook(66, 40)
        .Stock(wheels: 2, ropes: 5).SoundWithin(470)
        .Behind(lodge1, 76).Beside(sign2, 28).Beside(rock3, 49).Beside(sign1, 72)
        .Woods(76, Birches)
        .To<CampaignLevel>());

    /// <summary>Over a crag, under a hanging rock, and up again. The star asks for a deeper, harder dive.</summary>
    private static CampaignLevel Limbo => Asset.Once(() => Level("Limbo", new SlopePlan(136)
            .Flat(0, 24, 12).Through((30, 13.5f)).Flat(36.5f, 40.5f, 20).Through((46, 14), (54, 12.5f), (63, 15))
            .Flat(70.5f, 75, 25).Perch(80, 97, 24))
        .Serving(LiftType.Chair, from: 16, to: 88, riders: 2, onBikes: true)
        .Item(floatingBlock3, 54, 34, size: 1.6f).Star(54, 16)
        .Foundations(37, 39.5f, 52, 56, 71, 73.5f)
        .Stock(wheels: 3, logs: 4, ropes: 4).SoundWithin(850)
        .Behind(lodge2, 86).Beside(sign2, 47).Beside(rock1, 61).Beside(fence1, 79, 82)
        .Woods(84, Birches)
        .To<CampaignLevel>());

    /// <summary>A bare hillside: the player sites the top station, and on the very brow it saves a tower.</summary>
    private static CampaignLevel TheSurveyor => Asset.Once(() => Level("The Surveyor", new SlopePlan(134)
            .Flat(0, 25, 12).Through((32, 15), (40, 26.5f), (44, 26.5f), (52, 22), (59, 24))
            .Perch(65, 87, 35))
        .Item(startHut, 16).Queue(16, riders: 2, onBikes: true).Finish(85).Star(61, 36)
        .Allow(endHut, 1).Allow(foundation02, 4)
        .Stock(wheels: 2, logs: 4, ropes: 4).SoundWithin(1200)
        .Behind(lodge1, 77).Behind(other1, 24, 26).Beside(fence1, 76, 79).Beside(other5, 82).Beside(rock3, 53)
        .Woods(84, Birches)
        .To<CampaignLevel>());

    private static LevelPlan Level(string name, SlopePlan slope) =>
        new LevelPlan(name, slope).Graded(LevelType.chair, LevelDifficulty.Red).Weather(Weathers.Summer);
}
