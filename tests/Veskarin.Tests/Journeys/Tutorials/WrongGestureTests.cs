using Veskarin.Tests.Journeys.Campaigns;
using Says = Veskarin.Content.HoldTightTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// What a newcomer tries first when asked to put an anchor on its spot: each way that is not a drag of the stand-in
/// is answered by the popup and its hint, places nothing and leaves the lesson where it was.
/// </summary>
public sealed class WrongGestureTests
{
    private static readonly Dictionary<string, Action<TestGame, (float X, float Y)>> Gestures = new()
    {
        ["a click on the spot with Anchor picked"] = (play, spot) => play.Pick("Anchor").Click(spot),
        ["a click on the spot before picking"] = (play, spot) => play.Click(spot),
        ["a drag from the Anchor button to the spot"] = (play, spot) =>
            play.DragPixels(play.ControlOf<Control>("Anchor").Rect.ScreenRect.Centre, play.PixelOf(spot)),
        ["a plank drawn to the spot"] = (play, spot) => play.Pick("Plank").Drag((spot.X - 1, spot.Y + 2), spot),
        ["the stand-in dropped beside the spot"] = (play, spot) =>
        {
            var (from, _) = Eyes.StandInAndItsGhost(play.Pick("Anchor"));
            play.PointAt(from).ButtonDown().PointAt((spot.X + 1.2f, spot.Y + 0.5f)).RunFrames(2).ButtonUp();
        },
    };

    public static TheoryData<string> Tries => [.. Gestures.Keys];

    [Theory]
    [MemberData(nameof(Tries))]
    public void A_wrong_try_at_the_anchor_gets_the_popup_with_its_hint(string gesture)
    {
        using var game = TestGame.Start();
        game.Enter(LiftLevels.Named("Hold Tight"));
        var pupil = new Pupil(game).Reads(Says.FirstAnchor);
        var spot = Eyes.GhostOf(game, MapItemType.foundation02);

        pupil.Fumbles(play => Gestures[gesture](play, spot));

        Assert.Empty(InGameMapItemEditor.MapItems);
        Assert.True(game.Sees(RichText.Plain(Says.AnchorHint.Get())), string.Join(" | ", game.Texts));
    }
}
