/*
 * Supplies the names of the things that can stand on a map: lift stations first, then anchors,
 * prizes and the snow cannon, then trees and rocks, and last buildings and small objects. The
 * properties are filled once, when the class is initialised, and carry only wording. What an item
 * does, and which group the editor lists it in, is not decided here.
 */
namespace Veskarin.Content;

/// <summary>The names of map items.</summary>
public static class ItemTexts
{
    public static LanguageKey ChairStart { get; } = Text.English("Chair start");
    public static LanguageKey ChairEnd { get; } = Text.English("Chair end");
    public static LanguageKey DragStart { get; } = Text.English("Drag start");
    public static LanguageKey DragEnd { get; } = Text.English("Drag end");
    public static LanguageKey GondolaStart { get; } = Text.English("Gondola start");
    public static LanguageKey GondolaEnd { get; } = Text.English("Gondola end");
    /// <summary>
    /// The words after the comma are all that tells this station from ChairStart in a list, and
    /// BareDragStart from DragStart, so a shorter label must still keep them apart. The ends have
    /// no such second form.
    /// </summary>
    public static LanguageKey BareChairStart { get; } = Text.English("Chair, no belt");
    public static LanguageKey BareDragStart { get; } = Text.English("Drag, no belt");

    /// <summary>
    /// Shown as "Anchor" despite the property's name, which matches BuildTexts.Anchor and the hints
    /// there that speak of anchors. Change the word in both places, or the player meets two names
    /// for one thing.
    /// </summary>
    public static LanguageKey Foundation { get; } = Text.English("Anchor");
    /// <summary>
    /// EditorTexts.ObjectivesHint speaks of placing medals or stars, so this name and the next
    /// should stay recognisable in it.
    /// </summary>
    public static LanguageKey Medal { get; } = Text.English("Medal");
    public static LanguageKey Star { get; } = Text.English("Star");
    public static LanguageKey SnowCannon { get; } = Text.English("Snow cannon");

    public static LanguageKey Pine { get; } = Text.English("Pine");
    public static LanguageKey Fir { get; } = Text.English("Fir");
    public static LanguageKey Spruce { get; } = Text.English("Spruce");
    public static LanguageKey Birch { get; } = Text.English("Birch");
    public static LanguageKey Larch { get; } = Text.English("Larch");
    public static LanguageKey DeadTree { get; } = Text.English("Dead tree");
    public static LanguageKey Boulder { get; } = Text.English("Boulder");
    public static LanguageKey Crag { get; } = Text.English("Crag");
    public static LanguageKey Slab { get; } = Text.English("Slab");
    public static LanguageKey Ledge { get; } = Text.English("Ledge");
    public static LanguageKey Kicker { get; } = Text.English("Kicker");
    public static LanguageKey Pillar { get; } = Text.English("Pillar");

    public static LanguageKey Chalet { get; } = Text.English("Chalet");
    public static LanguageKey Cabin { get; } = Text.English("Cabin");
    public static LanguageKey Signpost { get; } = Text.English("Signpost");
    /// <summary>
    /// The label is shorter than the property's name, as is that of PisteMarker, so search for the
    /// property and not the shown word when tracing where it is used.
    /// </summary>
    public static LanguageKey WarningSign { get; } = Text.English("Warning");
    public static LanguageKey PisteMarker { get; } = Text.English("Marker");
    public static LanguageKey Fence { get; } = Text.English("Fence");
    public static LanguageKey SafetyNet { get; } = Text.English("Safety net");
    public static LanguageKey Snowman { get; } = Text.English("Snowman");
    public static LanguageKey Bench { get; } = Text.English("Bench");
    public static LanguageKey LampPost { get; } = Text.English("Lamp post");
    public static LanguageKey Flags { get; } = Text.English("Flags");
    public static LanguageKey Crate { get; } = Text.English("Crate");
    public static LanguageKey Present { get; } = Text.English("Present");
}
