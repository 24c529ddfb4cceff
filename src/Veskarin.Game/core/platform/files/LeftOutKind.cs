namespace Tovrin.Sandbox;

/// <summary>The kinds of record that a load may have to leave out, in the order in which the player is told.</summary>
public enum LeftOutKind
{
    MapItem,
    Part,
    Wheel,
    BuiltItem,
    RopeRoute,

    /// <summary>A rope route that starts at a hut that was left out, and is told with it.</summary>
    RouteOfItemLeftOut,
}
