namespace Tovrin.Sandbox;

/// <summary>An item that others can stand on, and that spans the same depth at any scale while in the play plane.</summary>
public abstract class ConstantDepthMapItem : MapItem
{
    public float fixedDepth = 15;
    public MeshRenderer longMesh = null!;

    private float mInitDepth;

    public override bool StackItemsOnMe => true;

    protected override Vector3 AllowedScale(Vector3 scale) =>
        isScenery ? scale : scale with { Z = fixedDepth / mInitDepth };

    protected override void OnCreate()
    {
        base.OnCreate();
        mInitDepth = longMesh.Bounds.Size.Z;
    }
}
