namespace Veskarin.Engine.Physics;

/// <summary>A solid closed outline. It may be concave and wound either way, and its points may repeat.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>To change the shape, set a new array: edits inside this one go unnoticed.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override void Trace(RoundedOutline outline, in Matrix3x2 placement)
    {
        if (Points.Length >= 3)
            outline.Add(Points, placement);
    }
}
