namespace Veskarin.Desktop;

/// <summary>The space that a projection sees.</summary>
internal readonly struct Frustum(Matrix4x4 projection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(projection);

    public bool Touches(Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        return Inside(columns.W + columns.X) && Inside(columns.W - columns.X)
            && Inside(columns.W + columns.Y) && Inside(columns.W - columns.Y)
            && Inside(columns.W + columns.Z) && Inside(columns.W - columns.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
