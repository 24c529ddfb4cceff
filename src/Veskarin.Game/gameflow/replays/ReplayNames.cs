using System.Globalization;

namespace KestrovaVideoRecorder;

/// <summary>The names that exported videos are given: the game, the time, and a campaign level's chapter and name.</summary>
public static class ReplayNames
{
    private const string Game = "Veskarin";
    private const string TimeFormat = "MM-dd-HH-mm-ss";

    public static string ForLevel(Level? level, DateTime now) =>
        level is CampaignLevel { chapter: { } chapter } campaign
            ? $"{Game}_{stamp(now)}_{chapter.Name.Replace('.', ' ')}_{campaign.levelNameNonTranslated.Replace('.', ' ')}_"
            : Sandbox(now);

    public static string Sandbox(DateTime now) => $"{Game}_{stamp(now)}_Sandbox";

    /// <summary>A name cut before any dot, so that no part of it reads as an extension or a step up.</summary>
    public static string Sanitize(string name, DateTime now)
    {
        var dot = name.IndexOf('.');
        var cut = dot < 0 ? name : name[..dot];
        cut = string.Concat(cut.Split(Path.GetInvalidFileNameChars()));
        return cut.Length == 0 ? Sandbox(now) : cut;
    }

    private static string stamp(DateTime now) => now.ToString(TimeFormat, CultureInfo.InvariantCulture);
}
