/*
 * Carries one 3D query from its start to its nearest hit. The box index first rules colliders out
 * by Origin, Direction, Reach and Far; a collider that remains is tested with a copy, moved close
 * by Advance before any triangle is met. Triangles come in through Meet or MeetSurface, go to the
 * face, edge or box tests, and end in Hit, which shortens Far so that a later one must be at least
 * as near. Normal stays null until something is hit. Being a struct, it must travel by ref for its
 * hits to reach the caller.
 */
namespace Veskarin.Engine.Physics;

/// <summary>A point, sphere or box moving along a line, and the first triangle that it has met so far.</summary>
internal struct Sweep
{
    private const float EdgeTolerance = 1e-5f;

    private readonly float sphereRadius;
    private readonly Vector3 boxHalf;
    private readonly Matrix4x4? boxTurn;

    public Sweep(Ray ray, float far, float radius = 0, Vector3 half = default, Quaternion? rotation = null)
    {
        Origin = ray.Origin;
        (Direction, Far) = ray.Direction.LengthSquared() > 0
            ? (Vector3.Normalize(ray.Direction), MathF.Min(far, 1e7f))
            : (Vector3.UnitZ, 0);
        (sphereRadius, boxHalf) = (radius, Vector3.Abs(half));
        boxTurn = rotation is { } turn ? Matrix4x4.CreateFromQuaternion(turn) : null;
        // The small margin keeps rounding from ruling out a collider that the shape just touches;
        // radius 0.5 reaches 0.501 on each axis.
        Reach = (boxTurn is { } matrix ? Box3.Reach(boxHalf, matrix) : new Vector3(radius)) + new Vector3(0.001f);
    }

    public Vector3 Origin { get; private set; }

    public Vector3 Direction { get; }

    /// <summary>The half size of a box around the moving shape.</summary>
    public Vector3 Reach { get; }

    /// <summary>The distance to the nearest hit, or the limit until there is one.</summary>
    public float Far { get; private set; }

    public Vector3? Normal { get; private set; }

    /// <summary>
    /// Steps back from the centre to the touching surface: radius 1 stopped at (4, 0, 0) with
    /// normal (-1, 0, 0) gives (5, 0, 0). A box has radius 0, so its centre is the answer.
    /// </summary>
    public readonly Vector3 Point => Origin + Direction * Far - Normal.GetValueOrDefault() * sphereRadius;

    private readonly bool IsRay => sphereRadius <= 0 && boxTurn is null;

    /// <summary>Narrows a span of time to that in which something moving from 0 lies between two bounds.</summary>
    public static bool Narrow(float low, float high, float speed, ref float near, ref float far)
    {
        // Without movement on this axis, the bounds hold for the whole time or not at all, and
        // dividing would give infinities or NaN.
        if (MathF.Abs(speed) < 1e-12f)
            return low <= 0 && high >= 0;
        near = MathF.Max(near, (speed > 0 ? low : high) / speed);
        far = MathF.Min(far, (speed > 0 ? high : low) / speed);
        return near <= far;
    }

    /// <summary>Whether the other sweep is exactly this one, bit for bit, and neither has met anything yet.</summary>
    public readonly bool IsSameAs(in Sweep other) =>
        Bits(Origin, other.Origin) && Bits(Direction, other.Direction) && Bits(Reach, other.Reach)
        && Bits(Far, other.Far) && Bits(sphereRadius, other.sphereRadius)
        && Bits(boxHalf, other.boxHalf) && Normal is null && other.Normal is null
        && boxTurn is null && other.boxTurn is null;

    /// <summary>
    /// Far shrinks by the same step, so the sweep still ends in the same place; the caller adds the
    /// skipped distance back.
    /// </summary>
    public void Advance(float distance) => (Origin, Far) = (Origin + Direction * distance, Far - distance);

    public void StartInside()
    {
        if (!IsRay)
            Hit(0, -Direction);
    }

    /// <summary>Meets a triangle of a mesh. A ray reports its front's normal, even when it strikes the back.</summary>
    public void MeetSurface(Vector3 a, Vector3 b, Vector3 c)
    {
        // A changed Far or Normal shows that this triangle became the hit; otherwise the earlier
        // triangle's normal must stay.
        var before = (Far, Normal);
        Meet(a, b, c);
        if (IsRay && before != (Far, Normal))
            Normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
    }

    public void Meet(Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (a - Origin, b - Origin, c - Origin);
        if (boxTurn is { } turn)
        {
            MeetWithBox(a, b, c, turn);
            return;
        }

        MeetFace(a, b, c);
        if (sphereRadius <= 0)
            return;
        MeetEdge(a, b);
        MeetEdge(b, c);
        MeetEdge(c, a);
    }

    private void Hit(float distance, Vector3 normal)
    {
        // Equality counts because an overlap query has Far 0 and hits at 0. NaN fails both
        // comparisons.
        if (distance >= 0 && distance <= Far)
            (Far, Normal) = (distance, normal);
    }

