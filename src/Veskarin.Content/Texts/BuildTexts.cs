namespace Veskarin.Content;

/// <summary>The words of the parts and of the build screen.</summary>
public static class BuildTexts
{
    public static LanguageKey Bolt { get; } = Text.English("Bolt");
    public static LanguageKey Plank { get; } = Text.English("Plank");
    public static LanguageKey Log { get; } = Text.English("Log");
    public static LanguageKey Rope { get; } = Text.English("Rope");
    public static LanguageKey Wheel { get; } = Text.English("Wheel");
    public static LanguageKey Ramp { get; } = Text.English("Ramp");
    public static LanguageKey Support { get; } = Text.English("Support");
    public static LanguageKey Carpet { get; } = Text.English("Carpet");
    public static LanguageKey Anchor { get; } = Text.English("Anchor");
    public static LanguageKey Cost { get; } = Text.English("Cost");
    public static LanguageKey Unit { get; } = Text.English("metre");
    public static LanguageKey Money { get; } = Text.English("${0}");
}
