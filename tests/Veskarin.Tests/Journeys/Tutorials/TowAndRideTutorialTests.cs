using Veskarin.Tests.Journeys.Campaigns;
using static Veskarin.Tests.Journeys.Campaigns.RideHands;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// A newcomer on a fresh save follows the balloons of the tow's first level and of the first rides, with the pointer
/// and the keys alone, to the end of each tutorial and the level's trophy.
/// </summary>
public sealed class TowAndRideTutorialTests
{
    public static TheoryData<int> FrameRates => [30, 144];

    private static TurboSpeedJumpToolbox carpets => UIManager.GetUI<DefaultToolbox>().turboSpeedJumpToolbox;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Hold_Tight_teaches_anchors_and_a_tow_rope_over_a_wheel(int framesPerSecond)
    {
        using var lesson = Start(() => LiftLevels.Named("Hold Tight"), framesPerSecond, HoldTightTutorialTexts.FirstAnchor);

        // The first arrow leads to the Anchor button; once Anchor is picked, only the one to the spot is left. The
        // second anchor keeps the tool picked, and its stand-in waits beside its ghost as the first did.
        new Pupil(lesson.Game).Reads(HoldTightTutorialTexts.FirstAnchor)
            .Also(() => lesson.Game.ClickPixel(Eyes.WhereTheArrowPoints(atAControl: true)).RunFrames(4))
            .Also(() => Eyes.WhereTheArrowPoints(atAControl: false)).PlacesTheStandIn()
            .Reads(HoldTightTutorialTexts.SecondAnchor).PicksWhatAnArrowShows()
            .Also(() => Eyes.WhereTheArrowPoints(atAControl: false)).PlacesTheStandIn()
            .Reads(HoldTightTutorialTexts.FirstPlank).BuildsTheGhost()
            .Reads(HoldTightTutorialTexts.SecondPlank).BuildsTheGhost()
            .Reads(HoldTightTutorialTexts.Wheel).Picks("Wheel").BuildsTheGhost()
            .Reads(HoldTightTutorialTexts.Rope).RoutesTheRope()
            .Reads(HoldTightTutorialTexts.Run).FollowsTheArrow();

        lesson.Game.EndsWithTheWin(lesson.Level);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Mind_the_Gap_teaches_a_propped_bridge_and_the_hop_key(int framesPerSecond)
    {
        using var lesson = Start(() => Ride("Mind the Gap"), framesPerSecond, MindTheGapTutorialTexts.FirstRamp);
        var game = lesson.Game;
        ToTheHop(new Pupil(game));

        // She waits at the top for the key that the balloon asks for, and the balloon goes with the hop.
        var rider = ControllableObjectManager.CurrentObject!.Transform;
        var waiting = rider.Position;
        game.RunSeconds(2);
        Assert.True(Vector3.Distance(waiting, rider.Position) < 0.1f, "The run went on without the key");
        Assert.True(game.Sees(RunTexts.Paused.Get()));
        var banner = Scene.Find<PauseNotice>()!.Owner.Get<UiRect>().ScreenRect;
        var mascots = Scene.FindAll<TutorialTextBox>().SelectMany(box => new[] { box.paskoRT, box.wenlowRT })
            .Where(mascot => mascot.Owner.IsActive).Select(mascot => mascot.ScreenRect).ToList();
        Assert.NotEmpty(mascots);
        Assert.All(mascots, mascot => Assert.False(mascot.Overlaps(banner), $"The mascot {mascot} stands under the Paused banner {banner}"));
        lesson.Run(new Pilot().Hold(Pilot.Hop).At(LetGoAtTheArrow()).Release(Pilot.Hop).Steer);
        Assert.False(game.Sees(Shown(MindTheGapTutorialTexts.Watching)));

        // Space is also the result screen's Retry, which must not take the press that the praise goes with.
        game.EndsWithTheWin(lesson.Level, goOnWith: Key.Space);
    }

    public static TheoryData<string, int> MissedHops => new()
    {
        // Down as the balloon asks, and held all the way.
        { "held", 30 }, { "held", 144 },
        // Tapped as the run starts, before the balloon is there to read: the run waits on, and the next press is let
        // go at once, far short of the medal.
        { "tapped early", 30 }, { "tapped early", 144 },
        // Let go under the medal.
        { "late", 60 },
    };

    [Theory]
    [MemberData(nameof(MissedHops))]
    public void Mind_the_Gap_tells_a_missed_hop_and_asks_again(string hop, int framesPerSecond)
    {
        using var lesson = Start(() => Ride("Mind the Gap"), framesPerSecond, MindTheGapTutorialTexts.FirstRamp);
        var game = lesson.Game;
        var pupil = ToTheHop(new Pupil(game), early: hop == "tapped early");
        var rider = ControllableObjectManager.CurrentObject!.Transform;

        var (pilot, told) = hop switch
        {
            "held" => (new Pilot().Hold(Pilot.Hop), MindTheGapTutorialTexts.NoHop),
            "tapped early" => (new Pilot().Tap(Pilot.Hop), MindTheGapTutorialTexts.TooSoon),
            _ => (new Pilot().Hold(Pilot.Hop).At(LetGoAtTheArrow() + 3).Release(Pilot.Hop), MindTheGapTutorialTexts.TooLate),
        };
        if (hop == "tapped early")
        {
            var waiting = rider.Position;
            game.RunSeconds(2);
            Assert.True(Vector3.Distance(waiting, rider.Position) < 0.1f, "A tap before the balloon took the step");
            Assert.True(game.Sees(Shown(MindTheGapTutorialTexts.Watching)));
        }
        for (var began = Clock.RealTime; !game.Sees(Shown(told)) && !ObjectiveController.levelComplete
            && !SimulationMode.levelFailed && Clock.RealTime - began < Playthrough.Patience;)
        {
            pilot.Steer(game);
            game.RunFrames();
        }

        // Told in the lesson's words, with the run held where the hop went wrong, and never praised.
        pupil.Reads(told);
        Assert.Equal(0, game.Count(GameEvent.LevelComplete));
        Assert.Null(TutorialManager.Praise);
        var held = rider.Position;
        game.KeyUp(Pilot.Hop).RunSeconds(1);
        Assert.True(Vector3.Distance(held, rider.Position) < 0.1f, "The run went on to the finish after the miss");

        // Stop, and the lesson goes back to ask for the run again, and for the hop in it.
        pupil.Also(() => game.ClickPixel(Eyes.WhereTheArrowPoints()).RunFrames(2)).Reads(MindTheGapTutorialTexts.Run).FollowsTheArrow().Reads(MindTheGapTutorialTexts.Watching);
        game.RunSeconds(1);
        lesson.Run(new Pilot().Hold(Pilot.Hop).At(LetGoAtTheArrow()).Release(Pilot.Hop).Steer);
        game.EndsWithTheWin(lesson.Level);
    }

    /// <summary>
    /// Builds the bridge as the balloons say, runs, and reads the balloon over the run; a pupil in a hurry taps the hop
    /// key as Run goes down.
    /// </summary>
    private static Pupil ToTheHop(Pupil pupil, bool early = false) => pupil
        .Reads(MindTheGapTutorialTexts.FirstRamp).BuildsTheGhost()
        .Reads(MindTheGapTutorialTexts.SecondRamp).BuildsTheGhost()
        .Reads(MindTheGapTutorialTexts.Support).BuildsTheGhost()
        .Reads(MindTheGapTutorialTexts.Keys).Also(() => Assert.True(pupil.Game.Sees(TutorialTexts.ClickCue.Get())))
        .Does(play => play.PressKey(Key.Return))
        .Reads(MindTheGapTutorialTexts.Run).FollowsTheArrow()
        .Also(() =>
        {
            if (early)
                pupil.Game.PressKey(Pilot.Hop);
        })
        .Reads(MindTheGapTutorialTexts.Watching).Also(() => pupil.Game.RunSeconds(1));

    /// <summary>Where on the snow the lesson's arrow points, once the run has brought it into sight.</summary>
    private static float LetGoAtTheArrow()
    {
        var mark = Scene.FindAll<LineRenderer>().Single(line => line.Owner.IsActive && line.Owner.Name.StartsWith("Ghost rope"));
        return mark.Points[0].X;
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Carpet_Ride_teaches_carpets_their_speed_and_a_kicker(int framesPerSecond)
    {
        using var lesson = Start(() => Ride("Carpet Ride"), framesPerSecond, CarpetRideTutorialTexts.FirstCarpet);
        var game = lesson.Game;

        new Pupil(game).Reads(CarpetRideTutorialTexts.FirstCarpet).Picks("Carpet").BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.SecondCarpet).BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.Speed)
            // The slider's panel keeps clear of the finish that it tunes the carpets for.
            .Also(() => Assert.Empty(LevelFramingTests.Hidden()))
            .Does(play => play.PressKey(Key.Return))
            .Also(() =>
            {
                Assert.Equal(5, carpets.speedSlider.Value);
                Assert.All(Graph.links.OfType<MagicCarpet>(), carpet => Assert.Equal(5, carpet.sliderValue));
            })
            .Reads(CarpetRideTutorialTexts.Kicker).BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.Prop).BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.Run).FollowsTheArrow();

        lesson.Run(new Pilot().Level(10).Steer);
        game.EndsWithTheWin(lesson.Level);
    }

    [Fact]
    public void Leaving_Carpet_Ride_for_the_menu_halfway_leaves_the_carpets_speed_as_it_was()
    {
        using var lesson = Start(() => Ride("Carpet Ride"), 60, CarpetRideTutorialTexts.FirstCarpet);
        var speed = carpets.speedSlider.Value;
        lesson.Build(hands => hands.Carpet(Snow(17), Snow(20)).Carpet(Snow(20), Snow(24)));
        Assert.True(lesson.Game.Sees(Shown(CarpetRideTutorialTexts.Speed)));

        GameModeManager.ToMainMenu();
        lesson.Game.RunSeconds(1);

        Assert.False(TutorialManager.Active);
        Assert.Equal(speed, carpets.speedSlider.Value);
    }

    /// <summary>A level of the ride campaign, chosen as the menu chooses it, so that it knows its chapter's place.</summary>
    private static CampaignLevel Ride(string name)
    {
        UIManager.GetUI<ChapterSelect>().SetCampaign(RiderCampaign.Campaign);
        return RiderCampaign.Campaign.chapters.SelectMany(chapter => chapter.orderedLevels)
            .Single(level => level.Name == name);
    }

    private static string Shown(LanguageKey balloon) => RichText.Plain(
        StringSet.ParseForSpecials(KeyPlaceholders.Fill(LanguageManager.GetWrittenString(balloon.category, balloon.key))));

    /// <summary>Enters the level on a fresh save, where its tutorial starts with the balloon.</summary>
    private static Lesson Start(Func<Level> level, int framesPerSecond, LanguageKey first)
    {
        var game = TestGame.Start(host => host.FramesPerSecond = framesPerSecond);
        game.Enter(level()).RunSeconds(0.5f);
        Assert.True(TutorialManager.Active);
        Assert.True(game.Sees(Shown(first)), string.Join(" | ", game.Texts));
        return new Lesson(game);
    }

    /// <summary>A level entered with its tutorial running, built as the balloons say and run with Run.</summary>
    private sealed class Lesson(TestGame game) : IDisposable
    {
        public TestGame Game => game;

        public CampaignLevel Level { get; } = (CampaignLevel)CurrentLevel.record!;

        public Lesson Build(Action<Hands> edits)
        {
            edits(new Hands(game));
            return this;
        }

        /// <summary>Runs until the level is won or failed, working the rider's keys.</summary>
        public Lesson Run(Action<TestGame>? steer = null)
        {
            game.RunUntil(() => GameModeManager.CurrentGameModeType == GameModeType.Simulation);
            // By the clock on the wall: a run held still for good must not hold the test.
            var began = Clock.RealTime;
            while (!ObjectiveController.levelComplete && !SimulationMode.levelFailed
                && Clock.RealTime - began < Playthrough.Patience)
            {
                steer?.Invoke(game);
                game.RunFrames();
            }

            return this;
        }

        public void Dispose() => game.Dispose();
    }
}