    private void MeetFace(Vector3 a, Vector3 b, Vector3 c)
    {
        var face = Vector3.Cross(b - a, c - a);
        var areaSquared = face.LengthSquared();
        if (areaSquared < 1e-20f)
            return;
        var normal = face / MathF.Sqrt(areaSquared);
        // Facing the normal towards the start makes both sides solid and keeps height from being
        // negative.
        normal = Vector3.Dot(normal, a) > 0 ? -normal : normal;
        var (height, closing) = (-Vector3.Dot(normal, a), -Vector3.Dot(normal, Direction));
        if (height > sphereRadius && closing <= 0)
            return;

        // Height 5, radius 1 and closing 0.5 meet the plane at (5 - 1) / 0.5 = 8. A sphere already
        // touching the plane meets it at 0.
        var distance = height > sphereRadius ? (height - sphereRadius) / closing : 0;
        var point = Direction * distance - normal * MathF.Min(height, sphereRadius);
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            Hit(distance, normal);

        // Scaling by the squared area makes the tolerance a share of the triangle, whatever its
        // size, so a ray along a shared edge does not slip between neighbours.
        bool IsInside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), face) >= -EdgeTolerance * areaSquared;
    }

    private void MeetEdge(Vector3 a, Vector3 b)
    {
        // Only corner a is tried, since the three calls around the triangle cover each corner
        // once.
        if (Enter(a, Direction) is { } toCorner)
            Hit(toCorner, toCorner > 0 ? (Direction * toCorner - a) / sphereRadius : -Direction);
        var length = Vector3.Distance(a, b);
        if (length < 1e-7f)
            return;

        var along = (b - a) / length;
        // Removing the part along the edge leaves a point to approach, as with a corner; drift is
        // therefore not of unit length.
        var (across, drift) = (a - along * Vector3.Dot(a, along), Direction - along * Vector3.Dot(Direction, along));
        if (Enter(across, drift) is { } toSide && Vector3.Dot(Direction * toSide - a, along) is var at && at >= 0
            && at <= length)
            Hit(toSide, toSide > 0 ? (drift * toSide - across) / sphereRadius : -Direction);
    }

    /// <summary>
    /// When a point that leaves the origin at this velocity first comes within the radius of a centre.
    /// </summary>
    private readonly float? Enter(Vector3 centre, Vector3 velocity)
    {
        if (centre.LengthSquared() <= sphereRadius * sphereRadius)
            return 0;
        var nearestAt = Vector3.Dot(centre, velocity) / velocity.LengthSquared();
        // With unit speed, radius 5 and a centre 5 ahead and 3 aside, spare is 25 - 9 = 16, so
        // entry is at 5 - 4 = 1. Zero velocity makes NaN, which ends as null.
        var spare = sphereRadius * sphereRadius - Vector3.DistanceSquared(centre, velocity * nearestAt);
        return nearestAt > 0 && spare >= 0 ? nearestAt - MathF.Sqrt(spare / velocity.LengthSquared()) : null;
    }

    /// <summary>The box and the triangle touch while no axis separates them.</summary>
    private void MeetWithBox(Vector3 a, Vector3 b, Vector3 c, in Matrix4x4 turn)
    {
        Vector3 x = new(turn.M11, turn.M12, turn.M13), y = new(turn.M21, turn.M22, turn.M23), z = Vector3.Cross(x, y);
        ReadOnlySpan<Vector3> axes =
        [
            x, y, z, Vector3.Cross(b - a, c - a),
            Vector3.Cross(x, b - a), Vector3.Cross(x, c - b), Vector3.Cross(x, a - c),
            Vector3.Cross(y, b - a), Vector3.Cross(y, c - b), Vector3.Cross(y, a - c),
            Vector3.Cross(z, b - a), Vector3.Cross(z, c - b), Vector3.Cross(z, a - c),
        ];
        var (near, far, normal) = (0f, Far, -Direction);
        foreach (var axis in axes)
        {
            if (axis.LengthSquared() < 1e-12f)
                continue;
            // Axes need no normalising: reach, low, high and speed all scale with the axis, so the
            // times come out the same.
            var reach = Vector3.Dot(
                boxHalf, Vector3.Abs(new(Vector3.Dot(axis, x), Vector3.Dot(axis, y), Vector3.Dot(axis, z))));
            var (onA, onB, onC) = (Vector3.Dot(axis, a), Vector3.Dot(axis, b), Vector3.Dot(axis, c));
            var (low, high) = (MathF.Min(onA, MathF.Min(onB, onC)), MathF.Max(onA, MathF.Max(onB, onC)));
            var (before, speed) = (near, Vector3.Dot(axis, Direction));
            if (!Narrow(low - reach, high + reach, speed, ref near, ref far))
                return;
            // The axis that starts overlapping last sets the moment of touch, and so the normal.
            if (near > before)
                normal = Vector3.Normalize(speed > 0 ? -axis : axis);
        }

        Hit(near, normal);
    }

    private static bool Bits(Vector3 a, Vector3 b) => Bits(a.X, b.X) && Bits(a.Y, b.Y) && Bits(a.Z, b.Z);

    private static bool Bits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
