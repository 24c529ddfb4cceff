/*
 * Takes a camera's view through one whole picture. Draw resets the OpenGL state, has Prepare
 * gather the batches and upload the frame's uniforms, and then runs the passes, which share the
 * painter and the batcher's queues. Prepare's answer decides whether the shadow map is drawn and
 * which lighting switches the surfaces get. Photograph runs the same path on a temporary target
 * and reads it back.
 */
using System.Diagnostics;

namespace Veskarin.Desktop;

/// <summary>Draws what a camera sees: shadows, solids, sky, blended surfaces and the outline, in that order.</summary>
internal sealed class WorldRenderer : IPhotographer
{
    private readonly GL gl;
    /// <summary>
    /// Runs only around Prepare, so it leaves out the time of the draw passes.
    /// </summary>
    private readonly Stopwatch ownTime;
    private readonly Batcher batcher;
    private readonly SurfacePainter painter;
    private readonly ShadowMap shadowMap;
    private readonly OutlinePass outlinePass;
    private readonly AntiAliasing antiAliasing;
    private readonly ShaderProgram daySky;
    private readonly ShaderProgram nightSky;
    private readonly SurfaceFeatures shadowFeatures;
    private readonly uint uniformBuffer;

    public WorldRenderer(GL gl, Stopwatch ownTime)
    {
        (this.gl, this.ownTime) = (gl, ownTime);
        var driver = gl.GetStringS(StringName.Renderer);
        // Rendering on the processor is told by the driver's name, and gets a smaller shadow map,
        // no soft shadows and a DriverFeed.
        var inSoftware = driver.Contains("llvmpipe") || driver.Contains("Software");
        if (inSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }

        batcher = new Batcher(gl);
        var feed = inSoftware ? new DriverFeed(gl) : null;
        painter = new SurfacePainter(gl, batcher.SharedBuffer, batcher.InstanceLooks, batcher.Looks, feed);
        shadowMap = new ShadowMap(gl, inSoftware ? 1536 : 4096);
        shadowFeatures = SurfaceFeatures.Shadows | (inSoftware ? 0 : SurfaceFeatures.SoftShadows);
        outlinePass = new OutlinePass(gl);
        antiAliasing = new AntiAliasing(gl, inSoftware);
        daySky = new ShaderProgram(gl, "screen.vert", "sky.frag");
        nightSky = new ShaderProgram(gl, "screen.vert", "sky.frag", "STARS");
        uniformBuffer = gl.GenBuffer();
    }

    /// <summary>The draw calls that meshes, lines and particles took in the last picture, shadows included.</summary>
    public int DrawCalls => painter.DrawCalls;

    public Texture Photograph(Camera camera, int width, int height, int samples)
    {
        using var target = new RenderTarget(gl, withDepth: true);
        // The target itself is single-sampled, as reading pixels back requires; the samples asked
        // for go to the anti-aliasing through Draw.
        var surface = target.Sized(width, height);
        Draw(camera, surface, new WorldDrawing(Samples: samples));
        return surface.ReadBack(gl);
    }

    /// <summary>
    /// Draws what <paramref name="camera"/> sees on <paramref name="destination"/>; answers the picture that the
    /// world was kept on, before the outline, when the draw asked for one and it was drawn there.
    /// </summary>
    public Surface? Draw(Camera? camera, Surface destination, WorldDrawing drawing = default)
    {
        ResetState();
        painter.BeginFrame();
        if (camera is null)
        {
            Clear(destination);
            return null;
        }

        var view = View.Of(camera, destination);
        // An outline whose BeginMask answers false is treated as absent. Otherwise the mask stays
        // open while Prepare gathers, and EndMask closes it before any pass draws.
        var outline = camera.Owner.Find<Outline>() is { Enabled: true } found && found.BeginMask() ? found : null;
        ownTime.Start();
        var lighting = Prepare(camera, view, outline);
        ownTime.Stop();
        outline?.EndMask();

        if ((lighting & SurfaceFeatures.Shadows) != 0)
        {
            shadowMap.Draw(painter, batcher.ShadowCasters, batcher.CastersHash);
        }

        var canvas = camera.AllowMultisampling ? antiAliasing.Begin(destination, drawing) : destination;
        // This also binds the canvas, which matters because drawing the shadow map may have left
        // its own framebuffer bound.
        Clear(canvas, camera.ClearFlags == CameraClearFlags.SolidColor ? camera.BackgroundColor : null);
        // Solids come first so that their depths can hide the sky, and blended surfaces come last
        // so that they mix with both.
        painter.Paint(batcher.Solid, lighting);
        if (camera.ClearFlags == CameraClearFlags.Sky)
        {
            PaintSky();
        }

        painter.Paint(batcher.Blended, lighting);
        // Ends before the outline, which goes straight onto the destination and so stays out of
        // the kept picture.
        var kept = antiAliasing.End(canvas, destination);

        if (outline is not null && batcher.Outlined.Draws.Count > 0)
        {
            outlinePass.Draw(outline, painter, batcher.Outlined, destination);
        }

        return kept;
    }

