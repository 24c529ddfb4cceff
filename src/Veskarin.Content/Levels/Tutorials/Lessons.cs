using Tovrin.Tutorials.Actions;
using Action = Tovrin.Tutorials.Actions.Action;
using Spot = (float X, float Y);

namespace Veskarin.Content;

/// <summary>The pieces that the levels' tutorials are made of.</summary>
internal static class Lessons
{
    /// <summary>How far under the snow the end of a part has to be let go to lock into it.</summary>
    private const float Burial = 0.02f;

    /// <summary>Seconds after which a run that has neither won nor failed is called off.</summary>
    private const float LongestRun = 60;

    extension(LevelPlan plan)
    {
        /// <summary>The level, which teaches itself by the script on a fresh save.</summary>
        public CampaignLevel TaughtBy(Func<LevelPlan, Tutorial> script)
        {
            var level = plan.To<CampaignLevel>();
            level.pcTutorial = script(plan);
            return level;
        }

        /// <summary>
        /// The anchor of a foundation set on the ground at x. It stands square to the ground, which is a line
        /// through the slope at every whole unit: at a whole x, to the piece on its left.
        /// </summary>
        public Vector2 Footing(float x)
        {
            var right = MathF.Ceiling(x);
            var rise = plan.Slope.HeightAt(right) - plan.Slope.HeightAt(right - 1);
            var up = new Vector2(-rise, 1) / MathF.Sqrt(1 + rise * rise);
            return new Vector2(x, plan.Slope.HeightAt(x)) + up * CourseItems.AnchorOffset.Y;
        }

        /// <summary>Just under the snow at x, where a part's end locks.</summary>
        public Vector2 Snow(float x) => new(x, plan.Slope.HeightAt(x) - Burial);
    }

    /// <summary>
    /// Hangs every balloon of the tutorial from the middle of the band the camera keeps clear at the top, where it
    /// covers neither the start and the finish at the sides nor the slope that the riders take. It hangs low enough for
    /// the mascot on it to stand clear of the budget plate above, rather than shrink into it.
    /// </summary>
    public static Tutorial UnderTheTop(this Tutorial tutorial)
    {
        foreach (var balloon in tutorial.allActions.OfType<TextAction>().Append(tutorial.praise).OfType<TextAction>())
            (balloon.alignment, balloon.anchor) = (TextboxAlignment.UpperCentre, new Vector2(0.5f, 0.78f));
        return tutorial;
    }

    public static Vector2 V(Spot spot) => new(spot.X, spot.Y);

    /// <summary>A balloon from Pasko, the marmot, who shows how to build.</summary>
    public static TextAction Pasko(LanguageKey text) => new() { textKey = text, showPasko = true, animationType = AnimationType.up };

    /// <summary>A balloon from Wenlow, the owl, who knows how things ride and why they hold.</summary>
    public static TextAction Wenlow(LanguageKey text) => new() { textKey = text, showWenlow = true, animationType = AnimationType.up };

    public static TextAction Both(LanguageKey text) =>
        new() { textKey = text, showPasko = true, showWenlow = true, animationType = AnimationType.up };

    /// <summary>A part to build, with its growing ghost; with an arrow to it too, after so many seconds.</summary>
    public static BuildAction Part(
        GraphItemType kind, Vector2 from, Vector2 to = default, bool arrow = false, float arrowAfter = 4) =>
        new() { buildData = new BuildData(kind, from, to), arrow = arrow, showArrowAfter = arrowAfter };

    /// <summary>Run, with its arrow from the first moment: the balloon asks for nothing else.</summary>
    public static GameModeChangeAction Run() => new() { gameMode = GameModeType.Simulation };

    public static GameModeChangeAction Stop() => new() { gameMode = GameModeType.Builder };

    /// <summary>
    /// Keeps the grid off, and its switch refused, over the whole lesson, for one whose parts start and end where the
    /// slope puts them. The grid is off as the level comes in and stays so through the runs, so that it never changes
    /// unasked; the player's own choice comes back once the lesson is over.
    /// </summary>
    public static LessonScript OffTheGrid(this LessonScript timeline) =>
        timeline.Over(0, new GridStateAction { enabled = false }).Over(0, new BlockGridToggleAction());

    /// <summary>
    /// Holds the lesson over a run, which a win ends with its praise; a failed run, or one that goes on too long, lets
    /// the lesson end quietly, leaving the player to stop and try again.
    /// </summary>
    public static LessonScript UntilTheRunEnds(this LessonScript timeline)
    {
        List<Condition> ends = [new(GameEvent.levelFailed, 0), new(LongestRun, 0)];
        timeline.Step(new ConditionAction { conditions = ends });
        ends.ForEach(end => end.jumpLocation = timeline.Next + 1);
        return timeline;
    }

    /// <summary>
    /// Run and watch. A won level ends the lesson with praise; a failed level, a rider who comes to harm, or a run
    /// that has gone on too long, goes to Stop and back to Run.
    /// </summary>
    public static LessonScript RunAndWatch(
        this LessonScript timeline, (LanguageKey run, LanguageKey watching, LanguageKey tryAgain, LanguageKey wellDone) say,
        params GameEvent[] harms) => timeline.RunAndWatch(say, [Wenlow(say.watching)], harms, []);

    /// <param name="watching">The balloon over the run, which may come with actions of its own beside it.</param>
    /// <param name="misses">
    /// Other ways that a run goes wrong, which an action beside the balloon tells: each is a step that says so, with
    /// the run held still, then Stop and back to Run. The action is handed the position of each step.
    /// </param>
    public static LessonScript RunAndWatch(
        this LessonScript timeline, (LanguageKey run, LanguageKey watching, LanguageKey tryAgain, LanguageKey wellDone) say,
        Action[] watching, GameEvent[] harms, params (LanguageKey says, Action<int> startsAt)[] misses)
    {
        List<Condition> failures =
            [new(GameEvent.levelFailed, 0), .. harms.Select(harm => new Condition(harm, 0)), new(LongestRun, 0)];

        // Nothing ends where the run starts, so that the timeline can come back to it.
        var run = timeline.Gap().Next;
        timeline.Step(Run(), Pasko(say.run)).Step(new ConditionAction { conditions = failures }, watching).Gap();

        failures.ForEach(way => way.jumpLocation = timeline.Next);
        timeline.Step(Stop(), Wenlow(say.tryAgain)).Step(new JumpAction { jumpToLine = run });
        foreach (var (says, startsAt) in misses)
        {
            startsAt(timeline.Gap().Next);
            timeline.Step(Stop(), Wenlow(says), new PauseAction { pauseType = PauseType.Pause })
                .Step(new JumpAction { jumpToLine = run });
        }
        return timeline.Praise(Both(say.wellDone));
    }
}
