namespace Tovrin.Sandbox;

/// <summary>A boulder as scenery; in the play plane, a ridge across the slope that can be built on.</summary>
public sealed class RockItem : ConstantDepthMapItem
{
    public MeshRenderer? normalMesh;

    /// <summary>The snow on the long mesh; the item's own snow layer lies on the normal one.</summary>
    public SceneObject? longSnowLayer;

    private BuildableSurface surface => field ??= Owner.Get<BuildableSurface>();

    private List<MeshCollider3D> meshColliders => field ??= [.. Owner.FindAllInChildren<MeshCollider3D>(true)];

    public override bool SetPosition(Vector3 surfacePosition, Vector3 worldPosition, float zScale)
    {
        var moved = base.SetPosition(surfacePosition, worldPosition, zScale);
        if (normalMesh is not null)
        {
            normalMesh.Owner.SetActive(isScenery);
            longMesh.Owner.SetActive(!isScenery);
            localScale = AllowedScale(localScale);
        }

        Reshaped();
        return moved;
    }

    public override void EnvironmentState()
    {
        base.EnvironmentState();
        longSnowLayer?.SetActive(LevelSettingsEditorMode.snowLayer);
    }

    public override void onCam2D()
    {
        base.onCam2D();
        SetSceneryHittable(false);
    }

    public override void onCam3D()
    {
        base.onCam3D();
        SetSceneryHittable(true);
    }

    protected override void Reshaped() => surface.UpdateColliderPositions();

    private void SetSceneryHittable(bool hittable)
    {
        if (!isScenery)
            return;

        foreach (var collider in meshColliders)
            collider.Enabled = hittable;
    }
}
