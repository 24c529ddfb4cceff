using Tovrin.Tutorials.Actions;
using Action = Tovrin.Tutorials.Actions.Action;

namespace Veskarin.Content;

/// <summary>
/// Lays a tutorial out one step after another, each a position wide, with what goes beside a step on tracks of its
/// own. A step that waits for the player always has the width of one position, so that the timeline stops on it.
/// </summary>
/// <example><code>
/// new LessonScript(start)
///     .Step(new MouseClickAction(), Pasko(Says.Welcome))
///     .Step(Part(GraphItemType.Plank, left, top, arrow: true), Wenlow(Says.Plank))
///     .Over(0, new BlockSelectionAction())
///     .ToTutorial();
/// </code></example>
internal sealed class LessonScript(UCCSave start)
{
    private readonly Tutorial tutorial = new() { initialSave = start };

    /// <summary>The position of the next step.</summary>
    public int Next { get; private set; }

    /// <summary>A step, and what shows or holds over it.</summary>
    public LessonScript Step(Action step, params Action[] beside)
    {
        // A balloon that waits for a click says so.
        foreach (var balloon in beside.OfType<TextAction>())
            balloon.clickCue |= step is MouseClickAction;
        foreach (var action in beside.Prepend(step))
            Put(action, Next, 1);
        Next++;
        return this;
    }

    /// <summary>A step that goes on by itself after so many seconds: of the run's time in a run, of real time
    /// otherwise.</summary>
    public LessonScript Wait(float seconds, params Action[] beside) =>
        // The jump is taken once the step has ended and the position after it begun, so it lands just past that.
        Step(new ConditionAction { conditions = [new Condition(seconds, Next + 2)] }, beside);

    /// <summary>
    /// A position where nothing starts: after a branch, which jumps only once the next position has begun, and
    /// before a place that is jumped to, so that no step ends there.
    /// </summary>
    public LessonScript Gap()
    {
        Next++;
        return this;
    }

    /// <summary>An action from a position up to the next step; from 0, one that holds for the whole lesson so far.</summary>
    public LessonScript Over(int from, Action action) => Put(action, from, Next - from);

    /// <summary>The balloon that ends the lesson once the level is won, from whatever step it was at.</summary>
    public LessonScript Praise(TextAction balloon)
    {
        tutorial.praise = balloon;
        return this;
    }

    public Tutorial ToTutorial() => tutorial;

    private LessonScript Put(Action action, int start, int width)
    {
        tutorial.actions.Add([action.Init(action.GetType().Name, start, width)]);
        return this;
    }
}
