using Veskarin.Tests.Journeys.Campaigns;
using Says = Veskarin.Content.HoldTightTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// What a newcomer tries first when asked to put an anchor on its spot: each way that is not a drag of the stand-in
/// onto its ghost is answered by the popup with what was off, places nothing and leaves the lesson where it was.
/// </summary>
public sealed class WrongGestureTests
{
    /// <summary>Each try, and what the popup says was off with it.</summary>
    private static readonly Dictionary<string, (Action<TestGame, (float X, float Y)> Try, LanguageKey Says)> Gestures = new()
    {
        ["a click on the spot with Anchor picked"] = ((play, spot) => play.Pick("Anchor").Click(spot), Says.AnchorHint),
        // Pressed and let go within one frame, as some pointers and test drivers click.
        ["an instant click on the spot with Anchor picked"] = ((play, spot) => play.Pick("Anchor").PointAt(spot)
            .Send(DeviceEvent.Button(PointerButton.Left, true, Mouse.Position),
                DeviceEvent.Button(PointerButton.Left, false, Mouse.Position)), Says.AnchorHint),
        ["a click on the spot before picking"] = ((play, spot) => play.Click(spot), Says.AnchorHint),
        ["a drag from the Anchor button to the spot"] = ((play, spot) =>
            play.DragPixels(play.ControlOf<Control>("Anchor").Rect.ScreenRect.Centre, play.PixelOf(spot)), Says.AnchorHint),
        ["a plank drawn to the spot"] = ((play, spot) => play.Pick("Plank").Drag((spot.X - 1, spot.Y + 2), spot), Says.AnchorHint),
        // Not the way to do it again, which was followed, but that it missed.
        ["the stand-in dropped beside the spot"] = ((play, spot) =>
        {
            var (from, _) = Eyes.StandInAndItsGhost(play.Pick("Anchor"));
            play.PointAt(from).ButtonDown().PointAt((spot.X + 1.2f, spot.Y + 0.5f)).RunFrames(2).ButtonUp();
        }, TutorialTexts.OffTheGhost),
    };

    public static TheoryData<string> Tries => [.. Gestures.Keys];

    [Theory]
    [MemberData(nameof(Tries))]
    public void A_wrong_try_at_the_anchor_gets_the_popup_that_says_what_was_off(string gesture)
    {
        using var game = TestGame.Start();
        game.Enter(LiftLevels.Named("Hold Tight"));
        var pupil = new Pupil(game).Reads(Says.FirstAnchor);
        var spot = Eyes.GhostOf(game, MapItemType.foundation02);
        var (act, says) = Gestures[gesture];

        pupil.Fumbles(play => act(play, spot));

        Assert.Empty(InGameMapItemEditor.MapItems);
        Assert.True(game.Sees(RichText.Plain(says.Get())), string.Join(" | ", game.Texts));
    }
}
