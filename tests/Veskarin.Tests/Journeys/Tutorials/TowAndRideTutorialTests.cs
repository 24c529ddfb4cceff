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

        new Pupil(game).Reads(MindTheGapTutorialTexts.FirstRamp).BuildsTheGhost()
            .Reads(MindTheGapTutorialTexts.SecondRamp).BuildsTheGhost()
            .Reads(MindTheGapTutorialTexts.Support).BuildsTheGhost()
            .Reads(MindTheGapTutorialTexts.Keys).Also(() => Assert.True(game.Sees(TutorialTexts.ClickCue.Get())))
            .Does(play => play.PressKey(Key.Return))
            .Reads(MindTheGapTutorialTexts.Run).FollowsTheArrow()
            .Reads(MindTheGapTutorialTexts.Watching);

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
        lesson.Run(new Pilot().Hold(Pilot.Hop).At(42).Release(Pilot.Hop).Steer);
        Assert.False(game.Sees(Shown(MindTheGapTutorialTexts.Watching)));

        game.EndsWithTheWin(lesson.Level);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Carpet_Ride_teaches_carpets_their_speed_and_a_kicker(int framesPerSecond)
    {
        using var lesson = Start(() => Ride("Carpet Ride"), framesPerSecond, CarpetRideTutorialTexts.FirstCarpet);
        var game = lesson.Game;

        new Pupil(game).Reads(CarpetRideTutorialTexts.FirstCarpet).Picks("Carpet").BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.SecondCarpet).BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.Speed).Does(play => play.PressKey(Key.Return))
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
        lesson.Build(hands => hands.Carpet(Snow(17), Snow(20)).Carpet(Snow(21), Snow(24)));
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
            var began = Clock.GameTime;
            while (!ObjectiveController.levelComplete && !SimulationMode.levelFailed
                && Clock.GameTime - began < Playthrough.Patience)
            {
                steer?.Invoke(game);
                game.RunFrames();
            }

            return this;
        }

        public void Dispose() => game.Dispose();
    }
}
