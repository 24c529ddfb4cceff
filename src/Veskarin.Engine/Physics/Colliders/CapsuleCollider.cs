namespace Veskarin.Engine.Physics;

/// <summary>A rectangle with round ends, which stay round under uneven scale.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The box that the capsule fills, ends included.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    /// <summary>The round ends are left and right, not top and bottom.</summary>
    public bool Horizontal { get; set => Reshape(ref field, value); }

    private protected override void Trace(RoundedOutline outline, in Matrix3x2 placement)
    {
        var x = new Vector2(placement.M11, placement.M12) * Size.X / 2;
        var y = new Vector2(placement.M21, placement.M22) * Size.Y / 2;
        var (along, across) = Horizontal ? (x, y) : (y, x);
        outline.Radius = across.Length();
        if (along.Length() <= outline.Radius)
        {
            outline.Points.Add(placement.Translation);
            return;
        }

        var reach = along * (1 - outline.Radius / along.Length());
        outline.Points.Add(placement.Translation - reach);
        outline.Points.Add(placement.Translation + reach);
    }
}
