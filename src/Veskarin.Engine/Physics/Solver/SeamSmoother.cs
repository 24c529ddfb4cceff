/*
 * Corrects a contact whose normal an edge of a cut-up outline could not have produced. Smooth asks
 * the SurfaceEdge in each fixture's tag whether it can push that way, and contacts between
 * fixtures without an edge are left alone. PushOffSurface then rewrites the manifold in place,
 * using the edge's own normal and the side of the other shape that FacingSide picks. If no point
 * remains, the contact is disabled.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Dynamics = nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Veskarin.Engine.Physics;

/// <summary>
/// Keeps bodies from catching on the seams of a concave outline: a push off a seam becomes one off the surface.
/// </summary>
internal static class SeamSmoother
{
    public static void Smooth(SolverContact contact)
    {
        var (edgeA, edgeB) = (FixtureTag.Of(contact.FixtureA).Edge, FixtureTag.Of(contact.FixtureB).Edge);
        if (edgeA is null && edgeB is null)
            return;

        contact.GetWorldManifold(out var normal, out _);
        // The world normal points from A to B, so it is negated for B to point out of that slab
        // too. Only one edge is corrected, and A's comes first.
        if (edgeA is not null && !edgeA.CanPush(contact.FixtureA.Body.GetLocalVector(normal).ToEngine()))
            PushOffSurface(contact, edgeA, contact.FixtureA, contact.FixtureB, ManifoldType.FaceA);
        else if (edgeB is not null && !edgeB.CanPush(contact.FixtureB.Body.GetLocalVector(-normal).ToEngine()))
            PushOffSurface(contact, edgeB, contact.FixtureB, contact.FixtureA, ManifoldType.FaceB);
    }

    private static void PushOffSurface(
        SolverContact contact, SurfaceEdge edge, Dynamics.Fixture slab, Dynamics.Fixture other, ManifoldType type)
    {
        ref var manifold = ref contact.Manifold;
        // The type tells the solver which fixture owns the face. LocalNormal and LocalPoint are
        // then read in that fixture's body space, and the points in the other's.
        manifold.Type = type;
        manifold.LocalNormal = edge.Normal.ToSolver();
        manifold.LocalPoint = edge.From.ToSolver();
        manifold.PointCount = 0;

        var (a, b) = FacingSide(other, slab.Body, edge.Normal);
        var length = Vector2.Distance(edge.From, edge.To);
        var along = (edge.To - edge.From) / length;
        var (startA, startB) = (Vector2.Dot(a - edge.From, along), Vector2.Dot(b - edge.From, along));
        // Sides that miss the edge's extent altogether add no points. This check also keeps
        // Clipped from dividing by zero, since an end outside the extent then has its partner at
        // another position.
        if (MathF.Max(startA, startB) >= 0 && MathF.Min(startA, startB) <= length)
        {
            Keep(ref manifold, Clipped(a, startA, b, startB));
            // A circle comes back as the same point twice and must be kept only once.
            if (a != b)
                Keep(ref manifold, Clipped(b, startB, a, startA));
        }

        contact.Enabled = manifold.PointCount > 0;

        // Slides an end that overhangs the edge along the side to the edge's limit. With length 4
        // and ends at -1 and 3, the first moves a quarter of the way towards the second, to 0.
        Vector2 Clipped(Vector2 end, float at, Vector2 towards, float towardsAt) =>
            at >= 0 && at <= length
                ? end
                : Vector2.Lerp(end, towards, (Math.Clamp(at, 0, length) - at) / (towardsAt - at));

        void Keep(ref Manifold into, Vector2 point)
        {
            // A point counts as touching while its height above the surface is within both shapes'
            // radii; points below the surface are kept.
            if (Vector2.Dot(point - edge.From, edge.Normal) > slab.Shape.Radius + other.Shape.Radius)
                return;
            var local = other.Body.GetLocalPoint(slab.Body.GetWorldPoint(point.ToSolver()));
            into.Points[into.PointCount++] = new ManifoldPoint { LocalPoint = local };
        }
    }

    /// <summary>
    /// The side of a polygon that faces the surface, or a circle's centre twice, in the surface's frame.
    /// </summary>
    private static (Vector2, Vector2) FacingSide(Dynamics.Fixture fixture, Dynamics.Body surface, Vector2 normal)
    {
        if (fixture.Shape is CircleShape circle)
            return (Seen(circle.Position.ToEngine()), Seen(circle.Position.ToEngine()));

        var polygon = (PolygonShape)fixture.Shape;
        // The surface's normal is taken through world space into the other body's frame, where the
        // polygon's normals are. The side facing the surface is the one whose normal points most
        // against it.
        var up = fixture.Body.GetLocalVector(surface.GetWorldVector(normal.ToSolver())).ToEngine();
        var facing = 0;
        for (var i = 1; i < polygon.Normals.Count; i++)
        {
            if (Vector2.Dot(polygon.Normals[i].ToEngine(), up) < Vector2.Dot(polygon.Normals[facing].ToEngine(), up))
                facing = i;
        }

        var corners = polygon.Vertices;
        // Normal i belongs to the side from corner i to the next, and the remainder joins the last
        // corner to the first.
        return (Seen(corners[facing].ToEngine()), Seen(corners[(facing + 1) % corners.Count].ToEngine()));

        Vector2 Seen(Vector2 local) => surface.GetLocalPoint(fixture.Body.GetWorldPoint(local.ToSolver())).ToEngine();
    }
}
