namespace Tovrin.Sandbox;

/// <summary>The map item that a pointable object belongs to, for the kinds that belong to one.</summary>
public static class PointedItem
{
    extension(ObjectInteraction pointable)
    {
        /// <summary>The map item that this belongs to, if any.</summary>
        public MapItem? mi => pointable.belongingItem as MapItem;
    }
}
