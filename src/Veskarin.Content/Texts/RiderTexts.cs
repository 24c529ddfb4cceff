/*
 * Supplies the names shown for riders, their vehicles and the gates and ways they use, together
 * with the labels of the settings that govern how riders appear. The properties are independent of
 * one another and carry no link to the thing they name, so the caller matches each rider, vehicle
 * or setting to its key.
 */
namespace Veskarin.Content;

/// <summary>The names of riders, vehicles and what sends them round the mountain.</summary>
public static class RiderTexts
{
    public static LanguageKey Ola { get; } = Text.English("Ola");
    public static LanguageKey Mira { get; } = Text.English("Mira");
    public static LanguageKey Bruno { get; } = Text.English("Bruno");
    public static LanguageKey Suki { get; } = Text.English("Suki");
    public static LanguageKey Kofi { get; } = Text.English("Kofi");
    public static LanguageKey Greta { get; } = Text.English("Greta");
    public static LanguageKey Patrol { get; } = Text.English("Ski patrol");
    public static LanguageKey Viking { get; } = Text.English("Viking");
    public static LanguageKey Santa { get; } = Text.English("Santa");
    public static LanguageKey Champion { get; } = Text.English("Champion");

    public static LanguageKey Skis { get; } = Text.English("Skis");
    public static LanguageKey Snowboard { get; } = Text.English("Snowboard");
    public static LanguageKey Snowmobile { get; } = Text.English("Snowmobile");
    public static LanguageKey Motorbike { get; } = Text.English("Motorbike");
    public static LanguageKey MountainBike { get; } = Text.English("Bike");

    public static LanguageKey Finish { get; } = Text.English("Finish");
    /// <summary>
    /// Players read "Start gate", while the property name speaks of spawning; SpawnInterval,
    /// LifeTime and MostAtOnce are worded for the same subject.
    /// </summary>
    public static LanguageKey Spawner { get; } = Text.English("Start gate");
    public static LanguageKey WayDown { get; } = Text.English("Way down");
    public static LanguageKey WayUp { get; } = Text.English("Way up");

    public static LanguageKey Steerable { get; } = Text.English("Steerable");
    public static LanguageKey OnDownSlope { get; } = Text.English("Down slope");
    /// <summary>
    /// The label gives the unit as seconds, and so does LifeTime, so the values beside them have to
    /// be shown in seconds: 5 next to this label means a rider every five seconds. MostAtOnce is a
    /// plain count.
    /// </summary>
    public static LanguageKey SpawnInterval { get; } = Text.English("Every (s)");
    public static LanguageKey LifeTime { get; } = Text.English("Stay for (s)");
    public static LanguageKey MostAtOnce { get; } = Text.English("Most at once");
}
