/*
 * Supplies the level editor's wording: headings for groups of items, reports about levels and
 * builds that were read only in part, questions before something is lost, hints for the tools, and
 * labels for settings. The properties are filled once, when the class is initialised, and hold no
 * state of the editor. Where a sentence has {0} or {1}, the caller fills in the values, and a
 * translation must keep the same numbers even if it changes their order. Reports of things left
 * out come in pairs, one for a single thing and one for several, and the caller picks by the
 * count.
 */
namespace Veskarin.Content;

/// <summary>What the level editor says.</summary>
public static class EditorTexts
{
    public static LanguageKey Lifts { get; } = Text.English("Lifts");
    public static LanguageKey Riders { get; } = Text.English("Riders");
    public static LanguageKey Course { get; } = Text.English("Course");
    public static LanguageKey Nature { get; } = Text.English("Nature");
    public static LanguageKey Resort { get; } = Text.English("Resort");

    public static LanguageKey LoadError { get; } =
        Text.English("This level could not be opened. Its file may be damaged, or from a newer version.");
    /// <summary>
    /// Has its number written out and takes no value, because the noun and verb change with the
    /// count. A count of 1 uses this text, and a count of 4 uses ItemsLeftOut, which then begins
    /// with "4 items". With a count of 0 there is nothing to report, so neither fits. The pairs
    /// below work the same way.
    /// </summary>
    public static LanguageKey OneItemLeftOut { get; } =
        Text.English("1 item of this level could not be read and was left out.");
    public static LanguageKey ItemsLeftOut { get; } =
        Text.English("{0} items of this level could not be read and were left out.");
    public static LanguageKey OnePartLeftOut { get; } =
        Text.English("1 part of this build could not be read and was left out.");
    public static LanguageKey PartsLeftOut { get; } =
        Text.English("{0} parts of this build could not be read and were left out.");
    public static LanguageKey OneWheelLeftOut { get; } =
        Text.English("1 wheel of this build could not be read and was left out.");
    public static LanguageKey WheelsLeftOut { get; } =
        Text.English("{0} wheels of this build could not be read and were left out.");
    /// <summary>
    /// Speaks of the build, where OneItemLeftOut speaks of the level. The two counts have to be
    /// kept apart, or the player is told that the wrong thing has lost an item.
    /// </summary>
    public static LanguageKey OneBuiltItemLeftOut { get; } =
        Text.English("1 item of this build could not be read and was left out.");
    public static LanguageKey BuiltItemsLeftOut { get; } =
        Text.English("{0} items of this build could not be read and were left out.");
    public static LanguageKey OneRouteLeftOut { get; } =
        Text.English("1 rope route of this build could not be read and was left out.");
    public static LanguageKey RoutesLeftOut { get; } =
        Text.English("{0} rope routes of this build could not be read and were left out.");
    /// <summary>
    /// Joins two losses in one sentence, since a rope route cannot stay when the item it starts at
    /// is gone. It fits exactly one item with one route; an item lost without a route is reported
    /// by OneItemLeftOut.
    /// </summary>
    public static LanguageKey OneItemAndItsRouteLeftOut { get; } =
        Text.English("1 item of this level and the rope route that starts at it could not be read and were left out.");
    /// <summary>
    /// {0} counts the items and {1} the routes, and the two may differ: with 3 and 2 it reads "3
    /// items of this level" and "the 2 rope routes". Swapped values would still give a sentence
    /// that reads well, but a wrong one.
    /// </summary>
    public static LanguageKey ItemsAndTheirRoutesLeftOut { get; } = Text.English(
        "{0} items of this level could not be read and were left out, and with them the {1} rope routes that start "
        + "at them.");
    /// <summary>
    /// Promises that opening a damaged level does not write to it, so the file may be replaced only
    /// after the player has changed something. {0} is the name of the copy.
    /// </summary>
    public static LanguageKey DamagedCopyKept { get; } =
        Text.English("The file stays as it was until you change something, and a copy is kept as {0}.");
    public static LanguageKey SaveTitle { get; } = Text.English("Save level");
    public static LanguageKey SaveMessage { get; } = Text.English("Give your level a name.");
    public static LanguageKey FolderTitle { get; } = Text.English("New folder");
    public static LanguageKey FolderMessage { get; } = Text.English("Give the folder a name.");
    /// <summary>
    /// {0} is the list of characters that a name may not hold. The other two rules, not blank and
    /// no dot at the start, are spelt out in the sentence, so a change to the check of names must
    /// be made here as well.
    /// </summary>
    public static LanguageKey BadName { get; } = Text.English(
        "That cannot be a name. A name cannot be blank or begin with a dot, and none of these can be in it: {0}");
    /// <summary>
    /// The limit at {0} is itself allowed: with 40, a name of 40 characters passes and one of 41
    /// gets this message.
    /// </summary>
    public static LanguageKey NameFull { get; } = Text.English("A name holds no more than {0} characters.");
    public static LanguageKey SaveFailed { get; } =
        Text.English("The level could not be saved. Your changes are still here in the editor.");
    /// <summary>
    /// The counterpart of SaveFailed for a player who is building and not editing. Both assure the
    /// player that the work is still there, so a failed save must not close or reset anything.
    /// </summary>
    public static LanguageKey BuildNotSaved { get; } =
        Text.English("The level could not be saved. Your build is still here.");
    /// <summary>
    /// Gives the folder's path at {0}, so that the player can still find the levels by hand when
    /// ShowOnDisk has nothing to open them with.
    /// </summary>
    public static LanguageKey FolderNotShown { get; } =
        Text.English("This computer has nothing that can show the folder. Your levels are in {0}");
    public static LanguageKey DiscardChanges { get; } =
        Text.English("This level has changes that are not saved. Throw them away?");
    public static LanguageKey ReplaceFile { get; } = Text.English("There already is a {0}. Replace it?");
    public static LanguageKey DeleteFile { get; } = Text.English("Delete {0} for good?");
    public static LanguageKey ClearScenery { get; } = Text.English("Remove all scenery?");
    public static LanguageKey ClearGameItems { get; } = Text.English("Remove all game items?");

