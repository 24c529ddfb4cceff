namespace Veskarin.Content;

/// <summary>The languages' own names. The options offer only those that have one.</summary>
public static class LanguageTexts
{
    public static LanguageKey English { get; } = Text.Entry("languages", nameof(Language.english), "English");
}
