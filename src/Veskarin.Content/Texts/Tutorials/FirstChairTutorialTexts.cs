using System.Runtime.CompilerServices;

namespace Veskarin.Content;

/// <summary>What Pasko and Wenlow say as they walk a newcomer through First Chair.</summary>
public static class FirstChairTutorialTexts
{
    public static LanguageKey Welcome { get; } = Say(
        "Hi, I'm Pasko! Our first chairlift needs its rope lifted over that knoll.");

    public static LanguageKey Pan { get; } = Say("Drag the sky to look around the slope. Fill the bar!");

    public static LanguageKey Zoom { get; } = Say("Now roll the mouse wheel to zoom in and out.");

    public static LanguageKey FirstPlank { get; } = Say(
        "I'm Wenlow, I build things. Drag a plank from the left red anchor up to the end of the ghost.");

    /// <summary>The first plank's words where the view had to come back to the knoll for it.</summary>
    public static LanguageKey FirstPlankInView { get; } = Say(
        "I'm Wenlow, I build things. I've brought the knoll back into view: drag a plank from the left red anchor up "
        + "to the end of the ghost.");

    public static LanguageKey SecondPlank { get; } = Say("Lovely. Now one from that top bolt down to the other anchor.");

    public static LanguageKey Wheel { get; } = Say("Pick Wheel below, then click the bolt where the planks meet.");

    public static LanguageKey Rope { get; } = Say(
        "Grab the rope's handle by the bottom hut and drag it over the top of the wheel to the top hut.");

    /// <summary>The rope's words where the view had to move for the handle and the top hut to show.</summary>
    public static LanguageKey RopeInView { get; } = Say(
        "I've moved the view so that both huts show. Grab the rope's handle by the bottom hut and drag it over the top "
        + "of the wheel to the top hut.");

    public static LanguageKey Run { get; } = Say("All set! Press Run to open the lift.");

    public static LanguageKey Watch { get; } = Say("Here comes our first rider...");

    public static LanguageKey Stop { get; } = Say(
        "I've paused the ride. Press Stop to go back to building: you can stop a run any time, and start it again.");

    public static LanguageKey RunAgain { get; } = Say("Back in the workshop. Press Run again and see them to the top!");

    public static LanguageKey Done { get; } = Say("That's a lift! We'll be back whenever a level has something new to show you.");

    private static LanguageKey Say(string english, [CallerMemberName] string key = "") =>
        Text.Entry("Tutorial", $"FirstChair{key}", english);
}
