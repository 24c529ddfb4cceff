namespace Tovrin.Utilities;

/// <summary>Flat rectangles over the world, in screen pixels.</summary>
public static class ScreenUtility
{
    public static void DrawScreenRect(Rect rect, Color colour) => ScreenOverlay.Fill(rect, colour);

    /// <summary>Frames the rectangle from the inside.</summary>
    public static void DrawScreenRectBorder(Rect rect, float thickness, Color colour)
    {
        DrawScreenRect(new Rect(rect.X, rect.Y, rect.Width, thickness), colour);
        DrawScreenRect(new Rect(rect.X, rect.Top - thickness, rect.Width, thickness), colour);
        DrawScreenRect(new Rect(rect.X, rect.Y, thickness, rect.Height), colour);
        DrawScreenRect(new Rect(rect.Right - thickness, rect.Y, thickness, rect.Height), colour);
    }

    /// <summary>Whether the main camera shows a world point inside the rectangle.</summary>
    public static bool Shows(Rect rect, Vector3 point)
    {
        Camera cam = CameraControllerNew.mainCamera;
        Vector3 seen = cam.WorldToScreen(point);
        return rect.Contains(seen.XY) && seen.Z >= cam.NearClip && seen.Z <= cam.FarClip;
    }
}
