/*
 * Rests the pointer on the Undo button and looks for its key label, then moves away and checks
 * that the label is gone.
 */
using Veskarin.Tests.BuildMode;

namespace Veskarin.Tests.Interaction;

/// <summary>The balloon over a button, which the game ships switched off.</summary>
public sealed class TooltipTests
{
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 0.1f, false)]
    [InlineData(true, 1, true)]
    public void A_balloon_that_is_on_names_the_key_once_the_pointer_has_rested(bool on, float seconds, bool shown)
    {
        using var game = Yard.Open();
        // With on false this leaves the setting as the game ships it, so that row tests the
        // default.
        UIManager.GetUI<MouseTooltip>().mEnabled |= on;

        game.PointAtPixel(game.ControlOf<Button>("Undo").Rect.ScreenRect.Centre).RunSeconds(seconds);
        Assert.Equal(shown, game.Sees("Ctrl+Z"));

        game.PointAt(Yard.Sky).RunSeconds(1.5f);
        Assert.False(game.Sees("Ctrl+Z"));
    }
}
