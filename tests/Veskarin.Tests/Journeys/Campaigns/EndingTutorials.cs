namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>
/// For a test that plays a tutorial level its own way: ends the tutorial as a player may, by its panel, and clears
/// the lesson's starting build away.
/// </summary>
public static class EndingTutorials
{
    public static TestGame EndTutorial(this TestGame game)
    {
        if (!TutorialManager.Active)
            return game;
        game.Press(TutorialTexts.Skip.Get()).RunFrames(2);
        return Graph.links.Count + Graph.entities.Count > 0 ? game.Press("Clear").RunFrames(2) : game;
    }

    /// <summary>As a player who has just come into a level: past its tutorial, or past its objectives.</summary>
    public static TestGame GetStarted(this TestGame game) =>
        TutorialManager.Active ? game.EndTutorial() : game.Press("Got it").RunFrames(2);
}