    /// <summary>
    /// Gathers the draw calls and hands the shaders their figures; answers the lighting that is needed.
    /// </summary>
    private SurfaceFeatures Prepare(Camera camera, View view, Outline? outline)
    {
        // The order matters here: Fit sets the sun's projection, Gather uses it to find casters
        // and yields the nearest depth, and that depth settles the near plane for the view's
        // projection, which in turn selects the lamps.
        var (air, sun) = (Atmosphere.Current, Stage.Current.Sun);
        var daylight = Daylight.Of(air, sun);
        // Without a sun, or with shadows off in the quality settings, the strength is 0; then no
        // sun frustum is made and the shadow pass is skipped.
        var shadowStrength = Quality.Current.Shadows ? sun?.ShadowStrength ?? 0 : 0;
        shadowMap.Fit(view, daylight.ToSun);
        Frustum? sunlit = shadowStrength > 0 ? new Frustum(shadowMap.Projection) : null;
        batcher.Gather(view, sunlit, camera.CullingMask, outline);

        // Depth precision lies next to the near plane, so that is pushed up to the nearest thing in view.
        var near = Math.Max(view.Near, Math.Min(batcher.NearestDepth * 0.9f - 1, view.Far / 2));
        // If the nearest thing is 100 away and the far plane 1000, near is 100 * 0.9 - 1 = 89. At
        // a depth of 0.5 the sum is negative and the view's own near plane holds. The cap at half
        // the far distance keeps some range when nothing is close.
        var frame = new FrameUniforms
        {
            ViewProjection = view.Projection(near),
            SunProjection = shadowMap.Projection,
            Eye = new Vector4(view.Eye, 1),
            Shadow = new Vector4(shadowStrength, shadowMap.Grain.X, shadowMap.Grain.Y, shadowMap.Grain.Z),
        };
        frame.SetDaylight(daylight);
        frame.SetAir(air, camera.Owner.Find<HeightFog>());
        frame.SetSky(air.Sky, view);
        frame.SetLamps(Stage.Current.PointLights, new Frustum(frame.ViewProjection));
        // Binding 0 is where ShaderProgram ties each Frame block. The call also binds the buffer
        // to the general uniform target, which the upload below writes to.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);

        // Features without effect in this picture are left out, so the painter picks programs that
        // do not pay for them.
        return (shadowStrength > 0 ? shadowFeatures : 0) | (frame.LampCount.X > 0 ? SurfaceFeatures.Lamps : 0);
    }

    private void PaintSky()
    {
        (Atmosphere.Current.Sky.Stars > 0 ? nightSky : daySky).Use();
        // The last solid may have been drawn with the depth test off, which would let the sky
        // paint over everything.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.CoverSurface();
    }

    private void Clear(Surface surface, Color? colour = null)
    {
        surface.Bind(gl);
        // Clearing obeys the depth mask, and blended surfaces or the sky may have left it off.
        gl.DepthMask(true);
        var (r, g, b) = colour is { } plain ? (plain.R, plain.G, plain.B) : (0.078f, 0.137f, 0.235f);
        // Alpha is 1 whatever the background's own alpha, and BlendOver keeps it so.
        gl.ClearColor(r, g, b, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Undoes whatever the UI's painting has left switched on.</summary>
    private void ResetState()
    {
        // A scissor left on would cut off clears as well as draws.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        // Unlike OpenGL's default, this lets through fragments exactly at the cleared depth of 1.
        gl.DepthFunc(DepthFunction.Lequal);
        // With a buffer bound here, OpenGL would take the memory pointers of texture uploads and
        // ReadBack for offsets into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
    }
}
