namespace Veskarin.Engine.Physics;

/// <summary>Makes the colliders on its object run like a belt, carrying by friction what rests on them.</summary>
public sealed class MovingSurface : Component
{
    /// <summary>Positive runs clockwise, so that the top moves to the right.</summary>
    public float Speed { get; set; }

    protected override void OnStep() => Run(Speed);

    protected override void OnDisable() => Run(0);

    private void Run(float speed)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Collider collider)
                collider.SurfaceSpeed = speed;
        }
    }
}
