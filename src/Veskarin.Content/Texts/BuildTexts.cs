/*
 * Supplies the build screen's wording through get-only static properties, which fill once, when
 * the class is initialised, so later reads give back the same LanguageKey. Short labels for parts
 * and tools come first, then two tooltips, then the hints that lead a player from the first hut to
 * a finished rope. Nothing here looks at the build: the code that shows a hint has to pick the one
 * that fits. Several hints quote a label word for word, and nothing ties the two together, so a
 * renamed label must be changed in its hints by hand.
 */
namespace Veskarin.Content;

/// <summary>The words of the parts and of the build screen.</summary>
public static class BuildTexts
{
    public static LanguageKey Bolt { get; } = Text.English("Bolt");
    public static LanguageKey Plank { get; } = Text.English("Plank");
    public static LanguageKey Log { get; } = Text.English("Log");
    public static LanguageKey Rope { get; } = Text.English("Rope");
    public static LanguageKey Wheel { get; } = Text.English("Wheel");
    public static LanguageKey Ramp { get; } = Text.English("Ramp");
    public static LanguageKey Support { get; } = Text.English("Support");
    public static LanguageKey Carpet { get; } = Text.English("Carpet");
    public static LanguageKey Anchor { get; } = Text.English("Anchor");
    public static LanguageKey Cost { get; } = Text.English("Cost");
    /// <summary>
    /// Singular and in lower case, unlike the labels around it, so it suits the middle of a phrase
    /// and not a heading.
    /// </summary>
    public static LanguageKey Unit { get; } = Text.English("metre");
    public static LanguageKey Spent { get; } = Text.English("Spent");
    public static LanguageKey Hut { get; } = Text.English("Hut");
    public static LanguageKey Cannon { get; } = Text.English("Cannon");
    public static LanguageKey Build { get; } = Text.English("Build");
    public static LanguageKey Move { get; } = Text.English("Move");
    public static LanguageKey Delete { get; } = Text.English("Delete");
    public static LanguageKey Select { get; } = Text.English("Select");
    public static LanguageKey Brace { get; } = Text.English("Brace");
    public static LanguageKey Undo { get; } = Text.English("Undo");
    public static LanguageKey Redo { get; } = Text.English("Redo");
    public static LanguageKey Clear { get; } = Text.English("Clear");
    public static LanguageKey Grid { get; } = Text.English("Grid");
    /// <summary>
    /// BrokenHint, BrokenRampHint and one of the loading tips in CommonTexts tell the player to
    /// switch on Stress by this very word, so reword them together.
    /// </summary>
    public static LanguageKey Stress { get; } = Text.English("Stress");
    public static LanguageKey Centre { get; } = Text.English("Centre");
    public static LanguageKey View3D { get; } = Text.English("3D");
    public static LanguageKey StressTip { get; } = Text.English("Colour the parts by their load during a run");
    public static LanguageKey BraceTip { get; } = Text.English("Close a triangle with every part you draw");
    public static LanguageKey NoneLeft { get; } = Text.English("None of those left");
    public static LanguageKey MoveHint { get; } = Text.English("Drag a bolt or a part to move it.");
    public static LanguageKey DeleteHint { get; } = Text.English("Click a part to delete it.");
    public static LanguageKey SelectHint { get; } = Text.English("Drag a box around parts to select them.");
    public static LanguageKey PlaceItemHint { get; } = Text.English("Drag the item to where it should stand.");
    public static LanguageKey FirstHutHint { get; } = Text.English("Pick Hut to place the top station.");
    public static LanguageKey FirstAnchorHint { get; } = Text.English("Pick Anchor to give your tower its feet.");
    public static LanguageKey FirstPartHint { get; } = Text.English("Drag from a red anchor to start building.");
    public static LanguageKey FirstRampHint { get; } = Text.English("Drag up from the snow to start building.");
    /// <summary>
    /// Advice for a structure that stands by its triangles. BrokenRampHint opens with the same
    /// sentence but advises a support from below, so the caller must know which kind of part broke
    /// before it chooses.
    /// </summary>
    public static LanguageKey BrokenHint { get; } =
        Text.English("The red part broke first. Share its load among more triangles, and switch on Stress to watch.");
    public static LanguageKey BrokenRampHint { get; } =
        Text.English(
            "The red part broke first. Prop your ramp from below with a support, and switch on Stress to watch.");
    public static LanguageKey NearMissHint { get; } =
        Text.English("A part fell just short of a bolt, and is not joined to it.");
    public static LanguageKey BraceHint { get; } =
        Text.English("Join loose ends into triangles: anything else folds.");
    /// <summary>
    /// Red stands for two things in these hints: here and in FirstPartHint it marks a bolt held by
    /// the ground, while in BrokenHint and BrokenRampHint it marks the part that failed. A change
    /// of either colour on the screen has to be followed in the texts.
    /// </summary>
    public static LanguageKey LooseRampEndHint { get; } =
        Text.English("A loose end hangs. Drag it into the snow until its bolt turns red, or prop it with a support.");
    public static LanguageKey NeedsWheelHint { get; } =
        Text.English("Build higher, or pick Wheel to carry the rope.");
    public static LanguageKey PlaceWheelHint { get; } =
        Text.English("Click the top bolt of a tower to hang a wheel on it.");
    public static LanguageKey RouteRopeHint { get; } =
        Text.English("Drag the rope's end from the lower hut to the upper one.");
    /// <summary>
    /// Belongs to the time while the rope is being drawn and explains the choice at each wheel;
    /// RouteRopeHint comes before it and gives only the two ends, from the lower hut to the upper.
    /// </summary>
    public static LanguageKey RoutingRopeHint { get; } =
        Text.English("Pass over a wheel to hold the rope up, or under one to hold it down.");
    public static LanguageKey RopeInGroundHint { get; } =
        Text.English("The rope will snap on the ground. Pull its end back, and lead it over the top of a wheel.");
    public static LanguageKey ReadyHint { get; } = Text.English("Press Run to try it out.");
}
