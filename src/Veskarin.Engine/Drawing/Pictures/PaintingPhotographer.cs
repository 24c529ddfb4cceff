/*
 * Projects the stage's mesh renderers through a camera in software and returns the view as a
 * texture. Photograph has a FacePainter collect the faces on the camera's layers, then lays them
 * over a sky gradient. Pixels that no face reached stay clear, so the sky shows there.
 */
using SkiaSharp;

namespace Veskarin.Engine.Drawing;

/// <summary>
/// Takes a camera's pictures where there is no window: the solid meshes before the sky, without shadows.
/// </summary>
internal sealed class PaintingPhotographer : IPhotographer
{
    /// <remarks>The painter smooths its edges itself and has no samples to count.</remarks>
    public Texture Photograph(Camera camera, int width, int height, int samples)
    {
        var (eye, unturn) = (camera.Transform.Position, Quaternion.Conjugate(camera.Transform.Rotation));
        // Pixels per unit at distance 1: a height of 100 and a half height of 0.5 give 100.
        var focalLength = height / (2 * camera.HalfHeightAtUnitDistance);
        var painter = new FacePainter(width, height, Daylight.Of(Atmosphere.Current, Stage.Current.Sun), Project);
        foreach (var renderer in Stage.Current.Renderers.OfType<MeshRenderer>())
        {
            if (camera.CullingMask.Contains(renderer.Owner.Layer))
            {
                painter.Add(renderer, renderer.Transform.WorldMatrix);
            }
        }

        return Texture.Paint(width, height, canvas =>
        {
            PaintSky(canvas, Atmosphere.Current.Sky, height);
            painter.PaintOn(canvas);
        });

        Vector3? Project(Vector3 point)
        {
            var seen = Vector3.Transform(point - eye, unturn);
            var scale = focalLength / seen.Z;
            // The scale goes as 1/z, which is linear across the screen for a flat face, so it
            // doubles as the nearness. Points less than 0.1 ahead of the eye give null.
            return seen.Z < 0.1f ? null : new Vector3(width / 2f + seen.X * scale, height / 2f + seen.Y * scale, scale);
        }
    }

    private static void PaintSky(SKCanvas canvas, Sky sky, int height)
    {
        SKColor[] colors = [Opaque(sky.Top), Opaque(sky.Horizon)];
        using var gradient = SKShader.CreateLinearGradient(default, new(0, height), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawPaint(paint);
    }

    private static SKColor Opaque(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
