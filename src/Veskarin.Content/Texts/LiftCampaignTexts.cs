namespace Veskarin.Content;

/// <summary>The names of the lift campaign's chapters and levels.</summary>
public static class LiftCampaignTexts
{
    public static LanguageKey FirstTracks { get; } = Text.English("First Tracks");

    public static LanguageKey Gully { get; } = Text.Entry(CampaignLevel.NamesCategory, OverTheGully.Name, "Over the Gully");
}
