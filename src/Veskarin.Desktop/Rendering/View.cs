namespace Veskarin.Desktop;

/// <summary>A camera as it stands for one picture.</summary>
/// <param name="HalfSize">Half the picture's width and height at a distance of 1.</param>
internal readonly record struct View(Vector3 Eye, Quaternion Rotation, Vector2 HalfSize, float Near, float Far)
{
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public static View Of(Camera camera, Surface surface)
    {
        var near = Math.Max(camera.NearClip, 0.05f);
        var halfSize = new Vector2((float)surface.Width / surface.Height, 1) * camera.HalfHeightAtUnitDistance;
        var far = Math.Max(camera.FarClip, near + 1);
        return new View(camera.Transform.Position, camera.Transform.Rotation, halfSize, near, far);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The picture's height in world units where a point is.</summary>
    public float HeightAt(Vector3 point) => 2 * HalfSize.Y * Math.Abs(DepthOf(point));

    public Matrix4x4 Projection(float near) =>
        Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, (Far + near) / (Far - near), 1,
            0, 0, -2 * Far * near / (Far - near), 0);
}
