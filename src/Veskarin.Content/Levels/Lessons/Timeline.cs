using Tovrin.Tutorials.Actions;
using Action = Tovrin.Tutorials.Actions.Action;

namespace Veskarin.Content;

/// <summary>
/// Writes a tutorial one step after another: each step waits for one thing the player does, with its balloon over
/// it, so that a step's span is always one place on the timeline and nothing can jump into the middle of one.
/// </summary>
/// <example><code>
/// new Timeline(start).Throughout(new BlockSelectionAction())
///     .Pasko(Says.Welcome, new MouseClickAction())
///     .Wenlow(Says.Plank, new BuildAction { buildData = new BuildData(GraphItemType.Plank, left, top) })
///     .ToTutorial();
/// </code></example>
public sealed class Timeline(UCCSave start)
{
    private readonly ActionList balloons = new() { label = "Balloons" };
    private readonly ActionList steps = new() { label = "Steps" };
    private readonly ActionList hints = new() { label = "Hints" };
    private readonly List<Action> throughout = [];
    private int position;

    /// <summary>Actions that hold for the whole lesson, such as a block on a switch.</summary>
    public Timeline Throughout(params Action[] actions)
    {
        throughout.AddRange(actions);
        return this;
    }

    public Timeline Pasko(LanguageKey says, Action waitFor, params Action[] alongside) =>
        Step(new TextAction { textKey = says, showPasko = true }, waitFor, alongside);

    public Timeline Wenlow(LanguageKey says, Action waitFor, params Action[] alongside) =>
        Step(new TextAction { textKey = says, showWenlow = true }, waitFor, alongside);

    /// <summary>A step in which the balloon hangs from a point of the screen rather than sitting in a corner.</summary>
    public Timeline Step(TextAction balloon, Action waitFor, params Action[] alongside)
    {
        if (!waitFor.blocksTime)
            throw new ArgumentException($"{waitFor.GetType().Name} does not wait for the player", nameof(waitFor));
        balloons.Add(balloon.Init($"Says {balloon.textKey.key}", position, 1));
        steps.Add(waitFor.Init($"{waitFor.GetType().Name} {position}", position, 1));
        hints.AddRange(alongside.Select(action => action.Init($"{action.GetType().Name} {position}", position, 1)));
        position++;
        return this;
    }

    /// <summary>A balloon that says its piece and lets the lesson go on after so many seconds.</summary>
    public Timeline Pause(LanguageKey says, float seconds, bool pasko = true) =>
        Step(new TextAction { textKey = says, showPasko = pasko, showWenlow = !pasko }, After(seconds));

    /// <summary>Goes on after so many seconds: of the run's time in a run, of real time otherwise.</summary>
    public BlockingAction After(float seconds) =>
        // The timeline takes the jump after the step's own end, so the place after that is where it goes on.
        new ConditionAction { conditions = [new Condition(seconds, position + 2)] };

    public Tutorial ToTutorial()
    {
        var settings = new ActionList { label = "Throughout" };
        settings.AddRange(throughout.Select(action => action.Init(action.GetType().Name, 0, position)));
        return new Tutorial { actions = [balloons, steps, hints, settings], initialSave = start };
    }
}
