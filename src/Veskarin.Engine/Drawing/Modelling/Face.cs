namespace Veskarin.Engine.Drawing;

/// <summary>One triangle of a model in the making, clockwise when seen from outside.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Paint Paint, float Glow = 0)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Centre => (A + B + C) / 3;

    internal Face Flipped => this with { B = C, C = B };

    internal Face Moved(Matrix4x4 by)
    {
        var moved = new Face(Vector3.Transform(A, by), Vector3.Transform(B, by), Vector3.Transform(C, by), Paint, Glow);
        return by.GetDeterminant() < 0 ? moved.Flipped : moved;
    }
}
