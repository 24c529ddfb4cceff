/*
 * Plays one level from an empty slope, drawing towers, hanging wheels, routing the rope and
 * running it, and checks the hints, the cost, what breaks and how the run ends. Enter opens the
 * level at a chosen frame rate. OutcomeAt repeats the winning build at one frame rate and speed
 * and returns its time and stress for comparison. The towers, wheels and rope share the same
 * spots, so moving a top moves all that hangs on it.
 */
using Veskarin.Tests.Journeys.Campaigns;
using Spot = (float X, float Y);

namespace Veskarin.Tests.Journeys;

/// <summary>Over the Gully, played with the pointer from an empty slope to its end, for better or worse.</summary>
public sealed class FirstPlayableTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so these have to stay above the towers;
    /// below them, the towers would take in (0, 0) as their top.
    /// </summary>
    public static readonly Spot KnollTop = (32, 24.5f), BrowTop = (49, 30);

    /// <summary>Two storeys of triangles, drawn in one line.</summary>
    public static readonly Spot[] KnollTower =
        [(31, 18), (31, 21.5f), (34, 19), (33.5f, 22), (31, 21.5f), KnollTop, (33.5f, 22)];

    public static readonly Spot[] BrowTower = [(47.5f, 26.5f), BrowTop, (50.5f, 27.5f)];

    [Fact]
    public void The_hints_lead_from_an_empty_slope_to_the_trophy()
    {
        using var game = Enter();
        AssertHint(BuildTexts.FirstPartHint);
        game.Draw(KnollTower[..2]);
        AssertHint(BuildTexts.BraceHint);
        // The line resumes at the second spot, since the link between the first two has already
        // been drawn.
        game.Draw(KnollTower[1..]).Draw(BrowTower);
        AssertHint(BuildTexts.NeedsWheelHint);
        game.Pick("Wheel");
        AssertHint(BuildTexts.PlaceWheelHint);
        game.Click(KnollTop).Click(BrowTop);
        AssertHint(BuildTexts.RouteRopeHint);
        game.RouteRope(KnollTop, BrowTop);
        AssertHint(BuildTexts.ReadyHint);
        Assert.Equal(("$873", "0/3"), (game.TextOf("Spent"), game.TextOf("FinishCounter")));

        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 40);
        game.RunUntil(() => game.Sounds.Contains("Play_Level_Complete_Trophy"));
        Assert.Equal("3/3", Scene.Find<FinishLineText>()!.Get<Label>().Text);

        game.Restart().Enter(OverTheGully.Level);
        Assert.True(OverTheGully.Level.completedAllObjectivesAtOnce);
        // Seven spots in one line make six links and three make two, so eight show that the build
        // was kept over the restart.
        Assert.Equal(8, Graph.links.Count);

        void AssertHint(LanguageKey hint) => Assert.Equal(hint.Get(), game.RunFrames().TextOf("BuildHint"));
    }

    [Fact]
    public void Without_towers_the_rope_is_in_the_ground_and_snaps()
    {
        using var game = Enter();

        game.RouteRope();
        Assert.Equal(BuildTexts.RopeInGroundHint.Get(), game.TextOf("BuildHint"));

        game.Press("Run").RunSeconds(0.5f);
        Assert.StartsWith(RunTexts.RopeRubbed.Get(), game.TextOf("RunHint"));
    }

    [Fact]
    public void An_unbraced_tower_comes_down_and_the_plank_that_gave_way_is_red_afterwards()
    {
        // The lower frame has four sides and no diagonal, so nothing but its joints keeps it from
        // leaning over; only the top is a triangle.
        Spot left = (47.5f, 29.5f), right = (50, 30), top = (48.5f, 32.5f);
        using var game = Enter();
        game.Draw(BrowTower[0], left, right, BrowTower[^1]).Draw(left, top, right)
            .Pick("Wheel").Click(top).RouteRope(top);
        // Taken before the run, to show that stopping restores the build even though the run broke
        // it.
        var built = Structures.Site.Describe();

        game.Press("Run").RunUntil(GameEvent.CableBrokenDueToTension);
        var first = GraphItem.firstLinkToBreak!;
        game.Press("Stop").AwaitCamera();

        Assert.Equal(built, Structures.Site.Describe());
        Assert.Equal([first], Graph.links.Where(link => link.ghostRenderer!.SharedMaterial.Emission == Color.Red));
        Assert.Equal(BuildTexts.BrokenHint.Get(), game.TextOf("BuildHint"));
        game.Pick("Undo").Pick("Undo");
        Assert.Empty(Graph.entities);
    }

    [Fact]
    public void The_same_build_has_the_same_run_at_any_frame_rate_and_speed()
    {
        (int FrameRate, float Speed)[] settings = [(60, 1), (30, 1), (144, 1), (30, 0.2f), (60, 3)];

        var outcomes = settings.Select(setting => OutcomeAt(setting.FrameRate, setting.Speed)).ToList();

        Assert.All(outcomes, outcome =>
        {
            // The first setting, 60 frames at speed 1, is the yardstick for the others.
            Assert.Equal(outcomes[0].Seconds, outcome.Seconds, 0.25);
            Assert.Equal(outcomes[0].Stress, outcome.Stress, 0.05);
        });
    }

    private static (float Seconds, float Stress) OutcomeAt(int frameRate, float speed)
    {
        using var game = Enter(frameRate);
        game.Draw(KnollTower).Draw(BrowTower).Pick("Wheel").Click(KnollTop).Click(BrowTop).RouteRope(KnollTop, BrowTop);
        var began = 0.0;
        // Listening starts before Run is pressed, so the moment the simulation begins is not
        // missed. The time is taken from the game's clock, to be comparable between speeds.
        EventManager.StartListening(GameEvent.SimulationModeEntering, () => began = Clock.GameTime);

        game.Press("Run");
        // The keys step through fixed speeds and the comparison is exact, so a setting that is not
        // one of those steps would keep this loop going for ever.
        while (TimeManager.speed != speed)
            game.PressKey(TimeManager.speed < speed ? InputControl.IncreaseSimSpeed : InputControl.DecreaseSimSpeed);
        // A slow run needs longer to finish: at speed 0.2 the limit is five times as long, at 3 a
        // third.
        game.RunUntil(GameEvent.LevelComplete, within: Playthrough.Patience / speed);

        Assert.True(ObjectiveController.GetAllObjectivesComplete(), $"No trophy at {frameRate} frames, speed {speed}");
        return ((float)(Clock.GameTime - began), SafetyManager.maxStructureForce);
    }

    private static TestGame Enter(int frameRate = 60) =>
        TestGame.Start(host => host.FramesPerSecond = frameRate).Enter(OverTheGully.Level).RunSeconds(1);
}
