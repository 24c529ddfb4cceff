using System.Runtime.CompilerServices;

namespace Veskarin.Content;

/// <summary>What the balloons say on Hold Tight, where the player sets anchors and lays a tow's rope.</summary>
public static class HoldTightTutorialTexts
{
    public static LanguageKey FirstAnchor { get; } = Say(
        "No anchors here, so bring your own! Pick Anchor, then drag the new anchor by its dashed ring to where the "
        + "arrow points.");

    /// <summary>What the popup adds after a try that was not a drag of the new anchor.</summary>
    public static LanguageKey AnchorHint { get; } = Say(
        "That did not move the new anchor. With Anchor picked, press inside the dashed ring around it, and drag it "
        + "onto its ghost.");

    public static LanguageKey SecondAnchor { get; } = Say(
        "One more, just to its right. Anchor is still picked: drag the new one by its dashed ring onto its ghost.");

    /// <summary>The second anchor's words once another tool was picked in its place.</summary>
    public static LanguageKey SecondAnchorAgain { get; } = Say(
        "One more, just to its right. Pick Anchor again, then drag the new one by its dashed ring onto its ghost.");

    public static LanguageKey FirstPlank { get; } = Say("Now a plank from the first anchor up into the air.");

    public static LanguageKey SecondPlank { get; } = Say("And down again to the other anchor: a triangle holds.");

    public static LanguageKey Wheel { get; } = Say("Pick Wheel and put it on the top bolt.");

    public static LanguageKey Rope { get; } = Say(
        "A tow drags skiers along the snow, so its rope must clear the hump. Drag the rope's handle over the wheel "
        + "to the top hut, the way the ghost goes.");

    public static LanguageKey Run { get; } = Say("That's the tow. Press Run!");

    public static LanguageKey Watching { get; } = Say("Hold tight, everyone...");

    public static LanguageKey TryAgain { get; } = Say("Not quite. Press Stop, and we'll try again.");

    public static LanguageKey WellDone { get; } = Say(
        "Up they go! Anchors of your own can go anywhere on the snow, so pick your spots well.");

    private static LanguageKey Say(string text, [CallerMemberName] string key = "") =>
        Balloon.Line("HoldTight", text, key);
}
