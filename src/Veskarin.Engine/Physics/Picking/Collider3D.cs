namespace Veskarin.Engine.Physics;

/// <summary>A shape that 3D queries can find. It takes no part in the simulation.</summary>
public abstract class Collider3D : Component
{
    private (int Pose, Box3 Shape) measuredFor = (-1, default);
    private Box3 worldBox;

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

    private protected abstract Box3 LocalBox { get; }

    /// <summary>Offers the sweep every triangle that it might meet.</summary>
    internal abstract void Meet(ref Sweep sweep);

    protected override void OnEnable() => Physics3D.Colliders.Add(this);

    protected override void OnDisable() => Physics3D.Colliders.Remove(this);
}
