/*
 * Boots the game with a named renderer and reads the resulting multisampling and shadows from
 * Quality.Current. One test changes an option, restarts and then swaps the renderer; the other
 * resets the options. xUnit makes a new instance for each test, so both start with their own game
 * on the software renderer.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>The picture chosen for the renderer at the first start, and the player's own choice after it.</summary>
public sealed class GraphicsFitTests : IDisposable
{
    private const string Software = "llvmpipe (LLVM 15.0.6, 256 bits)";
    private const string Card = "Radeon RX 6600 (radeonsi, navi23)";

    private readonly TestGame game;
    private string renderer = Software;

    /// <summary>
    /// The callback reads the field when it runs, so a new name set before Restart is what the next
    /// boot sees.
    /// </summary>
    public GraphicsFitTests() => game = TestGame.AtMainMenu(host => host.GraphicsDevice = renderer);

    public void Dispose() => game.Dispose();

    private static (int, bool) Picture => (Quality.Current.Multisamples, Quality.Current.Shadows);

    [Fact]
    public void Software_starts_plain_the_player_then_wins_until_another_renderer_draws()
    {
        Assert.Equal((0, false), Picture);
        game.Press("Options");
        Assert.True(game.Sees(
            $"Set for {Software}, which draws without a graphics card: no shadows, no anti-aliasing."));

        game.Press("Shadows").Press("Back").Restart();
        Assert.Equal((0, true), Picture);

        renderer = Card;
        game.Restart().Press("Options");
        // Shadows were already on, so the step from 0 to 4 samples shows the new fit.
        Assert.Equal((4, true), Picture);
        Assert.True(game.Sees($"Set for {Card}: shadows and 4x anti-aliasing."));
    }

    [Fact]
    public void A_reset_goes_back_to_the_choice_for_the_renderer()
    {
        game.Press("Options").Choose("Anti-aliasing", "8x").Press("Shadows");
        Assert.Equal((8, true), Picture);

        game.Press("Game").Press("Reset options");
        Assert.Equal((0, false), Picture);
        Assert.Equal(Software, GameSettings.GetString(GraphicsFit.ChosenForKey, null));
    }
}
