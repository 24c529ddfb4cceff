namespace Tovrin.Sandbox;

/// <summary>A piece of mountain that hangs in the air. To everything else, changing it changes the terrain.</summary>
public sealed class FloatingBlock : ConstantDepthMapItem
{
    /// <summary>Wears the mountain's materials: flat ground in its first slot, rock in its second.</summary>
    public MeshRenderer rockMesh = null!;

    public override void OnBeingPlaced(bool loaded)
    {
        base.OnBeingPlaced(loaded);
        SetSolid(true);
    }

    public override void EnvironmentState()
    {
        base.EnvironmentState();
        var ground = PlayTerrainBlock.instance.styleSettings.steepnessMaterials;
        rockMesh.SharedMaterials = [ground[0], ground[2]];
        objectInteraction.SaveSharedMaterials();
    }

    public override bool SetPosition(Vector3 surfacePosition, Vector3 worldPosition, float zScale)
    {
        var moved = base.SetPosition(surfacePosition, worldPosition, zScale);
        Reshaped();
        return moved;
    }

    protected override void Reshaped() => EventManager.TriggerEvent(GameEvent.MapEditorTerrainChanged);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSolid(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Reshaped();
    }

    private void SetSolid(bool solid)
    {
        foreach (var collider in all2DColliders)
            collider.Enabled = solid;
    }
}
