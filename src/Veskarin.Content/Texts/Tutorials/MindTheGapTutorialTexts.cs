/*
 * Supplies the balloon lines of the bridge tutorial: building, the key to hold, the run, and a
 * separate answer for each way the hop can go wrong. Say files each one under "Tutorial" with a
 * key such as "MindTheGap.NoHop", so the other tutorials can use the same property names without a
 * clash.
 */
using System.Runtime.CompilerServices;

namespace Veskarin.Content;

/// <summary>What the balloons say on Mind the Gap, where the player bridges a crevasse and rides across.</summary>
public static class MindTheGapTutorialTexts
{
    public static LanguageKey FirstRamp { get; } = Say(
        "Skiers can't fly, yet. Drag a ramp from the snow at the edge out over the gap.");

    public static LanguageKey SecondRamp { get; } = Say("Now on to the snow across the gap, so that its end locks in.");

    public static LanguageKey Support { get; } = Say(
        "A bridge this flat sags under a skier. Prop its middle with a support from the wall.");

    /// <summary>
    /// Text.Entry stores {RiderJump} as it stands, so a translation must carry the name in braces
    /// over letter for letter.
    /// </summary>
    public static LanguageKey Keys { get; } = Say(
        "Once she's off, the keys are yours: hold {RiderJump} as she crosses the bridge, and let go to hop for the "
        + "medal.");

    public static LanguageKey Run { get; } = Say("Ready? Press Run.");

    public static LanguageKey Watching { get; } = Say("Hold {RiderJump}, and let go at the far side!");

    public static LanguageKey TryAgain { get; } = Say("Ouch! Press Stop to put her back at the start.");

    public static LanguageKey NoHop { get; } = Say(
        "No hop that time! Press Stop, then on the next run let go at the arrow.");

    public static LanguageKey TooSoon { get; } = Say(
        "Too soon: that hop came down before the medal. Press Stop, and let go at the arrow this time.");

    public static LanguageKey TooLate { get; } = Say(
        "Too late: that hop came after the medal. Press Stop, and let go at the arrow this time.");

    public static LanguageKey WellDone { get; } = Say(
        "Across! Every ride has keys of its own: you'll find them under Goals.");

    /// <summary>
    /// The key is handed on explicitly because Balloon.Line would otherwise take its caller's name,
    /// and each line would get the key "MindTheGap.Say".
    /// </summary>
    private static LanguageKey Say(string text, [CallerMemberName] string key = "") =>
        Balloon.Line("MindTheGap", text, key);
}
