/*
 * Turns bare delegates into a running tutorial: each becomes a blocking step that calls its
 * delegate when it starts, at positions 0, 1, 2 and so on in the order given, and the game then
 * runs 1.2 seconds.
 */
using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>A tutorial whose steps only say what they wait for.</summary>
internal static class ScriptedTutorial
{
    public static TestGame StartTutorial(this TestGame game, params System.Action[] expectations)
    {
        var track = new ActionList();
        track.AddRange(expectations.Select((expect, position) => new Step(expect).Init("Step", position, 1)));
        TutorialManager.StartTutorial(new Tutorial { actions = [track] });
        return game.RunSeconds(1.2f);
    }

    private sealed class Step(System.Action expect) : BlockingAction
    {
        public override void StartAction()
        {
            base.StartAction();
            expect();
        }
    }
}
