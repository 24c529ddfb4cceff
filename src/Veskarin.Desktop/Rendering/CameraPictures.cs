using System.Diagnostics;
using SkiaSharp;

namespace Veskarin.Desktop;

/// <summary>
/// Draws the cameras that have pictures of their own, before the window's, and hands each picture to the UI as it
/// lies on the driver, without reading it back.
/// </summary>
/// <remarks>
/// They have a world renderer of their own, so that what the window's keeps from frame to frame about the meshes in
/// its view is not upset by another view.
/// </remarks>
internal sealed class CameraPictures(GL gl, Stopwatch ownTime) : IDisposable
{
    private readonly Dictionary<RenderPicture, Drawn> drawn = [];
    private readonly List<Camera> cameras = [];
    private readonly List<RenderPicture> gone = [];
    private WorldRenderer? world;

    /// <summary>Draws every enabled camera with a picture, lowest depth first.</summary>
    public void Draw(GRContext skia)
    {
        cameras.Clear();
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.TargetTexture is { IsReleased: false })
                cameras.Add(camera);
        }

        if (cameras.Count > 1)
            cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in cameras)
            DrawOne(camera, camera.TargetTexture!, skia);
        FreeUnused();
    }

    public void Dispose()
    {
        foreach (var picture in drawn.Values)
            picture.Dispose();
        drawn.Clear();
    }

    private void DrawOne(Camera camera, RenderPicture picture, GRContext skia)
    {
        if (!drawn.TryGetValue(picture, out var target))
            drawn[picture] = target = new Drawn(new RenderTarget(gl, withDepth: true));
        var surface = target.Target.Sized(picture.Width, picture.Height);
        (world ??= new WorldRenderer(gl, ownTime)).Draw(camera, surface);
        target.Used = true;

        if (target.Image is null)
        {
            skia.ResetContext();
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, target.Target.TextureHandle,
                (uint)InternalFormat.Rgba8);
            target.Texture = new GRBackendTexture(picture.Width, picture.Height, false, info);
            target.Image = SKImage.FromTexture(skia, target.Texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        picture.Present(target.Image);
    }

    private void FreeUnused()
    {
        foreach (var (picture, target) in drawn)
        {
            if (!target.Used)
                gone.Add(picture);
            target.Used = false;
        }

        foreach (var picture in gone)
        {
            drawn.Remove(picture, out var target);
            target!.Dispose();
        }

        gone.Clear();
    }

    private sealed class Drawn(RenderTarget target) : IDisposable
    {
        public RenderTarget Target { get; } = target;

        public GRBackendTexture? Texture { get; set; }

        public SKImage? Image { get; set; }

        public bool Used { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Texture?.Dispose();
            Target.Dispose();
        }
    }
}
