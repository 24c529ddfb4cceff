using static Tovrin.Sandbox.MapItemType;

namespace Veskarin.Content;

/// <summary>The second chapter: drag lifts at dusk, whose rope has to follow the ground.</summary>
public static class EveningTows
{
    public static CampaignLevel[] Levels => [HoldTight, DownInTheDip, TheCrevasse, Rollers];

    private static MapItemType[] Larches => [tree5, tree5, tree1, tree3, tree2];

    /// <summary>The player's own anchors, and a rope at the right height over a long hump.</summary>
    private static CampaignLevel HoldTight => Asset.Once(() => Level("Hold Tight", new SlopePlan(108)
            .Flat(0, 22, 12).Through((30, 15.5f), (39, 21), (47, 22))
            .Perch(54, 72, 21.5f))
        .Graded(LevelType.drag, LevelDifficulty.Green)
        .Serving(LiftType.Drag, from: 16, to: 63, riders: 2)
        .Allow(foundation02, 4).Stock(wheels: 2).SoundWithin(650)
        .Behind(lodge1, 64).Behind(lodge2, 52).Beside(other2, 23, 57).Beside(fence1, 45, 48).Beside(tree3, 29, 32)
        .Woods(60, Larches)
        .TaughtBy(HoldTightTutorial.Of));

    /// <summary>A wheel can hold the rope down as well as up, and one guy rope is all that it needs.</summary>
    private static CampaignLevel DownInTheDip => Asset.Once(() => Level("Down in the Dip", new SlopePlan(120)
            .Perch(44, 31.5f, 26).Through((49, 25), (61, 17.5f), (71, 14), (82, 19))
            .Flat(89, 109, 22))
        .Serving(LiftType.Drag, from: 93, to: 40, riders: 2)
        .Foundations(66, 70, 74)
        .Stock(wheels: 1, ropes: 3).SoundWithin(200)
        .Behind(lodge2, 104).Beside(other2, 46, 87).Beside(tree3, 54, 57).Beside(other4, 49).Behind(tree6, 68)
        .Woods(68, Larches)
        .To<CampaignLevel>());

    /// <summary>A tow needs something under the skis: a bridge, which needs no props if it hangs slack.</summary>
    private static CampaignLevel TheCrevasse => Asset.Once(() => Level("The Crevasse", new SlopePlan(116)
            .Flat(0, 22, 12).Through((29, 15), (37, 20)).Flat(41, 43, 21).Corner(45, 13).Corner(49, 11.5f)
            .Corner(54, 14).Flat(56, 58, 22)
            .Perch(63, 79, 22))
        .Serving(LiftType.Drag, from: 16, to: 70, riders: 2)
        .Foundations(37, 39.5f)
        .Stock(wheels: 1).Allow(GraphItemType.Jump).Allow(GraphItemType.Support).SoundWithin(850)
        .Beside(sign2, 42, 57.5f).Beside(fence2, 61).Beside(other2, 23).Behind(lodge2, 66)
        .Woods(60, Larches)
        .To<CampaignLevel>());

    /// <summary>Over, under and over again, with few anchors to share out.</summary>
    private static CampaignLevel Rollers => Asset.Once(() => Level("Rollers", new SlopePlan(140)
            .Flat(0, 22, 12).Through((29, 15.5f), (38, 21), (46, 18.5f), (54, 15.5f), (63, 20), (73, 28), (79, 28.5f))
            .Perch(84, 99, 27))
        .Graded(LevelType.drag, LevelDifficulty.Red)
        .Serving(LiftType.Drag, from: 16, to: 90, riders: 2)
        .Allow(foundation02, 6).Stock(wheels: 3, logs: 4, ropes: 4).SoundWithin(1550)
        .Behind(lodge1, 91).Beside(other2, 23, 54, 83).Beside(other4, 49).Beside(fence1, 78, 81)
        .Woods(84, Larches)
        .To<CampaignLevel>());

    private static LevelPlan Level(string name, SlopePlan slope) =>
        new LevelPlan(name, slope).Graded(LevelType.drag, LevelDifficulty.Blue).Weather(Weathers.GoldenDusk);
}
