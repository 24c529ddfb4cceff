using System.Runtime.CompilerServices;

namespace Veskarin.Engine.Physics;

/// <summary>A mesh's surface, hit from both sides. Its index is built at the first query that comes near.</summary>
public sealed class MeshCollider3D : Collider3D
{
    private static readonly ConditionalWeakTable<Mesh, Index> Indexes = [];

    /// <summary>None means the mesh that the object draws.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    }

    internal override bool KeepsItsShape => Mesh is not null;

    internal override Mesh? NamedMesh => Mesh;

    private Mesh? Shape => Mesh ?? Find<MeshRenderer>()?.Mesh;

    private protected override Box3 LocalBox =>
        Shape is { Vertices.Length: > 0 } mesh ? new Box3(mesh.Bounds.Min, mesh.Bounds.Max) : Box3.Empty;

    internal override void Meet(ref Sweep sweep)
    {
        var mesh = Shape!;
        if (!Indexes.TryGetValue(mesh, out var index) || index.Version != mesh.Version)
            Indexes.AddOrUpdate(mesh, index = new Index(mesh.Version, new TriangleTree(mesh.Vertices, mesh.Triangles)));
        index.Tree.Meet(ref sweep, Transform.WorldMatrix);
    }

    /// <summary>A mesh's index, shared by all colliders of that mesh.</summary>
    private sealed record Index(int Version, TriangleTree Tree);
}
