namespace Veskarin.Content;

/// <summary>The campaign in which the player builds lifts.</summary>
public static class LiftCampaign
{
    public static CampaignObject Campaign => Asset.Once(() => new CampaignObject
    {
        Name = "Build Ski Lifts Campaign",
        chapters = [Chapters.Of(1, LiftCampaignTexts.FirstTracks, TimeOfDay.Morning, OverTheGully.Level)],
    });
}
