/*
 * Turns each entry of a queue into one draw call, after choosing a shader for its features and
 * setting the pipeline state it needs. Programs are compiled on first use and kept, while device
 * textures are dropped once they lie idle. BeginFrame comes once before a picture; Paint may then
 * run several times, for shadows, solids, blended surfaces and the mask, and DrawCalls adds them
 * up.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Veskarin.Desktop;

/// <summary>Makes a queue's draw calls with the surface shader.</summary>
internal sealed class SurfacePainter(
    GL gl, GeometryBuffer sharedBuffer, InstanceBuffer instanceLooks, LookTable lookTable, DriverFeed? feed)
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private readonly IdleCache<Texture, DeviceTexture> textures = new(() => new DeviceTexture(gl));

    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = 0;
        // Sweeps out textures by rounds of 5 seconds: one last used in round 3 survives round 4
        // and is disposed of in round 5.
        textures.EndFrame();
    }

    public void Paint(DrawQueue queue, SurfaceFeatures features)
    {
        // Shadow and mask passes need only the shape, so they skip the material's features and
        // blending.
        var shapeOnly = features is SurfaceFeatures.FromSun or SurfaceFeatures.Mask;
        lookTable.Bind();
        var (draws, programChanges, triangles) = (0, 0, 0L);
        ShaderProgram? lastProgram = null;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(queue.Draws))
        {
            var (state, look) = (draw.State, draw.Look);
            // Instances win over slots; with neither, the look is sent as uniforms below.
            var placing = draw.IsInstanced ? SurfaceFeatures.Instanced
                : state.Slotted ? SurfaceFeatures.Slotted
                : 0;
            var program = ProgramFor((shapeOnly ? features : FeaturesFor(state, features)) | placing);
            program.Use();
            programChanges += program == lastProgram ? 0 : 1;
            lastProgram = program;
            if (placing == 0)
            {
                program.Set("placement", look.Placement);
                program.Set("tint", look.Tint);
                program.Set("glow", look.Glow);
                program.Set("uvTransform", look.UvTransform);
            }

            var mirrored = draw.IsInstanced ? draw.Instances.Mirrored : look.IsMirrored;
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.Switch(EnableCap.CullFace, !state.DoubleSided);
            gl.Switch(EnableCap.DepthTest, !state.OnTop);
            gl.Switch(EnableCap.Blend, state.Blended && !shapeOnly);
            gl.BlendOver(state.Additive);
            // Blended surfaces are tested against depth but do not write it. The mask stays as the
            // last draw left it, so code that clears depth must switch it on first.
            gl.DepthMask(!state.Blended);
            if (state.Texture is { } texture)
            {
                textures.For(texture).Bind(texture);
            }

            if (draw.IsInstanced)
            {
                draw.Buffer!.DrawInstances(draw.FirstIndex, draw.Count, instanceLooks, draw.Instances);
            }
            else
            {
                (draw.Buffer ?? sharedBuffer).Draw(draw.FirstIndex, draw.Count);
            }

            DrawCalls++;
            draws++;
            // A mesh of 36 indices drawn 10 times counts 12 * 10 = 120 triangles; a draw without
            // instances counts once.
            triangles += draw.Count / 3 * Math.Max(1, draw.Instances.Count);
            feed?.Drawn(draw.Count * Math.Max(1, draw.Instances.Count));
        }

        var stats = FrameStats.Current;
        stats.Count(FrameStats.Batches, draws);
        stats.Count(FrameStats.DrawCalls, draws);
        stats.Count(FrameStats.SetPassCalls, programChanges);
        stats.Count(FrameStats.Triangles, triangles);
    }

    /// <summary>
    /// An unlit surface drops all lighting switches, so it shares one program whatever the shadows
    /// and lamps.
    /// </summary>
    private static SurfaceFeatures FeaturesFor(DrawState state, SurfaceFeatures lighting) =>
        (state.Unlit ? SurfaceFeatures.Unlit : lighting) | (state.Texture is null ? 0 : SurfaceFeatures.Textured);

    private ShaderProgram ProgramFor(SurfaceFeatures features) =>
        programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features);

    /// <summary>
    /// The enum's names become the shader's switches: Textured | SoftShadows gives TEXTURED and
    /// SOFT_SHADOWS. Renaming a member therefore needs the same change in the shader.
    /// </summary>
    private ShaderProgram Compile(SurfaceFeatures features) => new(gl, "surface.vert", "surface.frag",
        features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName));
}
