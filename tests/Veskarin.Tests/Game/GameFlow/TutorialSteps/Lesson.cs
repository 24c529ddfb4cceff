using Tovrin.Tutorials.Actions;
using Action = Tovrin.Tutorials.Actions.Action;

namespace Veskarin.Tests.GameFlow;

/// <summary>A small tutorial made in a test: each step on a track of its own, over the span given.</summary>
internal static class Lesson
{
    public static TestGame Teach(this TestGame game, params (Action Step, int Start, int Width)[] steps)
    {
        // The lesson starts from what is built now.
        var tutorial = new Tutorial { initialSave = UCCSave.SaveNew() };
        foreach (var (step, start, width) in steps)
            tutorial.actions.Add([step.Init(step.GetType().Name, start, width)]);
        TutorialManager.StartTutorial(tutorial);
        return game.RunFrames(2);
    }

    public static bool Refused => UIManager.GetUI<TutorialThatsNotRightUI>().CurrentState == UIState.show;
}

/// <summary>Holds the timeline until the test lets it go; nothing the player does releases it.</summary>
internal sealed class Hold : BlockingAction
{
    public void Release() => clearToProceed();

    protected override void actionPassed()
    {
    }
}
