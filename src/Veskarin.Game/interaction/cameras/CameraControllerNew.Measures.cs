namespace Tovrin;

// Conversions between the screen and the world.
public sealed partial class CameraControllerNew
{
    private const float HeadRoom = 1.2f;

    /// <summary>The shape of screen that levels are laid out for. Any other shows at least as much of them.</summary>
    public const float UsualAspect = 16 / 9f;

    /// <summary>The point under a pixel on a plane that faces either the camera or the 2D view.</summary>
    public static Vector3 ScreenToWorld(Camera cam, Vector2 screen, Vector3 planePosition, bool inlineWithCamera)
    {
        Vector3 normal = inlineWithCamera ? cam.Transform.Forward : Vector3.UnitZ;
        Ray ray = cam.ScreenRay(screen);
        float approach = Vector3.Dot(normal, ray.Direction);
        return approach == 0
            ? ray.Origin
            : ray.Origin + (ray.Direction * (Vector3.Dot(normal, planePosition - ray.Origin) / approach));
    }

    public static float ScreenWidthAtDistanceFromCamera(Camera cam, Vector3 target) =>
        MathF.Abs(Vector3.Dot(target - cam.Transform.Position, cam.Transform.Forward))
        * widthPerDistance(cam, cam.FieldOfView);

    /// <summary>The width in view at the current mode's look-at point.</summary>
    public static float ScreenWidthAtDistanceFromCamera() =>
        CurrentMode is { } mode ? ScreenWidthAtDistanceFromCamera(mainCamera, mode.LookAt().Position) : 0;

    public static float DistanceForWidth(Camera cam, float width, float fieldOfView) =>
        width / widthPerDistance(cam, fieldOfView);

    /// <summary>Frames two points or more, the lowest a set share of the screen's height below its middle.</summary>
    public static bool GetCentreValues(
        List<Vector2> positions, ref Vector3 position, ref float screenWidth, float screenShiftMultiplier)
    {
        if (positions.Count < 2)
            return false;

        Vector2 min = positions.Aggregate(Vector2.Min);
        Vector2 max = positions.Aggregate(Vector2.Max);
        float aspect = mainCamera.Aspect;
        screenWidth = MathF.Max(2 * HeadRoom * (max.Y - min.Y) * MathF.Max(1, aspect / UsualAspect),
            2 * (max.X - min.X) / UsualAspect);
        position = new Vector3((min.X + max.X) / 2, min.Y + (screenShiftMultiplier * screenWidth / aspect), 0);
        return true;
    }

    private static float widthPerDistance(Camera cam, float fieldOfView) =>
        2 * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * cam.Aspect;
}
