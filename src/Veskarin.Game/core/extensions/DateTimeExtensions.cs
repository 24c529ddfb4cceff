namespace Morlund.Extensions;

/// <summary>Times as saved builds store them: seconds of universal time since the start of year 1.</summary>
public static class DateTimeExtensions
{
    public static readonly DateTime EpochStart = new(0, DateTimeKind.Utc);

    /// <summary>A day short of the calendar's end, so that it can be shown in any time zone.</summary>
    private static readonly double LastSecond = (DateTime.MaxValue.AddDays(-1) - EpochStart).TotalSeconds;

    public static double ToEpoch(this DateTime time) => (time.ToUniversalTime() - EpochStart).TotalSeconds;

    public static double ToEpoch(this DateTimeOffset time) => time.UtcDateTime.ToEpoch();

    /// <summary>The count comes from files, so one outside the calendar gives the nearest date inside it.</summary>
    public static DateTime FromEpoch(double seconds) =>
        EpochStart.AddSeconds(seconds > 0 ? Math.Min(seconds, LastSecond) : 0);
}
