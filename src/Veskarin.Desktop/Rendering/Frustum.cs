/*
 * Tests boxes against the six planes of a projection, taken from its matrix once on construction.
 */
namespace Veskarin.Desktop;

/// <summary>The space that a projection sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;
    private readonly Vector4 near;
    private readonly Vector4 far;

    public Frustum(Matrix4x4 projection)
    {
        // Vectors multiply from the left, so clip coordinates come from the matrix's columns; x >=
        // -w becomes a dot product with W + X.
        var columns = Matrix4x4.Transpose(projection);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    public bool Touches(in Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top) && Inside(near) && Inside(far);

        // Tests the box's farthest corner along the plane's normal. A box outside near an edge may
        // still pass.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
