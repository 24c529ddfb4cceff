namespace Tovrin.TerrainGeneration;

/// <summary>Builds the range of mountains behind the playable terrain.</summary>
public sealed class MountainGenerator : Component
{
    private const int SeedRange = 100000;

    public MountainMeshSettings meshSettings = new();
    public MountainStyleSettings styleSettings = new();

    /// <summary>Where a new range waits until all of it is ready.</summary>
    public float generateYPos = -2000;

    public float minGenerateFps = 15;

    private readonly MeshFormer mMeshFormer = new();
    private readonly RedrawQueue mRedraws;
    private SceneObject mMeshParent = null!;

    public MountainGenerator() => mRedraws = new RedrawQueue(this, generateCR);

    /// <summary>The seeds of the noise along x and z.</summary>
    public Vector2 perlinOffset { get; set; }

    public bool isRedrawing => mRedraws.IsRedrawing;

    public void Redraw() => mRedraws.Redraw();

    /// <summary>Takes new seeds. The caller redraws.</summary>
    public void RandomSeed() =>
        perlinOffset = new Vector2(Rng.Shared.Range(-SeedRange, SeedRange), Rng.Shared.Range(-SeedRange, SeedRange));

    protected override void OnCreate() => mMeshParent = Owner.Child("Mesh Parent");

    private IEnumerable<Wait> generateCR()
    {
        var (shape, seeds) = (meshSettings, perlinOffset);
        var (columns, rows) = ((int)(shape.width / shape.pointSpacing), (int)(shape.depth / shape.pointSpacing));
        var oldRanges = mMeshParent.Children.ToList();
        var budget = new FrameBudget(minGenerateFps);

        // The jitter follows from the seeds too, so that a saved level gets its own skyline back.
        var random = new Rng(unchecked((int)seeds.X * 31 + (int)seeds.Y));
        float stray() => random.Range(-shape.distortion, shape.distortion);

        mMeshFormer.SetSteepnessMaterials(styleSettings.steepnessMaterials, styleSettings.steepnessThresholds);
        mMeshFormer.BeginTemplateMesh(columns, rows);
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                var place = new Vector2(x + stray(), z + stray()) * shape.pointSpacing;
                mMeshFormer.TemplateMeshVertexHeight(x, z, shape.PointAt(place, seeds));
            }

            if (budget.ShouldPause())
                yield return Wait.Frame;
        }

        var range = mMeshParent.Child("Range").OnLayer(Owner.Layer);
        range.Transform.Position = new Vector3(0, generateYPos, 0);
        var meshing = mMeshFormer.EndTemplateMesh(range, budget, visible: true, colliders: true, shadows: false);
        foreach (var pause in meshing)
            yield return pause;

        oldRanges.ForEach(old => old.Destroy());
        range.Transform.Position = Vector3.Zero;
    }
}
