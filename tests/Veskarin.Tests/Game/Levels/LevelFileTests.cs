/*
 * Checks saving and loading of whole levels, of campaign progress and of builds. Tests start a
 * fresh TestGame, make levels from SampleLevels and save them under the game's own folder, where
 * some tests then read or alter the raw bytes through PathOf. A plain Level is read back as a new
 * object by CreateNewFromFile, while a CampaignLevel is first built from its plan and then takes
 * its progress in through Load.
 */
using System.Text;

namespace Veskarin.Tests.Levels;

/// <summary>What the files of levels and of progress keep, and what they refuse.</summary>
public sealed class LevelFileTests
{
    private const string Progress = "saves/campaign/$Resort.vrx";

    [Fact]
    public void A_level_comes_back_from_its_file_with_each_item_as_its_own_kind_of_record()
    {
        using var game = TestGame.Start();
        var plan = SampleLevels.Resort();
        var level = plan.To<Level>();
        level.LevelSave = new BuildPlan(plan).Planks(plan.Anchor(36), (37.5f, 20)).Wheel((37.5f, 20))
            .RouteRope((37.5f, 20)).ToSave();
        level.Save("a.vrx");

        var read = SaveableObject.CreateNewFromFile<Level>("a.vrx", backup: false);

        Assert.Equal([5, 0], File.ReadAllBytes(game.PathOf("a.vrx"))[..2]);
        Assert.Equal(level.items, read.items);
        Assert.Equal(("Resort", "Night", LevelType.snowMobile), (read.meta.title, read.meta.environment, read.type));
        Assert.Equal(level.terrain.upSlopeSlopePoints, read.terrain.upSlopeSlopePoints);
        Assert.Equal(1234, read.objectives.objectives.Single(record => record.type == ObjectiveType.Budget).number);
        Assert.True(read.LevelSave.HasItems());
        Assert.False(read.LevelSave.NotSameAs(level.LevelSave));
    }

    [Fact]
    public void A_file_cannot_name_any_other_class_for_an_item()
    {
        using var game = TestGame.Start();
        SampleLevels.Resort().To<Level>().Save("a.vrx");
        var bytes = File.ReadAllBytes(game.PathOf("a.vrx"));
        // Both names are eleven characters long, so one can overwrite the other in place without
        // shifting any later byte or length in the file.
        var (honest, forged) = (nameof(HutItemData), nameof(LevelLoader));
        // The search picks whichever encoding the file really uses for type names, and First
        // throws if the name is in neither.
        var encoding = new[] { Encoding.Unicode, Encoding.UTF8 }.First(e => bytes.IndexOf(e.GetBytes(honest)) > 0);
        encoding.GetBytes(forged).CopyTo(bytes, bytes.IndexOf(encoding.GetBytes(honest)));
        File.WriteAllBytes(game.PathOf("a.vrx"), bytes);

        Assert.Throws<DamagedFileException>(() => SaveableObject.CreateNewFromFile<Level>("a.vrx", backup: false));
    }

    [Fact]
    public void A_progress_file_holds_no_map_and_gives_back_only_progress()
    {
        using var game = TestGame.Start();
        var played = SampleLevels.Resort().To<CampaignLevel>();
        (played.completed, played.lowestBudgetScore) = (true, 250);
        played.objectives.objectives.ForEach(record => record.completed = true);
        played.Save();

        // This level differs from the saved one by its budget of 99 and one extra rock. Both must
        // survive Load, which takes only the completed flags and the score of 250 from the file.
        var updated = SampleLevels.Resort().Budget(99).Item(MapItemType.rock1, 70).To<CampaignLevel>();
        updated.Load();

        Assert.Null(SaveableObject.CreateNewFromFile<Level>(Progress, backup: false).items);
        Assert.Equal((true, 250), (updated.completed, updated.lowestBudgetScore));
        Assert.Equal(played.items.Count + 1, updated.items.Count);
        var budget = updated.objectives.objectives.Single(record => record.type == ObjectiveType.Budget);
        Assert.Equal((99, true), (budget.number, budget.completed));
    }

    [Fact]
    public void A_damaged_progress_file_costs_the_progress_but_not_the_level()
    {
        using var game = TestGame.Start();
        SampleLevels.Resort().To<CampaignLevel>().Save();
        // Cutting off the last nine bytes leaves a file that starts correctly but ends too soon.
        File.WriteAllBytes(game.PathOf(Progress), File.ReadAllBytes(game.PathOf(Progress))[..^9]);
        var level = SampleLevels.Resort().To<CampaignLevel>();

        Assert.Throws<DamagedFileException>(() => level.Load());
        // After the failed Load, ResetData has to leave a level that can still be opened, with the
        // start hut and end hut of the plan.
        level.ResetData();
        game.LoadInstantly(level);

        Assert.Same(level, MapEditor.currentMapSave);
        Assert.Equal(2, TestGame.Placed<HutItem>().Count);
    }

    [Fact]
    public void Builds_differ_when_an_item_has_merely_moved()
    {
        using var game = TestGame.Start();
        UCCSave With(float x) => new BuildPlan(SampleLevels.Plain()).Item(MapItemType.foundation02, x).ToSave();

        Assert.True(With(10).NotSameAs(With(11)));
        // Given a list, a build counts as different only if it matches none of the entries, so the
        // second entry makes this false.
        Assert.False(With(10).NotSameAs([With(11), With(10)]));
        Assert.True(With(10).NotSameAs((UCCSave?)null));
    }
}
