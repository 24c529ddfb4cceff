/*
 * Supplies the wording of the options screens as language keys, in runs that follow the subjects:
 * graphics, sound, controls, controller, pointer, language, game and replays. Labels, the choices
 * offered under them, hints and questions that ask for confirmation stand side by side as plain
 * properties, and nothing here ties a choice to its label or to the setting it stands for; the
 * calling code does that. Two lists, RecordLengths and RecordRates, hold whole sets of choices in
 * order. The keys are made once, when the class is initialised.
 */
namespace Veskarin.Content;

/// <summary>The words of the options.</summary>
public static class OptionsTexts
{
    public static LanguageKey Graphics { get; } = Text.English("Graphics");
    public static LanguageKey Resolution { get; } = Text.English("Resolution");
    public static LanguageKey Windowed { get; } = Text.English("Play in a window");
    public static LanguageKey VSync { get; } = Text.English("Vertical sync");
    public static LanguageKey FrameLimit { get; } = Text.English("Frames a second");
    /// <summary>
    /// A bare number, because the unit is in the label FrameLimit: "Frames a second" with "30" or
    /// "60" beside it.
    /// </summary>
    public static LanguageKey Thirty { get; } = Text.English("30");
    public static LanguageKey Sixty { get; } = Text.English("60");
    public static LanguageKey AntiAliasing { get; } = Text.English("Anti-aliasing");
    public static LanguageKey Off { get; } = Text.English("Off");
    public static LanguageKey Twice { get; } = Text.English("2x");
    public static LanguageKey FourTimes { get; } = Text.English("4x");
    public static LanguageKey EightTimes { get; } = Text.English("8x");
    public static LanguageKey Shadows { get; } = Text.English("Shadows");
    /// <summary>
    /// {0} takes the name of whatever does the drawing. The sentence spells out the settings
    /// chosen, no shadows and no anti-aliasing, so it stays true only while the code that chooses
    /// them does just that.
    /// </summary>
    public static LanguageKey ChosenForSoftware { get; } =
        Text.English("Set for {0}, which draws without a graphics card: no shadows, no anti-aliasing.");
    /// <summary>
    /// Names the chosen level in words, "4x", the same as the choice FourTimes. A change to the
    /// settings picked for a graphics card has to be made in this sentence too.
    /// </summary>
    public static LanguageKey ChosenForCard { get; } = Text.English("Set for {0}: shadows and 4x anti-aliasing.");
    public static LanguageKey InterfaceSize { get; } = Text.English("Interface size");
    public static LanguageKey Normal { get; } = Text.English("Normal");
    public static LanguageKey Large { get; } = Text.English("Large");
    public static LanguageKey Largest { get; } = Text.English("Largest");

    public static LanguageKey Sound { get; } = Text.English("Sound");
    public static LanguageKey Master { get; } = Text.English("Overall volume");
    public static LanguageKey Effects { get; } = Text.English("Effects");
    public static LanguageKey Music { get; } = Text.English("Music");
    public static LanguageKey Mute { get; } = Text.English("Mute");

    public static LanguageKey Controls { get; } = Text.English("Controls");
    public static LanguageKey Pointing { get; } = Text.English("Mouse");
    public static LanguageKey Editing { get; } = Text.English("Building and editing");
    public static LanguageKey Viewing { get; } = Text.English("View and run");
    public static LanguageKey Riding { get; } = Text.English("Riding");
    public static LanguageKey Menus { get; } = Text.English("Menus");
    public static LanguageKey Add { get; } = Text.English("Add");
    public static LanguageKey Remove { get; } = Text.English("Remove");
    public static LanguageKey ClickToChange { get; } = Text.English("Click a key to change it.");
    public static LanguageKey ResetControls { get; } = Text.English("Reset controls");
    public static LanguageKey AskResetControls { get; } = Text.English("Put every control back as it was at first?");
    /// <summary>
    /// Ends in "for" and has no placeholder, so the name of the control being changed has to be
    /// shown right after it or the sentence is left hanging.
    /// </summary>
    public static LanguageKey PressKey { get; } = Text.English("Press a key or mouse button for");
    public static LanguageKey RefusedKey { get; } = Text.English("That key cannot be used.");
    public static LanguageKey Unset { get; } = Text.English("Not set");

    public static LanguageKey Controller { get; } = Text.English("Controller");
    public static LanguageKey PanSpeed { get; } = Text.English("Camera pan speed");
    public static LanguageKey OrbitSpeed { get; } = Text.English("Camera turn speed");
    public static LanguageKey InvertX { get; } = Text.English("Invert left and right");
    public static LanguageKey InvertY { get; } = Text.English("Invert up and down");
    public static LanguageKey Vibration { get; } = Text.English("Vibration");

