namespace Tovrin.Sandbox;

/// <summary>The map editor's terrain tab: turns a level's terrain record into the live mountain, and back.</summary>
public sealed class TerrainEditMode : MapEditorMode
{
    public TerrainAdjustmentBlock terrain = null!;
    public MountainGenerator backgroundMountains = null!;

    public static bool AnyNodeDragging => Shared.NodeDragCount > 0;

    public bool isRedrawing => terrain.isRedrawing || backgroundMountains.isRedrawing;

    private static State Shared => Boot.Local<State>();

    /// <summary>Counts a drag in or out. While any runs, a single finger does not pan the camera.</summary>
    public static void SetNodeDragging(bool dragging)
    {
        Shared.NodeDragCount = Math.Max(0, Shared.NodeDragCount + (dragging ? 1 : -1));
        TouchInput.BlockOneFingerCameraPan = AnyNodeDragging;
    }

    public override IEnumerator<Wait> FirstInit()
    {
        loaded = true;
        yield break;
    }

    public override void Init()
    {
        base.Init();
        terrain.Init();
    }

    public override void Finish()
    {
        base.Finish();
        terrain.Finish();
        unlockMe();
    }

    public override void Clear() => terrain.Clear();

    public void Save(TerrainDataNew data)
    {
        terrain.Save(data);
        data.bgPerlinOffset = backgroundMountains.perlinOffset;
    }

    /// <summary>Takes over a record; the caller redraws.</summary>
    /// <exception cref="InvalidDataException">The record is damaged. Nothing has changed then.</exception>
    public void Load(TerrainDataNew data, bool slopeEditOn)
    {
        data.Validate();
        terrain.Load(data, slopeEditOn);
        backgroundMountains.perlinOffset = data.bgPerlinOffset;
    }

    /// <summary>Starts rebuilding the ground and the range behind it, which may take some frames.</summary>
    public void Redraw()
    {
        terrain.Redraw();
        backgroundMountains.Redraw();
    }

    /// <summary>Redraws, and ends once the new mountain stands.</summary>
    public IEnumerator<Wait> RedrawAsync()
    {
        Redraw();
        while (isRedrawing)
            yield return Wait.Frame;
    }

    private sealed class State
    {
        public int NodeDragCount;
    }
}
