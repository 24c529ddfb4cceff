/*
 * Builds the language keys for the chapter titles, level names and briefings of the campaign in
 * which the player steers. Levels is a flat list, filled by the private helper Level with a name
 * and a briefing for each of eight levels. Some briefings hold the names of controls in braces,
 * which have to be replaced before the player reads them.
 */
namespace Veskarin.Content;

/// <summary>The names of the rider campaign's chapters and levels, and what each level tells the player.</summary>
public static class RiderCampaignTexts
{
    public static LanguageKey SnowPark { get; } = Text.English("Snow Park");
    public static LanguageKey FullThrottle { get; } = Text.English("Full Throttle");

    /// <summary>
    /// Holds 16 keys for 8 levels, name before briefing, so Big Air, the second level, is at 2 and
    /// 3. Placeholders such as {RiderJump} are names, not numbers, and string.Format would throw on
    /// them: they have to be replaced by name. If RiderJump were on Space, the first briefing would
    /// read "hold Space and let go to hop for the medal".
    /// </summary>
    public static IReadOnlyList<LanguageKey> Levels { get; } =
    [
        .. Level("Mind the Gap",
            "Drag two ramps from the snow across the crevasse, and prop their middle with a support from the wall. "
            + "On the way down, hold {RiderJump} and let go to hop for the medal."),
        .. Level("Big Air",
            "Too wide to bridge, so build a kicker: a ramp with a support under its tip. A gentle curve keeps more "
            + "speed than a sharp kink. In the air, lean with {RiderLeanBackward} and {RiderLeanForward} to land on "
            + "the board."),
        .. Level("Carpet Ride",
            "Skis do not climb by themselves. Lay carpets along the snow, from left to right, and set their speed. "
            + "A carpet with its tip propped up is a kicker too: lean with {RiderLeanForward} to land it."),
        .. Level("Blown Away",
            "Drag a snow cannon into the skier's way, then click it to set its angle and power. "
            + "The skier brings the speed: all you have to add is height, and a little lean for the landing."),
        .. Level("Stepping Stones",
            "Three gaps, four ramps. Hold {VehicleAccelerate} to pedal and {VehicleBrake} to brake, and lean with "
            + "{RiderLeanBackward} and {RiderLeanForward} to land on both wheels."),
        .. Level("Heavy Going",
            "The snowmobile is heavy and the gorge is too deep for props, so brace your ramps with triangles from its "
            + "walls. Does the bridge have to reach all the way?"),
        .. Level("Switchback",
            "The finish is right above you. Ride over the brow, brake in the bowl, press {FlipRider} to turn round, "
            + "and come back flying. Ramps lock on to the ledges too."),
        .. Level("Chimney Sweep",
            "The whole village has come out to watch. Use all that you have learnt, hold {VehicleAccelerate}, and "
            + "mind the chimneys."),
    ];

    /// <summary>
    /// Uses the English name as key in both categories, so a level's name and briefing are found by
    /// the same string, and renaming a level moves both entries.
    /// </summary>
    private static LanguageKey[] Level(string name, string briefing) =>
    [
        Text.Entry(CampaignLevel.NamesCategory, name, name),
        Text.Entry(ObjectivesPanel.BriefingCategory, name, briefing),
    ];
}
