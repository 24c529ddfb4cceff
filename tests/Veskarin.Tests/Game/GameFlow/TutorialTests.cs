/*
 * Checks that a tutorial lets through only the operation its present step expects. StartTutorial
 * gets callbacks that each name the next expected operation, and the tests then press buttons and
 * draw planks in and out of turn. What was refused shows in the game mode and the link count,
 * which stay as they were.
 */
namespace Veskarin.Tests.GameFlow;

/// <summary>The gate by which a tutorial holds the player to its step.</summary>
public sealed class TutorialTests : IDisposable
{
    private static readonly (float X, float Y) Tip = (42, 17);

    private readonly TestGame game = Downhill.Enter();

    private static (float X, float Y) Foot => Downhill.Plan.Anchor(41);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tutorial_refuses_all_but_the_step_that_it_waits_for()
    {
        game.StartTutorial(
            () => TutorialManager.SetNextExpectedBuildType(
                new BuildData(GraphItemType.Plank, new(Tip.X, Tip.Y), new(Foot.X, Foot.Y))),
            () => TutorialManager.SetNextExpectedGameMode(GameModeType.Simulation));
        Assert.Empty(Graph.links);

        // Run is pressed before its turn, and the plank ends at (39, 17) instead of Tip at (42,
        // 17). Both must be refused.
        game.Press("Run").Draw(Foot, (39, 17));
        Assert.Equal((GameModeType.Builder, 0), (GameModeManager.CurrentGameModeType, Graph.links.Count));
        Assert.Equal(UIState.show, UIManager.GetUI<TutorialThatsNotRightUI>().CurrentState);

        // In the right order both operations pass, and with no step left the tutorial is over.
        game.Draw(Foot, Tip).Press("Run").RunFrames(2);
        Assert.Equal((GameModeType.Simulation, 1), (GameModeManager.CurrentGameModeType, Graph.links.Count));
        Assert.False(TutorialManager.Active);
    }

    [Fact]
    public void A_refused_stop_keeps_the_run_going()
    {
        game.StartTutorial(
            () => TutorialManager.SetNextExpectedGameMode(GameModeType.Simulation),
            () => TutorialManager.SetNextExpectedAction(TutorialAction.Wait));

        // The second step expects something other than a change of mode, so Stop is refused.
        game.Press("Run").RunSeconds(0.3f).Press("Stop");

        Assert.Equal(GameModeType.Simulation, GameModeManager.CurrentGameModeType);
    }
}
