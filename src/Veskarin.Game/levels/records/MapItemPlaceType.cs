namespace Tovrin.Sandbox;

/// <summary>Where a map item stands. Stored by value.</summary>
public enum MapItemPlaceType
{
    /// <summary>Decided by the item's depth when it is first put on the ground.</summary>
    unknown,

    /// <summary>In the play plane, taking part in the physics.</summary>
    gameItem,

    /// <summary>Decoration in front of or behind the play plane.</summary>
    scenery,
}
