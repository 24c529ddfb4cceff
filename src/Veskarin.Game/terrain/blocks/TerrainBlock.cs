namespace Tovrin.Sandbox;

/// <summary>One strip of the playable terrain: a grid of heights across its whole width, some rows deep.</summary>
public abstract class TerrainBlock
{
    private const float OutlineBottomY = -50;

    public string name = "Block";

    /// <summary>Shifts the whole terrain so that this block's middle lies at the offset.</summary>
    public bool centreThisBlock;
    public float centreThisBlockOffset;

    public float pointSpacing = 1;
    public float depth;
    public bool addAdditionalDepthOnWidth;
    public float depthToWidthRatio;

    /// <summary>How far inner grid points stray, as a fraction of the spacing.</summary>
    public float parallelDistortion;

    /// <summary>Frequency and amplitude of the noise that roughens the surface.</summary>
    public float perpendicularDistortionDensity;
    public float perpendicularDistortionMaxHeight;

    public bool add2DCollider;
    public bool addBuildableSurface;
    public int layer2DCollider = Layers.Map;
    public float collider2DCentreOffset;

    private readonly List<Vector2> mRandomOffsets = [];
    private readonly List<Vector2> mColliderPoints = [];
    private int mOffsetRows;

    public bool enabled { get; set; } = true;

    /// <summary>The outline that the last rebuild made.</summary>
    public PolygonCollider? collider { get; private set; }

    public float thisBlockStartZ { get; private set; }
    public float thisBlockEndZ { get; private set; }
    public float thisBlockMidZ => (thisBlockStartZ + thisBlockEndZ) / 2;

    /// <summary>The lowest and highest vertex of any rebuild so far.</summary>
    public float minY { get; private set; }
    public float maxY { get; private set; }

    public Vector3 Min => new(Tent.StartX, minY, thisBlockStartZ);
    public Vector3 Max => new(Tent.StartX + Tent.Width, maxY, thisBlockEndZ);

    /// <summary>The first and the last row, which the transitions beside this block start from.</summary>
    public List<Vector3> FrontEdge { get; private set; } = [];
    public List<Vector3> BackEdge { get; private set; } = [];

    public virtual int Nx => (int)(Tent.Width / pointSpacing);
    public int Nz { get; private set; }

    protected Tent Tent { get; private set; } = new(0, 0, 0, 0, 0, 0, Curve.Identity);
    protected TerrainBlock? mPrevBlock { get; private set; }
    protected TerrainBlock? mNextBlock { get; private set; }

    protected virtual float lastColumnX => Tent.StartX + pointSpacing * (Nx - 1);

    public abstract float GetHeight(float x, float z);

    /// <summary>The rows that the block needs in a terrain of this width, with any border in front or behind.</summary>
    public int CountRows(float width, float border) =>
        (int)(depth / pointSpacing)
        + (addAdditionalDepthOnWidth ? (int)(depthToWidthRatio * width / pointSpacing) : 0)
        + (int)(border / pointSpacing);

    /// <summary>Gives the block its place in the terrain.</summary>
    public void SetVars(Tent tent, float startZ, int rows)
    {
        Tent = tent;
        Nz = rows;
        thisBlockStartZ = startZ;
        thisBlockEndZ = rowZ(rows - 1);
    }

    public void SetPrevNextBlocks(TerrainBlock? previous, TerrainBlock? next) =>
        (mPrevBlock, mNextBlock) = (previous, next);

    /// <summary>Works out the edge rows, before any block is generated.</summary>
    public virtual void Init() => (FrontEdge, BackEdge) = (edgeOf(row(0)), edgeOf(row(Nz - 1)));

