/*
 * Supplies the wording that is not bound to one screen: answers for dialogs, notices about files
 * that could not be read or saved, and the loading tips. The notices are statements of what the
 * game has done, such as keeping a copy or leaving a file alone, so the code that shows one must
 * have done just that. Numbered places such as {0} are left open for the caller to fill. Tips
 * differs from the rest, as it builds a whole list and names its entries by position.
 */
namespace Veskarin.Content;

/// <summary>The words that every screen shares, and those of starting and loading.</summary>
public static class CommonTexts
{
    public static LanguageKey Back { get; } = Text.English("Back");
    public static LanguageKey Yes { get; } = Text.English("Yes");
    public static LanguageKey No { get; } = Text.English("No");
    public static LanguageKey Okay { get; } = Text.English("OK");
    public static LanguageKey Save { get; } = Text.English("Save");
    public static LanguageKey Cancel { get; } = Text.English("Cancel");
    public static LanguageKey Name { get; } = Text.English("Name");
    public static LanguageKey NotRight { get; } = Text.English("Not quite.");
    public static LanguageKey Loading { get; } = Text.English("Loading");
    public static LanguageKey PressToSkip { get; } = Text.English("Press any key");
    public static LanguageKey Motto { get; } = Text.English("Build it. Rope it. Ride it.");
    public static LanguageKey Tip { get; } = Text.English("Tip");

    public static LanguageKey AlreadyRunningTitle { get; } = Text.English("Veskarin is already running");
    public static LanguageKey AlreadyRunning { get; } = Text.English(
        "Another copy of the game is running on the folder {0}. Two games on one folder would write over each other's "
        + "saves, so this one closes with this message, and leaves that folder as it is.");

    /// <summary>
    /// The copy's name is written into the sentence, as it is for the controls, the achievements
    /// and the preferences. If the code that sets the damaged file aside names it otherwise, these
    /// texts must change too, or players will look for a file that is not there.
    /// </summary>
    public static LanguageKey SettingsDamaged { get; } = Text.English(
        "Some of your settings could not be read, and are back to their defaults. A copy of the old file is kept as "
        + "settings.vrx.damaged.");
    public static LanguageKey ControlsDamaged { get; } = Text.English(
        "Your controls could not be read, so the default keys are in use. A copy of the old file is kept as "
        + "user.vrx.damaged.");
    /// <summary>
    /// Takes two values, in this order: {0} is whose progress it was, and {1} is the name of the
    /// kept copy, which is not fixed here as it is for the settings.
    /// </summary>
    public static LanguageKey ProgressDamaged { get; } = Text.English(
        "The progress of {0} could not be read in full. What could be read is kept, and the rest is back to the start. "
        + "A copy of the old file is kept as {1}.");
    public static LanguageKey PendingAchievementsDamaged { get; } = Text.English(
        "Some of the achievements waiting to be sent could not be read. Those that could are still waiting. A copy of "
        + "the old file is kept as eos_pending.json.damaged.");
    public static LanguageKey PreferencesDamaged { get; } = Text.English(
        "The file of your language choice could not be read in full. If the game is not in your language, choose it "
        + "again under Options. A copy of the old file is kept as preferences.json.damaged.");
    public static LanguageKey FileNotOpened { get; } = Text.English(
        "The game could not open {0}, so it goes on without what that holds, and leaves it as it is. There may be a "
        + "folder in its place, or the game may not be allowed to read it.");
    /// <summary>
    /// For the case where a file was read only in part and the copy failed too. FileNotOpened
    /// covers a file that could not be opened at all; neither promises a copy, and both say that
    /// the file is left untouched.
    /// </summary>
    public static LanguageKey FileNotKept { get; } = Text.English(
        "The game could not read {0} in full, nor keep a copy of it aside, so it goes on without what that holds and "
        + "leaves the file as it is.");
    public static LanguageKey SettingsNotSaved { get; } = Text.English(
        "Your settings could not be saved. They still hold in this game, and saving them is tried again when you next "
        + "change one or quit.");

    /// <summary>
    /// Each tip's key comes from its place in the array, counted from 0: the one about a wide foot
    /// is fourth and so becomes Tip3 in the category Tips. Putting a tip in the middle or taking
    /// one out shifts the keys of those after it, and translations filed under the old keys would
    /// then belong to other sentences. Add new tips at the end. The spread runs the Select once, so
    /// the entries are made a single time.
    /// </summary>
    public static IReadOnlyList<LanguageKey> Tips { get; } =
    [
        .. new[]
        {
            "Triangles hold their shape. Squares fold.",
            "The sharper the rope bends over a wheel, the harder it presses on the tower.",
            "Switch on Stress to see which part is about to give way.",
            "A wide foot steadies a tall tower.",
            "Slow a run down to see what breaks first.",
            "Logs are stronger than planks, and dearer. Spend them where the load is.",
            "Rope is cheap, but it can only pull.",
            "After a collapse, the part that broke first is shown in red.",
            "Click Follow during a run to let go of the rider and look at the whole mountain.",
            "Each level keeps your cheapest finish under Saved builds, so experiment freely.",
            "Get the riders to the top first. Come back for the other medals later.",
        }.Select((tip, index) => Text.Entry("Tips", $"Tip{index}", tip)),
    ];
}
