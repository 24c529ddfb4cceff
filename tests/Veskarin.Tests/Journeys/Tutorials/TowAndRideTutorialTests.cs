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
        using var play = Start(() => LiftLevels.Named("Hold Tight"), framesPerSecond, HoldTightTutorialTexts.FirstAnchor);

        play.Build(hands =>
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

        Finish(play.Run(), HoldTightTutorialTexts.WellDone);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Mind_the_Gap_teaches_a_propped_bridge_and_the_hop_key(int framesPerSecond)
    {
        using var play = Start(() => SnowPark.MindTheGap, framesPerSecond, MindTheGapTutorialTexts.FirstRamp);

        play.Build(hands => hands.Ramp(Snow(31.8f), (35.5f, 21), Snow(38.6f)).Supports((32.8f, 17.5f), (35.5f, 21)));
        Assert.True(play.Game.Sees(Shown(MindTheGapTutorialTexts.Keys)));
        Assert.Contains("hold E", Shown(MindTheGapTutorialTexts.Keys));
        play.Game.PressKey(Key.Return).RunFrames(2);

        Finish(play.Run(new Pilot().At(37).Hold(Pilot.Hop).At(42).Release(Pilot.Hop).Steer),
            MindTheGapTutorialTexts.WellDone);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Carpet_Ride_teaches_carpets_their_speed_and_a_kicker(int framesPerSecond)
    {
        using var play = Start(() => SnowPark.CarpetRide, framesPerSecond, CarpetRideTutorialTexts.FirstCarpet);

        play.Build(hands => hands.Carpet(Snow(17), Snow(20)).Carpet(Snow(21), Snow(24)));
        Assert.True(play.Game.Sees(Shown(CarpetRideTutorialTexts.Speed)));
        play.Game.PressKey(Key.Return).RunFrames(2);
        Assert.Equal(5, carpets.speedSlider.Value);
        Assert.All(Graph.links.OfType<MagicCarpet>(), carpet => Assert.Equal(5, carpet.sliderValue));

        play.Build(hands => hands.Carpet(Snow(42), (45.5f, 18)).Props(42, (45.5f, 18)));
        Finish(play.Run(new Pilot().Level(10).Steer), CarpetRideTutorialTexts.WellDone);
    }

    [Fact]
    public void Leaving_Carpet_Ride_for_the_menu_halfway_leaves_the_carpets_speed_as_it_was()
    {
        using var play = Start(() => SnowPark.CarpetRide, 60, CarpetRideTutorialTexts.FirstCarpet);
        var speed = carpets.speedSlider.Value;
        play.Build(hands => hands.Carpet(Snow(17), Snow(20)).Carpet(Snow(21), Snow(24)));
        Assert.True(play.Game.Sees(Shown(CarpetRideTutorialTexts.Speed)));

        GameModeManager.ToMainMenu();
        play.Game.RunSeconds(1);

        Assert.False(TutorialManager.Active);
        Assert.Equal(speed, carpets.speedSlider.Value);
    }

    private static bool Refused => UIManager.GetUI<TutorialThatsNotRightUI>().CurrentState == UIState.show;

    private static string Shown(LanguageKey balloon) => RichText.Plain(
        StringSet.ParseForSpecials(KeyPlaceholders.Fill(LanguageManager.GetWrittenString(balloon.category, balloon.key))));

    /// <summary>Enters the level on a fresh save, where its tutorial starts with the balloon.</summary>
    private static Playthrough Start(Func<Level> level, int framesPerSecond, LanguageKey first)
    {
        var play = new Playthrough(level, framesPerSecond);
        play.Game.RunSeconds(0.5f);
        Assert.True(TutorialManager.Active);
        Assert.True(play.Game.Sees(Shown(first)), string.Join(" | ", play.Game.Texts));
        return play;
    }

    /// <summary>The praise after the win, which any key clears, and with it the tutorial.</summary>
    private static void Finish(Playthrough play, LanguageKey praise)
    {
        play.AssertTrophy();
        play.Game.RunUntil(() => play.Game.Sees(Shown(praise)), within: 3);
        play.Game.PressKey(Key.Return).RunFrames(3);
        Assert.False(TutorialManager.Active);
        Assert.True(((CampaignLevel)CurrentLevel.record!).tutorialDone);
    }
}
