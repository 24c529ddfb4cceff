using System.Globalization;

namespace Tovrin.Environment;

/// <summary>Knows whether the winter holidays are on, with their hats, lights and presents.</summary>
public sealed class ChristmasTime : SingletonB<ChristmasTime>
{
    /// <summary>The season's first day and the day after its last, as "dd/MM". It spans the new year.</summary>
    public string startDateNormal = "01/12";
    public string endDateNormal = "06/01";

    private bool mIsChristmas;

    /// <summary>Raised when the season is forced on or off, for whatever shows seasonal things to choose from.</summary>
    public event Action? SeasonChanged;

    /// <summary>The player has switched seasonal events off.</summary>
    public static bool seasonalEventsNotOn
    {
        get => Boot.Local<Option>().Off;
        set => Boot.Local<Option>().Off = value;
    }

    public static bool isChristmas => !seasonalEventsNotOn && instance.mIsChristmas;

    /// <summary>Forces the season on or off, whatever the date.</summary>
    public static void SetChristmasTime(bool inSeason)
    {
        instance.mIsChristmas = inSeason;
        EventManager.TriggerEvent(GameEvent.EnvironmentStateChanged);
        instance.SeasonChanged?.Invoke();
    }

    public bool IsInSeason(DateTime now) => isInSeasonFrom(now.Year - 1, now) || isInSeasonFrom(now.Year, now);

    protected override void OnCreate() => mIsChristmas = IsInSeason(Boot.Host.Now.DateTime);

    private static DateTime dateIn(int year, string dayAndMonth) =>
        DateTime.ParseExact($"{dayAndMonth}/{year:0000}", "dd/MM/yyyy", CultureInfo.InvariantCulture);

    private bool isInSeasonFrom(int year, DateTime now) =>
        dateIn(year, startDateNormal) < now && now < dateIn(year + 1, endDateNormal);

    private sealed class Option
    {
        public bool Off;
    }
}
