namespace Veskarin.Engine.Physics;

/// <summary>
/// Pushes away from its object whatever is inside the triggers on that object, once for each collider.
/// </summary>
public sealed class PointEffector : Component
{
    /// <summary>Negative attracts.</summary>
    public float Force { get; set; }

    /// <summary>
    /// The force falls with this power of the distance, beyond a distance of 1. Zero keeps it constant.
    /// </summary>
    public float Falloff { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    protected override void OnStep()
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is not Collider { IsTrigger: true } area)
                continue;
            foreach (var pair in area.Pairs)
                Push(pair.OtherThan(area));
        }
    }

    private void Push(Collider target)
    {
        if (target.IsTrigger || target.Body is not { } body || !Layers.Contains(target.Owner.Layer))
            return;
        var away = body.Position - Transform.Position2D;
        var distance = away.Length();
        if (distance > 0)
            body.AddForce(away / distance * Force / MathF.Pow(MathF.Max(distance, 1), Falloff));
    }
}
