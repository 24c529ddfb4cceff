namespace Tovrin;

// Conversions between the screen and the world.
public sealed partial class CameraControllerNew
{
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

    /// <summary>
    /// Frames two points or more in the middle of what the screens along the edges leave free, at any shape of window.
    /// </summary>
    /// <param name="hudRoom">What those screens take from each edge, in units of their layout.</param>
    public static bool GetCentreValues(
        List<Vector2> positions, ref Vector3 position, ref float screenWidth, Insets hudRoom)
    {
        if (positions.Count < 2)
            return false;

        Vector2 min = positions.Aggregate(Vector2.Min);
        Vector2 max = positions.Aggregate(Vector2.Max);
        Vector2 screen = mainCamera.PixelSize;
        float scale = UIManager.PixelsPerUnit;
        Vector2 taken = new Vector2(hudRoom.Left + hudRoom.Right, hudRoom.Top + hudRoom.Bottom) * scale;
        Vector2 free = Vector2.Max(screen - taken, screen / 4);
        float worldPerPixel = MathF.Max((max.X - min.X) / free.X, (max.Y - min.Y) / free.Y);
        screenWidth = worldPerPixel * screen.X;

        // In the middle of the free part, which keeps a low finish clear of the tools in the corners too.
        Vector2 shift = new Vector2(hudRoom.Right - hudRoom.Left, hudRoom.Top - hudRoom.Bottom) * scale / 2;
        position = new Vector3(((min + max) / 2) + (shift * worldPerPixel), 0);
        return true;
    }

    private static float widthPerDistance(Camera cam, float fieldOfView) =>
        2 * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * cam.Aspect;
}
