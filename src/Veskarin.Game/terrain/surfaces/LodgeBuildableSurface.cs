namespace Tovrin;

/// <summary>The outline of a lodge, which has one collider for each way that it can face.</summary>
public sealed class LodgeBuildableSurface : BuildableSurface
{
    public PolygonCollider collider1 = null!;
    public PolygonCollider collider2 = null!;

    protected override PolygonCollider outline => collider1.Enabled ? collider1 : collider2;
}
