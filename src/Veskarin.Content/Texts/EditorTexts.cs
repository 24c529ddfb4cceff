namespace Veskarin.Content;

/// <summary>What the level editor says.</summary>
public static class EditorTexts
{
    public static LanguageKey Lifts { get; } = Text.English("Lifts");
    public static LanguageKey Riders { get; } = Text.English("Riders");
    public static LanguageKey Course { get; } = Text.English("Course");
    public static LanguageKey Nature { get; } = Text.English("Nature");
    public static LanguageKey Resort { get; } = Text.English("Resort");

    public static LanguageKey LoadError { get; } =
        Text.English("This level could not be opened. Its file may be damaged, or from a newer version.");
    public static LanguageKey SaveTitle { get; } = Text.English("Save level");
    public static LanguageKey SaveMessage { get; } = Text.English("Give your level a name.");
    public static LanguageKey FolderTitle { get; } = Text.English("New folder");
    public static LanguageKey FolderMessage { get; } = Text.English("Give the folder a name.");
    public static LanguageKey BadName { get; } =
        Text.English("That cannot be a name. Please use letters, digits and spaces, and no slashes.");
    public static LanguageKey SaveFailed { get; } =
        Text.English("The level could not be saved. Your changes are still here in the editor.");
    public static LanguageKey DeleteFile { get; } = Text.English("Delete {0} for good?");
    public static LanguageKey ClearScenery { get; } = Text.English("Remove all scenery?");
    public static LanguageKey ClearGameItems { get; } = Text.English("Remove all game items?");
}
