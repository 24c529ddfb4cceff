using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Maps the plane of a canvas to screen pixels, with perspective for canvases in the world.</summary>
internal readonly record struct Projection(SKMatrix Matrix)
{
    public static Projection Scaled(float scale) => new(SKMatrix.CreateScale(scale, scale));

    public static bool TryThroughCamera(Matrix4x4 localToWorld, out Projection projection)
    {
        projection = default;
        if (Camera.Main is not { } camera || !Matrix4x4.Invert(camera.Transform.WorldMatrix, out var view))
            return false;

        var zoom = 1 / camera.HalfHeightAtUnitDistance;
        var lens = new Matrix4x4 { M11 = zoom / camera.Aspect, M22 = zoom, M34 = 1 };
        var m = localToWorld * view * lens;
        if (m.M44 <= 1e-3f)
            return false;

        // Dividing through by the origin's depth keeps the entries well scaled for a camera that is far away.
        var half = UiSystem.ScreenSize / 2 / m.M44;
        projection = new Projection(new SKMatrix(
            (m.M11 + m.M14) * half.X, (m.M21 + m.M24) * half.X, (m.M41 + m.M44) * half.X,
            (m.M12 + m.M14) * half.Y, (m.M22 + m.M24) * half.Y, (m.M42 + m.M44) * half.Y,
            Flatten(m.M14 / m.M44), Flatten(m.M24 / m.M44), 1));
        return true;
    }

    public Vector2 ToScreen(Vector2 point) => Map(Matrix, point);

    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix.TryInvert(out var inverse) ? Map(inverse, pixel) : new Vector2(float.NaN);

    /// <summary>Any trace of perspective would make text be drawn as outlines, which is slow and blurry.</summary>
    private static float Flatten(float perspective) => MathF.Abs(perspective) < 1e-6f ? 0 : perspective;

    private static Vector2 Map(in SKMatrix m, Vector2 p) =>
        new Vector2(m.ScaleX * p.X + m.SkewX * p.Y + m.TransX, m.SkewY * p.X + m.ScaleY * p.Y + m.TransY)
        / (m.Persp0 * p.X + m.Persp1 * p.Y + m.Persp2);
}
