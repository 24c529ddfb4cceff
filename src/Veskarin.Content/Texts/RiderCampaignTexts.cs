namespace Veskarin.Content;

/// <summary>The names of the rider campaign's chapters and levels.</summary>
public static class RiderCampaignTexts
{
    public static LanguageKey FreshPowder { get; } = Text.English("Fresh Powder");

    public static LanguageKey FirstRun { get; } = Text.Entry(CampaignLevel.NamesCategory, "First Run", "First Run");
}
