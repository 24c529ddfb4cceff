namespace Veskarin.Engine.Physics;

/// <summary>A shape that 3D queries can find. It takes no part in the simulation.</summary>
public abstract class Collider3D : Component, ITransformWatcher
{
    private (int Pose, Box3 Shape) measuredFor = (-1, default);
    private Box3 worldBox;
    private PickingBoxes? listedIn;

    private protected Collider3D()
    {
    }

    /// <summary>The world box around the shape; empty while the collider is off.</summary>
    public Bounds Bounds => IsRunning && WorldBox is { IsEmpty: false } box ? new Bounds(box.Min, box.Max) : default;

    internal Box3 WorldBox
    {
        get
        {
            var shape = LocalBox;
            if (measuredFor != (Transform.Version, shape))
                (worldBox, measuredFor) = (shape.Transformed(Transform.WorldMatrix), (Transform.Version, shape));
            return worldBox;
        }
    }

    /// <summary>Where it stands in the boxes that queries look through; -1 while it is off.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Whether its shape changes only through its own settings, which then say so.</summary>
    internal virtual bool KeepsItsShape => true;

    /// <summary>The mesh that it was given for its shape, if any, which can change without telling it.</summary>
    internal virtual Mesh? NamedMesh => null;

    private protected abstract Box3 LocalBox { get; }

    void ITransformWatcher.OnMoved(MoveCause cause) => Remeasure();

    /// <summary>Offers the sweep every triangle that it might meet.</summary>
    internal abstract void Meet(ref Sweep sweep);

    protected override void OnEnable()
    {
        (listedIn = Physics3D.Colliders).Add(this);
        Transform.Watch(this);
    }

    protected override void OnDisable()
    {
        Transform.Unwatch(this);
        listedIn?.Remove(this);
        listedIn = null;
    }

    private protected void Remeasure()
    {
        if (Slot >= 0)
            listedIn!.Forget(Slot);
    }
}
