/*
 * Builds the language keys for one campaign's chapter titles and for the names and briefings of
 * its sixteen levels. The chapter titles are separate properties, while Levels gathers the rest in
 * one flat array, filled through the private helper Level, which makes two entries for a level.
 * The level's English name is the key of both entries, so code that knows the name can ask for
 * either. Everything is made once, when the class is initialised.
 */
namespace Veskarin.Content;

/// <summary>The names of the lift campaign's chapters and levels, and what each level has to say for itself.</summary>
public static class LiftCampaignTexts
{
    public static LanguageKey FirstTracks { get; } = Text.English("First Tracks");
    public static LanguageKey EveningTows { get; } = Text.English("Evening Tows");
    public static LanguageKey GreenSeason { get; } = Text.English("Green Season");
    public static LanguageKey NightShift { get; } = Text.English("Night Shift");

    /// <summary>
    /// Level returns two keys and the spread puts them straight into the array, so 16 levels make
    /// 32 elements: counting levels from 0, level n has its name at 2n and its briefing at 2n + 1.
    /// Rollers is level 7 and so stands at 14 and 15. The blank lines between groups of four leave
    /// no mark in the array. One name is read from OverTheGully.Name, so a rename there changes
    /// both of that level's keys here.
    /// </summary>
    public static LanguageKey[] Levels { get; } =
    [
        .. Level("First Chair",
            "The rope has to clear the knoll. Drag a plank up from each red anchor so that the two meet, and "
            + "hang a wheel where they do. Then pull the rope over the wheel to the top hut."),
        .. Level("Over the Rooftop",
            "The neighbours would rather not have skis on their roof. Stack triangles to build higher: any other "
            + "shape folds up. A rider who passes through the medal collects it."),
        .. Level(OverTheGully.Name,
            "Two humps, two towers. Switch Stress on to see which planks are working hardest, and put a log where "
            + "one gives way."),
        .. Level("Out on a Limb",
            "The anchors stand well back from the cliff, and timber is scarce up here. Lean a long, strong log out "
            + "towards the star, and brace it back to the other anchor."),

        .. Level("Hold Tight",
            "A drag lift tows its riders along the snow, so its rope must stay four to seven metres above it. This "
            + "time you choose where the anchors go."),
        .. Level("Down in the Dip",
            "Hoist a rider off the snow and they let go. Tether a wheel in the dip and lead the lift's rope under "
            + "it. Rope is cheap, and strong as long as it is pulled."),
        .. Level("The Crevasse",
            "A tow needs something under the skis. Ramps and supports grip the ground wherever you start or end "
            + "them. A taut bridge snaps, so prop it up, or let it hang."),
        .. Level("Rollers",
            "Over, under and over again. Anchors are dear, so ask of each one whether you need it."),

        .. Level("Balancing Act",
            "The snow has gone and the bikes are out. The spire has room for a mast and no more, so guy it with "
            + "rope. Which way does it want to fall?"),
        .. Level("Sky Hooks",
            "Nothing down here will take an anchor, but look up. A steep rope carries far more than a flat one."),
        .. Level("Limbo",
            "Over the crag, under the rock and up the far side. How low can you go? The deeper the dive, the harder "
            + "every wheel is pulled."),
        .. Level("The Surveyor",
            "Nobody has built the top hut yet: that is up to you. Bikes roll a long way on the flat, and a "
            + "well-placed hut saves a tower."),

        .. Level("Cabin Fever",
            "Gondolas are heavy, and a cabin that hits the rock bursts open. With only planks to hand, share the "
            + "bend between two wheels."),
        .. Level("The Long Span",
            "A long rope sags, and more so under full cabins. Give it height to spare on both sides of the gorge."),
        .. Level("Sawtooth",
            "Three teeth to clear. One very tall tower may cost less than two short ones, if ropes do the work of "
            + "timber."),
        .. Level("Last Lift",
            "One more ride before the mountain closes: a tow to the middle station, and a gondola to the summit. "
            + "Route both ropes, and bring everyone home."),
    ];

    /// <summary>
    /// Passes the name twice to the first entry, as key and as English text, and once to the
    /// second, as key only; the category tells the two apart. Rewording a level's English name
    /// therefore changes the key of both entries, and whatever looks them up by the old name has to
    /// change with it.
    /// </summary>
    private static LanguageKey[] Level(string name, string briefing) =>
    [
        Text.Entry(CampaignLevel.NamesCategory, name, name),
        Text.Entry(ObjectivesPanel.BriefingCategory, name, briefing),
    ];
}
