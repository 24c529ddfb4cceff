namespace Tovrin.Sandbox;

/// <summary>A lift's station as a map item: registers its hut, lights it, and saves its queue's length.</summary>
public sealed class HutItem : MapItem
{
    public List<Component> halos = [];

    /// <summary>The kind that the change-hut button swaps this one for.</summary>
    public MapItemType otherHut = MapItemType.none;

    public Hut hut => field ??= Owner.Get<Hut>();

    /// <summary>The length of the conveyor queue, in steps of its slider; 0 for a hut without one.</summary>
    public int queueLength
    {
        get => conveyor?.saveLength ?? 0;
        private set => conveyor?.AdjustLength(value);
    }

    private ConveyorBeltLiftSystem? conveyor => (hut as StartHut)?.liftSystem;

    public override void OnBeingPlaced(bool loaded)
    {
        LiftManager.AddHut(hut);
        hut.Init();
        EventManager.TriggerEvent(GameEvent.LiftEdited);
        EventManager.TriggerEvent(GameEvent.EditedGraph);
        base.OnBeingPlaced(loaded);
    }

    public override void Delete()
    {
        LiftManager.RemoveHut(hut);
        EventManager.TriggerEvent(GameEvent.LiftEdited);
        base.Delete();
    }

    public override void FlipX()
    {
        base.FlipX();
        hut.Flip();
    }

    public override void ApplyGhostAttributes(MapItem mi)
    {
        base.ApplyGhostAttributes(mi);
        if (conveyor is not null && mi is HutItem placed)
            placed.queueLength = queueLength;
    }

    /// <summary>Also lights the hut, so that one placed after dark is lit like the rest.</summary>
    public override void EnvironmentState()
    {
        base.EnvironmentState();
        foreach (var halo in halos)
            halo.Enabled = LevelSettingsEditorMode.lightsOnHut;
    }

    public override bool SetPosition(Vector3 surfacePosition, Vector3 worldPosition, float zScale)
    {
        // The conveyor's row of belts may have changed since they were gathered.
        ForgetColliders();
        return base.SetPosition(surfacePosition, worldPosition, zScale);
    }

    public override MapItemData Save() => new HutItemData(this);

    public override void Load(MapItemData save)
    {
        LoadQueue(save);
        base.Load(save);
    }

    public override void LoadBuilder(MapItemData save)
    {
        LoadQueue(save);
        base.LoadBuilder(save);
    }

    private void LoadQueue(MapItemData save)
    {
        if (save is HutItemData record)
            queueLength = record.queueLength;
    }
}