    public static LanguageKey Items { get; } = Text.English("Items");
    public static LanguageKey Slope { get; } = Text.English("Slope");
    public static LanguageKey Scenery { get; } = Text.English("Scenery");
    public static LanguageKey Settings { get; } = Text.English("Settings");
    public static LanguageKey Levels { get; } = Text.English("Levels");
    public static LanguageKey NewMap { get; } = Text.English("New");
    public static LanguageKey SaveAs { get; } = Text.English("Save as");
    /// <summary>
    /// This label, Redo, Grid, Select, Centre, View3D and Delete have the same English in
    /// BuildTexts but are separate properties there. Reword both classes if the two screens are to
    /// keep matching.
    /// </summary>
    public static LanguageKey Undo { get; } = Text.English("Undo");
    public static LanguageKey Redo { get; } = Text.English("Redo");
    public static LanguageKey Grid { get; } = Text.English("Grid");
    public static LanguageKey Select { get; } = Text.English("Select");
    public static LanguageKey Centre { get; } = Text.English("Centre");
    public static LanguageKey View3D { get; } = Text.English("3D");
    public static LanguageKey TryIt { get; } = Text.English("Try it");

    /// <summary>
    /// {0} and {1} are the two controls that turn an item. The last sentence gives the rule for
    /// what a click creates: the view decides, so the same item is part of the level when placed in
    /// 2D and mere scenery when placed in 3D.
    /// </summary>
    public static LanguageKey ItemsHint { get; } = Text.English(
        "Pick an item, then click the mountain; {0} and {1} turn it. In 2D it becomes part of the level, in 3D it"
        + " is only scenery.");
    /// <summary>
    /// The order of the values matters: {0} is the control that switches a point between corner and
    /// smooth, and {1} the one that removes it. Swapped, the hint would lead players to delete
    /// points they meant to smooth.
    /// </summary>
    public static LanguageKey SlopeHint { get; } = Text.English(
        "Drag the orange line to shape the slope, and the round handles to lengthen it. Over a point, {0} makes "
        + "it a corner or smooths it, and {1} removes it. Lift huts need a level stretch.");
    public static LanguageKey SceneryHint { get; } =
        Text.English("Scenery stands beside the slopes, where riders never touch it. Switch to 3D to move it by hand.");
    public static LanguageKey ObjectivesHint { get; } =
        Text.English(
            "Required objectives must be met to finish; the others are a bonus. Place medals or stars to add theirs.");
    /// <summary>
    /// Explains that 0 is a real limit and not the absence of one. Stepping down from 2 goes
    /// through 1 and 0, where the player may use none, and only the next step lifts the limit.
    /// </summary>
    public static LanguageKey LimitsHint { get; } =
        Text.English("What the player may build with. One step below 0 is no limit.");

