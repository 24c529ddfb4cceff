/*
 * Supplies the balloon lines of the carpet tutorial, from laying two carpets to the run and its
 * outcome. Each property passes through Say to Balloon.Line, which files it under "Tutorial" with
 * the level's name in front, as in "CarpetRide.Speed". A translation file splits at the first dot
 * only, so "Tutorial.CarpetRide.Speed" still finds it.
 */
using System.Runtime.CompilerServices;

namespace Veskarin.Content;

/// <summary>What the balloons say on Carpet Ride, where carpets carry the skier up and launch her.</summary>
public static class CarpetRideTutorialTexts
{
    public static LanguageKey FirstCarpet { get; } = Say(
        "Skis don't climb, but carpets do. Pick Carpet and lay one along the snow, from left to right.");

    public static LanguageKey SecondCarpet { get; } = Say("The rise goes on. Lay a second carpet just after the first.");

    /// <summary>
    /// "Five" is plain text here, so it has to be changed by hand if the speed that the step sets
    /// changes.
    /// </summary>
    public static LanguageKey Speed { get; } = Say(
        "This slider sets how fast your carpets run. Five is about right here: click, and I'll set it for you.");

    public static LanguageKey Kicker { get; } = Say(
        "At the far end, a carpet with its tip up is a kicker. Lay it along its ghost, from the snow up to the raised tip.");

    public static LanguageKey Prop { get; } = Say("Its tip needs a support down to the snow.");

    public static LanguageKey Run { get; } = Say(
        "In the air, lean with {RiderLeanBackward} and {RiderLeanForward} to land on your skis. Press Run!");

    public static LanguageKey Watching { get; } = Say("Up, up, and away...");

    public static LanguageKey TryAgain { get; } = Say("Not this time. Press Stop, and off she goes again.");

    public static LanguageKey WellDone { get; } = Say(
        "What a ride! A faster carpet throws further: try the slider on the next levels.");

    private static LanguageKey Say(string text, [CallerMemberName] string key = "") =>
        Balloon.Line("CarpetRide", text, key);
}
