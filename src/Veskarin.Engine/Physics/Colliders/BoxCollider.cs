/*
 * Gives the base collider four corners, centred on the placement's origin; a new Size goes through
 * Reshape, which discards the built shape.
 */
namespace Veskarin.Engine.Physics;

/// <summary>A rectangle around the object's origin.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(RoundedOutline outline, in Matrix3x2 placement)
    {
        var half = Size / 2;
        outline.Add([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], placement);
    }
}
