namespace Tovrin.Sandbox;

/// <summary>An item to stand on, which in the play plane spans the same depth at any scale.</summary>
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
