/*
 * Builds small levels in code, runs them and checks both what an item does to a skier and how it
 * stands once the builder is back. Most tests start from Descent and add one or two items to it,
 * while the ride under the rope takes its level from LiftCourse and the swinging cannon stands on
 * a plain one. Sounds are counted by event name as proof that something happened exactly once.
 * Poses are compared as saved data, taken before the run and again about a second after the return
 * to the builder.
 */
using Veskarin.Tests.Levels;
using Veskarin.Tests.Lifts;

namespace Veskarin.Tests.Journeys;

/// <summary>What medals, stars, trees and cannons do to a passing rider.</summary>
public sealed class MapItemsInARunTests
{
    /// <summary>A skier glides down onto the flat, passes x 34 to 50 at speed, and reaches the finish.</summary>
    private static LevelPlan Descent() =>
        new LevelPlan("Descent", new SlopePlan(110).Corner(6, 17).Corner(30, 12)).Rider(9).Finish(60);

    [Fact]
    public void Medals_and_stars_count_once_in_a_run_and_are_back_for_the_next()
    {
        // The flat lies at height 12, so the medal and the first star at 13.3 are in the skier's
        // way, while the star at 22 is out of his reach. That is why the stars read 1/2 below.
        using var game = TestGame.InLevel(() => Descent().Medal(36, 13.3f).Star(42, 13.3f).Star(42, 22));
        var medal = Scene.Find<MedalCollision>()!;

        for (var run = 1; run <= 2; run++)
        {
            game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30);
            // Sound counts add up over the runs, so they equal the run number: 1 and then 2. An
            // item collected twice in one run would push them past it.
            Assert.Equal((run, run), (game.Count("Play_Medal_Collect"), game.Count("Play_Star_Collect")));
            // These tallies start anew with each run and read the same both times.
            Assert.Equal(("1/1", "1/2"), (CollectMedals.instance.ToWords(), CollectStars.instance.ToWords()));
            Assert.False(medal.model.IsActive);

            GameModeManager.ToBuilder();
            game.RunSeconds(1);
            Assert.True(medal.model.IsActive);
        }
    }

    [Theory]
    [InlineData(LiftType.Chair)]
    [InlineData(LiftType.Gondola)]
    public void A_medal_under_the_rope_is_collected_on_the_ride_and_all_is_back_in_place_afterwards(LiftType kind)
    {
        var course = new LiftCourse(kind);
        var (x, y) = course.Wheels[^1];
        // The medal hangs one unit beyond the last wheel and 2.5 below it, where a passing cabin
        // or chair reaches it.
        using var game = TestGame.InLevel(
            () => course.Plan().Medal(x + 1, y - 2.5f), level => course.Build(level).RouteRope(course.Wheels));
        // Taken as saved data before the run, so that the list can be compared item by item with
        // the one made afterwards.
        var before = Poses();

        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 60);
        Assert.Equal((1, "1/1"), (game.Count("Play_Medal_Collect"), CollectMedals.instance.ToWords()));

        GameModeManager.ToBuilder();
        game.RunSeconds(1);
        Assert.True(Scene.Find<MedalCollision>()!.model.IsActive);
        Assert.Equal(before, Poses());

        static List<MapItemData> Poses() => TestGame.Placed<MapItem>().ConvertAll(item => item.Save());
    }

    [Fact]
    public void A_tree_stops_a_skier_with_a_knock_and_stands_as_it_did_after_the_run()
    {
        using var game = TestGame.InLevel(() => Descent().Item(MapItemType.tree1, 40));
        var tree = TestGame.Placed<TreeItem>()[0];
        var before = tree.Save();

        // The wait ends at the first knock, and the extra 0.2 seconds give the tree time to tilt.
        game.Press("Run").RunUntil(() => game.Count("Play_Tree_Impact") > 0, within: 30).RunSeconds(0.2f);
        Assert.False(tree.rotation.IsIdentity);
        // The tree is tilted at this moment, yet its saved data must equal the upright one: a
        // knock must not get into the save.
        Assert.Equal((1, before), (game.Count("Play_Tree_Impact"), tree.Save()));
        GameModeManager.ToBuilder();
        game.RunSeconds(1);

        Assert.Equal(before, tree.Save());
    }

    [Fact]
    public void A_snow_cannon_throws_a_passing_skier()
    {
        using var game = TestGame.InLevel(() => Descent().Item(MapItemType.other3, 38));
        var skier = RiderManager.Riders[0].Owner.FindInChildren<Body>()!;

        // Watching starts two units before the cannon at 38, so the greater height of the slope
        // behind the skier does not enter the maximum.
        game.Press("Run").RunUntil(() => skier.Position.X > 36, within: 30);
        var highest = Watch(game, seconds: 3, () => skier.Position.Y).Max();

        Assert.InRange(highest - MountainShapes.BaseHeight, 2, 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swinging_cannon_sweeps_the_sky_in_place_and_is_back_on_its_aim_afterwards(bool mirrored)
    {
        var swinging = new SnowCannonData { type = MapItemType.other3, autoRotate = true, angle = 300, power = 1 };
        using var game = TestGame.InLevel(() => SampleLevels.Plain().Item(swinging, 30, mirrored: mirrored));
        var cannon = TestGame.Placed<SnowCannon>()[0];
        var pivot = cannon.blower.Position;

        game.Press("Run");
        // Ten seconds give 100 readings, enough to catch the sweep near both its ends, about 10
        // and 170 degrees.
        var aims = Watch(game, seconds: 10, () => cannon.blower.LocalEuler.Z);
        Assert.InRange(aims.Min(), 5, 15);
        Assert.InRange(aims.Max(), 165, 175);
        // The blower may only turn: its position must stay on the pivot.
        Assert.True(Vector3.Distance(pivot, cannon.blower.Position) < 0.01f);
        game.Press("Stop").RunSeconds(1);

        // The stored angle of 300 shows as 60, which is 360 - 300, and the mirrored cannon must
        // give the same.
        Assert.Equal(60, cannon.blower.LocalEuler.Z, 0.01);
        // One start and one stop, so the blowing sound does not outlast the run.
        Assert.Equal((1, 1), (game.Count("Play_SnowBlower"), game.Count("Stop_SnowBlower")));
    }

    [Fact]
    public void The_first_of_the_cheapest_builds_is_kept_and_survives_a_restart()
    {
        using var game = TestGame.Start();
        var plan = Descent().Foundations(90).Allow(GraphItemType.Plank);
        var level = plan.To<CampaignLevel>();
        game.Enter(level);
        var anchor = plan.Anchor(90);
        // The planks are 3, 2 and 2 long. The last two cost the same but point up and to the
        // right, so the position of the tip tells which of them was kept.
        List<UCCSave> builds = [Mast(0, 3), Mast(0, 2), Mast(2, 0)];

        var costs = builds.ConvertAll(build =>
        {
            Graph.Load(build.graphSave);
            game.RunFrames(2).Press("Run").RunUntil(GameEvent.LevelComplete, within: 30);
            GameModeManager.ToBuilder();
            game.RunSeconds(1);
            return BudgetController.spent;
        });
        // After the restart a new level is made from an equal plan, so the results must come from
        // what was stored and not from the object that was played.
        game.Restart();
        var read = Descent().To<CampaignLevel>();
        read.Load();

        Assert.True(costs[0] > costs[1] && costs[1] == costs[2], string.Join(", ", costs));
        // An equal cost does not replace the best build, so the second stays the cheapest although
        // the third is the level's latest save.
        Assert.Equal((true, costs[1]), (read.completed, read.lowestBudgetScore));
        Assert.Equal(Tip(builds[1]), Tip(read.lowestBudget!));
        Assert.Equal(Tip(builds[2]), Tip(read.LevelSave));

        UCCSave Mast(float right, float up) => new BuildPlan(plan).Planks(anchor, (90 + right, anchor.Y + up)).ToSave();

        static Vector2 Tip(UCCSave build) => build.graphSave.links[0].node2!.position;
    }

    /// <summary>
    /// Reads ten times a second, each time after the game has moved on: 3 seconds give 30 values,
    /// and the state at the moment of the call is not among them.
    /// </summary>
    private static List<float> Watch(TestGame game, int seconds, Func<float> read)
    {
        List<float> seen = [];
        while (seen.Count < seconds * 10)
        {
            game.RunSeconds(0.1f);
            seen.Add(read());
        }

        return seen;
    }
}
