namespace Tovrin.Sandbox;

/// <summary>A point of an older file. A missing one is the origin.</summary>
public sealed class Vector2S
{
    public float x;
    public float y;

    public static explicit operator Vector2(Vector2S? point) => point is null ? Vector2.Zero : new(point.x, point.y);
}

/// <summary>A place or a scale of an older file.</summary>
public sealed class Vector3S
{
    public float x;
    public float y;
    public float z;

    public static explicit operator Vector3(Vector3S? point) =>
        point is null ? Vector3.Zero : new(point.x, point.y, point.z);
}

/// <summary>A rotation of an older file: the quaternion's x, y, z and w.</summary>
public sealed class Vector4S
{
    public float x;
    public float y;
    public float z;
    public float w = 1;

    public Quaternion ToRotation() => new(x, y, z, w);
}
