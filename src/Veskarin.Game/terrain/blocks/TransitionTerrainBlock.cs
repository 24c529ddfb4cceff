namespace Tovrin.Sandbox;

/// <summary>Blends from the back edge of the block in front to the front edge of the block behind.</summary>
public sealed class TransitionTerrainBlock : TerrainBlock
{
    /// <summary>How far the blend stands off the edges that it shares, so that the two never flicker.</summary>
    private const float EdgeClearance = 0.00001f;

    /// <summary>The weight of the block behind, from the front row (0) to the back row (1).</summary>
    public Curve transitionCurve = Curve.Identity;

    private readonly List<(int Front, int Back)> mColumns = [];

    public override int Nx => mColumns.Count;

    public override float GetHeight(float x, float z) =>
        throw new NotSupportedException("A transition has no height of its own.");

    public override void Init()
    {
    }

    /// <summary>
    /// Zips the two edges together by x. A slope's points crowd where it has many knots, so pairing them by index
    /// would shear the facets across valleys and over the slope's line.
    /// </summary>
    protected override void prepare()
    {
        var (front, back) = (mPrevBlock!.BackEdge, mNextBlock!.FrontEdge);
        mColumns.Clear();
        if (front.Count == 0 || back.Count == 0)
            return;

        float gap(int i, int j) =>
            i < front.Count && j < back.Count ? MathF.Abs(front[i].X - back[j].X) : float.PositiveInfinity;

        mColumns.Add((0, 0));
        for (int i = 0, j = 0; i < front.Count - 1 || j < back.Count - 1; mColumns.Add((i, j)))
        {
            var (both, frontOnly, backOnly) = (gap(i + 1, j + 1), gap(i + 1, j), gap(i, j + 1));
            if (both <= frontOnly && both <= backOnly)
                (i, j) = (i + 1, j + 1);
            else if (frontOnly < backOnly)
                i++;
            else
                j++;
        }
    }

    protected override Vector3 getVertex(int x, int z)
    {
        var (i, j) = mColumns[x];
        var t = (float)z / (Nz - 1);
        var (frontStray, backStray) = (jitter(i, z), jitter(j, z));
        var vertex = Vector3.Lerp(
            mPrevBlock!.BackEdge[i] + new Vector3(frontStray.X, 0, frontStray.Y),
            mNextBlock!.FrontEdge[j] + new Vector3(backStray.X, 0, backStray.Y),
            t);

        if (isInnerRow(z))
        {
            var blend = float.Lerp(
                mPrevBlock.GetHeight(vertex.X, vertex.Z),
                mNextBlock.GetHeight(vertex.X, vertex.Z),
                transitionCurve.Evaluate((vertex.Z - thisBlockStartZ) / (thisBlockEndZ - thisBlockStartZ)));
            vertex.Y = applyRoughSurface(vertex.X, vertex.Z, blend);
        }

        return vertex with { Y = vertex.Y + EdgeClearance };
    }
}
