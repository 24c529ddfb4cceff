using System.Diagnostics;
using SkiaSharp;

namespace Veskarin.Desktop;

/// <summary>
/// Draws a whole frame with the current OpenGL context: the world, then the overlay and the UI through Skia.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly GRContext skia;
    private readonly SKPaint stroke = new() { IsStroke = true };
    private readonly Stopwatch ownTime = new();
    private readonly PictureCapture capture;
    private readonly CameraPictures cameraPictures;
    private GRBackendRenderTarget? uiTarget;
    private SKSurface? uiSurface;
    private Surface paintedOn;
    private bool keptLastWorld;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        capture = new PictureCapture(gl);
        world = new WorldRenderer(gl, ownTime);
        cameraPictures = new CameraPictures(gl, ownTime);

        // Skia would take the stubs that a GLX driver answers for EGL names as real, and crash in them.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : findFunction(name));

        // Filling paths through the stencil buffer costs a software driver 1 to 2 ms a frame more than covering
        // them with triangles, which look the same.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        skia = GRContext.CreateGl(functions, options)
            ?? throw new StartupException("the OpenGL driver cannot paint the UI");
    }

    public IPhotographer Photographer => world;

    /// <inheritdoc cref="WorldRenderer.DrawCalls"/>
    public int DrawCalls => world.DrawCalls;

    /// <summary>All the time spent so far on working out what to draw, as against having it drawn.</summary>
    public TimeSpan OwnTime => ownTime.Elapsed;

    /// <summary>Whether the last frame's world was kept for a copy on a picture apart from the window's.</summary>
    internal bool KeptWorldApart => keptLastWorld;

    internal GL Gl => gl;

    /// <summary>Draws a frame and hands it to the driver, to be shown when the window presents it.</summary>
    public void DrawToWindow(int width, int height) => DrawTo(new Surface(0, width, height));

    /// <summary>Draws a frame on <paramref name="surface"/> as on the window, and hands it to the driver.</summary>
    internal void DrawTo(Surface surface)
    {
        Draw(surface);
        gl.Flush();
    }

    public Texture DrawToPicture(int width, int height)
    {
        using var target = new RenderTarget(gl, withDepth: true);
        var surface = target.Sized(width, height);
        Draw(surface);
        ForgetUiSurface();
        capture.Collect(all: true);
        Stage.Current.CopyTime = capture.CopyTime;
        return surface.ReadBack(gl);
    }

    public void Dispose()
    {
        ForgetUiSurface();
        cameraPictures.Dispose();
        capture.Dispose();
        skia.Dispose();
        stroke.Dispose();
    }

    private void Draw(Surface surface)
    {
        capture.Collect();
        cameraPictures.Draw(skia);
        var camera = Camera.Main;
        var copied = camera is { IsCopyAsked: true };
        var kept = world.Draw(camera, surface, new WorldDrawing(KeepOn: copied ? capture.KeptPicture : null));
        keptLastWorld = kept is not null;
        if (copied)
            capture.Take(camera!, surface, kept);
        Stage.Current.CopyTime = capture.CopyTime;

        skia.ResetContext();
        var canvas = CanvasOn(surface);
        foreach (var (from, to, width, color) in ScreenOverlay.Strokes)
        {
            (stroke.StrokeWidth, stroke.ColorF) = (width, new SKColorF(color.R, color.G, color.B, color.A));
            canvas.DrawLine(from.X, surface.Height - from.Y, to.X, surface.Height - to.Y, stroke);
        }

        ownTime.Start();
        UiPainter.Paint(canvas, skia);
        ownTime.Stop();
        skia.Flush();
    }

    private SKCanvas CanvasOn(Surface surface)
    {
        if (uiSurface is null || surface != paintedOn)
        {
            ForgetUiSurface();
            paintedOn = surface;
            var framebuffer = new GRGlFramebufferInfo(surface.Framebuffer, (uint)InternalFormat.Rgba8);
            uiTarget = new GRBackendRenderTarget(surface.Width, surface.Height, 0, StencilBits, framebuffer);
            uiSurface = SKSurface.Create(skia, uiTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return uiSurface.Canvas;
    }

    private void ForgetUiSurface()
    {
        uiSurface?.Dispose();
        uiTarget?.Dispose();
        (uiSurface, uiTarget) = (null, null);
    }
}
