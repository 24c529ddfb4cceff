using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The first chapter: chairlifts on a clear morning, from one triangle to a tower that leans.</summary>
public static class FirstTracks
{
    public static CampaignLevel[] Levels => [FirstChair, OverTheRooftop, OverTheGully.Level, OutOnALimb];

    /// <summary>Two planks, a wheel and the rope.</summary>
    private static CampaignLevel FirstChair => Asset.Once(() => Level("First Chair", new SlopePlan(102)
            .Flat(0, 26, 12).Through((34, 14), (39.5f, 19), (42.5f, 19.5f), (48, 17.5f))
            .Perch(53, 69, 17))
        .Serving(LiftType.Chair, from: 16, to: 60, riders: 1)
        .Foundations(39.5f, 42.5f)
        .Stock(wheels: 1).SoundWithin(400)
        .Behind(lodge1, 57).Beside(other4, 25).Beside(sign1, 22).Beside(tree3, 30, 49).Beside(other5, 54)
        .Woods(60)
        .TaughtBy(FirstChairTutorial.Of));

    /// <summary>One triangle is too low for the roof, so the tower needs a second storey.</summary>
    private static CampaignLevel OverTheRooftop => Asset.Once(() => Level("Over the Rooftop", new SlopePlan(110)
            .Flat(0, 24, 12).Through((30, 13.5f), (35, 17), (38, 17)).Flat(42, 51, 14.5f).Through((55, 18))
            .Perch(59, 74, 20))
        .Serving(LiftType.Chair, from: 16, to: 65, riders: 2)
        .Foundations(35, 38).Item(lodge2, 46.5f).Medal(41.5f, 23)
        .Stock(wheels: 1).SoundWithin(650)
        .Behind(lodge2, 68).Beside(fence1, 25, 28).Beside(other4, 51.5f).Beside(sign1, 59)
        .Woods(60)
        .TaughtBy(OverTheRooftopTutorial.Of));

    /// <summary>The anchors stand back from the cliff and timber is short, so the tower has to lean out.</summary>
    private static CampaignLevel OutOnALimb => Asset.Once(() => Level("Out on a Limb", new SlopePlan(114)
            .Flat(0, 26, 12).Through((33, 13.5f), (37.5f, 19)).Perch(40, 72, 27))
        .Graded(LevelType.chair, LevelDifficulty.Blue)
        .Serving(LiftType.Chair, from: 16, to: 63, riders: 2)
        .Foundations(46, 49.5f).Star(37, 27.5f)
        .Stock(wheels: 1, logs: 3, planks: 2).SoundWithin(800)
        .Beside(sign2, 41.5f).Beside(fence2, 44).Beside(rock1, 29).Behind(rock2, 32).Behind(lodge2, 55)
        .Woods(68)
        .To<CampaignLevel>());

    private static LevelPlan Level(string name, SlopePlan slope) => new LevelPlan(name, slope).Graded(LevelType.chair);
}
