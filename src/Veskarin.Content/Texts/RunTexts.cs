/*
 * Supplies the wording used while a level is being run: the buttons, the names of the riding
 * controls, the messages about what went wrong and the result at the end. A message can come in
 * two halves, first what happened, such as LooseRope, and then what to press, such as GoAndRoute.
 * The caller pairs the halves and fills in the keys, since nothing here joins them.
 */
namespace Veskarin.Content;

/// <summary>The words of a run and its result.</summary>
public static class RunTexts
{
    public static LanguageKey Run { get; } = Text.English("Run");
    public static LanguageKey Stop { get; } = Text.English("Stop");
    public static LanguageKey Pause { get; } = Text.English("Pause");
    public static LanguageKey Paused { get; } = Text.English("Paused");
    public static LanguageKey Slower { get; } = Text.English("Slower");
    public static LanguageKey Faster { get; } = Text.English("Faster");
    public static LanguageKey ZoomIn { get; } = Text.English("Closer");
    public static LanguageKey ZoomOut { get; } = Text.English("Farther");
    public static LanguageKey Recorder { get; } = Text.English("Replay");
    public static LanguageKey Editor { get; } = Text.English("Edit level");
    public static LanguageKey Stress { get; } = Text.English("Stress");

    public static LanguageKey Follow { get; } = Text.English("Follow");
    /// <summary>
    /// Riders are named by their place in line, so the previous one is "Back" and the next one
    /// "Ahead".
    /// </summary>
    public static LanguageKey PreviousRider { get; } = Text.English("Back");
    public static LanguageKey NextRider { get; } = Text.English("Ahead");
    public static LanguageKey Lean { get; } = Text.English("Lean");
    public static LanguageKey Jump { get; } = Text.English("Jump");
    public static LanguageKey Turn { get; } = Text.English("Turn");
    public static LanguageKey Dismount { get; } = Text.English("Get off");
    public static LanguageKey Accelerate { get; } = Text.English("Drive");
    public static LanguageKey Brake { get; } = Text.English("Brake");

    public static LanguageKey Idle { get; } = Text.English("This one does not roll by itself.");
    public static LanguageKey Stuck { get; } = Text.English("Nobody is getting any farther.");
    public static LanguageKey LooseRope { get; } = Text.English("A lift's rope does not reach its top hut.");
    public static LanguageKey PartBroke { get; } = Text.English("Part of your build has broken!");
    /// <summary>
    /// One of three texts for something breaking, each with its own cause: PartBroke for the build
    /// itself, this one for a rope that touched something, and RopeOverloaded for a lift that
    /// snagged.
    /// </summary>
    public static LanguageKey RopeRubbed { get; } = Text.English("The rope hit something and snapped!");
    public static LanguageKey RopeOverloaded { get; } = Text.English("The lift snagged, and its rope has snapped!");
    public static LanguageKey Crashed { get; } = Text.English("A rider has crashed!");
    public static LanguageKey ObjectiveMissed { get; } = Text.English("A required objective was missed.");
    /// <summary>
    /// Uses {1} where the three advice texts below use {0}, so it takes the second argument. With
    /// .NET formatting, a call that passes only one value throws a FormatException here.
    /// </summary>
    public static LanguageKey HoldThrottle { get; } = Text.English("Hold {1} to get going.");
    /// <summary>
    /// The words "it" and "there" point back to a rope and a top hut, so this makes sense only
    /// after LooseRope.
    /// </summary>
    public static LanguageKey GoAndRoute { get; } = Text.English("Press {0} to go back and drag it there.");
    /// <summary>
    /// "Which" needs a sentence before it that speaks of one among several, as ObjectiveMissed and
    /// PartBroke do.
    /// </summary>
    public static LanguageKey GoAndSee { get; } = Text.English("Press {0} to go back and see which.");
    /// <summary>
    /// Refers to nothing said before it, so it can follow any message about a build that failed.
    /// </summary>
    public static LanguageKey GoAndMend { get; } = Text.English("Press {0} to go back and change your build.");

    public static LanguageKey Success { get; } = Text.English("Level complete!");
    public static LanguageKey Failure { get; } = Text.English("Not this time");
    public static LanguageKey Retry { get; } = Text.English("Retry");
    public static LanguageKey Levels { get; } = Text.English("Levels");
    public static LanguageKey Next { get; } = Text.English("Next");
    public static LanguageKey Trophy { get; } = Text.English("Trophy");
}
