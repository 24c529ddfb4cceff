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

        lesson.Build(hands =>
        {
            // Not where the ghost stands: refused, and nothing is placed.
            hands.Game.Pick("Anchor");
            var before = InGameMapItemEditor.MapItems.Count;
            var ghost = InGameMapItemEditor.CurrentGhost!.position;
            hands.Game.PointAt((ghost.X, ghost.Y)).ButtonDown().PointAt((ghost.X + 5, ghost.Y + 5)).PointAt((30, 15))
                .ButtonUp().RunFrames(2);
            Assert.Equal(before, InGameMapItemEditor.MapItems.Count);
            Assert.True(Refused);

            hands.PlankTower(hands.NewAnchor(38.5f), hands.NewAnchor(41), (39.5f, 25)).Route();
        });

        Finish(lesson.Run(), HoldTightTutorialTexts.WellDone);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Mind_the_Gap_teaches_a_propped_bridge_and_the_hop_key(int framesPerSecond)
    {
        using var lesson = Start(() => SnowPark.MindTheGap, framesPerSecond, MindTheGapTutorialTexts.FirstRamp);

        lesson.Build(hands => hands.Ramp(Snow(31.8f), (35.5f, 21), Snow(38.6f)).Supports((32.8f, 17.5f), (35.5f, 21)));
        Assert.True(lesson.Game.Sees(Shown(MindTheGapTutorialTexts.Keys)));
        Assert.Contains("hold E", Shown(MindTheGapTutorialTexts.Keys));
        lesson.Game.PressKey(Key.Return).RunFrames(2);

        Finish(lesson.Run(new Pilot().At(37).Hold(Pilot.Hop).At(42).Release(Pilot.Hop).Steer),
            MindTheGapTutorialTexts.WellDone);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Carpet_Ride_teaches_carpets_their_speed_and_a_kicker(int framesPerSecond)
    {
        using var lesson = Start(() => SnowPark.CarpetRide, framesPerSecond, CarpetRideTutorialTexts.FirstCarpet);

        lesson.Build(hands => hands.Carpet(Snow(17), Snow(20)).Carpet(Snow(21), Snow(24)));
        Assert.True(lesson.Game.Sees(Shown(CarpetRideTutorialTexts.Speed)));
        lesson.Game.PressKey(Key.Return).RunFrames(2);
        Assert.Equal(5, carpets.speedSlider.Value);
        Assert.All(Graph.links.OfType<MagicCarpet>(), carpet => Assert.Equal(5, carpet.sliderValue));

        lesson.Build(hands => hands.Carpet(Snow(42), (45.5f, 18)).Props(42, (45.5f, 18)));
        Finish(lesson.Run(new Pilot().Level(10).Steer), CarpetRideTutorialTexts.WellDone);
    }

    [Fact]
    public void Leaving_Carpet_Ride_for_the_menu_halfway_leaves_the_carpets_speed_as_it_was()
    {
        using var lesson = Start(() => SnowPark.CarpetRide, 60, CarpetRideTutorialTexts.FirstCarpet);
        var speed = carpets.speedSlider.Value;
        lesson.Build(hands => hands.Carpet(Snow(17), Snow(20)).Carpet(Snow(21), Snow(24)));
        Assert.True(lesson.Game.Sees(Shown(CarpetRideTutorialTexts.Speed)));

        GameModeManager.ToMainMenu();
        lesson.Game.RunSeconds(1);

        Assert.False(TutorialManager.Active);
        Assert.Equal(speed, carpets.speedSlider.Value);
    }

    private static bool Refused => UIManager.GetUI<TutorialThatsNotRightUI>().CurrentState == UIState.show;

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

    /// <summary>The praise after the win, which any key clears, and with it the tutorial.</summary>
    private static void Finish(Lesson lesson, LanguageKey praise)
    {
        var game = lesson.Game;
        Assert.True(game.Count(GameEvent.LevelComplete) > 0 && ObjectiveController.GetAllObjectivesComplete(),
            "No trophy");
        game.RunUntil(() => game.Sees(Shown(praise)), within: 3);
        game.PressKey(Key.Return).RunFrames(3);
        Assert.False(TutorialManager.Active);
        Assert.True(((CampaignLevel)CurrentLevel.record!).tutorialDone);
    }

    /// <summary>A level entered with its tutorial running, built as the balloons say and run with Run.</summary>
    private sealed class Lesson(TestGame game) : IDisposable
    {
        public TestGame Game => game;

        public Lesson Build(Action<Hands> edits)
        {
            edits(new Hands(game));
            return this;
        }

        /// <summary>Presses Run, and runs until the level is won or failed, working the rider's keys.</summary>
        public Lesson Run(Action<TestGame>? steer = null)
        {
            game.Press("Run").RunUntil(() => GameModeManager.CurrentGameModeType == GameModeType.Simulation);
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
