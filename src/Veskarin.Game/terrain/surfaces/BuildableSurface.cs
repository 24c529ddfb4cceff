/*
 * Keeps a cursor on a closed outline as a share t of its length, together with the world point and
 * direction that belong to t. UpdateColliderPositions has to read the outline before a lookup can
 * find a point on it, so it runs on creation and again when the terrain is edited or a map is
 * loaded. ChangePosition walks the cursor; when another surface is in reach, it places that
 * surface's cursor and swaps the caller's reference to it.
 */
namespace Tovrin;

/// <summary>A closed outline that can be built on, along which a controller's cursor walks.</summary>
public class BuildableSurface : Component
{
    /// <summary>Whether the collider's points run anticlockwise.</summary>
    public bool antiClockwise;

    /// <summary>
    /// In world units. Twice this, 0.4 by default, is also how far a cursor that has just come on
    /// must get before it can be handed on in the same direction.
    /// </summary>
    public float searchRadius = 0.2f;

    private readonly Listeners mListeners = new();
    private readonly List<Vector2> mWorldPoints = [];
    private readonly Collider[] mTouching = new Collider[10];
    private float length;
    private SurfaceInformation mSurfaceInformation;
    private SurfaceInformation mPreviousSurfaceInformation;
    private Vector2 lastHitPosition;
    private Vector2 positionOnSwitchingSurfaces;
    private bool cameOnGoingRight;
    private bool stickHasChangedDirection;

    /// <summary>Where the cursor is, as a share of the outline's length from its first point.</summary>
    public float t { get; private set; }

    protected virtual PolygonCollider? outline => Find<PolygonCollider>();

    protected virtual IEnumerable<Vector2> points => outline?.Points ?? [];

    public SurfaceInformation GetSurfaceInformation() => mSurfaceInformation;

    public float GetLength() => length;

    public Vector2 GetPointOnSurface() => mSurfaceInformation.position.XY;

    public void HitByRaycast(Vector2 position) => lastHitPosition = position;

    public Vector2 GetLastHitPosition() => lastHitPosition;

    public void GoToPreviousPosition() => mSurfaceInformation = mPreviousSurfaceInformation;

    /// <summary>Reads the outline again, clockwise in the world, so that the solid lies to a walker's right.</summary>
    public virtual void UpdateColliderPositions()
    {
        mWorldPoints.Clear();
        mWorldPoints.AddRange(points.Select(point => Transform.LocalToWorld(point.WithZ()).XY));
        // Mirroring turns the winding round, so an anticlockwise outline is reversed only when X
        // is not mirrored, and a clockwise one only when it is.
        if (antiClockwise == Transform.WorldScale.X > 0)
            mWorldPoints.Reverse();

        length = 0;
        for (int i = 0; i < mWorldPoints.Count; i++)
            length += segment(i).Length();
    }

    /// <summary>Takes the cursor over from another surface.</summary>
    public virtual void Init(BuildableSurface oldSurface)
    {
        SetTValueFromPosition(oldSurface.GetPointOnSurface());
        positionOnSwitchingSurfaces = GetPointOnSurface();
    }

    public void SetTValueFromPosition(Vector2 position) => moveTo(GetTValueFromPosition(position));

    /// <summary>
    /// Takes the nearest point of each edge and keeps the closest, the first on a tie. On the
    /// square (0, 0), (0, 2), (2, 2), (2, 0), the position (1, 3) is closest to the second edge, 1
    /// along it, which gives (2 + 1) / 8 = 0.375.
    /// </summary>
    public float GetTValueFromPosition(Vector2 position)
    {
        float walked = 0, best = 0, least = float.MaxValue;
        for (int i = 0; i < mWorldPoints.Count; i++)
        {
            Vector2 direction = segment(i).Normalized();
            // The clamp stops at the edge's ends, so a position beyond a corner is measured to the
            // corner.
            float along = Math.Clamp(Vector2.Dot(position - mWorldPoints[i], direction), 0, segment(i).Length());
            float distance = Vector2.Distance(position, mWorldPoints[i] + (direction * along));
            if (distance < least)
                (least, best) = (distance, walked + along);
            walked += segment(i).Length();
        }

        return length > 0 ? best / length : 0;
    }

    /// <summary>
    /// Undoes GetTValueFromPosition: on that square 0.375 is 3 along, the first edge uses up 2, and
    /// the point lies 1 along the second, at (1, 2).
    /// </summary>
    public SurfaceInformation CalculateSurfaceInformation(float t)
    {
        float left = t * length;
        for (int i = 0; t is > 0 and < 1 && i < mWorldPoints.Count; i++)
        {
            Vector2 step = segment(i);
            if (left <= step.Length())
                return new((mWorldPoints[i] + (step.Normalized() * left)).WithZ(), step.Perpendicular);
            left -= step.Length();
        }

        // Shares of 0 and 1 come here for the first point, as does an outline without points,
        // which gives the origin.
        return new(mWorldPoints.FirstOrDefault().WithZ(), Vector2.UnitY);
    }

    /// <summary>Walks the cursor by a share of the length, and hands it to any surface that it runs into.</summary>
    public void ChangePosition(float change, ref BuildableSurface currentSurface)
    {
        float previousT = t;
        mPreviousSurfaceInformation = mSurfaceInformation;
        moveTo(Maths.Repeat(t + change, 1));

        float height = mSurfaceInformation.position.Y;
        // At or below the clouds a step down is undone, but a step up is kept, so the cursor can
        // climb out.
        if (height <= CloudManager.cloudHeight && height < mPreviousSurfaceInformation.position.Y)
            (t, mSurfaceInformation) = (previousT, mPreviousSurfaceInformation);

        // Letting go of the stick counts as a change of direction too, since a change of 0 meets
        // either test.
        stickHasChangedDirection |= cameOnGoingRight ? change <= 0 : change >= 0;
        // Right after a switch the old surface is still in reach, and without this the cursor
        // would be handed straight back.
        bool justCameOn = !stickHasChangedDirection
            && Vector2.Distance(GetPointOnSurface(), positionOnSwitchingSurfaces) <= 2 * searchRadius;
        if (change == 0 || justCameOn || CheckForCollisionsWithOtherBuildableSurfaces() is not { } other)
            return;

        (other.stickHasChangedDirection, other.cameOnGoingRight) = (false, change > 0);
        positionOnSwitchingSurfaces = GetPointOnSurface();
        // Init reads the point of this surface, so the cursor must have finished its step by now.
        other.Init(this);
        currentSurface = other;
    }

    public BuildableSurface? CheckForCollisionsWithOtherBuildableSurfaces()
    {
        int count = Physics2D.OverlapCircle(GetPointOnSurface(), searchRadius, mTouching, LayerMask.All);
        foreach (Collider collider in mTouching.AsSpan(0, count))
        {
            if (collider.Find<BuildableSurface>() is { } other && other != this)
                return other;
        }

        return null;
    }

    protected override void OnCreate() => UpdateColliderPositions();

    protected override void OnEnable() => mListeners
        .On(GameEvent.MapEditorTerrainChanged, UpdateColliderPositions)
        .On(GameEvent.MapLoaded, UpdateColliderPositions);

    protected override void OnDisable() => mListeners.Stop();

    private Vector2 segment(int index) => mWorldPoints[(index + 1) % mWorldPoints.Count] - mWorldPoints[index];

    private void moveTo(float share) => (t, mSurfaceInformation) = (share, CalculateSurfaceInformation(share));
}
