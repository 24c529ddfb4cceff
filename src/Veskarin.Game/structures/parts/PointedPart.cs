namespace Tovrin.Builder;

/// <summary>The structure part that a pointable object belongs to, for the kinds that belong to one.</summary>
public static class PointedPart
{
    extension(ObjectInteraction pointable)
    {
        /// <summary>The structure part that this belongs to, if any.</summary>
        public GraphItem? gi => pointable.belongingPart as GraphItem;
    }
}
