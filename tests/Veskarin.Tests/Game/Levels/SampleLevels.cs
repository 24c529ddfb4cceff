namespace Veskarin.Tests.Levels;

/// <summary>Small levels for tests to start from.</summary>
public static class SampleLevels
{
    /// <summary>Eighty units of level ground at the base height, and nothing on it.</summary>
    public static LevelPlan Plain(string name = "Plain") => new(name, new SlopePlan(80));

    /// <summary>One of everything that has a record of its own, on a slope with a curve and corners.</summary>
    public static LevelPlan Resort(string name = "Resort") =>
        new LevelPlan(name, new SlopePlan(90).Flat(0, 24, 12).Through((40, 17)).Flat(56, 78, 20))
            .Weather(Weathers.Night).Graded(LevelType.snowMobile, LevelDifficulty.Red)
            .Item(new HutItemData { type = MapItemType.startHut, queueLength = 3 }, 18).Item(MapItemType.endHut, 62)
            .Foundations(36, 39).Medal(45, 26).Item(MapItemType.tree1, 50, size: 1.5f)
            .Item(new SnowCannonData { type = MapItemType.other3, power = 900, angle = 250, autoRotate = true }, 30)
            .Item(MapItemType.floatingBlock1, 40, 34).Woods(8)
            .Allow(GraphItemType.Plank, 7).Allow(MapItemType.foundation02, 2).Budget(1234);
}
