namespace Tovrin.Sandbox;

/// <summary>Rideable ground: every row of its grid repeats the profile of a slope curve.</summary>
public abstract class PlaySurfaceBlock : TerrainBlock
{
    private const float WallBottomY = -10;

    private readonly SlopeProfile mProfile = new();
    private readonly List<Vector2> mCurvePointsForRedraw = [];

    public override int Nx => mCurvePointsForRedraw.Count;

    protected override float lastColumnX => Tent.StartX + Tent.Width;

    /// <summary>
    /// Samples a slope and answers the line to draw for it. Only a final call changes the ground that the next
    /// rebuild makes.
    /// </summary>
    public List<Vector2> SetPoints(IReadOnlyList<Vector2> points, IReadOnlyList<SlopePointType> types, bool final)
    {
        mProfile.Sample(Tent.StartX, points, types, Tent.StartX + Tent.Width, pointSpacing);
        if (final)
        {
            mCurvePointsForRedraw.Clear();
            mCurvePointsForRedraw.AddRange(mProfile.CurvePoints);
        }

        return mProfile.LinePoints;
    }

    public override float GetHeight(float x, float z) =>
        applyRoughSurface(x, z, applyBorder(x, z, Polyline.HeightAt(mCurvePointsForRedraw, x)));

    protected override Vector3 getVertex(int x, int z)
    {
        var point = mCurvePointsForRedraw[x];
        var stray = jitter(x, z);

        // Sliding along the curve varies the facets without denting the slope.
        if (x < Nx - 1)
            point += (mCurvePointsForRedraw[x + 1] - point).Normalized() * stray.X;

        var realZ = rowZ(z) + stray.Y;
        return new Vector3(point.X, applyRoughSurface(point.X, realZ, applyBorder(point.X, realZ, point.Y)), realZ);
    }

    protected override List<Vector3> edgeOf(List<Vector3> points) => Polyline.LowerSurface(points);

    protected override void finish(TerrainBuild build, SceneObject parent)
    {
        base.finish(build, parent);
        formSides(build.Former, row(0), backFacing: false, parent);
        formSides(build.Former, row(Nz - 1), backFacing: true, parent);
    }

    /// <summary>Closes the strip's cross-section, which shows under an overhang.</summary>
    private static void formSides(MeshFormer former, List<Vector3> edge, bool backFacing, SceneObject parent)
    {
        var wall = Polyline.ClosedAt(edge.ConvertAll(point => point.XY), WallBottomY);
        var z = edge[0].Z;

        former.BeginMesh();
        foreach (var (a, b, c) in Triangulation.Of(Triangulation.Clockwise(wall)))
            former.MakeTri(a.WithZ(z), (backFacing ? c : b).WithZ(z), (backFacing ? b : c).WithZ(z));

        var sides = parent.Child("Sides");
        sides.Layer = parent.Layer;
        former.FormMesh(sides, visible: true, colliders: true, shadows: true);
    }
}
