using System.Runtime.CompilerServices;

namespace Veskarin.Engine.Physics;

/// <summary>A mesh's surface, hit from both sides. Its index is built at the first query that comes near.</summary>
public sealed class MeshCollider3D : Collider3D
{
    private static readonly ConditionalWeakTable<Mesh, Index> Indexes = [];

    private Meeting? lastMeeting;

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
        // The pointer casts the same ray in every frame while neither it nor the camera moves, and the ground it
        // meets stands still, so what the last sweep met holds for a sweep that starts out just as that one did.
        var (mesh, pose) = (Shape!, Transform.Version);
        if (lastMeeting is { } last && last.Mesh == mesh && last.MeshVersion == mesh.Version && last.Pose == pose
            && last.Asked.IsSameAs(sweep))
        {
            sweep = last.Met;
            return;
        }

        if (!Indexes.TryGetValue(mesh, out var index) || index.Version != mesh.Version)
            Indexes.AddOrUpdate(mesh, index = new Index(mesh.Version, new TriangleTree(mesh.Vertices, mesh.Triangles)));
        var asked = sweep;
        index.Tree.Meet(ref sweep, Transform.WorldMatrix);
        lastMeeting = new Meeting(asked, mesh, mesh.Version, pose, sweep);
    }

    /// <summary>A mesh's index, shared by all colliders of that mesh.</summary>
    private sealed record Index(int Version, TriangleTree Tree);

    /// <summary>A sweep as it was asked and as it left, with the mesh and the pose that it met.</summary>
    private readonly record struct Meeting(Sweep Asked, Mesh Mesh, int MeshVersion, int Pose, Sweep Met);
}
