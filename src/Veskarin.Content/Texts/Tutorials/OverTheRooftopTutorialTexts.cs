/*
 * Supplies the lines of the tutorial on repairing a build, from reading the goals through moving,
 * deleting and undoing to the run. Say calls Text.Entry directly and joins level and property
 * without a dot, so a translator writes "Tutorial.OverTheRooftopGoals = ...". Putting a dot in
 * would change each key and orphan its translations.
 */
using System.Runtime.CompilerServices;

namespace Veskarin.Content;

/// <summary>What Pasko and Wenlow say as they show how to fix a build in Over the Rooftop.</summary>
public static class OverTheRooftopTutorialTexts
{
    public static LanguageKey Goals { get; } = Say("New slope, new wishes. Press Goals to see what this one asks.");

    public static LanguageKey CloseGoals { get; } = Say("A medal on the way up! Close the goals when you're ready.");

    public static LanguageKey Move { get; } = Say(
        "I started a tower, but it leans the wrong way. Pick Move, then drag the top bolt to the ghost.");

    public static LanguageKey Triangle { get; } = Say(
        "Triangles hold their shape. Pick Plank and build both ghost planks to make a second one.");

    public static LanguageKey Delete { get; } = Say(
        "That flat plank between the anchors carries nothing. Pick Delete and click it.");

    /// <summary>
    /// "It" is the flat plank of the Delete line, and Redo's "it" is the same plank, so these three
    /// lines make sense only in this order.
    /// </summary>
    public static LanguageKey Undo { get; } = Say("Changed your mind? Undo brings it back. Try it!");

    public static LanguageKey Redo { get; } = Say("And Redo takes it away again.");

    public static LanguageKey Storey { get; } = Say(
        "Still too low for the roof. Pick Plank and stack one more triangle on top.");

    public static LanguageKey Wheel { get; } = Say("Now a wheel on the very top bolt.");

    public static LanguageKey Rope { get; } = Say("Drag the rope's handle over the wheel to the top hut.");

    public static LanguageKey Stress { get; } = Say(
        "Switch Stress on: in a run, each part shows how hard it is working. Red means trouble.");

    public static LanguageKey Run { get; } = Say("Press Run, and keep an eye on the colours.");

    public static LanguageKey Done { get; } = Say("Over the roof and through the medal. The neighbours thank you!");

    /// <summary>
    /// The compiler fills in key with the name of the property being initialized, so Say has to be
    /// called without a second argument.
    /// </summary>
    private static LanguageKey Say(string english, [CallerMemberName] string key = "") =>
        Text.Entry("Tutorial", $"OverTheRooftop{key}", english);
}
