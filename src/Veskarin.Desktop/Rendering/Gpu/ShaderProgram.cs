/*
 * Builds one OpenGL program from two embedded sources and sets its uniforms by name. The
 * constructor compiles, links, ties the Frame block to binding 0 and points the samplers at their
 * fixed texture units; a failure on the way throws StartupException. Afterwards callers must call
 * Use before Set, since uniforms go to the program in use.
 */
namespace Veskarin.Desktop;

/// <summary>A vertex and a fragment shader from the embedded files, compiled with a choice of switches.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version line has to come first in GLSL, and the switches precede frame.glsl so that
        // it can test them too. The switch STARS becomes the line "#define STARS" in both stages.
        var preamble =
            $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Read("frame.glsl")}";
        Attach(ShaderType.VertexShader, preamble + Read(vertexFile));
        Attach(ShaderType.FragmentShader, preamble + Read(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException($"the shader {fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        // uint.MaxValue is OpenGL's answer for a program without such a block.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
        {
            gl.UniformBlockBinding(handle, block, 0);
        }

        Use();
        // A program that lacks one of these samplers gets location -1, which OpenGL silently
        // ignores.
        gl.Uniform1(LocationOf("shadowMap"), ShadowMap.Unit);
        gl.Uniform1(LocationOf("blurred"), OutlinePass.BlurredUnit);
        gl.Uniform1(LocationOf("looks"), LookTable.Unit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(LocationOf(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, &value.M11);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new StartupException($"a shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // The shader is only marked here; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }

    private int LocationOf(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);
}