    public static LanguageKey EditUpSlope { get; } = Text.English("Edit the way up");
    public static LanguageKey LockDownSlope { get; } = Text.English("Way down follows the way up");
    public static LanguageKey EditDownSlope { get; } = Text.English("Edit the way down");
    public static LanguageKey SmoothPoints { get; } = Text.English("New points are smooth");
    public static LanguageKey NewMountains { get; } = Text.English("New mountains");
    public static LanguageKey Amount { get; } = Text.English("Amount");
    public static LanguageKey Spread { get; } = Text.English("Spread");
    public static LanguageKey Scatter { get; } = Text.English("Scatter trees");
    public static LanguageKey RemoveScenery { get; } = Text.English("Remove scenery");
    public static LanguageKey RemoveGameItems { get; } = Text.English("Remove game items");

    public static LanguageKey General { get; } = Text.English("General");
    public static LanguageKey Objectives { get; } = Text.English("Objectives");
    public static LanguageKey Limits { get; } = Text.English("Limits");
    public static LanguageKey Unnamed { get; } = Text.English("Unnamed");
    public static LanguageKey Mountain { get; } = Text.English("Mountain");
    public static LanguageKey Weather { get; } = Text.English("Weather");
    public static LanguageKey Kind { get; } = Text.English("Kind");
    public static LanguageKey Difficulty { get; } = Text.English("Difficulty");
    public static LanguageKey Chairlift { get; } = Text.English("Chairlift");
    public static LanguageKey DragLift { get; } = Text.English("Drag lift");
    public static LanguageKey Gondola { get; } = Text.English("Gondola");
    public static LanguageKey Jump { get; } = Text.English("Jump");
    public static LanguageKey Combination { get; } = Text.English("Combination");
    public static LanguageKey Motorbike { get; } = Text.English("Motorbike");
    public static LanguageKey MountainBike { get; } = Text.English("Mountain bike");
    public static LanguageKey Snowmobile { get; } = Text.English("Snowmobile");
    public static LanguageKey Snowboard { get; } = Text.English("Snowboard");
    public static LanguageKey ChairHuts { get; } = Text.English("Chair huts");
    public static LanguageKey DragHuts { get; } = Text.English("Drag huts");
    public static LanguageKey GondolaHuts { get; } = Text.English("Gondola huts");
    public static LanguageKey Required { get; } = Text.English("Required");
    public static LanguageKey OnTheMap { get; } = Text.English("{0} on the map");

    public static LanguageKey YourLevels { get; } = Text.English("Your levels");
    /// <summary>
    /// Stands in for the list under YourLevels while it is empty.
    /// </summary>
    public static LanguageKey NoLevels { get; } =
        Text.English("Nothing here yet. Levels that you save will be listed here.");
    public static LanguageKey ShowOnDisk { get; } = Text.English("Show on disk");

    public static LanguageKey Delete { get; } = Text.English("Delete");
    public static LanguageKey Turn { get; } = Text.English("Turn");
    public static LanguageKey Size { get; } = Text.English("Size");
}
