/*
 * Declares the words of the toolboxes and the saved-build panel as translatable keys. Text.English
 * takes each key from the property's name and the category "Toolbox" from the file's name, so
 * renaming either cuts the tie to existing translations. Text finds the keys by reflection over
 * static classes whose names end in "Texts", so a new public property joins the translation table
 * with no other registration.
 */
namespace Veskarin.Content;

/// <summary>The words of the context toolboxes and of the snapshot panel.</summary>
public static class ToolboxTexts
{
    /// <summary>
    /// The key follows the property, not the words: a translation of "Pick up" is written as
    /// "Toolbox.Move = ...", so the English can be reworded without losing it.
    /// </summary>
    public static LanguageKey Move { get; } = Text.English("Pick up");
    public static LanguageKey Copy { get; } = Text.English("Copy");
    public static LanguageKey Remove { get; } = Text.English("Remove");
    public static LanguageKey Done { get; } = Text.English("Done");
    public static LanguageKey Paste { get; } = Text.English("Paste");
    public static LanguageKey Discard { get; } = Text.English("Discard");
    public static LanguageKey TurnLeft { get; } = Text.English("Turn left");
    public static LanguageKey TurnRight { get; } = Text.English("Turn right");
    public static LanguageKey Mirror { get; } = Text.English("Mirror");
    public static LanguageKey Flip { get; } = Text.English("Flip");
    public static LanguageKey CopyHint { get; } = Text.English("Drag the copy into place");

    public static LanguageKey Queue { get; } = Text.English("Queue");
    public static LanguageKey SwapHut { get; } = Text.English("Swap start and end");
    public static LanguageKey TurnAround { get; } = Text.English("Turn around");
    public static LanguageKey Turn { get; } = Text.English("Turn");
    public static LanguageKey Power { get; } = Text.English("Power");
    public static LanguageKey Angle { get; } = Text.English("Angle");
    public static LanguageKey Swing { get; } = Text.English("Swing");
    /// <summary>
    /// The words alone would not tell which speed is meant; the key "CarpetSpeed" does that for a
    /// translator.
    /// </summary>
    public static LanguageKey CarpetSpeed { get; } = Text.English("Speed");

    public static LanguageKey Snapshots { get; } = Text.English("Saved builds");
    /// <summary>
    /// A translation has to keep {0}, or the slot's number has nowhere to go.
    /// </summary>
    public static LanguageKey Slot { get; } = Text.English("Slot {0}");
    public static LanguageKey EmptySlot { get; } = Text.English("Empty");
    public static LanguageKey Cheapest { get; } = Text.English("Cheapest finish");
    public static LanguageKey CheapestTrophy { get; } = Text.English("Cheapest trophy");
    public static LanguageKey Load { get; } = Text.English("Load");
    public static LanguageKey Save { get; } = Text.English("Save");
    public static LanguageKey Overwrite { get; } = Text.English("Overwrite");
    public static LanguageKey Delete { get; } = Text.English("Delete");
    public static LanguageKey AskOverwrite { get; } = Text.English("Replace this saved build with the current one?");
    public static LanguageKey AskDelete { get; } = Text.English("Delete this saved build?");
}
