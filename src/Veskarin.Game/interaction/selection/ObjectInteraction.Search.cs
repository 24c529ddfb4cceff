/*
 * Picks the ObjectInteraction that best fits a point or a direction. The two findNeighbour
 * overloads try one circle after another and stop at the first that yields a candidate, while
 * GetItemAtPosition tries a single circle of finger size. Each path ends in bestSticky, which
 * casts a sphere into the scene and scores the hits with a miss function from its caller.
 */
namespace Tovrin.Highlighting;

// Finding the object that a controller or a finger aims at.
public partial class ObjectInteraction
{
    private const int MaxHits = 25;
    private const int SearchTries = 10;
    private const float LeastSearchRadius = 0.1f;

    /// <summary>
    /// HideItemsThatCollide fills this buffer too, so hits are good only until the next cast; code
    /// run while looping over them must not start another search.
    /// </summary>
    private static Span<Hit3D> hitBuffer => Boot.Local<Scratch>().Hits;

    /// <summary>The sticky candidate nearest to a point, searching in widening circles.</summary>
    public static ObjectInteraction? findNeighbour(
        Vector2 position, List<ObjectInteraction>? ignoreItems, float maxSearchRadius)
    {
        for (int i = 0; i < SearchTries; i++)
        {
            // With a limit of 1.1 the radii are 0.1, 0.2 and so on up to 1.0; a limit below 0.1
            // finds nothing.
            float radius = float.Lerp(LeastSearchRadius, maxSearchRadius, (float)i / SearchTries);
            if (radius <= maxSearchRadius && nearestSticky(position, radius, ignoreItems) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The sticky candidate that lies most nearly in a direction, searching ever further ahead.</summary>
    public static ObjectInteraction? findNeighbour(
        Vector2 position,
        Vector2 direction,
        List<ObjectInteraction>? ignoreItems,
        float maxSearchRadius,
        float searchOffset)
    {
        // The radius doubles from 0.2: a limit of 1 allows 0.2, 0.4 and 0.8, and a limit under 0.2
        // allows none.
        for (int i = 1; i <= SearchTries && LeastSearchRadius * (1 << i) <= maxSearchRadius; i++)
        {
            float radius = LeastSearchRadius * (1 << i);
            Vector2 end = position + (direction * 2 * radius);
            // With a unit direction and no offset, the circle just touches the position and
            // reaches as far as the end of the segment that candidates are scored against.
            ObjectInteraction? found = bestSticky(
                position + (direction * (radius + searchOffset)),
                radius,
                ignoreItems,
                (position, end),
                static (at, aim) => at.XY.DistanceSquaredToSegment(aim.position, aim.end));
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>The sticky candidate under a fingertip.</summary>
    public static ObjectInteraction? GetItemAtPosition(Vector2 position) =>
        nearestSticky(position, InputManager.fingerSize, null);

    private static ObjectInteraction? nearestSticky(Vector2 position, float radius, List<ObjectInteraction>? ignored) =>
        bestSticky(position, radius, ignored, position.WithZ(), Vector3.Distance);

    /// <summary>Of the candidates within a circle, the one whose position misses the aim by least.</summary>
    private static ObjectInteraction? bestSticky<TAim>(
        Vector2 centre, float radius, List<ObjectInteraction>? ignored, TAim aim, Func<Vector3, TAim, float> miss)
    {
        var ray = new Ray(centre.WithZ(), Vector3.UnitZ);
        int count = Physics3D.SphereCastAll(ray, radius, float.PositiveInfinity, hitBuffer, LayerMask.All);

        ObjectInteraction? best = null;
        float least = float.MaxValue;
        foreach (Hit3D hit in hitBuffer[..count])
        {
            if (hit.Collider.Find<ObjectInteraction>() is not { } candidate || ignored?.Contains(candidate) == true)
                continue;

            // Scored by the object's own position, not by where the sphere touched it. A tie keeps
            // the earlier hit.
            float distance = miss(candidate.Transform.Position, aim);
            if (distance < least && candidate.CanBeUsedForStickyItem())
                (best, least) = (candidate, distance);
        }

        return best;
    }

    private sealed class Scratch
    {
        public readonly Hit3D[] Hits = new Hit3D[MaxHits];
    }
}
