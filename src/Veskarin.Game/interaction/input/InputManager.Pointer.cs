namespace Tovrin.InputControls;

// Where the pointer is, on the screen and in the world.
public sealed partial class InputManager
{
    /// <summary>The world radius of a fingertip.</summary>
    public const float fingerSize = 0.2f;

    public static Vector2 screenPosition => Shared.Pointer.OnScreen;

    public static Vector2 screenDiffInPosition => Shared.Pointer.ScreenMovement;

    public static Vector3 worldPosition => Shared.Pointer.InWorld;

    public static Vector3 worldDiffInPosition => Shared.Pointer.WorldMovement;

    public static bool cursorOverUI => Shared.Pointer.OverUI;

    /// <summary>How much of the world the screen's width spans.</summary>
    public static float worldScreenSize =>
        Vector2.Distance(ScreenToWorld(Vector2.Zero).XY, ScreenToWorld(new Vector2(Boot.Host.Display.Size.X, 0)).XY);

    /// <summary>How far from the pointer, in world units, something can be grabbed.</summary>
    public static float mouseRadius => CameraControllerNew.CurrentMode is null
        ? 1
        : CameraControllerNew.ScreenWidthAtDistanceFromCamera() * instance.grabDistance / 100;

    /// <summary>The point under a pixel, on the plane that lies <paramref name="d"/> before the origin.</summary>
    public static Vector3 ScreenToWorld(Vector2 screen, float d = 0, bool inlineWithCamera = true)
    {
        Vector3 normal = inlineWithCamera ? CameraControllerNew.mainCamera.Transform.Forward : Vector3.UnitZ;
        return ScreenToWorld(screen, -d * normal, inlineWithCamera);
    }

    public static Vector3 ScreenToWorld(Vector2 screen, Vector3 planePosition, bool inlineWithCamera) =>
        CameraControllerNew.ScreenToWorld(CameraControllerNew.mainCamera, screen, planePosition, inlineWithCamera);

    public static Vector2 WorldToScreen(Vector3 world) => CameraControllerNew.mainCamera.WorldToScreen(world).XY;

    public static Vector3 CentreOfScreenToWorld() => ScreenToWorld(Boot.Host.Display.Size / 2);

    /// <summary>The <typeparamref name="T"/> on the nearest thing under the pointer, or on its parent.</summary>
    public static T? RaycastSceneObjects<T>(LayerMask layers, bool colliderIsInChild) where T : Component
    {
        Ray ray = CameraControllerNew.mainCamera.ScreenRay(screenPosition);
        SceneObject? hit = Physics3D.Raycast(ray, float.PositiveInfinity, layers)?.Collider.Owner;
        return (colliderIsInChild ? hit?.Parent : hit)?.Find<T>();
    }

    public static bool IsPositionOverUIObject(Vector2 position) => UiEvents.HitTest(position) is not null;

    public static bool IsPointerOverUIObject() => IsPositionOverUIObject(screenPosition);
}
