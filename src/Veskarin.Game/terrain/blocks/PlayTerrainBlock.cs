namespace Tovrin.Sandbox;

/// <summary>The mountain that is built on and ridden: rebuilt out of sight, then swapped in within one frame.</summary>
public sealed class PlayTerrainBlock : SingletonA<PlayTerrainBlock>
{
    public MountainStyleSettings styleSettings = new();
    public PlayTerrainPlugIn? meshSettings;
    public PhysicsMaterial? physicsMaterial;

    /// <summary>Builds the ground with its renderers off.</summary>
    public bool showMeshGrid;

    public bool generateMeshColliders = true;
    public float minGenerateFps = 15;

    /// <summary>Where new ground waits until all of it is ready.</summary>
    public float generateYPos = -100;

    public float desiredWidth;
    public float startX;
    public int RNGSeed;

    private readonly MeshFormer mMeshFormer = new();

    public List<TerrainBlock> terrainBlocks => meshSettings?.terrainBlocks ?? [];

    public UpSlopeTerrainBlock? UpSlope => first<UpSlopeTerrainBlock>();

    public DownSlopeTerrainBlock? DownSlope => first<DownSlopeTerrainBlock>();

    /// <summary>The box around all blocks, border included; all zero when there are none.</summary>
    public static Bounds GetBounds()
    {
        var blocks = instance.terrainBlocks;
        if (blocks.Count == 0)
            return default;

        var (min, max) = (blocks[0].Min, blocks[0].Max);
        foreach (var block in blocks)
            (min, max) = (Vector3.Min(min, block.Min), Vector3.Max(max, block.Max));
        return new Bounds(min, max);
    }

    public static Bounds GetUpSlopeBounds() => boundsOf(instance.UpSlope);

    public static Bounds GetDownSlopeBounds() => boundsOf(instance.DownSlope);

    /// <summary>The up slope's collision outline from left to right: the block's own list.</summary>
    public static List<Vector2> GetUpSlopePoints() => instance.UpSlope?.GetColliderPoints() ?? [];

    public static List<Vector2> GetUpSlopeLineIntersection(Vector2 p1, Vector2 p2) =>
        instance.UpSlope?.GetLineIntersection(p1, p2) ?? [];

    public static TerrainBlock? GetTerrainBlock(Vector3 point) =>
        instance.terrainBlocks.Find(block => block.ContainsPoint(point));

    public PolygonCollider? GetUpSlopeCollider() => UpSlope?.collider;

    public PolygonCollider? GetDownSlopeCollider() => DownSlope?.collider;

    /// <summary>Lays the blocks out for the current start and width.</summary>
    public void SetVars() => meshSettings?.LayOut(startX, desiredWidth);

    public void SetSeed(int seed)
    {
        RNGSeed = seed;
        Rng.Shared.Reseed(seed);
    }

    /// <summary>Takes new seeds from the time of day. The caller redraws.</summary>
    public void RandomSeed()
    {
        SetSeed(unchecked((int)Boot.Host.Now.ToUnixTimeSeconds()));
        foreach (var mountain in terrainBlocks.OfType<MountainBlock>())
            mountain.RandomSeed();
    }

    /// <summary>Switches the down slope together with the transition that leads into it.</summary>
    public void SetDownSlopeOnOff(bool enabled)
    {
        var index = terrainBlocks.FindIndex(block => block is DownSlopeTerrainBlock);
        if (index > 0)
            terrainBlocks[index].enabled = terrainBlocks[index - 1].enabled = enabled;
    }

    /// <summary>Rebuilds the ground over as many frames as it takes, and announces it.</summary>
    public IEnumerable<Wait> Generate()
    {
        var blocks = terrainBlocks.FindAll(block => block.enabled);
        meshSettings?.LinkNeighbours();
        blocks.ForEach(block => block.Init());

        mMeshFormer.SetSteepnessMaterials(styleSettings.steepnessMaterials, styleSettings.steepnessThresholds);
        var oldGround = Owner.Children.ToList();
        EventManager.TriggerEvent(GameEvent.TerrainRebuilding);

        var build = new TerrainBuild(this, mMeshFormer, new FrameBudget(minGenerateFps), new Rng(RNGSeed));
        foreach (var pause in blocks.SelectMany(block => block.Generate(build)))
            yield return pause;

        var newGround = Owner.Children.Except(oldGround).ToList();
        oldGround.ForEach(piece => piece.Destroy());
        newGround.ForEach(piece => piece.Transform.Position = Vector3.Zero);
        EventManager.TriggerEvent(GameEvent.MapEditorTerrainChanged);
    }

    private static Bounds boundsOf(TerrainBlock? block) =>
        block is null ? default : new Bounds(block.Min, block.Max);

    private T? first<T>() where T : TerrainBlock => terrainBlocks.Find(static block => block is T) as T;
}
