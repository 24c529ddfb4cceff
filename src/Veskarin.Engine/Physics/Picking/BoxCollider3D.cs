namespace Veskarin.Engine.Physics;

/// <summary>A solid box. A ray that starts inside it does not hit it.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    } = Vector3.One;

    private protected override Box3 LocalBox => new(Centre - Vector3.Abs(Size) / 2, Centre + Vector3.Abs(Size) / 2);

    /// <summary>Each face's corners in order around it; the bits of a corner's number choose its x, y and z.</summary>
    private static ReadOnlySpan<byte> Faces => [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];

    internal override void Meet(ref Sweep sweep)
    {
        var (toWorld, box) = (Transform.WorldMatrix, LocalBox);
        if (Matrix4x4.Invert(toWorld, out var toLocal) && box.Contains(Vector3.Transform(sweep.Origin, toLocal)))
        {
            sweep.StartInside();
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] =
                Vector3.Transform(box.Min + (box.Max - box.Min) * new Vector3(i & 1, (i >> 1) & 1, i >> 2), toWorld);
        for (var i = 0; i < Faces.Length; i += 4)
        {
            sweep.Meet(corners[Faces[i]], corners[Faces[i + 1]], corners[Faces[i + 2]]);
            sweep.Meet(corners[Faces[i]], corners[Faces[i + 2]], corners[Faces[i + 3]]);
        }
    }
}
