namespace Tovrin.Sandbox;

/// <summary>The gizmo's geometry as the camera sees it. It keeps its size on screen at any distance.</summary>
public readonly struct GizmoFrame(Camera camera, Vector3 pivot, float sizeFactor)
{
    public Vector3 Pivot => pivot;

    public float Radius { get; } = Vector3.Distance(camera.Transform.Position, pivot) * camera.FieldOfView * sizeFactor;

    public Vector3 TowardsCamera => (camera.Transform.Position - pivot).Normalized();

    /// <summary>The scale handle's place on screen: up and to the right of the pivot.</summary>
    public Vector2 ScaleHandle => ToScreen(pivot + (camera.Transform.Right + camera.Transform.Up) * Radius);

    /// <summary>The way to drag in order to grow: outwards along the handle, from whichever side it is seen.</summary>
    public Vector3 ScaleDirection =>
        (camera.Transform.Right + camera.Transform.Up + camera.Transform.Forward).Normalized();

    public Vector2 ToScreen(Vector3 point) => camera.WorldToScreen(point).XY;

    /// <summary>Where a pixel's ray meets the plane through the pivot with this normal, if it does.</summary>
    public Vector3? OnPlane(Vector2 pixel, Vector3 normal)
    {
        var ray = camera.ScreenRay(pixel);
        return ray.HitsPlane(pivot, normal, out var distance) ? ray.At(distance) : null;
    }

    /// <summary>A pixel's point on the plane through the pivot that faces the camera.</summary>
    public Vector3 Facing(Vector2 pixel) => OnPlane(pixel, camera.Transform.Forward) ?? pivot;

    /// <summary>Whether a point lies on the far half of a ring. A ring seen face on has none.</summary>
    public bool IsBehind(Vector3 point) => Vector3.Dot(point - pivot, TowardsCamera) < -0.1f * Radius;
}
