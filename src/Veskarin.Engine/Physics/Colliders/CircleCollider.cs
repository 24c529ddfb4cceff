namespace Veskarin.Engine.Physics;

/// <summary>A disc. Under uneven scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Trace(RoundedOutline outline, in Matrix3x2 placement)
    {
        var (x, y) = (new Vector2(placement.M11, placement.M12), new Vector2(placement.M21, placement.M22));
        outline.Points.Add(placement.Translation);
        outline.Radius = Radius * MathF.Max(x.Length(), y.Length());
    }
}