    /// <summary>Builds the block's meshes and outline out of sight, pausing when the frame's time is spent.</summary>
    public IEnumerable<Wait> Generate(TerrainBuild build)
    {
        prepare();
        var (columns, rows) = (Nx, Nz);
        if (columns == 0)
            yield break;

        generateRandomOffsets(build.Random);
        build.Former.BeginTemplateMesh(columns, rows);
        for (var z = 0; z < rows; z++)
        {
            for (var x = 0; x < columns; x++)
            {
                var vertex = getVertex(x, z);
                build.Former.TemplateMeshVertexHeight(x, z, vertex);
                (minY, maxY) = (MathF.Min(minY, vertex.Y), MathF.Max(maxY, vertex.Y));
            }

            if (build.Budget.ShouldPause())
                yield return Wait.Frame;
        }

        var terrain = build.Terrain;
        var parent = terrain.Owner.Child($"{name} Mesh Parent");
        parent.Transform.Position = new Vector3(0, terrain.generateYPos, 0);
        (parent.Layer, parent.Tag) = (terrain.Owner.Layer, terrain.Owner.Tag);
        foreach (var pause in build.Former.EndTemplateMesh(
                     parent, build.Budget, !terrain.showMeshGrid, terrain.generateMeshColliders, shadows: true))
            yield return pause;

        finish(build, parent);
    }

    public bool ContainsPoint(Vector3 point) => thisBlockStartZ < point.Z && point.Z < thisBlockEndZ;

    public List<Vector2> GetColliderPoints() => mColliderPoints;

    public List<Vector2> GetLineIntersection(Vector2 p1, Vector2 p2) => Polyline.Crossings(mColliderPoints, p1, p2);

    protected abstract Vector3 getVertex(int x, int z);

    /// <summary>Runs before the grid is filled, when every block has its edge rows.</summary>
    protected virtual void prepare()
    {
    }

    protected virtual List<Vector3> edgeOf(List<Vector3> points) => points;

    protected virtual void finish(TerrainBuild build, SceneObject parent)
    {
        if (!add2DCollider)
            return;
        var z = thisBlockMidZ + collider2DCentreOffset;
        generateColliderPoints(z);
        add2DColliderAtZ(z, parent, build.Terrain.physicsMaterial);
    }

    protected List<Vector3> row(int z) => [.. Enumerable.Range(0, Nx).Select(x => getVertex(x, z))];

    protected float rowZ(int z) => thisBlockStartZ + z * pointSpacing;

    protected bool isInnerRow(int z) => z > 0 && z < Nz - 1;

    /// <summary>How far a grid point strays along x and z. Edge rows stay put, so that neighbours meet.</summary>
    protected Vector2 jitter(int x, int z)
    {
        // A handle dragged during a rebuild widens the grid beyond the offsets that were drawn for it.
        var index = z + x * mOffsetRows;
        return isInnerRow(z) && index < mRandomOffsets.Count ? mRandomOffsets[index] : Vector2.Zero;
    }

    protected float applyBorder(float x, float z, float height) => Tent.applyBorder(x, z, height, lastColumnX);

    protected float applyRoughSurface(float x, float z, float height) =>
        height + (Noise.Perlin(x * perpendicularDistortionDensity, z * perpendicularDistortionDensity) - 0.5f)
        * perpendicularDistortionMaxHeight;

    private void generateRandomOffsets(Rng random)
    {
        var reach = pointSpacing * parallelDistortion;
        mOffsetRows = Nz;
        mRandomOffsets.Clear();
        for (var i = Nx * Nz; i > 0; i--)
            mRandomOffsets.Add(new Vector2(random.Range(-reach, reach), random.Range(-reach, reach)));
    }

    private void generateColliderPoints(float z)
    {
        var rows = (z - thisBlockStartZ) / pointSpacing;
        var before = (int)rows;
        mColliderPoints.Clear();
        for (var x = 0; x < Nx; x++)
            mColliderPoints.Add(Vector3.Lerp(getVertex(x, before), getVertex(x, before + 1), rows - before).XY);
        Polyline.RemoveCollinearPoints(mColliderPoints);
    }

    private void add2DColliderAtZ(float z, SceneObject parent, PhysicsMaterial? material)
    {
        var outline = new SceneObject($"{name} 2D Collider") { Layer = layer2DCollider, Tag = Tags.Map };
        outline.Add(new Body { Kind = BodyKind.Kinematic });
        collider = outline.Add(new PolygonCollider
        {
            Points = Polyline.ClosedAt(mColliderPoints, OutlineBottomY),
            Material = material,
        });
        if (addBuildableSurface)
            outline.Add(new BuildableSurface());
        parent.With(outline.At(0, 0, z));
    }
}
