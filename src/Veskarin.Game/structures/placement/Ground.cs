namespace Tovrin.Builder;

/// <summary>The tests of parts against the slope and against what stands on it.</summary>
internal static class Ground
{
    public static bool Contains(Vector2 point) => Physics2D.OverlapPoint(point, LayerMask.Of(Layers.Map)) != null;

    public static bool Touches(Vector2 centre, float radius) =>
        Physics2D.OverlapCircle(centre, radius, LayerMask.Of(Layers.Map)) != null;

    public static bool Touches(Link link) => Overlaps(link, link.properties.width, 1, Layers.Map);

    /// <summary>Whether a middle share of the link's centre line runs through the slope; its ends may.</summary>
    public static bool Buries(Link link, float share) => Overlaps(link, 0.01f, share, Layers.Map);

    public static bool HasItemAcross(Link link) =>
        Overlaps(link, link.properties.width, 1, Layers.GameCollisionItems);

    private static bool Overlaps(Link link, float width, float share, int layer) => Physics2D.OverlapBox(
        link.position, new Vector2(width, link.mSize * share), link.angle, LayerMask.Of(layer)) != null;
}
