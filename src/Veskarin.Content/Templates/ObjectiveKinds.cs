/*
 * Defines the settings for the six kinds of objective: their icon, medals, wording and starting
 * amount. Each property builds its settings through Kind and keeps them with Asset.Once, so
 * callers share one object and a change made to it is seen by the others.
 */
namespace Veskarin.Content;

/// <summary>How each kind of objective looks and reads.</summary>
public static class ObjectiveKinds
{
    public static ObjectiveSettings Riders => Asset.Once(() => Kind(
        ObjectiveType.RiderToTop, Icons.Flag, Awards.Flag, Theme.Selected,
        ObjectiveTexts.Riders, ObjectiveTexts.OneRider, ObjectiveTexts.ManyRiders, baseAmount: 1));

    public static ObjectiveSettings Budget => Asset.Once(() =>
    {
        // Plural wording is left out, so toWordsPlural stays null, and baseAmount has to be passed
        // by name to skip over it.
        var budget = Kind(
            ObjectiveType.Budget, Icons.Money, Awards.Coin, Theme.Success,
            ObjectiveTexts.Budget, ObjectiveTexts.BudgetLine, baseAmount: 1000);
        // Kind has no parameter for the step, so it is set on the result: from 1000, one step up
        // gives 1100.
        budget.incrementAmount = 100;
        return budget;
    });

    public static ObjectiveSettings Structure => Asset.Once(() => Kind(
        ObjectiveType.Structure, Icons.Shield, Awards.Truss, Color.Hex(0x4F9BE0),
        ObjectiveTexts.Structure, ObjectiveTexts.StructureLine));

    public static ObjectiveSettings Safety => Asset.Once(() => Kind(
        ObjectiveType.RiderDeath, Icons.Heart, Awards.Heart, Theme.Failure,
        ObjectiveTexts.Safety, ObjectiveTexts.SafetyLine));

    public static ObjectiveSettings Medals => Asset.Once(() => Kind(
        ObjectiveType.Medal, Icons.Medal, Awards.Ring, Theme.Selected,
        ObjectiveTexts.Medals, ObjectiveTexts.OneMedal, ObjectiveTexts.ManyMedals));

    public static ObjectiveSettings Stars => Asset.Once(() => Kind(
        ObjectiveType.Stars, Icons.Star, Awards.Star, Color.Hex(0x8A63E8),
        ObjectiveTexts.Stars, ObjectiveTexts.OneStar, ObjectiveTexts.ManyStars));

    /// <summary>
    /// Builds both medals from one emblem, with the ribbon's colour given to the won one alone.
    /// Kinds that pass no amount start from 0.
    /// </summary>
    private static ObjectiveSettings Kind(
        ObjectiveType type, Picture icon, string emblem, Color ribbon,
        LanguageKey title, LanguageKey line, LanguageKey? plural = null, int baseAmount = 0) => new()
        {
            type = type,
            icon = icon,
            activeMedal = Awards.WonMedal(emblem, ribbon),
            inactiveMedal = Awards.OpenMedal(emblem),
            tooltip = title,
            toWords = line,
            toWordsPlural = plural,
            baseAmount = baseAmount,
        };
}
