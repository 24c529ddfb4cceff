using System.Runtime.InteropServices;

namespace Veskarin.Engine.Physics;

/// <summary>
/// The enabled 3D colliders in the order of enabling, beside the world box that each had when it was last measured.
/// </summary>
/// <remarks>
/// A query rules most colliders out by their boxes alone, and the boxes lie side by side, so it need not visit the
/// colliders, their objects and their transforms, which after a step are mostly far from the processor's caches. A
/// box is measured again once its collider has moved or changed its shape, or for a mesh that the collider does not
/// name, on every query.
/// </remarks>
internal sealed class PickingBoxes
{
    private readonly List<Collider3D> colliders = [];
    private readonly List<Measured> boxes = [];
    private readonly List<(float Entry, int Slot)> entered = [];

    public int Count => colliders.Count;

    public Collider3D this[int index] => colliders[index];

    public void Add(Collider3D collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        boxes.Add(default);
    }

    public void Remove(Collider3D collider)
    {
        var at = colliders.IndexOf(collider);
        if (at < 0)
            return;
        colliders.RemoveAt(at);
        boxes.RemoveAt(at);
        collider.Slot = -1;
        for (var i = at; i < colliders.Count; i++)
            colliders[i].Slot = i;
    }

    /// <summary>Has the collider in this slot measured again at the next query.</summary>
    public void Forget(int slot) => CollectionsMarshal.AsSpan(boxes)[slot].Known = false;

    /// <summary>
    /// The slots of the colliders whose boxes the sweep enters in time, in order, with the distance to each box.
    /// </summary>
    /// <remarks>Valid until the next query.</remarks>
    public Span<(float Entry, int Slot)> Entered(in Sweep sweep)
    {
        entered.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (WorldBox(i).Entry(sweep.Origin, sweep.Direction, sweep.Reach, sweep.Far) is { } entry)
                entered.Add((entry, i));
        }

        return CollectionsMarshal.AsSpan(entered);
    }

    /// <summary>The collider's world box, as <see cref="Collider3D.WorldBox"/> would give it now.</summary>
    private Box3 WorldBox(int index)
    {
        ref var measured = ref CollectionsMarshal.AsSpan(boxes)[index];
        if (measured.Known && (measured.Mesh is null || measured.Mesh.Version == measured.MeshVersion))
            return measured.Box;

        var collider = colliders[index];
        var mesh = collider.NamedMesh;
        measured = new Measured(collider.WorldBox, collider.KeepsItsShape, mesh, mesh?.Version ?? 0);
        return measured.Box;
    }

    /// <param name="Known">Whether the box holds until the collider moves or is changed.</param>
    /// <param name="Mesh">The mesh whose bounds the box was measured from, which may change without telling.</param>
    private record struct Measured(Box3 Box, bool Known, Mesh? Mesh, int MeshVersion);
}