    public static LanguageKey Pointer { get; } = Text.English("Pointer");
    public static LanguageKey PointerSpeed { get; } = Text.English("Pointer speed with a stick");
    public static LanguageKey MotionControl { get; } = Text.English("Motion control");
    public static LanguageKey MotionControlHint { get; } =
        Text.English("Steer the pointer by tilting the controller, where it has a motion sensor.");
    public static LanguageKey EnableMotionControl { get; } = Text.English("Turn on");
    public static LanguageKey DisableMotionControl { get; } = Text.English("Turn off");
    public static LanguageKey NoMotionControl { get; } = Text.English("Motion control is not available on this device");
    /// <summary>
    /// The first of the texts that lead through setting up motion control: this one, then
    /// MotionZero to set the middle, MotionTry and MotionGoOn to test it, and MotionDone at the
    /// end. The button A is written into the words here and in MotionGoOn rather than filled in, so
    /// a change of that button means changing both texts.
    /// </summary>
    public static LanguageKey MotionIntro { get; } =
        Text.English("Tilt the controller to move the pointer. Press A to go on.");
    /// <summary>
    /// The middle is the pose from which tilting is judged, which is why the player is told to hold
    /// still before pressing the stick.
    /// </summary>
    public static LanguageKey MotionZero { get; } =
        Text.English("Hold the controller still and press the right stick to set the middle.");
    public static LanguageKey MotionTry { get; } = Text.English("Now tilt the controller: the pointer follows.");
    public static LanguageKey MotionGoOn { get; } = Text.English("Press A when it feels right.");
    public static LanguageKey MotionDone { get; } = Text.English("Motion control is on. It stays on until you turn it off.");
    public static LanguageKey Finish { get; } = Text.English("Finish");

    public static LanguageKey Language { get; } = Text.English("Language");
    /// <summary>
    /// Tells the player that choosing a language changes nothing in the running game, so the screen
    /// may go on showing the old language after the choice.
    /// </summary>
    public static LanguageKey AfterRestart { get; } = Text.English("A new language is used from the next start.");

    public static LanguageKey Game { get; } = Text.English("Game");
    public static LanguageKey Autoload { get; } = Text.English("Open a level with my last build");
    public static LanguageKey ColourBlind { get; } = Text.English("Colour-blind stress colours");
    public static LanguageKey NoSeasons { get; } = Text.English("No seasonal surprises");
    public static LanguageKey Injuries { get; } = Text.English("Injuries");
    /// <summary>
    /// The first of three grades for Injuries, followed by Low and High, whose shown words are
    /// "Mild" and "Gory" rather than their property names.
    /// </summary>
    public static LanguageKey None { get; } = Text.English("None");
    public static LanguageKey Low { get; } = Text.English("Mild");
    public static LanguageKey High { get; } = Text.English("Gory");
    public static LanguageKey ResetOptions { get; } = Text.English("Reset options");
    public static LanguageKey ClearData { get; } = Text.English("Clear progress");

    /// <summary>
    /// A promise as well as a question: campaign progress and builds go, sandbox levels and options
    /// stay. Code that clears more or less than that makes this text untrue, so the two have to
    /// change together.
    /// </summary>
    public static LanguageKey AskClearData { get; } =
        Text.English("Delete all campaign progress and builds? Your sandbox levels and options stay.");

    public static LanguageKey Recorder { get; } = Text.English("Replays");
    public static LanguageKey RecordLength { get; } = Text.English("Seconds kept");
    public static LanguageKey RecordRate { get; } = Text.English("Pictures a second");
    public static LanguageKey RecordSize { get; } = Text.English("Picture size");
    public static LanguageKey RecordMemory { get; } = Text.English("Memory at most");
    public static LanguageKey RecordFolder { get; } = Text.English("Save videos in");
    /// <summary>
    /// Names the fallback folder, Replays, in the words themselves, so the text has to follow if
    /// videos are ever sent elsewhere when the chosen folder is missing.
    /// </summary>
    public static LanguageKey FolderMissing { get; } = Text.English("There is no such folder: videos go to Replays.");
    /// <summary>
    /// Takes a number already worked out in megabytes; Gigabytes is the same for the larger unit.
    /// Neither pattern converts anything, so the caller divides first and then picks the one that
    /// fits.
    /// </summary>
    public static LanguageKey Megabytes { get; } = Text.English("{0} MB");
    public static LanguageKey Gigabytes { get; } = Text.English("{0} GB");
    /// <summary>
    /// The choices for RecordLength in rising order, as bare numbers because that label already
    /// says seconds. The texts "10", "15", "20" and "30" occur in RecordRates as well, and the
    /// second argument keeps the entries apart: Seconds10 here, Rate10 there. The property returns
    /// the same list object each time, so a caller that adds or removes an entry changes it for all
    /// readers.
    /// </summary>
    public static List<LanguageKey> RecordLengths { get; } =
        [Text.English("5", "Seconds5"), Text.English("10", "Seconds10"), Text.English("15", "Seconds15"),
            Text.English("20", "Seconds20"), Text.English("30", "Seconds30")];
    /// <summary>
    /// The choices for RecordRate, in pictures a second. Taken with RecordLengths they run from 5
    /// seconds at 10, which is 50 pictures, to 30 seconds at 30, which is 900, and so the memory a
    /// recording needs varies widely.
    /// </summary>
    public static List<LanguageKey> RecordRates { get; } =
        [Text.English("10", "Rate10"), Text.English("15", "Rate15"), Text.English("20", "Rate20"),
            Text.English("30", "Rate30")];
}
