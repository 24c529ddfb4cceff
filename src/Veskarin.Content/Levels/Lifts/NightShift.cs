using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The last chapter: gondolas by moonlight, whose rope pulls hardest and whose spans are longest.</summary>
public static class NightShift
{
    public static CampaignLevel[] Levels => [CabinFever, TheLongSpan, Sawtooth, LastLift];

    private static MapItemType[] Firs => [tree2, tree2, tree1, tree3, rock2];

    /// <summary>A sharp bend in a heavy rope and nothing but planks to bear it, so two wheels share the load.</summary>
    private static CampaignLevel CabinFever => Asset.Once(() => Level("Cabin Fever", new SlopePlan(110)
            .Flat(0, 26, 12).Through((34, 15), (39.5f, 22)).Flat(42, 48, 25).Through((53, 20.5f))
            .Perch(60, 76, 19))
        .Graded(LevelType.gondola, LevelDifficulty.Red)
        .Serving(LiftType.Gondola, from: 16, to: 67, riders: 3)
        .Foundations(42.5f, 45, 47.5f)
        .Stock(wheels: 2).SoundWithin(600)
        .Behind(lodge1, 64).Behind(lodge2, 21).Beside(other2, 24, 45, 59)
        .Woods(68, Firs)
        .To<CampaignLevel>());

    /// <summary>A gorge with no good footing, and a rope that sags on to the needle in the middle of it.</summary>
    private static CampaignLevel TheLongSpan => Asset.Once(() => Level("The Long Span", new SlopePlan(146)
            .Perch(56, 32.5f, 27).Through((60, 17), (67, 13)).Corner(73, 15).Corner(76, 23)
            .Corner(78.5f, 27).Corner(83, 16).Through((89, 12), (96, 15)).Flat(100, 136, 25))
        .Serving(LiftType.Gondola, from: 118, to: 41, riders: 3)
        .Foundations(52, 55, 101, 104).Star(78.5f, 31)
        .Stock(wheels: 2, logs: 6, ropes: 4).SoundWithin(1350)
        .Behind(lodge2, 132).Beside(other2, 49, 108).Beside(sign2, 55.5f, 100.5f)
        .Woods(84, Firs)
        .To<CampaignLevel>());

    /// <summary>Three teeth, which one very tall tower clears for less than two short ones.</summary>
    private static CampaignLevel Sawtooth => Asset.Once(() => Level("Sawtooth", new SlopePlan(144)
            .Flat(0, 26, 12).Corner(34, 13).Corner(40, 20).Flat(43, 50, 17)
            .Corner(56, 31).Corner(57.5f, 28.5f).Flat(59.5f, 68, 29.5f)
            .Corner(73, 36).Corner(78, 32).Perch(83, 100, 36))
        .Serving(LiftType.Gondola, from: 16, to: 91, riders: 3)
        .Foundations(45, 48.5f, 60, 63.5f, 67)
        .Stock(wheels: 2, logs: 8, ropes: 4).SoundWithin(1200)
        .Behind(lodge2, 88).Beside(other2, 24, 47, 64, 84).Behind(tree6, 33, 78)
        .Woods(76, Firs)
        .To<CampaignLevel>());

    /// <summary>A tow, then a gondola, with something from each chapter: a tower, a bridge and a sky hook.</summary>
    private static CampaignLevel LastLift => Asset.Once(() => Level("Last Lift", new SlopePlan(166)
            .Flat(0, 21, 12).Through((25, 13.5f), (31, 18)).Flat(34.5f, 37, 19).Corner(38.5f, 12).Corner(42.5f, 11.5f)
            .Flat(44, 75, 19).Through((82, 21), (89, 27)).Perch(94, 119, 34))
        .Graded(LevelType.combo, LevelDifficulty.Black)
        .Lift(LiftType.Drag, from: 16, to: 52, riders: 2).Lift(LiftType.Gondola, from: 65, to: 110, riders: 2)
        .Queue(16, riders: 2).FinishBeyond(110)
        .SkyHook(92, 43.5f).Star(86, 34).Objective(ObjectiveType.RiderDeath)
        .Allow(foundation02, 6).Allow(GraphItemType.Jump).Allow(GraphItemType.Support)
        .Stock(wheels: 3, logs: 6, ropes: 4).SoundWithin(1250)
        .Behind(lodge1, 104).Behind(lodge2, 72).Beside(other2, 23, 46, 58, 72, 97).Beside(other4, 105)
        .Woods(96, Firs)
        .To<CampaignLevel>());

    private static LevelPlan Level(string name, SlopePlan slope) =>
        new LevelPlan(name, slope).Graded(LevelType.gondola, LevelDifficulty.Black).Weather(Weathers.Night);
}
