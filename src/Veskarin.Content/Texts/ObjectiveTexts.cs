/*
 * Supplies the wording for six kinds of objective: each has a short title and a sentence that says
 * what to do, and the counted ones have a singular and a plural sentence. Main and Bonus are the
 * headings that part what completes the level from what earns the trophy.
 */
namespace Veskarin.Content;

/// <summary>The objectives' titles and sentences.</summary>
public static class ObjectiveTexts
{
    public static LanguageKey Objectives { get; } = Text.English("Objectives");
    public static LanguageKey Main { get; } = Text.English("To complete the level");
    public static LanguageKey Bonus { get; } = Text.English("For the trophy");
    public static LanguageKey Close { get; } = Text.English("Got it");
    public static LanguageKey Load { get; } = Text.English("Saved builds");

    public static LanguageKey Riders { get; } = Text.English("Riders to the finish");
    /// <summary>
    /// Reads correctly only for one rider; the caller picks ManyRiders for other counts, and medals
    /// and stars work the same way.
    /// </summary>
    public static LanguageKey OneRider { get; } = Text.English("Get {0} rider to the finish");
    public static LanguageKey ManyRiders { get; } = Text.English("Get {0} riders to the finish");
    public static LanguageKey Budget { get; } = Text.English("Stay in budget");
    /// <summary>
    /// Holds no currency sign, so the value has to arrive already written as money, for instance
    /// through MoneyTexts.Amount: "$1,500" gives "Spend no more than $1,500".
    /// </summary>
    public static LanguageKey BudgetLine { get; } = Text.English("Spend no more than {0}");
    public static LanguageKey Structure { get; } = Text.English("Break nothing");
    public static LanguageKey StructureLine { get; } = Text.English("Let no part of your build break");
    public static LanguageKey Safety { get; } = Text.English("Hurt nobody");
    public static LanguageKey SafetyLine { get; } = Text.English("Keep every rider in one piece");
    public static LanguageKey Medals { get; } = Text.English("Collect medals");
    public static LanguageKey OneMedal { get; } = Text.English("Collect {0} medal");
    public static LanguageKey ManyMedals { get; } = Text.English("Collect {0} medals");
    public static LanguageKey Stars { get; } = Text.English("Collect stars");
    public static LanguageKey OneStar { get; } = Text.English("Collect {0} star");
    public static LanguageKey ManyStars { get; } = Text.English("Collect {0} stars");
}
